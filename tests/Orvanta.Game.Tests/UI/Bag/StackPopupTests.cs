/*
 * Uses stacked items from their popup: crates, map pieces, stamina food, the hero level item and
 * runes. OpenGoods and TradeRunes put the stack into the bag, open the right tab and tap its row;
 * the test then presses the action. A refused action must toast and take nothing, while a
 * successful one spends the stack, grants its result and closes the popup once the stack is gone.
 */
namespace Orvanta.Game.Tests;

public sealed class StackPopupTests : BagTest
{
    private const int Crate = 11000041;
    private const string Use = "node_goods/Button";
    /// <summary>
    /// These two are positions in the rune popup's list of actions.
    /// </summary>
    private const int BreakDown = 0;
    private const int Merge = 1;

    /// <summary>
    /// Five crates at 3 per use: the first use leaves 2, and the second is refused. A hero is
    /// granted once although the line says 5.
    /// </summary>
    [Theory]
    [InlineData(DropItemType.Goods, GoodsId.CrystalOre, 5)]
    [InlineData(DropItemType.Rune, StrengthRune, 5)]
    [InlineData(DropItemType.Hero, 82000002, 1)]
    public void A_crate_grants_its_drop_for_as_long_as_enough_are_held(int type, int id, int granted)
    {
        var crate = Goods_E_Array.Require(Crate);
        crate.value_01 = 3;
        // Makes all lines of the drop alike, so the result is the same whichever is drawn.
        foreach (var line in Drop_index_E_Util.get_by_drop_id(crate.value))
            (line.item_type, line.item_id, line.num_1, line.item_name) = (type, id, 5, "宝贝");
        int before = Held();
        OpenGoods(Crate, 5);
        Tap(Use);
        Tap(Use);

        Assert.Equal(["获得5个【宝贝】", "数量不足"], Toasts);
        Assert.Equal((before + granted, "数量:2"), (Held(), TextOf("node_goods/text_num")));

        // Adds up the three stores, so one check serves goods, runes and heroes.
        int Held() =>
            Goods.get_num(id) + Runes.get_num(id) + BagHero_Util.inst.GetDatas().Count(hero => hero.hero_id == id);
    }

    [Fact]
    public void Four_map_pieces_make_a_map_and_three_do_not()
    {
        int[] pieces = [GoodsId.MapPiece1, GoodsId.MapPiece2, GoodsId.MapPiece3, GoodsId.MapPiece4];
        // One piece is held twice, to show that a map takes a single copy of each.
        Goods.add(pieces[0], 2);
        Goods.add(pieces[1]);
        OpenGoods(pieces[2], 1);
        Tap(Use);
        Goods.add(pieces[3]);
        Tap(Use);

        Assert.Equal(["残图数量不足", "合成一个藏宝图"], Toasts);
        Assert.Equal([1, 0, 0, 0], pieces.Select(Goods.get_num));
        Assert.Equal(1, Goods.get_num(GoodsId.TreasureMap));
        // The opened stack was the one piece of its kind, so its popup closes with it.
        Assert.Null(Find(Use));
        Assert.Equal(Goods.Count(), Get<ListView>("/ListView_goods").ItemCount);
    }

    /// <summary>
    /// Being full is checked only before eating: 119 goes up by 50 to 169, past 120, while 120 is
    /// refused and keeps the item.
    /// </summary>
    [Theory]
    [InlineData(119, 169, 1, "增加50体力")]
    [InlineData(120, 120, 2, "体力已满")]
    public void Stew_restores_stamina_unless_it_is_full(int before, int after, int left, string toast)
    {
        Money_Util.inst.GetOne().power = before;
        OpenGoods(GoodsId.StaminaItem, 2);
        Tap(Use);
        Assert.Equal([toast], Toasts);
        Assert.Equal((after, left), (Money_Util.inst.GetPower(), Goods.get_num(GoodsId.StaminaItem)));
    }

