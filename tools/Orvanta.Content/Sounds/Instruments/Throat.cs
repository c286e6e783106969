using static Orvanta.Content.Sounds.Curve;
using static Orvanta.Content.Sounds.Oscillators;

namespace Orvanta.Content.Sounds;

/// <summary>A vowel: the first three resonances of a man's mouth, in hertz.</summary>
public readonly record struct Vowel(double First, double Second, double Third)
{
    public static Vowel Ah => new(730, 1150, 2500);
    public static Vowel Eh => new(530, 1800, 2500);
    public static Vowel Ee => new(300, 2200, 2900);
    public static Vowel Oh => new(480, 820, 2450);
    public static Vowel Oo => new(320, 780, 2300);
    public static Vowel Uh => new(600, 1200, 2400);
}

/// <summary>A voice: a buzz and some breath, sent through the resonances of a mouth.</summary>
/// <param name="Formants">Scales the resonances: 1 for a man, more for a smaller head, less for a larger.</param>
/// <param name="Breath">How much air is heard beside the pitch.</param>
/// <param name="Growl">From 0, a clear voice, to 1, a rattle.</param>
public sealed record Throat(double Formants, double Breath = 0.25, double Growl = 0)
{
    private const double FourthFormant = 3400;
    private const double GrowlHz = 34;

    /// <summary>A shout that opens with an "h" and glides through two vowels or more.</summary>
    public Signal Cry(double seconds, Curve hz, params Vowel[] vowels)
    {
        var cords = Buzz(seconds, hz * Unsteadiness(seconds)).Fluttered(GrowlHz, Growl).Faded(0.06, seconds / 2);
        var air = Noise(seconds).Shaped(Settling(0.5 + Breath, Breath)).Faded(0.015, seconds / 3);
        var mouth = (cords + 0.6 * air)
            .LowPass(Track(vowels, vowel => vowel.First), 4.5)
            .LowPass(Track(vowels, vowel => vowel.Second), 8)
            .LowPass(Track(vowels, vowel => vowel.Third), 12)
            .LowPass(Formants * FourthFormant, 12);
        // A real mouth has further resonances, which hold up its treble; without them the voice is muffled.
        return (mouth + 6 * mouth.HighPass(Formants * 2400)).Normalised();
    }

    private Curve Track(Vowel[] vowels, Func<Vowel, double> formant) => Formants * Through([.. vowels.Select(formant)]);

    /// <summary>A perfectly steady pitch sounds like a machine.</summary>
    private Curve Unsteadiness(double seconds)
    {
        float[] drift = Noise(seconds).LowPass(45).Normalised().Samples;
        return new Curve(progress => 1 + (0.02 + 0.08 * Growl) * drift[(int)(progress * (drift.Length - 1))]);
    }
}
