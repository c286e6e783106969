/*
 * Checks the game clock and the calendar rules built on it in KazUtil. Time has two sources here:
 * Advance moves the running time, while Clock.Now is the device's date. SetTime hands in an
 * answer, from which the clock counts on. The calendar tests fix the present with SetNow and
 * compare other times or countdowns with it.
 */
namespace Orvanta.Game.Tests;

public sealed class ClockTests : RuleTest
{
    [Fact]
    public void The_clock_runs_on_from_each_answer_whatever_the_device_clock_does()
    {
        // Time that ran before the answer must not be added to it.
        Advance(500.7);
        KazUtil.SetTime(1_000_000);
        Assert.Equal(1_000_000, KazUtil.GetTime());

        // The device clock drops back a year, yet only the 2.9 seconds run since the answer count,
        // cut to 2 whole ones.
        Clock.Now = Start.AddYears(-1);
        Advance(2.9);
        Assert.Equal(1_000_002, KazUtil.GetTime());
    }

    [Fact]
    public void The_gm_switch_takes_the_device_clock_in_place_of_the_answer()
    {
        App.Prefs.SetInt(PrefKey.GmDeviceClock, 1);
        // One day and five seconds after the start of 1970 is 86400 + 5 = 86405, so the answer of
        // 1,000,000 is ignored.
        Clock.Now = new DateTime(1970, 1, 2, 0, 0, 5);

        KazUtil.SetTime(1_000_000);

        Assert.Equal(86405, KazUtil.GetTime());
    }

    // 13 May 2024 is a Monday. A time ahead of now, stored before the clock was set back, counts as now.
    [Theory]
    [InlineData("2024-05-15 00:00:00", "2024-05-15 23:59:59", true, false, true)]
    [InlineData("2024-05-15 08:00:00", "2024-05-15 15:59:59", true, true, true)]
    [InlineData("2024-05-14 23:59:59", "2024-05-15 00:00:01", false, false, true)]
    [InlineData("2023-05-16 12:00:00", "2024-05-15 12:00:00", false, false, false)]
    [InlineData("2024-05-13 13:00:00", "2024-05-19 12:00:00", false, false, true)]
    [InlineData("2024-05-12 12:00:00", "2024-05-19 12:00:00", false, false, false)]
    [InlineData("2024-05-12 01:00:00", "2024-05-13 01:00:00", false, false, false)]
    [InlineData("2024-06-30 12:00:00", "2024-05-15 12:00:00", true, true, true)]
    [InlineData("2024-05-16 00:10:00", "2024-05-15 23:50:00", true, true, true)]
    public void A_time_is_compared_with_now(string then, string now, bool sameDay, bool sameBand, bool sameWeek)
    {
        // The day has three bands of eight hours from midnight: 08:00:00 and 15:59:59 share one,
        // 00:00:00 and 23:59:59 do not. Monday the 13th and Sunday the 19th share a week, but two
        // Sundays seven days apart do not.
        SetNow(DateTime.Parse(now));
        int time = KazUtil.GetTime(DateTime.Parse(then));

        Assert.Equal(
            (sameDay, sameBand, sameWeek),
            (KazUtil.IsSameDay(time), KazUtil.is_hour_8(time), KazUtil.IsSameWeek(time))
        );
    }

    // The week turns at Monday 00:00, whatever the hour of the time compared; the 12th is a Sunday.
    [Theory]
    [InlineData("2024-05-12 12:00:00", "2024-05-13 00:07:00", false)]
    [InlineData("2024-05-12 23:00:00", "2024-05-13 01:00:00", false)]
    [InlineData("2024-05-12 12:00:00", "2024-05-15 09:00:00", false)]
    [InlineData("2024-05-12 23:59:59", "2024-05-13 00:00:00", false)]
    [InlineData("2024-05-13 00:00:00", "2024-05-13 00:00:00", true)]
    [InlineData("2024-05-13 00:30:00", "2024-05-19 23:00:00", true)]
    [InlineData("2024-05-15 09:00:00", "2024-05-17 08:00:00", true)]
    [InlineData("2024-05-17 08:00:00", "2024-05-15 09:00:00", true)]
    public void A_week_runs_from_Monday_midnight(string then, string now, bool sameWeek)
    {
        SetNow(DateTime.Parse(now));

        Assert.Equal(sameWeek, KazUtil.IsSameWeek(KazUtil.GetTime(DateTime.Parse(then))));
    }

    /// <summary>
    /// On Saturday 18 May at 08:00 it is 16 hours to midnight, 57600 seconds, and a day more to
    /// Monday, 144000. The band countdown gives 0 at that exact turn, but a full 28800 at midnight,
    /// where the other two also give their full length.
    /// </summary>
    [Theory]
    [InlineData("2024-05-19 23:00:00", 3600, 3600, 3600)]
    [InlineData("2024-05-13 00:00:00", 86400, 604800, 28800)]
    [InlineData("2024-05-18 08:00:00", 57600, 144000, 0)]
    [InlineData("2024-05-18 16:00:01", 28799, 115199, 28799)]
    public void Countdowns_run_to_midnight_to_Monday_and_to_the_next_band(string now, int day, int week, int band)
    {
        SetNow(DateTime.Parse(now));

        Assert.Equal((day, week, band), (KazUtil.GetTomorrow(), KazUtil.GetNextWeek(), KazUtil.GetNextHour_8()));
    }

    /// <summary>
    /// In words, a larger unit starts only above its own length: 86400 is still 24 hours, 86401 is
    /// a day and a second, and units of zero are left out. The countdown shows the day from 86400
    /// on and turns negative time into zero.
    /// </summary>
    [Theory]
    [InlineData(-5, "00:00:00", "")]
    [InlineData(60, "00:01:00", "60秒")]
    [InlineData(3600, "01:00:00", "60分钟")]
    [InlineData(86400, "1d 00:00:00", "24小时")]
    [InlineData(86401, "1d 00:00:01", "1天1秒")]
    [InlineData(90061, "1d 01:01:01", "1天1小时1分钟1秒")]
    public void Durations_are_written_in_two_forms(int seconds, string countdown, string words) =>
        Assert.Equal((countdown, words), (KazUtil.time_format_en(seconds), KazUtil.time_format_cn(seconds)));
}
