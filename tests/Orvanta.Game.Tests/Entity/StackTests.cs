/*
 * Checks how goods and runes pile up, are taken away and are merged, through BagGoods_Util and
 * BagRune_Util. The constructor gives both the tables they look limits and levels up in, and most
 * tests put goods and runes through the same steps to show that they keep the same rules. Reboot
 * comes before the bag is read, so the amounts are the saved ones.
 */
namespace Orvanta.Game.Tests;

public sealed class StackTests : RuleTest
{
    private const int Iron = GoodsId.RefinedIron;

    public StackTests()
    {
        Goods_E_Array.SetDatas([
            new()
            {
                key = Iron,
                is_bag = 1,
                num_limit = 99,
            },
            .. Enumerable.Range(GoodsId.Diamond, 6).Select(key => new Goods_E { key = key }),
        ]);
        // A rune's key is its level, and the third is the highest.
        Rune_E_Array.SetDatas([
            .. Enumerable
                .Range(1, 3)
                .Select(level => new Rune_E
                {
                    key = level,
                    lv = level,
                    type = 1,
                }),
        ]);
    }

    private static BagGoods_Util Goods => BagGoods_Util.inst;
    private static BagRune_Util Runes => BagRune_Util.inst;

    [Fact]
    public void Currencies_go_to_the_wallet_and_never_into_the_bag()
    {
        Player_lv_E_Array.SetDatas(new Player_lv_E { key = 1, value = 100 });
        var wallet = Money_Util.inst.GetOne();
        // Power is zeroed so that the 3 granted shows as 3. The test keeps this row across the
        // calls to add, so it relies on them changing this same object.
        wallet.power = 0;

        for (int i = 0; i < 6; i++)
            Goods.add(GoodsId.Diamond + i, i + 1);

        Assert.Equal((1, 2, 3, 4, 5), (wallet.diamond, wallet.gold, wallet.power, wallet.exp, wallet.prestige));
        Assert.Empty(Goods.GetDatas());
    }

    /// <summary>
    /// Iron stops at its num_limit of 99, runes at 10000. The int.MaxValue case shows that the sum
    /// does not wrap, and a grant of -3 changes nothing.
    /// </summary>
    [Theory]
    [InlineData(95, 10, 99, 105)]
    [InlineData(0, 20000, 99, 10000)]
    [InlineData(95, int.MaxValue, 99, 10000)]
    [InlineData(5, -3, 5, 5)]
    public void Stacks_stop_at_their_caps(int held, int granted, int goods, int runes)
    {
        foreach (int amount in new[] { held, granted })
        {
            Goods.add(Iron, amount);
            Runes.add(1, amount);
        }
        Reboot();

        Assert.Equal((goods, runes), (Goods.get_num(Iron), Runes.get_num(1)));
    }

    /// <summary>
    /// Taking all 3 removes the row, so the lookup gives null and not a stack of 0.
    /// </summary>
    [Theory]
    [InlineData(2, true, 1)]
    [InlineData(3, true, null)]
    [InlineData(4, false, 3)]
    [InlineData(-1, false, 3)]
    public void Taking_is_all_or_nothing_and_leaves_no_empty_stack(int taken, bool succeeds, int? left)
    {
        Goods.add(Iron, 3);
        Runes.add(1, 3);

        Assert.Equal((succeeds, succeeds), (Goods.reduce(Iron, taken), Runes.reduce(1, taken)));
        Reboot();
        Assert.Equal((left, left), (Goods.get(Iron)?.num, Runes.get(1)?.num));
    }

    /// <summary>
    /// Five runes make one of the next level. From 23 and 4: 23 leaves 3 and makes 4, the 8 at
    /// level 2 leave 3 and make 1. From 30 alone, the 6 made form a new stack, which the pass does
    /// not merge further. In the last case 9999 + 2 stops at 10000.
    /// </summary>
    [Theory]
    [InlineData(23, 4, 0, "3x1 2x3 1x3")]
    [InlineData(30, 0, 0, "2x6")]
    [InlineData(0, 10, 9999, "3x10000")]
    public void Merging_all_runes_carries_on_through_the_stacks_that_were_there(
        int first,
        int second,
        int third,
        string bag
    )
    {
        Runes.add(1, first);
        Runes.add(2, second);
        Runes.add(3, third);

        Runes.one_key_compose();
        Reboot();

        Assert.Equal(bag, string.Join(' ', Runes.GetDatas().Select(stack => $"{stack.rune_id}x{stack.num}")));
    }
}
