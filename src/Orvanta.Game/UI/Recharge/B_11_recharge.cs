/*
 * Rows are rebuilt from current data each time a tab is drawn. Start fills in the VIP part and tab
 * 1, then redraws on each page change. set_list makes all the rows: the welfare tab takes them
 * from WelfareRow, the others take packs from PacksOf and hand them to PackRow. A tap on a welfare
 * row goes through ClaimWelfare and ends in set_list again, so the claimed state shows at once.
 */
namespace Orvanta.Game;

/// <summary>The store of packs, paid in diamonds or vouchers. This file: the tabs.</summary>
public sealed partial class B_11_recharge : BaseScene
{
    private const string Package = "ui://B_11_recharge/";
    private const int LadderTab = 4;
    private const int WelfareTab = 5;
    /// <summary>
    /// Drop of the first welfare tier; the tier's index is added to it, so the fourth tier, 20 ads,
    /// pays drop 20000314.
    /// </summary>
    private const int FirstWelfareDrop = 20000311;

    /// <summary>
    /// The order matters: an entry's index picks its drop, so inserting or moving a count shifts
    /// the rewards of those after it.
    /// </summary>
    private static readonly int[] WelfareAdCounts = [5, 10, 15, 20];

    public static bool is_can_buy_vip_gift() =>
        Recharge_E_Util
            .get_by_type(PackType.Vip)
            .Exists(pack => pack.limit <= Vip_lv_E_Util.get_vip_lv() && Recharge_E_Util.is_can_buy(pack));

    public override string GetPath() => Package + "0_recharge";

    public override void Start()
    {
        GetView().Child("Button").Click.Set(() => Ui.Root.Add(Ui.Create(Component_vip.LayoutUrl)));
        set_vip();
        set_list(1);
        // The controller counts pages from 0 and set_list counts tabs from 1, hence the added 1.
        GetView().GetController().Changed += () => set_list(GetView().GetPage() + 1);
    }

    public void set_vip()
    {
        GetView().Child("text_name").Text = Vip_lv_E_Util.get_vip_title();
        Component_vip.ShowProgress(GetView());
    }

    /// <summary>Rebuilds a tab, 1 to 5, with the packs that can be bought first, and with it the dot and the vouchers.</summary>
    public void set_list(int i)
    {
        GetView().Child<Component>("Button_02").SetPage(is_can_buy_vip_gift());
        GetView().Child("node_voucher").Text = $"{BagGoods_Util.inst.get_num(GoodsId.Voucher)}";
        var list = GetView().Child<ListView>("ListView_0" + i);
        // Read before the rows are disposed and put back once the new ones exist, so that a redraw
        // keeps the player's place. The welfare tab returns before that step.
        float scroll = list.Scroller.Position;
        list.DisposeChildren();
        if (i == WelfareTab)
        {
            foreach (var (tier, ads) in WelfareAdCounts.Index())
                list.Add(WelfareRow(ads, FirstWelfareDrop + tier));
            return;
        }
        // Index runs before the level filter, so position is the place in the whole tab: if the
        // first pack is above the player's level, the first one listed still has position 1.
        var listed = PacksOf(i).Index().Where(entry => entry.Item.lv_limit <= Money_Util.inst.GetLevel());
        // False sorts before true, so the negated test puts buyable packs first; the sort is
        // stable and keeps table order within each group.
        foreach (var (position, pack) in listed.OrderBy(entry => !Recharge_E_Util.is_can_buy(entry.Item)))
            list.Add(PackRow(i, position, pack));
        list.Scroller.Position = scroll;
    }

    /// <summary>
    /// The ladder tab takes at most one pack from each ladder type, both ends included, and OfType
    /// drops the types for which get_libao_up returns null.
    /// </summary>
    private static IEnumerable<Recharge_E> PacksOf(int tab) =>
        tab == LadderTab
            ? Enumerable
                .Range(PackType.FirstLadder, PackType.LastLadder - PackType.FirstLadder + 1)
                .Select(Recharge_E_Util.get_libao_up)
                .OfType<Recharge_E>()
            : Recharge_E_Util.get_by_type(tab);

    private static int WelfareState(int ads) =>
        RewardState.Of(Sys_Util.inst.GetAdCount() >= ads, Ad_fuli_Util.inst.IsReceive(ads));

    private Component WelfareRow(int ads, int dropId)
    {
        var row = Ui.Create<Component>(Package + "Label_libao_fuli");
        row.Child<TextField>("text_limit").SetVar("num", Sys_Util.inst.GetAdCount()).SetVar("Mnum", ads);
        ShowContents(row, dropId);
        row.SetPage(WelfareState(ads));
        row.Child("Button_01").Click.SetSingle(() => ClaimWelfare(ads, dropId));
        return row;
    }

    private void ClaimWelfare(int ads, int dropId)
    {
        // The button is wired whatever the row's state, so this check, made anew at the tap, is
        // what keeps an unreached or already received tier from paying.
        if (WelfareState(ads) == RewardState.Claimable)
        {
            BagGoods_Util.inst.AddRewardList(dropId);
            Ad_fuli_Util.inst.Receive(ads);
            KazUtil.show_get_win(Drop_index_E_Util.get_by_drop_id(dropId), 0, 0, "领取了广告福利");
        }
        set_list(WelfareTab);
    }
}
