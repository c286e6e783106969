/*
 * Asks for ads through AdUtil and checks when the reward is paid, how long the next ad has to wait
 * and how many a day allows. Ask passes a callback that raises the shared counter, and Close waits
 * until the card can be closed and taps it. xUnit makes a new instance per test, so the counter
 * starts at 0.
 */
namespace Orvanta.Game.Tests;

public sealed class AdTests : GameTest
{
    private int rewards;

    [Fact]
    public void The_card_pays_once_when_it_is_closed_after_its_few_seconds()
    {
        Boot();
        Ask();
        // Asking again while the card is open must add neither a second card nor a second reward.
        Ask();
        Assert.Throws<DriveException>(() => Tap("Card_ad/Button_close"));
        Assert.Equal(0, rewards);

        Close();
        Assert.Null(Find("Card_ad"));
        Assert.Equal((1, 1, 1), (rewards, Sys_Util.inst.GetAdCount(), Sys_Util.inst.GetAdWaitCount()));
    }

    [Fact]
    public void The_next_ad_waits_a_hundred_seconds()
    {
        Boot();
        Ask();
        Close();
        // The wait runs from this time: 99 seconds later 1 is left, and at 100 the ad is shown.
        int closed = Sys_Util.inst.GetAdWaitTime();

        KazUtil.SetTime(closed + 99);
        Ask();
        Assert.Equal(["请等待1秒"], Toasts);
        Assert.Null(Find("Card_ad"));

        KazUtil.SetTime(closed + 100);
        Ask();
        Close();
        Assert.Equal(2, rewards);
    }

    [Fact]
    public void The_forty_first_ad_is_the_last_of_the_day()
    {
        Boot();
        // Counts forty ads without showing a card. The later skips of 101 seconds get past the
        // wait between ads, so that only the daily limit can refuse.
        for (int i = 0; i < 40; i++)
            AdUtil.SetAdIntervalTime();
        Skip(101);
        Ask();
        Close();
        Skip(101);
        Ask();
        Assert.Equal(["请明天再继续观看"], Toasts);

        Skip(KazUtil.SecondsPerDay);
        Ask();
        Close();
        Assert.Equal(2, rewards);
    }

    [Fact]
    public void Under_the_Windows_rules_the_reward_is_paid_at_once_and_nothing_is_counted()
    {
        Settings.With(EngineOptions.Developer, true);
        Boot();
        Ask();
        Ask();
        Assert.Equal((2, 0, 0), (rewards, Sys_Util.inst.GetAdCount(), Sys_Util.inst.GetAdWaitCount()));
    }

    private void Ask() => AdUtil.ShowAd(() => rewards++);

    private void Close()
    {
        // The button can't be tapped earlier; 3.1 seconds is enough.
        Wait(3.1);
        Tap("Card_ad/Button_close");
    }
}
