/*
 * Moves the device's clock past the last second the game can count and checks that the boot screen
 * shows the clock message, with one error logged. Once the clock is put right, the game must reach
 * the main screen by itself. One test starts past the end, and the other crosses it during a
 * session.
 */
namespace Orvanta.Game.Tests;

/// <summary>The game clock ends at 2038-01-19 03:14:07. Past it, the game says so instead of blaming the network.</summary>
public sealed class ClockEndTests : GameTest
{
    private const string ClockLine =
        "设备的时钟超出了游戏能记的时间（1970 年至 2038-01-19 03:14:07），把时钟调好后会自动进入游戏";

    private static readonly DateTime LastSecond = new(2038, 1, 19, 3, 14, 7);

    /// <summary>
    /// Covers the first second past the end and a clock 400 days beyond it.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(86400 * 400)]
    public void A_device_clock_past_the_end_is_told_once_and_the_boot_goes_on_when_it_is_put_right(int pastEnd)
    {
        Clock.Now = LastSecond.AddSeconds(pastEnd);
        Launch();
        Wait(12);

        Assert.Equal((nameof(LoadingUI), ClockLine), (Screen, TextOf("/text_clock")));
        Assert.False(Get("/text_wait").IsShown);
        // Assert.Single fails on a second entry, so twelve seconds of waiting may log the problem
        // only once.
        Assert.Contains("cannot hold the time", Assert.Single(Errors));
        Errors.Clear();

        Clock.Now = new DateTime(2027, 1, 4, 10, 0, 0);
        WaitUntil(() => Screen == nameof(A_Main), atMostSeconds: 6);
        Assert.Equal("2027-01-04", $"{KazUtil.GetDateTime():yyyy-MM-dd}");
    }

    [Fact]
    public void A_session_that_runs_past_the_end_goes_back_to_the_boot_screen_and_on_once_the_clock_is_put_right()
    {
        // Boots five seconds before the end, so the wait of ten crosses it in mid-session.
        Clock.Now = LastSecond.AddSeconds(-5);
        Boot();
        Sys_Util.inst.AddOnlineRewardCount();
        Wait(10);

        Assert.Equal((nameof(LoadingUI), ClockLine), (Screen, TextOf("/text_clock")));
        Assert.Contains("run past", Assert.Single(Errors));
        Errors.Clear();

        // The countdowns run again from the clock put right, not from the end.
        Clock.Now = new DateTime(2027, 1, 4, 10, 0, 0);
        WaitUntil(() => Screen == nameof(A_Main), atMostSeconds: 6);
        int now = KazUtil.GetTime();
        // The countdown's start must have moved to the new clock, give or take a second; one kept
        // from before would lie in 2038.
        Assert.InRange(Sys_Util.inst.GetOnlineRewardTime(), now - 1, now);
        Wait(2);
        Assert.True(KazUtil.GetTime() > now);
    }
}
