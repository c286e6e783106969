namespace Orvanta.Engine;

/// <summary>A clock that moves only when it is told to.</summary>
public sealed class ManualClock(DateTime start) : IClock
{
    public TimeSpan Elapsed { get; private set; }
    public DateTime Now { get; set; } = start;

    public void Advance(TimeSpan step)
    {
        Elapsed += step;
        Now += step;
    }
}
