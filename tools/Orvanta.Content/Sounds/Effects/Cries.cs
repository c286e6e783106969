/*
 * Builds the attack voices as a list of recipes whose sound is made only when Make is called.
 * Every voice passes through Cry, which adds the room and the common level; Shout first mixes in a
 * weapon's swing and then hands over to Cry. Short voices are written in the list, and the layered
 * ones have methods of their own.
 */
using static Orvanta.Content.Sounds.Curve;
using static Orvanta.Content.Sounds.Drums;
using static Orvanta.Content.Sounds.Foley;
using static Orvanta.Content.Sounds.Oscillators;
using static Orvanta.Content.Sounds.Vowel;

namespace Orvanta.Content.Sounds;

/// <summary>The voices of the families of heroes. One is heard at every plain attack, so they are short and soft.</summary>
public static class Cries
{
    /// <summary>
    /// At -21 decibels the loudest moment is about 0.09 of full scale, 3 decibels under the skill
    /// sounds.
    /// </summary>
    private const double Level = -21;

    public static IReadOnlyList<Recipe> All { get; } =
    [
        Shout("youth", () => new Throat(1.1).Cry(0.22, Through(215, 255, 185), Eh, Ah, Ah)),
        Shout("man", () => new Throat(1, Growl: 0.15).Cry(0.23, Through(145, 172, 115), Ah, Ah, Uh)),
        Shout("brute", () => new Throat(0.86, 0.35, 0.55).Cry(0.3, Through(100, 125, 78), Oo, Ah, Uh)),
        Shout(
            "elder",
            () => new Throat(0.96, 0.45, 0.2).Cry(0.3, Through(128, 142, 105) * Wobble(2, 0.03), Oh, Oh, Oo)
        ),
        Shout("woman", () => new Throat(1.17, 0.35).Cry(0.23, Through(285, 335, 245), Eh, Ah, Ah)),
        Shout("girl", () => new Throat(1.3, 0.3).Cry(0.2, Through(370, 460, 385), Ee, Ah, Ah)),
        Shout("goblin", Cackle),
        Shout("beast", () => new Throat(0.8, 0.7, 0.9).Cry(0.38, Through(85, 140, 120, 70), Oo, Ah, Ah, Oh)),
        Cry("undead", () => new Throat(0.9, 1.6, 0.7).Cry(0.4, Through(88, 64), Eh, Uh, Oh) + 0.5 * Pebbles(0.25, 950)),
        Cry("spirit", Wail),
        Cry("slime", Squelch),
        Cry("insect", Chitter),
        Cry("stone", () => Rumble(0.45, 260) + 0.4 * Pebbles(0.35, 420) + 0.8 * Hit(85).After(0.08)),
        Cry("machine", Clockwork),
        Cry(
            "dragon",
            () => new Throat(0.68, 0.8, 0.8).Cry(0.6, Through(70, 130, 105, 55), Oh, Ah, Ah, Oo) + 0.4 * Flames(0.55)
        ),
        Cry("bird", Screech),
    ];

    private static Recipe Cry(string name, Func<Signal> voice) => new(name, Level, () => voice().InRoom(0.2, 0.4));

    /// <summary>A voice with the swing of a weapon behind it.</summary>
    private static Recipe Shout(string name, Func<Signal> voice) =>
        Cry(name, () => voice() + 0.35 * Whoosh(0.17, 700, 2200, 900).After(0.05));

    /// <summary>
    /// The second syllable starts at 0.11 seconds, exactly when the first has run its length, so
    /// the two numbers must change together.
    /// </summary>
    private static Signal Cackle()
    {
        var throat = new Throat(1.4, 0.4, 0.35);
        return throat.Cry(0.11, Through(420, 500), Ee, Eh) + throat.Cry(0.16, Through(490, 350), Eh, Ah).After(0.11);
    }

    private static Signal Wail() =>
        new Throat(1.1, 1.2).Cry(0.5, Through(310, 440, 290) * Wobble(3.5, 0.025), Oo, Oh, Oo)
        + 0.3 * Whoosh(0.5, 500, 1400, 600);

    private static Signal Squelch() =>
        Tone(0.22, Through(150, 340, 190) * Wobble(5, 0.12), 1, 0.35, 0.12).Faded(0.02, 0.12)
        + 0.8 * Bubbles(0.2, 480).After(0.08);

    /// <summary>
    /// Filtering changes the buzz's strength, so it is normalised before the pebbles join;
    /// otherwise the 0.6 would not fix the balance. Pebbles(0.22, 1500) asks for 28 * 0.22 = 6.16,
    /// cut to 6 knocks.
    /// </summary>
    private static Signal Chitter() =>
        Buzz(0.28, Through(190, 250, 175)).BandPass(1300, 1.5).Fluttered(42, 0.8).Faded(0.04, 0.14).Normalised()
        + 0.6 * Pebbles(0.22, 1500);

    /// <summary>
    /// The ratchet of 5 knocks spans 0.2 seconds, and the metal strikes as it ends.
    /// </summary>
    private static Signal Clockwork() =>
        0.6 * Pebbles(0.2, 1200)
        + 0.4 * Buzz(0.24, Through(110, 240)).LowPass(1200, 3).Faded(0.04, 0.06).Normalised()
        + Metal(370, 0.25).After(0.2);

    /// <summary>
    /// A plain Tone replaces the Throat here, with a glide peaking near 1450 hertz where the Throat
    /// voices stay at about 500 or below.
    /// </summary>
    private static Signal Screech() =>
        Tone(0.34, Through(950, 1450, 1250, 850) * Wobble(16, 0.03), 1, 0.35, 0.12).Faded(0.03, 0.22)
        + 0.8 * Whoosh(0.36, 400, 800, 350).Fluttered(9, 0.8);
}
