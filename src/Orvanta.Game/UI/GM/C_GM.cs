/*
 * Wires the GM panel to the preferences that the static readers of this class consult. Start binds
 * the command lists, the check buttons and the colour and socket choices, each showing its stored
 * value first. Taps write to App.Prefs at once, so there is no separate save step. The suit has a
 * window of its own, and its button caption is redrawn when that closes.
 */
namespace Orvanta.Game;

// The panel that sets the switches, opens the test battle and wipes the progress.
public sealed partial class C_GM : BaseScene
{
    /// <summary>The switch that each check button of "ListView_03" stands for.</summary>
    private static readonly string[] BattleSwitches =
    [
        PrefKey.GmSkill,
        PrefKey.GmCritical,
        PrefKey.GmIgnoreArmour,
        PrefKey.GmCounter,
    ];

    public override string GetPath() => "ui://0_GM/Component_gm";

    public override void Start()
    {
        GetView().Child("Button_0").Click.Set(() => GameScene.LoadScene<A_BattleReady>());
        GetView()
            .Child("Button_del")
            .Click.Set(() =>
            {
                // Clears only the stored flag; IsGM still answers true on the Windows player,
                // where the platform alone decides.
                SetGM(0);
                KazUtil.show_msg_tips("取消gm");
            });
        WireCommands("ListView_01", ResourceCommands);
        WireCommands("ListView_02", CollectionCommands);
        // Zip pairs buttons and keys by position and stops at the shorter side, so the order of
        // BattleSwitches must follow the buttons.
        foreach (var (button, key) in GetView().Child<ListView>("ListView_03").Children.Zip(BattleSwitches))
            WireSwitch(button.As<Button>(), key);
        WireChoice("ListView_colour", "colour", PrefKey.GmColor, get_color());
        WireChoice("ListView_hole", "hole", PrefKey.GmSockets, get_kong());
        init_ss();
        init_doc_ex();
        SetTime();
    }

    public int get_color() => GetColor();

    public int get_kong() => GetKong();

    public int get_ss() => GetSS();

    /// <summary>
    /// Selected is set from the preference before the handler is added. A tap then stores 1 or 0,
    /// and IsOn accepts only 1 as on.
    /// </summary>
    private static void WireSwitch(Button button, string key)
    {
        button.Mode = ButtonMode.Check;
        button.Selected = IsOn(key);
        button.Click.Add(() => App.Prefs.SetInt(key, button.Selected ? 1 : 0));
    }

    /// <summary>How the suit of that position, from 1, is named; 0 is the real draw.</summary>
    private static string SuitTitle(int position) =>
        position > 0 && Skill_suit_E_Util.get_by_index(position - 1) is { } suit ? $"{suit.num}|{suit.name}" : "正常";

    /// <summary>
    /// The command runs first, and its return value becomes the toast.
    /// </summary>
    private void WireCommands(string list, Func<string>[] commands) =>
        GetView().Child<ListView>(list).ItemClick.Set(click => KazUtil.show_msg_tips(commands[click.Index]()));

    /// <summary>
    /// The stored number serves as page index and list index alike, so entry 0 is the real roll and
    /// entry 3 forces the value 3.
    /// </summary>
    private void WireChoice(string list, string controller, string key, int stored)
    {
        GetView().SetPage(stored, controller);
        GetView()
            .Child<ListView>(list)
            .ItemClick.Set(click =>
            {
                App.Prefs.SetInt(key, click.Index);
                Log.Info($"{key}={click.Index}");
            });
    }

    private void init_ss()
    {
        refresh_ss_btn();
        GetView().Child("Button_ss").Click.Set(ShowSuitWindow);
    }

    private void ShowSuitWindow()
    {
        Window window = Ui.Root.ShowModal(Ui.Create<Component>("ui://0_GM/Component_su"));
        var list = window.Content.Child<ListView>("n2");
        list.ItemRenderer = (index, item) => item.Text = SuitTitle(index);
        // One row more than there are suits, because row 0 stands for the real draw. With 3 suits
        // there are 4 rows, and row 3 shows get_by_index(2).
        list.ItemCount = Skill_suit_E_Array.GetDatas().Length + 1;
        list.Select(get_ss(), scrollIntoView: true);
        list.ItemClick.Set(click => App.Prefs.SetInt(PrefKey.GmSuit, click.Index));
        window.HideOnClick("n3");
        // A tap on a row only writes the preference, so the caption on the panel is refreshed
        // here, on closing.
        window.Content.Child("n3").Click.Add(refresh_ss_btn);
    }

    private void refresh_ss_btn() => GetView().Child("Button_ss").Text = $"前缀|{SuitTitle(get_ss())}";

    private void init_doc_ex() =>
        GetView()
            .Child("Button_ex_doc")
            .Click.Set(() =>
            {
                // Deleting the preferences also resets the GM flag and the switches kept there.
                // The tables are dropped before LoadingUI starts.
                App.Prefs.DeleteAll();
                KazUtil.DropTableAll();
                GameScene.LoadScene<LoadingUI>();
            });

    private void SetTime() => WireSwitch(GetView().Child<Button>("localtime"), PrefKey.GmDeviceClock);
}
