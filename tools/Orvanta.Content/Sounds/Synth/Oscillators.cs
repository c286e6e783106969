using System.Numerics;
using Orvanta.Engine;

namespace Orvanta.Content.Sounds;

/// <summary>The raw material of every sound. Noise is seeded, so that a recipe always gives the same result.</summary>
public static class Oscillators
{
    /// <summary>A pitched sound, given the strength of each harmonic from the first up.</summary>
    public static Signal Tone(double seconds, Curve hz, params double[] harmonics)
    {
        double phase = 0;
        return Signal.Of(
            seconds,
            time =>
            {
                double now = hz.At(time / seconds);
                var turn = Complex.FromPolarCoordinates(1, phase);
                var harmonic = turn;
                double sum = 0;
                for (int n = 1; n <= harmonics.Length && n * now < Signal.HighestHz; n++, harmonic *= turn)
                    sum += harmonics[n - 1] * harmonic.Imaginary;
                phase += Math.Tau * now / Signal.Rate;
                return sum;
            }
        );
    }

    public static Signal Sine(double seconds, Curve hz) => Tone(seconds, hz, 1);

    /// <summary>Every harmonic, each weaker than the last: a bowed string, a lip or a throat before any filter.</summary>
    public static Signal Buzz(double seconds, Curve hz) =>
        Tone(seconds, hz, [.. Enumerable.Range(1, 60).Select(n => 1.0 / n)]);

    /// <summary>A struck body. Each mode falls by 60 dB in its own number of seconds.</summary>
    public static Signal Ring(double seconds, IEnumerable<(double Hz, double Gain, double Decay)> modes) =>
        Signal
            .Mix(modes.Where(mode => mode.Hz < Signal.HighestHz).Select(mode => Mode(seconds, mode)))
            .Faded(0.0015, Math.Min(0.15, seconds / 3))
            .Normalised();

    public static Signal Noise(double seconds, int seed = 0)
    {
        var random = new SeededRandom(Signal.Frames(seconds) + seed);
        return Signal.Of(seconds, _ => random.Range(-1f, 1f));
    }

    /// <summary>Small sounds strewn over a time and fading with it. A grain is given a number from 0 to 1 to vary by.</summary>
    public static Signal Scatter(double seconds, int count, Func<double, Signal> grain)
    {
        var random = new SeededRandom(Signal.Frames(seconds) + count);
        var cues = Enumerable
            .Range(0, count)
            .Select(index => (index + random.Range(0f, 0.8f)) / count)
            .Select(progress => (progress * seconds, (1 - 0.75 * progress) * grain(random.Range(0f, 1f))));
        return Signal.Mix(cues).Normalised();
    }

    private static Signal Mode(double seconds, (double Hz, double Gain, double Decay) mode)
    {
        double loss = Math.Pow(0.001, 1 / (mode.Decay * Signal.Rate));
        var turn = Complex.FromPolarCoordinates(loss, Math.Tau * mode.Hz / Signal.Rate);
        Complex state = mode.Gain;
        return Signal.Of(Math.Min(seconds, 2 * mode.Decay), _ => (state *= turn).Imaginary);
    }
}
