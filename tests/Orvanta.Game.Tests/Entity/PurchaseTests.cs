/*
 * Checks what purchases record and pay: daily counts, the fund, the life card, top-up rewards and
 * the sign-in week. The constructor loads one pack worth 6 with 50 diamonds and a drop of 10 gold,
 * so balances in the Wallet tell how often something was paid. Tests call the purchase or top-up
 * first, claim next and then use Advance to see which marks a new day clears and which ones stay.
 */
namespace Orvanta.Game.Tests;

public sealed class PurchaseTests : RuleTest
{
    private const int TenGold = 1;

    private static readonly Recharge_E Pack = new()
    {
        key = 40,
        value = 6,
        get_diamond = 50,
        drop_id = TenGold,
    };

    public PurchaseTests()
    {
        Goods_E_Array.SetDatas(new Goods_E { key = GoodsId.Gold });
        Drop_index_E_Array.SetDatas(
            new Drop_index_E
            {
                key = TenGold,
                item_id = GoodsId.Gold,
                num_1 = 10,
            }
        );
        Recharge_E_Array.SetDatas(Pack);
    }

    private static Money_Util Wallet => Money_Util.inst;
    private static Fund_Util Funds => Fund_Util.inst;

    /// <summary>
    /// The triple holds the pack's purchases today, the money spent today and the number of days
    /// with a top-up. Two purchases of 6 give 2, 12 and one day. The first two fall to 0 the next
    /// day, while the day count and IsBuy persist.
    /// </summary>
    [Fact]
    public void Purchases_and_top_ups_are_counted_by_the_day()
    {
        Recharge_E_Util.reduce_rmb(Pack);
        Recharge_E_Util.reduce_rmb(Pack);
        Assert.Equal((2, 12, 1), Today());

        Advance(KazUtil.SecondsPerDay);
        Assert.Equal((0, 0, 1), Today());
        Assert.True(Recharge_Util.inst.IsBuy(Pack.key));

        Recharge_E_Util.reduce_rmb(Pack);
        Assert.Equal((1, 6, 2), Today());

        static (int, int, int) Today() =>
            (Recharge_Util.inst.GetDayCount(Pack.key), Wallet.GetRechargeMoney(), Wallet.GetRechargeDay());
    }

    /// <summary>
    /// The balance of exactly 300 is the tier's total, so buying the fund does not add the pack's
    /// own 50 diamonds.
    /// </summary>
    [Fact]
    public void A_fund_tier_pays_once_and_only_after_the_fund_is_bought()
    {
        Up_fund_E_Array.SetDatas(new Up_fund_E { key = 1, total = 300 });
        Assert.False(Funds.get_fund(1));

        Funds.buy_fund(Pack);

        Assert.Equal((true, false, 300), (Funds.get_fund(1), Funds.get_fund(1), Wallet.GetDiamond()));
    }

    /// <summary>
    /// The 50 diamonds arrive once, at purchase. Two daily claims of 10 gold each make 20, and the
    /// refused second claim on the first day adds nothing.
    /// </summary>
    [Fact]
    public void A_life_card_pays_its_diamonds_at_once_and_its_reward_daily()
    {
        var cards = Life_Util.inst;
        Assert.False(cards.get_life(Pack.key));

        cards.buy_life(Pack);
        Assert.Equal((true, false), (cards.get_life(Pack.key), cards.get_life(Pack.key)));
        Advance(KazUtil.SecondsPerDay);
        Assert.True(cards.get_life(Pack.key));

        Assert.Equal((50, 20), (Wallet.GetDiamond(), Wallet.GetGold()));
    }

    /// <summary>
    /// Any top-up opens the first reward, while the second needs 30 within the day: 29 is refused
    /// and one more is enough. Together they pay 20 gold a day, and the second pass shows that both
    /// marks and the day's total start over.
    /// </summary>
    [Fact]
    public void The_daily_top_up_rewards_pay_once_a_day_when_reached()
    {
        for (int day = 1; day <= 2; day++)
        {
            Assert.Equal(RewardState.OutOfReach, Funds.is_get_everyday());
            Wallet.AddRecharge(29);
            Assert.Equal((true, false), (Funds.get_everyday(TenGold), Funds.get_day_money(TenGold, 30)));
            Wallet.AddRecharge(1);
            Assert.Equal((false, true), (Funds.get_everyday(TenGold), Funds.get_day_money(TenGold, 30)));
            Assert.Equal((RewardState.Claimed, 20 * day), (Funds.is_get_day_money(30), Wallet.GetGold()));
            Advance(KazUtil.SecondsPerDay);
        }
    }

    /// <summary>
    /// On pass n there have been n days with a top-up, because each pass ends by moving a day on
    /// and topping up. The tiers therefore pay on 3 and 10, and running on to 23 shows that neither
    /// pays again.
    /// </summary>
    [Fact]
    public void A_top_up_day_tier_pays_once_and_a_new_cycle_does_not_renew_it()
    {
        List<int> paidOn = [];
        for (int day = 0; day <= 23; day++)
        {
            if (Funds.get_day_count(TenGold, 3))
                paidOn.Add(day);
            if (Funds.get_day_count(TenGold, 10))
                paidOn.Add(day);
            Advance(KazUtil.SecondsPerDay);
            Wallet.AddRecharge(1);
        }

        Assert.Equal([3, 10], paidOn);
    }

    /// <summary>
    /// Each of the six pools for the new week has a single row, which makes the roll certain. The
    /// seventh day has no pool and keeps its earlier entry, 7. The list is still the old one after
    /// the seventh claim and changes only when the day does, as the count returns to 1.
    /// </summary>
    [Fact]
    public void A_new_sign_in_week_is_rolled_the_day_after_the_seventh_claim()
    {
        var sign = Sign_Util.inst;
        // The last day's pool is missing.
        Drop_index_E_Array.SetDatas([
            .. Enumerable
                .Range(1, 7)
                .Select(id => new Drop_index_E
                {
                    id = id,
                    key = 20000208,
                    num_1 = 1,
                }),
            .. Enumerable
                .Range(64, 6)
                .Select(id => new Drop_index_E
                {
                    id = id,
                    key = 20000000 + id,
                    num_1 = 1,
                    group = 1,
                    group_rate = 1,
                    item_rate = 1,
                }),
        ]);
        for (int day = 1; day <= 7; day++)
        {
            Assert.Equal((day, true, false), (sign.GetCount(), sign.SignUp(), sign.SignUp()));
            Assert.Equal([1, 2, 3, 4, 5, 6, 7], sign.GetDropList());
            Advance(KazUtil.SecondsPerDay);
        }

        Assert.Equal([64, 65, 66, 67, 68, 69, 7], sign.GetDropList());
        Assert.Equal(1, sign.GetCount());
    }
}
