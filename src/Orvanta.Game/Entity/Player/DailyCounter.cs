namespace Orvanta.Game;

/// <summary>The rule of a (time, count) pair: its count holds only on the day of its time (see <see cref="KazUtil.DayStamp"/>).</summary>
public static class DailyCounter
{
    public static int Read(int time, int count) => KazUtil.IsSameDay(time) ? count : 0;

    /// <summary>The pair after one more, stamped now, or on the day of a stamp left ahead of now.</summary>
    public static (int Time, int Count) Next(int time, int count) => (KazUtil.DayStamp(time), Read(time, count) + 1);

    /// <summary>The pair after one more, keeping the stamp of the day's first.</summary>
    public static (int Time, int Count) NextKeepingStamp(int time, int count) =>
        KazUtil.IsSameDay(time) ? (time, count + 1) : Next(time, count);
}