    [Fact]
    public void The_level_item_hands_over_to_the_choice_of_a_hero_and_is_spent_only_there()
    {
        var hero = BagHero_Util.inst.get_can_up_lv()[0];
        OpenGoods(GoodsId.HeroLevelItem, 1);
        // Counted while the item is still held; spending the only one removes its stack, so one
        // row fewer is listed at the end.
        int stacks = Goods.Count();
        Tap(Use);
        Assert.Null(Find(Use));
        // Opening the choice costs nothing yet; the item goes when a hero is confirmed.
        Assert.Equal(1, Goods.get_num(GoodsId.HeroLevelItem));

        Tap("Component_hero_lv_up/ListView/0");
        Tap("Component_hero_lv_up/Button");

        Assert.Equal(Hero_lv_E_Util.get_level_max(hero.color), hero.level);
        Assert.Equal([$"【{Hero_E_Array.Require(hero.hero_id).name}】已升至等级上限"], Toasts);
        Assert.Equal(stacks - 1, Get<ListView>("/ListView_goods").ItemCount);
        Assert.Null(Find("Component_hero_lv_up"));
    }

    [Fact]
    public void Goods_with_no_use_of_their_own_are_not_spent()
    {
        OpenGoods(GoodsId.CrystalOre, 2);
        Tap(Use);
        Assert.Equal(2, Goods.get_num(GoodsId.CrystalOre));
    }

    /// <summary>
    /// One rune of level 2 breaks into five of level 1, and five of level 1 merge into one of level
    /// 2. Each case uses up the whole stack, which closes the popup.
    /// </summary>
    [Theory]
    [InlineData(BreakDown, 2, 1, 1, 5, "获得[残破蛮力符文] * 5")]
    [InlineData(Merge, 1, 5, 2, 1, "获得[粗制蛮力符文]")]
    public void Trading_the_last_runes_closes_the_popup(
        int action,
        int level,
        int held,
        int gets,
        int count,
        string toast
    )
    {
        TradeRunes(action, level, held);
        var stack = Assert.Single(Runes.GetDatas());
        Assert.Equal((RuneOf(gets), count), (stack.rune_id, stack.num));
        Assert.Equal([toast], Toasts);
        Assert.Null(Find("node_rune"));
        Assert.Equal($"x{count}", TextOf("/ListView_rune/0/text_num"));
    }

    /// <summary>
    /// The three limits: level 1 has nothing below it, level 8 nothing above it, and 4 is one short
    /// of the five a merge takes.
    /// </summary>
    [Theory]
    [InlineData(BreakDown, 1, 9, "已经是最低级，不能分解")]
    [InlineData(Merge, 8, 9, "已经是最高级，不能合成")]
    [InlineData(Merge, 1, 4, "数量不足，合成失败")]
    public void A_refused_trade_of_runes_takes_nothing(int action, int level, int held, string toast)
    {
        TradeRunes(action, level, held);
        Assert.Equal([toast], Toasts);
        Assert.Equal(held, Assert.Single(Runes.GetDatas()).num);
    }

    /// <summary>
    /// Rune ids rise by one per level, starting with StrengthRune at level 1.
    /// </summary>
    private static int RuneOf(int level) => StrengthRune + level - 1;

    private void TradeRunes(int action, int level, int held)
    {
        Runes.add(RuneOf(level), held);
        OpenBag(tab: 1);
        // The stack just added is the only one, so it is in row 0.
        Tap("/ListView_rune/0");
        Tap($"node_rune/ListView/{action}");
    }

    private void OpenGoods(int id, int count)
    {
        Goods.add(id, count);
        OpenBag(tab: 2);
        // The row is looked up by id, because the bag may already hold other goods; this relies on
        // the list showing stacks in the order of the data.
        Tap($"/ListView_goods/{Goods.GetDatas().FindIndex(stack => stack.goods_id == id)}");
    }
}
