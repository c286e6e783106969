/*
 * Checks what follows from spending: the VIP level and its benefits, the purchase limits of packs,
 * the prestige and daily totals of a payment, and the ladder of packs offered one after another.
 * The tests fill the config tables or build a single pack, act through Recharge_E_Util or
 * Money_Util, and read the result back through the same static helpers. Counts are kept per pack
 * key and per day, so some tests move the clock.
 */
namespace Orvanta.Game.Tests;

public class RechargeRuleTests : ConfigRuleTest
{
    /// <summary>
    /// A level is reached exactly at its prestige. A benefit is read from the current level alone:
    /// level 2 has no BattleSpeed row, so the speed falls from 2 to 0. At the last level the next
    /// one is that level itself.
    /// </summary>
    [Theory]
    [InlineData(9, 0, 0, 1)]
    [InlineData(10, 1, 2, 2)]
    [InlineData(50, 2, 0, 3)]
    [InlineData(900, 12, 4, 12)]
    public void The_vip_level_follows_the_prestige(int prestige, int level, float speed, int next)
    {
        Vip_lv_E_Array.SetDatas(
            new()
            {
                lv = 1,
                prestige = 10,
                type = VipBenefit.BattleSpeed,
                value = 2,
            },
            new()
            {
                lv = 1,
                prestige = 10,
                type = VipBenefit.SweepFloor,
                value = 9,
            },
            new()
            {
                lv = 2,
                prestige = 50,
                type = VipBenefit.SweepFloor,
                value = 9,
            },
            new()
            {
                lv = 3,
                prestige = 80,
                type = VipBenefit.SweepFloor,
                value = 9,
            },
            new()
            {
                lv = 12,
                prestige = 900,
                type = VipBenefit.BattleSpeed,
                value = 4,
            }
        );
        Money_Util.inst.AddPrestige(prestige);

        Assert.Equal(level, Vip_lv_E_Util.get_vip_lv());
        Assert.Equal(speed, Vip_lv_E_Util.get_vip_value(VipBenefit.BattleSpeed));
        Assert.Equal(next, Vip_lv_E_Util.get_next_vip()?.lv);
    }

    /// <summary>
    /// Type 1 is limited per day, and a daily_limit of 0 means no limit, so all ten tries succeed.
    /// The VIP limit replaces the daily one for the stamina pack only, and only when it is above 0.
    /// Types 2 and 3 sell once for good, whatever their daily_limit says.
    /// </summary>
    [Theory]
    [InlineData(Recharge_E_Util.StaminaPack, 1, 3, 5, 5, true)]
    [InlineData(Recharge_E_Util.StaminaPack, 1, 3, 0, 3, true)]
    [InlineData(9, 1, 3, 5, 3, true)]
    [InlineData(9, 1, 0, 5, 10, true)]
    [InlineData(9, 2, 0, 5, 1, false)]
    [InlineData(9, 3, 3, 5, 1, false)]
    public void A_pack_sells_until_its_limit(
        int key,
        int type,
        int dailyLimit,
        int vipLimit,
        int ofTenTries,
        bool againTomorrow
    )
    {
        SetVip((VipBenefit.StaminaPacksPerDay, vipLimit));
        var pack = new Recharge_E
        {
            key = key,
            type = type,
            daily_limit = dailyLimit,
        };

        int sold = Enumerable.Range(0, 10).Count(_ => Recharge_E_Util.is_can_buy(pack) && Recharge_E_Util.buy(pack));
        SetNow(Start.AddDays(1));

        Assert.Equal((ofTenTries, againTomorrow), (sold, Recharge_E_Util.is_can_buy(pack)));
    }

    [Fact]
    public void A_paid_pack_adds_prestige_and_top_up_and_a_free_one_is_only_counted()
    {
        // False here means that nothing was paid, not that the purchase failed: the pack is
        // recorded as bought, but stays out of the day's count.
        Assert.False(Recharge_E_Util.reduce_rmb(new Recharge_E { key = 4 }));
        Assert.Equal((true, 0), (Recharge_E_Util.is_buy(4), Recharge_E_Util.get_day_count()));

        Assert.True(Recharge_E_Util.reduce_rmb(new Recharge_E { key = 5, value = 30 }));
        Assert.Equal(
            (30, 30, 1),
            (Money_Util.inst.GetPrestige(), Recharge_E_Util.get_day_money(), Recharge_E_Util.get_day_count())
        );
    }

    [Fact]
    public void A_ladder_offers_its_packs_in_turn_and_stays_on_the_last()
    {
        Recharge_E_Array.SetDatas(
            new()
            {
                key = 1,
                type = 8,
                up = 1,
            },
            new() { key = 9, type = 9 },
            new()
            {
                key = 2,
                type = 8,
                up = 1,
            },
            new() { key = 3, type = 8 }
        );

        // The fourth round repeats 3 because stepping on from the last pack changes nothing. The
        // type 9 row between them must not take a turn.
        foreach (int expected in new[] { 1, 2, 3, 3 })
        {
            Assert.Equal(expected, Recharge_E_Util.get_libao_up(8)?.key);
            Recharge_E_Util.set_libao_lv(8);
        }
        // A pack of type 9 exists, but no row of that type sets up, so there is no ladder to
        // offer.
        Assert.Null(Recharge_E_Util.get_libao_up(9));
    }
}
