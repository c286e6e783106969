/*
 * Works the bag's main screen: the equipment list with its filters, batch decomposing, the
 * purchase of capacity and the merging of runes. Tests fill the bag's data first and then open the
 * screen, which draws from it. In batch mode a tap selects pieces instead of opening them, and the
 * batch button's page tells the state: 0 off, 1 on with nothing selected, 2 with a selection.
 * Pressing it with a selection asks for confirmation before gold is paid.
 */
namespace Orvanta.Game.Tests;

public sealed class BagScreenTests : BagTest
{
    private const string Batch = "/Button_piLiang";

    private static ListView List => Get<ListView>("/ListView_equ");

    /// <summary>
    /// Sees only pieces that have a cell at the moment; those scrolled out of view are missing
    /// here.
    /// </summary>
    private static IEnumerable<BagEqu> Selected =>
        List.Children.Cast<BagEquItem>().Where(cell => cell.Selected).Select(cell => cell.get_item());

    [Fact]
    public void The_bag_lists_and_counts_only_unworn_pieces_and_filters_them_by_position()
    {
        // This piece is worn by a hero, so only the two added next may be listed.
        BagHero_Util.inst.install(BagHero_Util.inst.GetDatas()[0], AddPiece());
        AddPiece();
        var helmet = AddPiece(kind: Equipment_E_Array.Find(kind => kind.position == EquipPosition.Helmet)!.key);
        Tap("/Button_01");
        Assert.Equal(2, List.ItemCount);

        Tap("/ListView_choose_01/2");
        Assert.Same(helmet, Assert.Single(List.Children).As<BagEquItem>().get_item());
        // The filter narrows the list to one piece, but the capacity still counts both unworn
        // ones.
        Assert.Equal($"2/{Building_up_E_Util.get_bag()}", TextOf("/node_rongliang/text_value"));
        Assert.False(Get("/empty_equ").Visible);
        Tap("/ListView_choose_01/3");
        Assert.True(Get("/empty_equ").Visible);
    }

    [Fact]
    public void The_corner_selects_one_piece_and_the_rest_of_the_cell_its_unlocked_likes()
    {
        // The cells follow this order: two alike at 0 and 1, a locked one at 2, and one of another
        // quality at 3.
        BagEqu[] likes = [AddPiece(), AddPiece()];
        Pieces.SetLock(AddPiece());
        AddPiece(quality: 4);
        OpenBag();
        Tap(Batch);

        Tap("/ListView_equ/2", 20, 20);
        Assert.Empty(Selected);
        // The points (59, 59) and (61, 10) lie on either side of the corner's edge: the first
        // selects one piece, the second the whole group.
        Tap("/ListView_equ/0", 59, 59);
        Assert.Equal([likes[0]], Selected);
        Tap("/ListView_equ/1", 61, 10);
        Assert.Equal(likes, Selected);
        Assert.Equal(2, PageOf(Batch));

        // The group is already selected, so the same kind of tap clears it, and no piece's sheet
        // opens in batch mode.
        Tap("/ListView_equ/0");
        Assert.Empty(Selected);
        Assert.Equal(1, PageOf(Batch));
        Assert.Null(Component_equ_show.inst);
    }

    [Fact]
    public void A_batch_pays_for_every_selected_piece_also_those_scrolled_out_of_view()
    {
        for (int i = 0; i < 50; i++)
            AddPiece();
        var kept = AddPiece(quality: 4);
        SetGold(0);
        OpenBag();
        Tap(Batch);
        // One tap on the last of the fifty selects them all, including those whose cells are out
        // of view.
        Tap("/ListView_equ/49");
        TapAndConfirm(Batch);

        // Fifty pieces at 100 gold each, times the factor for quality 3. The piece of quality 4 is
        // no match and stays.
        int paid = 50 * 100 * KazUtil.get_equ_fenjie_x(3);
        Assert.Equal(paid, Gold);
        Assert.Equal([$"获得[金币] * {paid}"], Toasts);
        Assert.Equal([kept], Pieces.get_pos(0));
        Assert.Equal((1, 0), (List.ItemCount, PageOf(Batch)));
    }

    /// <summary>
    /// Cancelling, choosing a filter, or going to another tab and back each end batch mode.
    /// </summary>
    [Theory]
    [InlineData("/Button_cancel")]
    [InlineData("/ListView_choose_01/0")]
    [InlineData("/ListView_type/1", "/ListView_type/0")]
    public void Leaving_batch_mode_forgets_the_selection(params string[] taps)
    {
        AddPiece();
        OpenBag();
        Tap(Batch);
        Tap("/ListView_equ/0");
        Array.ForEach(taps, Tap);
        Assert.Equal(0, PageOf(Batch));

        Tap(Batch);
        Assert.Empty(Selected);
        // With the selection gone, pressing the button has nothing to confirm.
        Tap(Batch);
        Assert.Null(Find(Confirm));
    }

    [Fact]
    public void Capacity_is_bought_at_its_price_until_the_last_level()
    {
        var next = Building_up_E_Util.get_next_bag()!;
        (next.money_type, next.money_value) = (MoneyType.Gold, 500);
        SetGold(499);
        OpenBag();
        Buy();
        // The refused purchase leaves the gold and the level, still one below next.lv.
        Assert.Equal((499, next.lv - 1), (Gold, Building_up_E_Util.get_bag_level()));

        SetGold(500);
        Buy();
        Assert.Equal((0, $"0/{next.value}"), (Gold, TextOf("/node_rongliang/text_value")));

        // Raises the capacity until the call reports no further level, after which the button only
        // toasts.
        while (Building_up_E_Util.update_bag_level()) { }
        Tap("/node_rongliang/Button");
        Assert.Equal(["[金币] 不足", "购买成功", "背包容量已达上限"], Toasts);

        void Buy()
        {
            Tap("/node_rongliang/Button");
            Tap("Label_common_04/Button_01");
        }
    }

    [Fact]
    public void Merging_all_runes_redraws_their_list()
    {
        // Five runes make one of the next level: 11 give two and leave one over, with the higher
        // level listed first.
        Runes.add(StrengthRune, 11);
        OpenBag(tab: 1);
        TapAndConfirm("/Button_compose");

        Assert.Equal("x2", TextOf("/ListView_rune/0/text_num"));
        Assert.Equal("x1", TextOf("/ListView_rune/1/text_num"));
    }
}
