using static Orvanta.Content.Sounds.Curve;
using static Orvanta.Content.Sounds.Drums;
using static Orvanta.Content.Sounds.Oscillators;

namespace Orvanta.Content.Sounds;

/// <summary>The everyday noises from which effects are put together. Each peaks at about 1.</summary>
public static class Foley
{
    /// <summary>A few notes in <see cref="Notation"/>.</summary>
    /// <param name="hold">Notes last at least this long, so that a quick run rings together.</param>
    public static Signal Phrase(Instrument instrument, double stepSeconds, string line, double hold = 0) =>
        Signal
            .Mix(
                from mark in Notation.Read(line)
                let seconds = Math.Max(hold, mark.Steps * stepSeconds)
                select (mark.Step * stepSeconds, instrument(Notation.Hz(mark.Word), seconds))
            )
            .Normalised();

    public static Signal Chord(Instrument instrument, double seconds, string notes) =>
        Phrase(instrument, 0, notes, seconds);

    /// <summary>Air that swells and fades while its pitch glides through the given frequencies.</summary>
    public static Signal Whoosh(double seconds, params double[] hz) =>
        Noise(seconds).BandPass(Through(hz), 2.2).LowPass(5000).Faded(0.45 * seconds, 0.55 * seconds).Normalised();

    public static Signal Hit(double hz = 130) =>
        (Drum(hz, 0.16) + 0.7 * Noise(0.09).BandPass(Through(1500, 600), 1).Normalised().Struck()).Normalised();

    /// <summary>A blade through the air, and its edge ringing.</summary>
    public static Signal Cut(double hz) =>
        Whoosh(0.14, 0.5 * hz, 1.6 * hz, hz) + (0.3 * Metal(hz, 0.3) + 0.6 * Hit(170)).After(0.08);

    public static Signal Rumble(double seconds, double hz) =>
        Noise(seconds).LowPass(Through(2 * hz, hz, hz / 2), 1.2).Normalised().Struck(0.01);

    public static Signal Flames(double seconds) =>
        Noise(seconds).LowPass(Through(500, 1500, 700, 300)).Fluttered(17, 0.4).Faded(0.08, 0.7 * seconds).Normalised()
        + 0.35 * Crackle(seconds, 2200);

    public static Signal Crackle(double seconds, double hz) =>
        Scatter(seconds, (int)(45 * seconds), x => Noise(0.008 + 0.01 * x).BandPass(hz * (0.6 + x), 2).Struck(0.001));

    public static Signal Pebbles(double seconds, double hz) =>
        Scatter(seconds, (int)(28 * seconds), x => Wood(hz * (0.7 + x), 0.05));

    public static Signal Coins(double seconds) =>
        Scatter(seconds, (int)(22 * seconds), x => Metal(1900 + 900 * x, 0.2));

    public static Signal Shards(double seconds) =>
        Scatter(seconds, (int)(34 * seconds), x => Metal(1400 + 1700 * x, 0.12));

    public static Signal Bubble(double hz, double seconds = 0.07) =>
        Sine(seconds, Through(hz, 1.9 * hz)).Struck(0.004).Normalised();

    public static Signal Bubbles(double seconds, double hz) =>
        Scatter(seconds, (int)(24 * seconds), x => Bubble(hz * (0.6 + 1.2 * x)));

    /// <summary>A low, beating hum of dark magic.</summary>
    public static Signal Drone(double seconds, Curve hz) =>
        (Buzz(seconds, hz) + Buzz(seconds, 1.06 * hz) + 0.6 * Buzz(seconds, 1.41 * hz))
            .LowPass(Through(300, 1100, 350), 2)
            .Faded(0.25 * seconds, 0.5 * seconds)
            .Normalised();
}
