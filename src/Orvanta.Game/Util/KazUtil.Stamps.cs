namespace Orvanta.Game;

/// <summary>
/// The stamps that date what was taken today or this week. One left ahead of now by a clock since set back counts
/// as today, or this week, so that a day's rewards are had once however the clock goes; and a stamp stored again
/// never moves back to an earlier day or week than its own, else the next midnight would free them again.
/// </summary>
public static partial class KazUtil
{
    /// <summary>The stamp for a daily record that is stored again: now, or the start of its own day if that lies ahead.</summary>
    public static int DayStamp(int stamp) => Math.Max(GetTime(), GetTime(get_time(stamp).Date));

    /// <summary>The same for a weekly record: now, or the Monday 00:00 of its own week if that lies ahead.</summary>
    public static int WeekStamp(int stamp) => Math.Max(GetTime(), GetTime(WeekStart(get_time(stamp))));

    /// <summary>
    /// A stamp that both dates a daily count and starts a wait, pulled toward now as far as its day allows: the wait
    /// runs from now, or from the start of the count's day when the clock was set back across one midnight. A stamp
    /// days ahead, as one left near the end of the game clock, starts now: no wait stands for days.
    /// </summary>
    public static int NotAheadOfItsDay(int stamp)
    {
        int itsDay = DayStamp(stamp);
        return itsDay - GetTime() <= SecondsPerDay ? Math.Min(stamp, itsDay) : GetTime();
    }
}
