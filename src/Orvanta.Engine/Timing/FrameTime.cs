namespace Orvanta.Engine;

/// <summary>Time as frames see it, in seconds: unscaled time follows the clock, scaled time can be sped up.</summary>
public sealed class FrameTime(IClock clock)
{
    /// <summary>The most that one frame moves things on, however long the program was away.</summary>
    public const float MaxStep = 1f / 3;

    private readonly TimeSpan start = clock.Elapsed;

    public float Scale { get; set; } = 1;

    /// <summary>Real time from the engine's start to this frame's.</summary>
    public double Unscaled { get; private set; }

    /// <summary>The sum of all scaled steps.</summary>
    public double Scaled { get; private set; }

    /// <summary>This frame's step, capped and scaled.</summary>
    public float Delta { get; private set; }

    /// <summary>This frame's step, capped but not scaled.</summary>
    public float UnscaledDelta { get; private set; }

    internal void Advance()
    {
        double now = (clock.Elapsed - start).TotalSeconds;
        UnscaledDelta = (float)Math.Min(now - Unscaled, MaxStep);
        Delta = UnscaledDelta * Scale;
        Unscaled = now;
        Scaled += Delta;
    }
}
