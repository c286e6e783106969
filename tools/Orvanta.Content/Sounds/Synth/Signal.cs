namespace Orvanta.Content.Sounds;

/// <summary>A stretch of mono sound. Every operation makes a new one; <c>+</c> mixes and <c>*</c> scales.</summary>
public sealed partial class Signal(float[] samples)
{
    /// <summary>Samples a second: enough for mellow instruments, and it keeps the files small.</summary>
    public const int Rate = 22050;

    /// <summary>No partial is made above this frequency, so nothing aliases.</summary>
    public const double HighestHz = 0.42 * Rate;

    public float[] Samples => samples;
    public int Length => samples.Length;
    public double Seconds => (double)Length / Rate;
    public double Peak => samples.Max(Math.Abs);

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Samples a function of time, in order, so the function may keep state.</summary>
    public static Signal Of(double seconds, Func<double, double> atTime)
    {
        var made = new float[Frames(seconds)];
        for (int i = 0; i < made.Length; i++)
            made[i] = (float)atTime((double)i / Rate);
        return new Signal(made);
    }

    public static Signal Mix(params IEnumerable<Signal> signals) => Mix(signals.Select(signal => (0.0, signal)));

    public static Signal Mix(IEnumerable<(double Start, Signal Signal)> cues)
    {
        var placed = cues.Select(cue => (First: Frames(cue.Start), cue.Signal)).ToList();
        var sum = new float[placed.Max(cue => cue.First + cue.Signal.Length)];
        foreach (var (first, signal) in placed)
            for (int i = 0; i < signal.Length; i++)
                sum[first + i] += signal.Samples[i];
        return new Signal(sum);
    }

    public static Signal operator +(Signal one, Signal other) => Mix(one, other);

    public static Signal operator *(double gain, Signal signal) => signal.Map((sample, _) => gain * sample);

    public Signal After(double seconds) => Mix([(seconds, this)]);

    /// <summary>Scaled to a peak of 1, so that the gains in a recipe mean the same for every ingredient.</summary>
    public Signal Normalised() => 1 / Peak * this;

    public Signal Shaped(Curve gain) => Map((sample, time) => sample * gain.At(time / Seconds));

    /// <summary>Eases in from silence and out to silence.</summary>
    public Signal Faded(double attack, double release) =>
        Map((sample, time) => sample * Curve.Ease(time / attack) * Curve.Ease((Seconds - time) / release));

    /// <summary>Rises quickly, then dies away over its whole length, like something struck.</summary>
    public Signal Struck(double attack = 0.002) =>
        Map((sample, time) => sample * Math.Exp(-4.5 * time / Seconds)).Faded(attack, Seconds / 4);

    /// <summary>Wavers in loudness: a flutter when slow, a growl when fast.</summary>
    public Signal Fluttered(double hz, double depth) =>
        Map((sample, time) => sample * (1 - depth * (0.5 - 0.5 * Math.Cos(Math.Tau * hz * time))));

    /// <summary>Bent into a loop: whatever rings on past the end sounds over the beginning.</summary>
    public Signal Looped(double seconds)
    {
        var loop = new float[Frames(seconds)];
        for (int i = 0; i < Length; i++)
            loop[i % loop.Length] += samples[i];
        return new Signal(loop);
    }

    private Signal Map(Func<double, double, double> ofSampleAndTime)
    {
        int next = 0;
        return Of(Seconds, time => ofSampleAndTime(samples[next++], time));
    }
}
