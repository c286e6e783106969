/*
 * Shows the dungeons as entries and the floors of the selected one as a list, and leads from a
 * floor to the hero selection. The view's page is the selection: page 0 is dungeon type 1, and a
 * page change runs create_fight_list. What a floor offers follows from the number of cleared
 * floors and the player's level, both read afresh by Enter at the tap. A flag in the preferences
 * carries the news of an opened dungeon until this screen starts and clears it.
 */
namespace Orvanta.Game;

/// <summary>The four dungeons (fuben), and the floors (ceng) of the one that is selected.</summary>
public sealed class B_13_fuben : BaseScene
{
    private const int HelpId = 6;

    /// <summary>The countdown to the next equipment offer; null while that dungeon is locked.</summary>
    private TextField? _text_time;

    /// <summary>
    /// Cast to int as the page of a floor's row, so the order must match the pages in the UI
    /// package.
    /// </summary>
    private enum FloorPage
    {
        Cleared,
        Next,
        Locked,
    }

    /// <summary>Whether a dungeon has opened since the player last came here.</summary>
    public static bool get_is_unlock_red() => App.Prefs.GetInt(PrefKey.DungeonUnlockRed) == 1;

    public static void clear_is_unlock_red() => App.Prefs.SetInt(PrefKey.DungeonUnlockRed, 0);

    /// <summary>Lights the main screen's badge if that player level opens a dungeon.</summary>
    public static void set_is_unlock_red(int lv)
    {
        // Compares for equality, so a level that is skipped is missed: with a dungeon opening at
        // 10, a call with 11 alone does not set the flag.
        if (Enumerable.Range(1, DungeonType.Count).Any(type => Fuben_E_Util.get_fuben_limit(type) == lv))
            App.Prefs.SetInt(PrefKey.DungeonUnlockRed, 1);
    }

    /// <summary>Loads the screen on the page of that floor's dungeon.</summary>
    public static void ReturnFrom(Fuben_E floor) => GameScene.LoadScene<B_13_fuben>().GetView().SetPage(floor.type - 1);

    public override string GetPath() => "ui://B_13_fuben/0_fuben";

    public override void Start() => continueInit();

    public override void InvokeSecond() => update_tomorrow_time();

    /// <summary>
    /// Needs at least one floor for the selected type, since the dungeon's name is taken from the
    /// first.
    /// </summary>
    public void create_fight_list()
    {
        int type = GetView().GetPage() + 1;
        List<Fuben_E> floors = Fuben_E_Array.FindAll(floor => floor.type == type);
        int cleared = Fuben_E_Util.get_fuben(type);
        GetView()
            .Child<TextField>("node_msg/text_name")
            .SetVar("name", floors[0].name)
            .SetVar("num", cleared)
            .SetVar("max", floors.Count);

        var list = GetView().Child<ListView>("node_msg/ListView");
        list.Show<Fuben_E, Component>(floors, ShowFloor);
        list.Scroller.Position = 0;
        // With floors listed from 1 and 12 cleared, the next floor, 13, has index 12; index 13 is
        // asked for, one beyond it. The minimum keeps the index inside the list when the last
        // floors are reached.
        list.ScrollToItem(Math.Min(cleared + 1, floors.Count - 1));
    }

    private static bool IsOpen(int type) => Money_Util.inst.GetLevel() >= Fuben_E_Util.get_fuben_limit(type);

    /// <summary>
    /// Measures the distance from the last cleared floor: with 12 cleared, floor 12 gives 0 and is
    /// Cleared, 13 gives 1 and is Next, 14 gives 2 and is Locked.
    /// </summary>
    private static FloorPage PageOf(Fuben_E floor) =>
        (floor.ceng - Fuben_E_Util.get_fuben(floor.type)) switch
        {
            <= 0 => FloorPage.Cleared,
            1 => FloorPage.Next,
            _ => FloorPage.Locked,
        };

