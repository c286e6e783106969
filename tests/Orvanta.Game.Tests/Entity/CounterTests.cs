/*
 * Checks the counters that Sys_Util keeps for the player: daily counts, the online reward, login
 * days, free shop refreshes and the player code. The tests set or advance the clock between calls,
 * because a new day or an elapsed period is noticed when a counter is next read or raised.
 */
namespace Orvanta.Game.Tests;

public sealed class CounterTests : RuleTest
{
    private static Sys_Util Counters => Sys_Util.inst;

    [Fact]
    public void Each_daily_counter_counts_by_itself_and_starts_again_at_midnight()
    {
        (Func<int> Read, Action Count)[] counters =
        [
            (Counters.GetFreeEquCount, Counters.AddFreeEquCount),
            (Counters.GetGuajiCount, Counters.AddGuajiCount),
            (Counters.GetShopCount, Counters.AddShopCount),
            (Counters.GetGoldenCount, Counters.AddGoldenCount),
            (Counters.GetBatCount, Counters.AddBatCount),
            (Counters.GetAdCount, Counters.AddAdCount),
            (Counters.GetAdWaitCount, Counters.SetAdWaitCountAndTime),
        ];
        // One minute before midnight, so the 120 seconds added later end one minute into the next
        // day.
        SetNow(Start.Date.AddMinutes(-1));
        foreach (var (read, count) in counters)
        {
            Assert.Equal(0, read());
            count();
            count();
        }
        // The delegates in the list were bound to the Sys_Util object of that moment and go on
        // using it after the restart.
        Reboot();
        Assert.All(counters, counter => Assert.Equal(2, counter.Read()));

        Advance(120);
        foreach (var (read, count) in counters)
        {
            Assert.Equal(0, read());
            count();
            Assert.Equal(1, read());
        }
    }

    [Fact]
    public void The_online_count_stands_until_the_next_days_first_claim()
    {
        Counters.AddOnlineRewardCount();
        Counters.AddOnlineRewardCount();
        Counters.SetOnlineRewardKey(9);
        Advance(KazUtil.SecondsPerDay);
        // Unlike the daily counters, reading on a new day does not reset this one. Only the next
        // claim does, which starts at 1 and clears the key.
        Assert.Equal(2, Counters.GetOnlineRewardCount());

        Counters.AddOnlineRewardCount();
        Assert.Equal((1, 0), (Counters.GetOnlineRewardCount(), Counters.GetOnlineRewardKey()));
    }

    [Fact]
    public void A_login_day_counts_once()
    {
        // Reading is what counts the day: the first call on a day adds one, the second adds
        // nothing. Days without a call are not made up for.
        Assert.Equal((1, 1), (Counters.GetLoginCount(), Counters.GetLoginCount()));
        Advance(3 * KazUtil.SecondsPerDay);
        Assert.Equal(2, Counters.GetLoginCount());
    }

    /// <summary>
    /// Two of three refreshes are used, 60 seconds apart, and one returns every 10800 seconds from
    /// the first use. At 10900 the next period has run for 100 seconds, leaving 10700. A clock set
    /// back gives no refresh and a full wait.
    /// </summary>
    [Theory]
    [InlineData(10799, 1, 1)]
    [InlineData(10800, 2, 10800)]
    [InlineData(10900, 2, 10700)]
    [InlineData(32400, 3, 0)]
    [InlineData(-50000, 1, 10800)]
    public void Free_refreshes_come_back_by_the_timer_of_the_first_one_used(int seconds, int held, int wait)
    {
        Counters.ReduceShopFreeCount();
        Advance(60);
        Counters.ReduceShopFreeCount();

        SetNow(Start.AddSeconds(seconds));

        // Reads the count twice, since the first read may credit refreshes and the second must not
        // credit them again.
        Assert.Equal(
            (held, held, wait),
            (Counters.GetShopFreeCount(), Counters.GetShopFreeCount(), Counters.GetShopFreeNextTime())
        );
    }

    [Fact]
    public void The_player_code_lasts_and_is_copied_for_the_loading_screen()
    {
        string code = Counters.GetCode();
        Reboot();

        Assert.Matches("^[A-Z0-9]{10}$", code);
        Assert.Equal((code, code), (App.Prefs.GetString(PrefKey.UserCode), Counters.GetCode()));
    }
}
