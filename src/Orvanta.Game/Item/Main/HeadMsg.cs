/*
 * Shows the player's statistics once, when the panel is constructed, and wires the settings
 * buttons. The buttons are found by their place in a list, through the Entry enum. Redeeming opens
 * a second window inside the panel, and a reset asks for confirmation before ResetProgress clears
 * the stored progress and loads the loading scene.
 */
namespace Orvanta.Game;

/// <summary>The player's panel: their code and statistics, and the settings.</summary>
[BoundTo(LayoutUrl)]
public sealed class HeadMsg : XX_Component
{
    public const string LayoutUrl = "ui://A_main/1_msg";
    private const string RedeemUrl = "ui://A_main/Component_exchange";

    /// <summary>
    /// The values are child indexes in ListView, from Redeem at 0 to Reset at 4, so their order
    /// must match the layout's buttons.
    /// </summary>
    private enum Entry
    {
        Redeem,
        Music,
        FirstGroup,
        SecondGroup,
        Reset,
    }

    private ListView _btn_list = null!;

    protected override void OnConstructed()
    {
        base.OnConstructed();
        Child<MainHead>("node_msg").reset_lv();
        ShowStatistics();

        Child("node_di/Button_close").Click.Set(Dispose);
        Child("pic_di").Click.Set(Dispose);
        Child("Rtext_copy").Click.Set(CopyCode);

        _btn_list = Child<ListView>("ListView");
        var music = ButtonOf(Entry.Music);
        music.Grayed = !UserSys_Util.get_is_play_music();
        // The setter's result is taken as the new state: true clears the grey, false sets it.
        music.Click.Set(() => music.Grayed = !UserSys_Util.set_is_play_music());
        ButtonOf(Entry.Redeem).Click.Set(ShowRedeemWindow);
        ButtonOf(Entry.FirstGroup).Click.Set(() => KazUtil.QQ_Group(1));
        ButtonOf(Entry.SecondGroup).Click.Set(() => KazUtil.QQ_Group(2));
        ButtonOf(Entry.Reset).Click.Set(AskToReset);
    }

    private Widget ButtonOf(Entry entry) => _btn_list.Children[(int)entry];

    private void ShowStatistics()
    {
        var (gained, needed) = MainHead.Experience();
        int made = 0;
        // Adds up the made counters from white through yellow, both ends included.
        for (int color = KazUtil.COLOR_1_WHITE; color <= KazUtil.COLOR_6_YELLOW; color++)
            made += AchievementUtil.inst.get_value(AchievementType.MadeOfQuality(color));

        string vip = Vip_lv_E_Util.get_vip_name();
        // An empty name means no VIP level and turns to the no_vip page.
        SetPage(vip == "", "no_vip");
        Child<TextField>("text_01").SetVar("player_id", Sys_Util.inst.GetCode());
        Child<TextField>("text_02").SetVar("vip", vip);
        Child<TextField>("text_03").SetVar("lv", Money_Util.inst.GetLevel());
        Child<TextField>("text_04").SetVar("exp1", gained).SetVar("exp2", needed);
        Child<TextField>("text_05").SetVar("num", made);
        Child<TextField>("text_06").SetVar("time", Sys_Util.inst.GetLoginCount());
    }

    private static void CopyCode()
    {
        App.Clipboard.Text = Sys_Util.inst.GetCode();
        KazUtil.show_msg_tips("复制成功");
    }

    private void ShowRedeemWindow()
    {
        // The window is added to this panel, and its own close buttons dispose it alone, leaving
        // the panel open.
        var window = Add(Ui.Create<Component>(RedeemUrl));
        var code = window.Child<TextInput>("text");
        window.Child("n6").Click.Set(window.Dispose);
        window.Child("node_di/Button_close").Click.Set(window.Dispose);
        // The text is read at the tap, so what is sent is what the field holds then.
        window.Child("Button").Click.Set(() => Ex_Code_Util.inst.Code(code.Text));
        Ui.Stage.Keyboard.Focus(code);
    }

    private static void AskToReset() =>
        KazUtil.show_comfirm_window("重置会重新开始游戏<br>但保留终身卡和成长基金", ResetProgress);

    private static void ResetProgress()
    {
        // The wipe comes before Store, since it would take along anything Store had put in the
        // preferences. The scene is loaded last, once the clearing is done.
        App.Prefs.DeleteAll();
        CarriedPurchases.Store();
        KazUtil.DropTableAll(nameof(Ex_Code_Util));
        GameScene.LoadScene<LoadingUI>();
    }
}
