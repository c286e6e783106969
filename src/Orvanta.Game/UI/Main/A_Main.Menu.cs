namespace Orvanta.Game;

// The buttons that lead to the other screens. Their red dots follow the day and the save while the screen stays open:
// a sign-in comes at midnight, a level gained here can reach a tier of the fund, a bought pack ends a gift.
public sealed partial class A_Main
{
    /// <summary>The buttons that wear a padlock below a player level.</summary>
    private readonly List<(Button Button, int OpenLevel)> _gates = [];

    /// <summary>The buttons that wear a red dot, with what lights it.</summary>
    private readonly List<(Button Button, Func<bool> Lit, int OpenLevel)> _dots = [];

    private void SetGM()
    {
        GetView().Child("Button_09").Visible = C_GM.IsGM();
        Link<C_GM>("Button_09");
    }

    private void SetBag() => Link<B_01_bag>("Button_01");

    private void SetHeros() => Link<B_02_hero>("Button_02");

    private void SetMap() => Link<A_Map>("Button_change");

    private void SetPub() =>
        Link<B_08_pub>(
            "Button_08",
            () => B_08_pub.is_can_unlock() || B_08_pub.is_new_worker_red() || B_08_pub.is_not_full(),
            Feature.Pub
        );

    private void SetBook() =>
        Link<B_04_handbook>(
            "Button_04",
            () =>
                B_04_handbook.is_drawing_list_can_get()
                || B_04_handbook.is_hero_list_can_get()
                || B_04_handbook.is_su_list_can_get(),
            Feature.Handbook
        );

    private void SetResearch() => Link<B_15_research>("Button_11", B_15_research.is_red, Feature.Research);

    private void SetAltar() => Link<B_03_altar>("Button_03", B_03_altar.is_has_yaoshi);

    private void SetAchievement() =>
        Link<B_05_achievement>("Button_05", B_05_achievement.is_can_get, Feature.Achievements);

    private void SetShop() =>
        Link<B_06_shopping>(
            "Button_06",
            () => B_06_shopping.is_can_unlock() || B_06_shopping.is_has_free(),
            Feature.Shop
        );

    private void SetFuben() => Link<B_13_fuben>("Button_10", B_13_fuben.get_is_unlock_red, Feature.Dungeons);

    private void SetCompose() => Link<B_07_compose>("Button_07", B_07_compose.is_new_work_red, Feature.Compose);

    private void SetAct()
    {
        Link<B_11_recharge>("ListView_act/recharge", B_11_recharge.is_can_buy_vip_gift);
        Link<B_12_activity>("ListView_act/activity", B_12_activity.is_can_get);
        Link<B_16_act>("ListView_act/weekly", B_16_act.is_red);
    }

    private void ShowDots()
    {
        int level = Money_Util.inst.GetLevel();
        // A padlocked button keeps its dot for when it opens, since its screen cannot be entered yet.
        foreach (var (button, lit, openLevel) in _dots)
            button.SetPage(level >= openLevel && lit());
    }

    /// <summary>Makes a button lead to a screen, from the player level at which the feature opens.</summary>
    private void Link<TScene>(string path, Func<bool>? dot = null, int? feature = null)
        where TScene : BaseScene, new()
    {
        var button = GetView().Child<Button>(path);
        int openLevel = feature is { } id ? NewPlayer_Util.get_open_lv(id) : 0;
        if (dot is not null)
            _dots.Add((button, dot, openLevel));
        if (feature is not null)
            _gates.Add((button, openLevel));

        button.Click.Set(() =>
        {
            if (Money_Util.inst.GetLevel() < openLevel)
                KazUtil.show_msg_tips($"{openLevel}级开启（制作装备能提高玩家等级）");
            else
                GameScene.LoadScene<TScene>();
        });
    }

    private void ShowGates()
    {
        foreach (var (button, openLevel) in _gates)
            button.SetPage(Money_Util.inst.GetLevel() < openLevel, "lock");
    }
}
