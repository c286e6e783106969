/*
 * Drives the customer order screen with taps, from the main screen to the toast that reports the
 * reward. The constructor fixes what customer 1 asks for, and a test may overwrite that before it
 * opens the screen. Piece puts matching equipment in the bag, Open enters the order and Choose
 * picks a cell of the list. The checks then read the bag, the purse, the toasts and node_iin_01,
 * which is hidden while the customer is away.
 */
namespace Orvanta.Game.Tests;

public sealed class OrderTests : GameTest
{
    private const int Npc = 1;
    private const int Recipe = 90300001;
    private const int Blue = KazUtil.COLOR_3_BLUE;

    /// <summary>What a blue piece of the first tier is worth.</summary>
    private const int Gold = 8000;
    private const int Iron = 8;

    public OrderTests()
    {
        Boot();
        // The order needs a customer who already shows up, so the player is levelled to that
        // customer's threshold first.
        while (Money_Util.inst.GetLevel() < Buy_value_E_Util.get_npc_show_lv(Npc))
            Money_Util.inst.AddLevel();
        NpcTask_Util.inst.SetDrawing(Npc, Recipe);
        NpcTask_Util.inst.SetColor(Npc, Blue);
        NpcTask_Util.inst.SetReward(Npc, OrderReward.Gold);
        NpcTask_Util.inst.SetAdd(Npc, Buy_equ_E_Util.NoSuit);
    }

    private static int Suit => Skill_suit_E_Array.GetDatas()[0].key;

    /// <summary>
    /// Null when the slot has no BagEquItem as well as when that item holds no piece.
    /// </summary>
    private static BagEqu? InSlot => (Find("/Button_equ/BagEquItem") as BagEquItem)?.get_item();

