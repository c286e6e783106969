namespace Orvanta.Game;

/// <summary>Six reward programmes, a tab each. This file: the tabs, their dots, and the sign-in.</summary>
public sealed partial class B_12_activity : BaseScene
{
    private static readonly Func<bool>[] Claimable =
    [
        is_can_get_1,
        is_can_get_2,
        is_can_get_3,
        is_can_get_4,
        is_can_get_5,
        is_can_get_6,
    ];

    private static Fund_Util Funds => Fund_Util.inst;

    public static bool is_can_get() => Array.Exists(Claimable, check => check());

    /// <summary>Whether today's sign-in is still to be made.</summary>
    public static bool is_can_get_1() => !KazUtil.IsSameDay(Sign_Util.inst.GetTime());

    public override string GetPath() => "ui://B_12_activity/0_activity";

    public override void Start()
    {
        GetView().GetController().Changed += Redraw;
        Redraw();
    }

    public override void InvokeSecond() => time_day_update();

    /// <summary>A new day brings the next sign-in and the day's top-up rewards.</summary>
    public override void OnNewDay() => Redraw();

    /// <summary>Sets the dot of one tab, 1 to 6, or with 0 of all.</summary>
    public void set_red(int i)
    {
        foreach (var (index, tab) in GetView().Child<ListView>("ListView").Children.Cast<Component>().Index())
            if (i == 0 || i == index + 1)
                tab.SetPage(Claimable[index]());
    }

    private static void ShowGoods(Component holder, int dropId) =>
        holder
            .Child<ListView>("ListView")
            .Show(
                Drop_index_E_Util.get_by_drop_id(dropId),
                (BagGoodsItem cell, Drop_index_E row) => cell.set_item(new BagGoods(row.item_id, row.num_1))
            );

    private static void Announce(int dropId, string toast) =>
        KazUtil.show_get_win(Drop_index_E_Util.get_by_drop_id(dropId), 0, 0, toast);

    /// <summary>Draws the tab that shows, and every dot: a purchase on one tab can light another.</summary>
    private void Redraw()
    {
        Action[] tabs = [set_node_1, set_node_2, set_node_3, set_node_4, set_node_5, set_node_6];
        tabs[GetView().GetPage()]();
        GetView().Child("node_voucher").Text = $"{BagGoods_Util.inst.get_num(GoodsId.Voucher)}";
        set_red(0);
    }

    private Component Node(int number) => GetView().Child<Component>("node_0" + number);

    /// <summary>The sign-in.</summary>
    private void set_node_1()
    {
        var node = Node(6);
        var week = Sign_Util.inst.GetDropList();
        int done = Sign_Util.inst.GetCount() - 1;
        bool signed = !is_can_get_1();
        node.Child<TextField>("text").SetVar("day_00", signed ? done : done + 1);
        node.Child<ListView>("ListView")
            .Show(
                [.. week.Index()],
                (Component card, (int Index, int Item) day) =>
                {
                    var reward = Drop_index_E_Util.get_one_by_id(day.Item)!;
                    card.Child<BagGoodsItem>("Button_item").set_item(new BagGoods(reward.item_id, reward.num_1));
                    card.Child<TextField>("title").SetVar("day", day.Index + 1);
                    card.SetPage(day.Index < done);
                    card.SetPage(day.Index == done && !signed, "today");
                }
            );
        node.SetPage(signed);
        node.Child("Button").Click.Set(SignIn);
    }

    /// <summary>Reads the day afresh, since midnight may have passed since the tab was drawn.</summary>
    private void SignIn()
    {
        var week = Sign_Util.inst.GetDropList();
        int day = Sign_Util.inst.GetCount();
        if (!Sign_Util.inst.SignUp())
            return;
        var reward = Drop_index_E_Util.get_one_by_id(week[day - 1])!;
        BagGoods_Util.inst.add(reward.item_id, reward.num_1);
        Redraw();
        KazUtil.show_get_win([reward], 0, 0, "领取签到奖励");
    }
}