    private static void ShowFloor(Component row, Fuben_E floor)
    {
        FloorPage page = PageOf(floor);
        row.SetPage((int)page);
        row.Child<TextField>("title").SetVar("ceng", floor.ceng);
        row.Child<TextField>("text_msg")
            .SetVar("ceng", floor.ceng - 1)
            .SetVar("time", KazUtil.time_format_cn(Fuben_E_Util.get_fuben_time(floor.type, floor.ceng)));
        // A floor whose boss_id finds no boss leaves the icon and the boss text as they are.
        if (Monster_E_Util.get_boss(floor.boss_id) is { } boss)
        {
            row.Child("icon").Icon = ArtUrl.Of(Hero_E_Array.Require(boss.id).small_icon);
            row.Child<TextField>("text_boss").SetVar("name", boss.name).SetVar("lv", boss.lv);
        }

        var button = row.Child<Component>("Button");
        // Disabled just for the next floor of a dungeon the player's level has not opened. Other
        // rows stay enabled, so Enter has to turn away the locked ones itself.
        button.Enabled = page != FloorPage.Next || IsOpen(floor.type);
        button.SetPage(Fuben_E_Util.CanSweep(floor));
        button.Child("node").Text = $"{Fuben_E_Util.StaminaFor(floor)}";
        button.Click.Set(() => Enter(floor));
    }

    /// <summary>
    /// A closed dungeon or locked floor is ignored without a message. A full equipment bag stops
    /// entry to any dungeon, whatever its reward, before heroes are picked.
    /// </summary>
    private static void Enter(Fuben_E floor)
    {
        if (!IsOpen(floor.type) || PageOf(floor) == FloorPage.Locked)
            return;
        if (BagEqu_Util.inst.get_empty_size() <= 0)
            KazUtil.show_msg_tips(BagEqu_Util.BagFull);
        else
            GameScene.LoadScene<Map_hero_pick>().set_item(floor);
    }

    private void continueInit()
    {
        clear_is_unlock_red();
        GetView().Child("node_msg/Button_close").Click.Set(OnTitleClose);
        GetView().GetController().Changed += create_fight_list;
        foreach (var (index, entry) in GetView().Child<ListView>("ListView").Children.Index())
            ShowDungeon(entry.As<Component>(), index + 1);
        // The Changed handler answers later page changes; the page already showing needs this
        // direct call.
        create_fight_list();
        KazUtil.show_help_2(GetView().Child("node_help"), HelpId);
    }

    private void ShowDungeon(Component entry, int type)
    {
        bool open = IsOpen(type);
        entry.Enabled = open;
        entry.Text = Fuben_E_Util.get_by_type_ceng(type, 1)?.name ?? "";
        entry.SetPage(open, "limit");
        // True for each entry except an open equipment dungeon, the one case in which ShowOffer
        // keeps a countdown running.
        entry.SetPage(!open || type != DungeonType.Equipment, "time");
        entry.Child<TextField>("text_limit").SetVar("lv", Fuben_E_Util.get_fuben_limit(type));
        entry.Child("icon_di").Icon = $"ui://B_13_fuben/di_0{type}";
        entry.Child("text_tip").Text = type switch
        {
            DungeonType.Experience => "战斗胜利，获得大量英雄经验",
            DungeonType.Gold => "战斗胜利，获得大量金币奖励",
            DungeonType.Runes => "战斗胜利，获得大量符文奖励",
            _ => "",
        };
        // Comes after the tip is set, because the switch gives this type an empty text that
        // ShowOffer replaces.
        if (type == DungeonType.Equipment)
            ShowOffer(entry, open);
    }

    private void ShowOffer(Component entry, bool open)
    {
        Equipment_E offer = Equipment_E_Array.Require(Fuben_E_Util.get_fuben_equId());
        entry.Child("text_tip").Text = $"战斗胜利，获得胎{offer.vv}【{offer.name}】装备奖励";
        entry.Icon = ArtUrl.Of(offer.equ_icon);
        entry.Child("icon").Click.Set(() => Label_03_skill_msg.Show(Skill_E_Util.get(offer.skill_id, 1)!));
        // Left null while the dungeon is locked, which turns update_tomorrow_time into a no-op.
        _text_time = open ? entry.Child<TextField>("text_time") : null;
        update_tomorrow_time();
    }

    /// <summary>
    /// InvokeSecond calls this whether or not there is an offer to count down, hence the null
    /// check.
    /// </summary>
    private void update_tomorrow_time() => _text_time?.SetVar("time", KazUtil.time_format_en(KazUtil.GetNextHour_8()));
}
