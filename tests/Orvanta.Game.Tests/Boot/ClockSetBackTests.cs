namespace Orvanta.Game.Tests;

/// <summary>A wait begun before the clock was set back runs its own length from the boot, not the time set back more.</summary>
public sealed class ClockSetBackTests : ForgeTest
{
    /// <summary>
    /// The online reward's and the ad's waits also date a daily count, and run from the start of their day when set
    /// back across one midnight (below); set back within their day, or by days, they run from the boot like the rest.
    /// </summary>
    public static TheoryData<string, int> Waits =>
        new()
        {
            { "online reward", 3 },
            { "online reward", 72 },
            { "ad", 72 },
            { "visitor", 24 },
            { "challenger", 24 },
            { "ad", 3 },
            { "free refresh", 24 },
            { "stamina", 24 },
        };

    [Theory]
    [MemberData(nameof(Waits))]
    public void A_wait_begun_ahead_of_the_clock_is_over_after_its_own_length(string wait, int hoursBack)
    {
        var (length, isOver) = Begin(wait);
        Quit();
        Clock.Now -= TimeSpan.FromHours(hoursBack);
        Boot(tutorial: true);

        Skip(length / 2);
        Assert.False(isOver());
        Skip(length - length / 2);
        Assert.True(isOver());
    }

    /// <summary>
    /// Set back across midnight, such a wait runs from the start of its own day, so that the count it dates is
    /// still that day's when the clock gets there.
    /// </summary>
    [Theory]
    [InlineData("online reward")]
    [InlineData("ad")]
    public void A_wait_that_dates_a_daily_count_runs_from_the_start_of_its_day(string wait)
    {
        var (length, isOver) = Begin(wait);
        Quit();
        Clock.Now = Clock.Now.Date.AddMinutes(-10);
        Boot(tutorial: true);

        Skip(KazUtil.GetTomorrow() + length - 1);
        Assert.False(isOver());
        Skip(2);
        Assert.True(isOver());
    }

    private static (int Length, Func<bool> IsOver) Begin(string wait)
    {
        switch (wait)
        {
            case "online reward":
                Sys_Util.inst.AddOnlineRewardCount();
                return (OnLine_time_E_Array.Require(1).time, () => OnLine_E_Util.GetSecondsLeft() == 0);
            case "visitor":
                Buy_equ_E_Util.get_random_drawing(1);
                Buy_equ_E_Util.submit(1);
                return (
                    NpcTask_Util.inst.Get(1)!.next_time,
                    () => Buy_equ_E_Util.get_npc_show_time(1) <= KazUtil.GetTime()
                );
            case "challenger":
                Monster_challege_E_Util.add_challege_count(1);
                return (Monster_challege_E_Util.get_interval_time(1), () => Monster_challege_E_Util.is_show(1));
            case "ad":
                AdUtil.SetAdIntervalTime();
                return (AdUtil.GetAdWaitTime(), () => AdUtil.GetAdWaitTime() <= 0);
            case "free refresh":
                Sys_Util.inst.ReduceShopFreeCount();
                return (
                    Shopping_Util.Free_Time,
                    () => Sys_Util.inst.GetShopFreeCount() == Shopping_Util.Free_Refresh_Max
                );
            default:
                Wallet.ReducePower(10);
                Wallet.SetPowerTime();
                int spent = Wallet.GetPower();
                return (
                    GameScene.get_power_interval(),
                    () =>
                    {
                        Revisit();
                        return Wallet.GetPower() > spent;
                    }
                );
        }
    }
}
