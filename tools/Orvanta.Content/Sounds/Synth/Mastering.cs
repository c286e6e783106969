using Orvanta.Engine;

namespace Orvanta.Content.Sounds;

/// <summary>Measures loudness and sets it, so that no level is left to chance. Levels are decibels below full scale.</summary>
public static class Mastering
{
    /// <summary>Below this there is only rumble that uses up headroom.</summary>
    public const double LowestHz = 45;

    /// <summary>Where the mixer's limiter begins to bend.</summary>
    private const double Ceiling = 0.7;

    /// <summary>The ear judges a short sound by about this much of it.</summary>
    private const double MomentSeconds = 0.1;

    /// <summary>An effect's tail is cut once it stays this far below the peak.</summary>
    private const double TailLevel = -42;

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>The average level of a part while it plays; its rests do not count.</summary>
    public static double PlayingLevel(Signal signal)
    {
        double[] powers = MomentPowers(signal);
        double rest = powers.Max() / 100;
        return 10 * Math.Log10(powers.Where(power => power > rest).Average());
    }

    /// <summary>A one-shot whose loudest moment has the given level, or less if its peak would be too high.</summary>
    public static Wave Effect(Signal raw, double level)
    {
        var signal = Trimmed(raw.HighPass(LowestHz).LowPass(7500));
        double loudest = 10 * Math.Log10(MomentPowers(signal).Max());
        return ToWave(Gain(level - loudest), signal);
    }

    /// <summary>A stereo piece at the given average level, or less if its peak would be too high.</summary>
    public static Wave Music(Signal left, Signal right, double level) =>
        ToWave(Gain(level - (PlayingLevel(left) + PlayingLevel(right)) / 2), left, right);

    private static double[] MomentPowers(Signal signal)
    {
        // Deep bass carries much power and little loudness.
        float[] heard = signal.HighPass(100).Samples;
        int window = Signal.Frames(MomentSeconds);
        return
        [
            .. Enumerable
                .Range(0, 1 + 4 * heard.Length / window)
                .Select(hop => heard.Skip(hop * window / 4).Take(window).Sum(sample => sample * sample) / window),
        ];
    }

    private static Signal Trimmed(Signal signal)
    {
        double floor = signal.Peak * Gain(TailLevel);
        var kept = new Signal(signal.Samples[..Array.FindLastIndex(signal.Samples, sample => sample > floor)]);
        return kept.Faded(0.001, kept.Seconds / 5);
    }

    private static Wave ToWave(double gain, params Signal[] channels)
    {
        double scale = short.MaxValue * Math.Min(gain, Ceiling / channels.Max(channel => channel.Peak));
        var samples = new short[channels[0].Length * channels.Length];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = (short)Math.Round(scale * channels[i % channels.Length].Samples[i / channels.Length]);
        return new Wave(samples, channels.Length, Signal.Rate);
    }
}
