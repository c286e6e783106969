using System.Text;

namespace Orvanta.Game;

/// <summary>
/// The game clock: whole seconds since 1970 on the time service's wall clock, never converted between
/// zones. It is set from a time answer and then runs on real time, whatever the device's clock does.
/// </summary>
public static partial class KazUtil
{
    public const int SecondsPerMinute = 60;
    public const int SecondsPerHour = 3600;
    public const int SecondsPerDay = 86400;

    private const int DaysPerWeek = 7;
    private const int HoursPerBand = 8;

    /// <summary>The program's age when <see cref="now_time"/> was stored.</summary>
    private static double clockSetAt;

    /// <summary>The last time answer; 0 before the first.</summary>
    public static int now_time { get; private set; }

    public static int GetTime() => Saturating.Add(now_time, (int)(App.Time.Unscaled - clockSetAt));

    /// <summary>Whether the clock has run past the last second that a game time holds, 2038-01-19 03:14:07.</summary>
    public static bool HasRunOut => now_time + (long)(App.Time.Unscaled - clockSetAt) > int.MaxValue;

    public static int GetTime(DateTime now) =>
        Saturating.ToInt((now - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond);

    public static void SetTime(int tt)
    {
        now_time = C_GM.Is修改时间() ? GetTime(App.Clock.Now) : tt;
        clockSetAt = App.Time.Unscaled;
    }

    /// <summary>
    /// A stored start, or now if it lies ahead of the clock: it was stored before the clock was set back, and counts as
    /// begun now, so that no job or wait takes longer than its own length.
    /// </summary>
    public static int NotAhead(int start) => Math.Min(start, GetTime());

    /// <summary>The seconds since a stored start; never negative (see <see cref="NotAhead"/>).</summary>
    public static int Elapsed(int start) => GetTime() - NotAhead(start);

    public static DateTime GetDateTime(int time) => new DateTime(1970, 1, 1).AddSeconds(time);

    public static DateTime GetDateTime() => GetDateTime(GetTime());

    public static DateTime get_time(int time) => GetDateTime(time);

    /// <summary>
    /// Whether a stamp falls on today. A stamp ahead of now counts as today (see <see cref="DayStamp"/>): it was
    /// stored before the clock was set back, and what it dates stays taken.
    /// </summary>
    public static bool IsSameDay(int time) => time > GetTime() || IsSameDay(get_time(time), GetDateTime());

    public static bool IsSameDay(DateTime time1, DateTime time2) => time1.Date == time2.Date;

    /// <summary>
    /// Whether a time falls at or after the latest Monday 00:00, where <see cref="GetNextWeek"/> last ran out. A time
    /// ahead of now counts as this week.
    /// </summary>
    public static bool IsSameWeek(int time) => GetDateTime(time) >= WeekStart(GetDateTime());

    /// <summary>Whether a time lies in today's current eight-hour band. A time ahead of now counts as this band.</summary>
    public static bool is_hour_8(int t)
    {
        DateTime then = get_time(t),
            now = GetDateTime();
        return t > GetTime() || (IsSameDay(then, now) && then.Hour / HoursPerBand == now.Hour / HoursPerBand);
    }

    /// <summary>Seconds until midnight.</summary>
    public static int GetTomorrow() => SecondsUntil(GetDateTime().Date.AddDays(1));

    /// <summary>Seconds until the next Monday begins.</summary>
    public static int GetNextWeek() => SecondsUntil(WeekStart(GetDateTime()).AddDays(DaysPerWeek));

    /// <summary>The first of today's 08:00, 16:00 and 24:00 that has not passed.</summary>
    public static DateTime GetNextHour_8_DateTime()
    {
        var now = GetDateTime();
        var bandStart = now.Date.AddHours(HoursPerBand);
        while (bandStart < now)
            bandStart = bandStart.AddHours(HoursPerBand);
        return bandStart;
    }

    public static int GetNextHour_8() => SecondsUntil(GetNextHour_8_DateTime());

    /// <summary>A countdown such as "00:04:59" or "1d 01:01:01".</summary>
    public static string time_format_en(int second)
    {
        var left = TimeSpan.FromSeconds(Math.Max(second, 0));
        string clock = $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";
        return left.Days > 0 ? $"{left.Days}d {clock}" : clock;
    }

    /// <summary>A duration such as "1小时1分钟1秒". Exactly one unit is told in the next smaller one: "60分钟".</summary>
    public static string time_format_cn(int second)
    {
        var text = new StringBuilder();
        TakeUnit(SecondsPerDay, "天");
        TakeUnit(SecondsPerHour, "小时");
        TakeUnit(SecondsPerMinute, "分钟");
        if (second > 0)
            text.Append(second).Append('秒');
        return text.ToString();

        void TakeUnit(int length, string name)
        {
            if (second > length)
            {
                text.Append(second / length).Append(name);
                second %= length;
            }
        }
    }

    /// <summary>The Monday 00:00 that began the week of a moment.</summary>
    private static DateTime WeekStart(DateTime moment) => moment.Date.AddDays(1 - WeekdayNumber(moment));

    private static int WeekdayNumber(DateTime day) =>
        day.DayOfWeek == DayOfWeek.Sunday ? DaysPerWeek : (int)day.DayOfWeek;

    private static int SecondsUntil(DateTime moment) => (int)(moment - GetDateTime()).TotalSeconds;
}
