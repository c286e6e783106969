namespace Orvanta.Game;

/// <summary>The handbook of recipes (drawings), heroes and suits (su). This file: the tabs and the claims.</summary>
public sealed partial class B_04_handbook : BaseScene
{
    private const int HelpId = 4;

    // The pages of a cell.
    private const int Claimed = 0;
    private const int Waiting = 1;
    private const int Unknown = 2;

    /// <summary>The ids of the entries that each tab lists.</summary>
    private readonly Dictionary<Tab, int[]> listed = [];

    private enum Tab
    {
        Drawings,
        Heroes,
        Suits,
    }

    public static bool is_drawing_list_can_get() => AnyWaits(Equ_drawing_E_Array.GetDatas());

    public static bool is_hero_list_can_get() => AnyWaits(Hero_E_Array.GetDatas());

    public static bool is_su_list_can_get() => AnyWaits(Skill_suit_E_Array.GetDatas());

    /// <summary>The page of the cell of an entry in that state.</summary>
    public static int state_to_control(int state) =>
        state switch
        {
            HandBook_Util.Activate => Waiting,
            HandBook_Util.Received => Claimed,
            _ => Unknown,
        };

    public override string GetPath() => "ui://B_04_handbook/0_handbook";

    public override void Start() => continueInit();

    private static int PageOf(int id) => state_to_control(HandBook_Util.inst.get_state(id));

    private static bool AnyWaits(IEnumerable<ConfigRow> entries) => entries.Any(entry => PageOf(entry.key) == Waiting);

    private void continueInit()
    {
        var screen = GetView();
        init_drawing_list(Equ_drawing_E_Array.GetDatas());
        init_hero_list();
        init_su_list();
        ShowBadges();
        ShowCompletion();
        screen.GetController().Changed += ShowCompletion;
        screen.Child<ListView>("ListView_choose").ItemClick.Set(click => ChoosePosition(click.Index + 1));
        KazUtil.show_help_2(screen.Child("node_help"), HelpId);
    }

    private void ChoosePosition(int position)
    {
        init_drawing_list(Equ_drawing_E_Util.get_by_pos(position));
        ShowCompletion();
    }

    /// <summary>Lists a tab's entries. A tap claims an entry's reward if it waits, and otherwise describes the entry.</summary>
    private void Fill<T>(Tab tab, string listName, IReadOnlyList<T> entries, Action<Button, T> draw, Action<T> describe)
        where T : ConfigRow
    {
        // What waits comes first, in table order, so that a tab's dot never stands for an entry below the fold.
        entries = [.. entries.OrderBy(entry => PageOf(entry.key) != Waiting)];
        listed[tab] = [.. entries.Select(entry => entry.key)];
        var list = GetView().Child<ListView>(listName);
        list.SetVirtual();
        list.Show(
            entries,
            (Button cell, T entry) =>
            {
                cell.SetPage(PageOf(entry.key));
                cell.Child("text_num").Text = $"+{HandBook_Util.inst.get_diamond(entry.key)}";
                draw(cell, entry);
            }
        );
        list.ScrollToItem(0);
        list.ItemClick.Set(click =>
        {
            var entry = entries[click.Index];
            if (HandBook_Util.inst.receive(entry.key))
                Pay(entry.key, click.Item.As<Button>());
            else
                describe(entry);
        });
    }

    private void Pay(int id, Button cell)
    {
        int diamonds = HandBook_Util.inst.get_diamond(id);
        Money_Util.inst.AddDiamond(diamonds);
        KazUtil.show_msg_tips(KazUtil.get_diamond_msg(diamonds));
        cell.SetPage(Claimed);
        ShowBadges();
    }

    private void ShowBadges()
    {
        GetView().Child<Button>("Button_01").SetPage(is_drawing_list_can_get());
        GetView().Child<Button>("Button_02").SetPage(is_hero_list_can_get());
        GetView().Child<Button>("Button_03").SetPage(is_su_list_can_get());
    }

    private void ShowCompletion()
    {
        int[] ids = listed[(Tab)GetView().GetPage()];
        GetView()
            .Child<TextField>("text_Completion")
            .SetVar("num", ids.Count(id => PageOf(id) != Unknown))
            .SetVar("max", ids.Length);
    }
}
