using static Orvanta.Content.Sounds.Curve;
using static Orvanta.Content.Sounds.Oscillators;

namespace Orvanta.Content.Sounds;

/// <summary>Everything that is hit.</summary>
public static class Drums
{
    /// <summary>A slack skin: deep for a war drum, short for a blow.</summary>
    public static Signal Drum(double hz, double seconds) =>
        (
            Sine(seconds, Settling(1.9 * hz, hz)).Struck()
            + 0.45 * Sine(seconds / 2, Settling(3.1 * hz, 2.3 * hz)).Struck()
            + 0.5 * Noise(0.06, (int)hz).LowPass(14 * hz).Normalised().Struck()
        ).Normalised();

    public static Signal Snare() =>
        0.6 * Drum(185, 0.12) + Noise(0.2).BandPass(2400, 0.7).LowPass(5500).Normalised().Struck();

    public static Signal Shaker() => Noise(0.1).BandPass(5200, 1.6).Normalised().Struck(0.014);

    public static Signal Cymbal(double seconds) =>
        Noise(seconds).HighPass(2500).LowPass(Through(7000, 3500)).Normalised().Struck(0.006);

    public static Signal Wood(double hz, double seconds = 0.09) =>
        Ring(seconds, [(hz, 1, seconds), (1.58 * hz, 0.3, seconds / 2), (2.71 * hz, 0.15, seconds / 3)]);

    /// <summary>A bar of metal: an anvil when low and long, a coin when high and short.</summary>
    public static Signal Metal(double hz, double seconds) =>
        Ring(
            seconds,
            [
                (hz, 1, seconds),
                (1.007 * hz, 0.3, seconds),
                (1.51 * hz, 0.4, 0.5 * seconds),
                (2.76 * hz, 0.4, 0.4 * seconds),
                (4.07 * hz, 0.18, 0.2 * seconds),
                (5.4 * hz, 0.1, 0.1 * seconds),
            ]
        );
}
