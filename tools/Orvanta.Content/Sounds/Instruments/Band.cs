using static Orvanta.Content.Sounds.Curve;
using static Orvanta.Content.Sounds.Oscillators;

namespace Orvanta.Content.Sounds;

/// <summary>Plays one note, held for a time. It may ring on afterwards.</summary>
public delegate Signal Instrument(double hz, double seconds);

/// <summary>The pitched instruments.</summary>
public static class Band
{
    public static Signal Lute(double hz, double seconds) =>
        Pluck(hz, seconds + 0.25, place: 0.17, softness: 1.3, decay: 3.2);

    public static Signal Harp(double hz, double seconds) =>
        Pluck(hz, seconds + 0.7, place: 0.3, softness: 1.6, decay: 2.6);

    public static Signal Bass(double hz, double seconds) =>
        Pluck(hz, seconds + 0.08, place: 0.22, softness: 1.6, decay: 2.8);

    public static Signal Bell(double hz, double seconds) =>
        Ring(
            2 * seconds,
            [(hz, 1, 2.4 * seconds), (2 * hz, 0.28, seconds), (3.01 * hz, 0.1, 0.4), (5.43 * hz, 0.05, 0.12)]
        );

    public static Signal Marimba(double hz, double seconds) =>
        Ring(seconds + 0.2, [(hz, 1, seconds + 0.25), (4 * hz, 0.2, 0.12), (9.2 * hz, 0.04, 0.04)]);

    public static Signal Flute(double hz, double seconds)
    {
        double length = seconds + 0.05;
        var tone = Tone(length, Sung(hz, length, 0.006), 1, 0.3, 0.14, 0.04, 0.02);
        var breath = Noise(length, (int)hz).BandPass(2 * hz, 2.5).Shaped(Settling(0.35, 0.09));
        return (tone + breath).Shaped(Through(0.85, 1, 0.9, 0.7)).Faded(0.035, 0.09);
    }

    public static Signal Reed(double hz, double seconds)
    {
        double length = seconds + 0.06;
        return Tone(length, Sung(hz, length, 0.003), 1, 0.12, 0.55, 0.1, 0.25, 0.06, 0.09, 0.02, 0.03)
            .Shaped(Through(0.75, 1, 0.7))
            .Faded(0.05, 0.12);
    }

    /// <summary>It brightens as the breath builds, which is what makes brass sound like brass.</summary>
    public static Signal Horn(double hz, double seconds)
    {
        double length = seconds + 0.04;
        var brightness = new Curve(progress => hz * (1.2 + 3.3 * Ease(progress * length / 0.06) - 1.5 * progress));
        var players = Buzz(length, Sung(hz, length, 0.004)) + 0.35 * Buzz(length, 1.003 * hz);
        return players.LowPass(brightness).Shaped(Through(1, 0.85, 0.75)).Faded(0.02, 0.07);
    }

    /// <summary>A section of strings holding a note.</summary>
    public static Signal Pad(double hz, double seconds) =>
        Section(hz, seconds + 0.35).LowPass(1300).Faded(Math.Min(0.35, seconds / 2), 0.45);

    /// <summary>A section of strings playing short, bitten notes.</summary>
    public static Signal Bows(double hz, double seconds) =>
        Section(hz, seconds + 0.05).LowPass(Through(2600, 1100)).Shaped(Through(1, 0.3)).Faded(0.01, 0.06);

    /// <param name="place">Where along the string it is plucked; nearer the end is brighter.</param>
    /// <param name="softness">How steeply the harmonics fall away.</param>
    private static Signal Pluck(double hz, double seconds, double place, double softness, double decay) =>
        Ring(
            seconds,
            Enumerable
                .Range(1, 24)
                .Select(n =>
                    (
                        n * hz * (1 + 0.00002 * n * n),
                        Math.Sin(Math.PI * n * place) / Math.Pow(n, softness),
                        decay / (1 + 0.1 * n + n * hz / 1400)
                    )
                )
        );

    private static Signal Section(double hz, double seconds) =>
        Buzz(seconds, hz)
        + 0.5 * Buzz(seconds, 1.004 * hz * Wobble(4.7 * seconds, 0.002)).After(0.007)
        + 0.5 * Buzz(seconds, 0.9965 * hz * Wobble(5.6 * seconds, 0.002)).After(0.012);

    /// <summary>A pitch whose vibrato sets in only as the note is held, as a player's does.</summary>
    private static Curve Sung(double hz, double seconds, double depth) =>
        hz * Wobble(5.2 * seconds, new Curve(progress => depth * Ease((progress * seconds - 0.15) / 0.35)));
}