    [Fact]
    public void The_piece_in_the_slot_is_handed_in_however_the_list_was_scrolled()
    {
        var pieces = Enumerable.Range(0, 40).Select(_ => Piece(Blue)).ToList();
        int gold = Money_Util.inst.GetGold();
        Open();
        Choose(0);
        // The second choice replaces the first, so only pieces[1] may leave the bag below.
        Choose(1);
        Assert.False(Get<Button>(Cell(39)).Selected);
        Assert.DoesNotContain(Get<ListView>("listView_equ").Children, cell => cell is Button { Selected: true });
        Tap("/Button_confirm");

        // Except leaves the pieces that are no longer in the bag, which must be exactly the one
        // chosen last.
        Assert.Equal([pieces[1]], pieces.Except(BagEqu_Util.inst.GetDatas()));
        Assert.Equal(gold + Gold, Money_Util.inst.GetGold());
        Assert.Equal([$"获得[金币{Gold}]"], Toasts);
        Assert.False(Get("/node_iin_01").Visible);
        Wait(61);
        Assert.True(Get("/node_iin_01").Visible);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_better_piece_asks_first_and_only_the_wanted_suit_earns_prestige(bool wantedSuit)
    {
        NpcTask_Util.inst.SetReward(Npc, OrderReward.RefinedIron);
        NpcTask_Util.inst.SetAdd(Npc, Suit);
        // Orange is better than the blue that was ordered, so confirming only opens a question.
        // The piece is still in the bag until Button_01 of that question is tapped.
        Piece(KazUtil.COLOR_5_ORANGE, wantedSuit ? Suit : Skill_suit_E_Array.GetDatas()[1].key);
        Open();
        Choose(0);
        Tap("/Button_confirm");
        Assert.Single(BagEqu_Util.inst.GetDatas());
        Tap("Label_common_02/Button_01");

        int prestige = Money_Util.inst.GetPrestige();
        Assert.Equal(wantedSuit, prestige > 0);
        Assert.Equal(Iron, BagGoods_Util.inst.get_num(GoodsId.RefinedIron));
        Assert.Equal([$"获得[精铁{Iron}]" + (wantedSuit ? $"【声望{prestige}】" : "")], Toasts);
    }

    [Fact]
    public void Worn_pieces_are_not_offered_and_locked_or_poor_ones_are_refused()
    {
        // Three pieces exist but the worn one is not listed, so cell 0 is the locked piece and
        // cell 1 the green one.
        BagEqu_Util.inst.install(BagHero_Util.inst.GetDatas()[0], Piece(Blue));
        BagEqu_Util.inst.SetLock(Piece(Blue));
        Piece(KazUtil.COLOR_2_GREEN);
        Open();
        Choose(0);
        Choose(1);

        Assert.Equal(2, Get<ListView>("listView_equ").ItemCount);
        Assert.Equal(["需要先解锁装备", "颜色不符"], Toasts);
        Assert.False(Get("/Button_confirm").Enabled);
    }

    [Fact]
    public void The_corner_chooses_and_clears_and_a_piece_locked_meanwhile_is_kept()
    {
        var piece = Piece(Blue);
        Open();
        Choose(0);
        Choose(0);
        Assert.Null(InSlot);
        Assert.False(Get("/Button_confirm").Enabled);

        Choose(0);
        Assert.Same(piece, InSlot);
        // This spot of the cell opens the piece's details instead of choosing it, so the slot
        // stays filled while the lock is set.
        Tap(Cell(0), 60, 10);
        BagEqu_Util.inst.SetLock(piece);
        Tap("Component_equ_show/pic_di", 5, 5);
        Tap("/Button_confirm");

        Assert.Null(InSlot);
        Assert.Single(BagEqu_Util.inst.GetDatas());
    }

    [Fact]
    public void Each_refresh_costs_more_and_empties_the_slot_and_a_refused_one_changes_nothing()
    {
        Piece(Blue);
        // Four diamonds are one short: after one more is added, the refresh succeeds and leaves 0,
        // so the first costs 5.
        Money_Util.inst.ReduceDiamond(Money_Util.inst.GetDiamond() - 4);
        Open();
        Choose(0);
        Tap("/Button_refresh");
        Assert.Equal(["[钻石] 不足"], Toasts);
        Assert.NotNull(InSlot);

        Money_Util.inst.AddDiamond(1);
        Tap("/Button_refresh");
        Assert.Equal(0, Money_Util.inst.GetDiamond());
        Assert.Null(InSlot);
        // Read after the refresh, so the expected price follows the recipe the customer wants now.
        int tier = Equ_drawing_E_Array.Require(Buy_equ_E_Util.get_random_drawing(Npc)).vv_lv;
        Assert.Equal($"{2 * Buy_value_E_Util.get_refresh_cost(tier)}", TextOf("/node_res"));
    }

    [Fact]
    public void A_customer_who_is_turned_away_stays_away_three_times_as_long()
    {
        Open();
        Tap("/Button_cancel");

        Assert.False(Get("/node_iin_01").Visible);
        // The range leaves room for one second to pass between the tap and the check.
        Assert.InRange(Buy_equ_E_Util.get_npc_show_time(Npc) - KazUtil.GetTime(), 179, 180);
    }

    private static BagEqu Piece(int color, int suit = 0)
    {
        // Taking the equipment from Recipe makes the piece fit the order, so colour, suit and lock
        // are what the tests vary.
        int equipment = Equ_drawing_E_Array.Require(Recipe).equ_id;
        var (_, main, extras) = BagEqu_Util.RollParts(equipment, color);
        return BagEqu_Util.inst.add(equipment, color, suit, main, extras, 1);
    }

    private static string Cell(int index) => $"/node_bag_equ/listView_equ/{index}";

    private void Open()
    {
        GameScene.LoadScene<A_Main>();
        Tap("/node_iin_01");
        Wait(0.5);
    }

    /// <summary>
    /// The offset matters: 59, 59 hits the corner that chooses, while other spots of the cell do
    /// not.
    /// </summary>
    private void Choose(int index) => Tap(Cell(index), 59, 59);
}
