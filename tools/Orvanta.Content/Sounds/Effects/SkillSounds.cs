/*
 * Lists the skill effects as recipes that synthesise nothing until Make is called. Strike and
 * Spell give them all the same level and differ only in the room they put around the sound. Most
 * entries are mixed in place from the shared noises and instruments, with a blow delayed until the
 * rush of air before it is nearly or wholly spent; Arrow, Lightning and Choir hold the longer
 * ones.
 */
using static Orvanta.Content.Sounds.Band;
using static Orvanta.Content.Sounds.Curve;
using static Orvanta.Content.Sounds.Drums;
using static Orvanta.Content.Sounds.Foley;
using static Orvanta.Content.Sounds.Oscillators;

namespace Orvanta.Content.Sounds;

/// <summary>The sounds of active skills, each named after the effect clip that it goes with.</summary>
public static class SkillSounds
{
    /// <summary>
    /// One level serves strikes and spells alike, so layering more parts in an entry does not raise
    /// its peak.
    /// </summary>
    private const double Level = -18;

    public static IReadOnlyList<Recipe> All { get; } =
    [
        Strike("slash", () => Cut(1500)),
        Strike("cross", () => Cut(1350) + Cut(1800).After(0.13)),
        Strike("pierce", () => Whoosh(0.15, 700, 3400) + (Hit(200) + 0.35 * Metal(2100, 0.35)).After(0.11)),
        Strike("blow", () => 0.5 * Whoosh(0.14, 250, 800) + (Hit(90) + 0.7 * Rumble(0.3, 350)).After(0.09)),
        Strike("quake", () => Hit(65) + 1.4 * Rumble(0.9, 240).Fluttered(11, 0.5) + 0.3 * Pebbles(0.6, 480)),
        Strike("bleed", () => Cut(1050) + 0.5 * Bubbles(0.25, 280).After(0.13)),
        Strike("arrow", Arrow),
        Strike(
            "dagger",
            () => Whoosh(0.24, 1300, 2800).Fluttered(24, 0.8) + (0.8 * Hit(240) + 0.3 * Metal(2400, 0.2)).After(0.2)
        ),
        Strike("fire", () => Flames(0.75) + 0.8 * Drum(75, 0.4).After(0.04)),
        Strike("fireball", () => 0.7 * Whoosh(0.28, 300, 1300, 700) + (Flames(0.4) + 0.8 * Hit(100)).After(0.2)),
        Strike("lightning", Lightning),
        Strike("wind", () => Whoosh(0.65, 350, 1300, 650, 1600, 500) + 0.4 * Whoosh(0.5, 900, 2600, 1200)),
        Strike("poison", () => Bubbles(0.55, 320) + 0.2 * Whoosh(0.55, 2800, 1500)),
        Strike("shield", () => Metal(294, 0.6) + 0.6 * Hit(120) + 0.5 * Chord(Pad, 0.25, "D4 A4")),
        Spell(
            "frost",
            () => 0.6 * Whoosh(0.5, 2800, 1100) + 0.6 * Shards(0.45) + 0.5 * Phrase(Bell, 0.07, "A6 E6 D6", hold: 0.2)
        ),
        Spell("icebolt", () => 0.7 * Whoosh(0.22, 1100, 3200) + (0.6 * Hit(230) + Shards(0.22)).After(0.17)),
        Spell("shadow", () => Drone(0.65, Through(147, 98)) + 0.5 * Whoosh(0.4, 1900, 350)),
        Spell(
            "darkbolt",
            () => Drone(0.35, Through(330, 120)) + 0.4 * Whoosh(0.28, 500, 1500) + 0.8 * Hit(95).After(0.25)
        ),
        Spell("curse", () => 0.8 * Drone(0.7, 110 * Wobble(4, 0.04)) + Phrase(Bell, 0.13, "D5 G#4 D4", hold: 0.25)),
        Spell("holy", () => Choir(0.7, "D4 A4 D5") + 0.7 * Chord(Bell, 0.4, "D6 A5") + 0.5 * Hit(110)),
        Spell("heal", () => Phrase(Bell, 0.07, "D5 G5 A5 D6", hold: 0.3) + 0.4 * Chord(Flute, 0.45, "D5")),
        Spell("bless", () => Phrase(Horn, 0.1, "A3 D4 A4:3") + 0.5 * Phrase(Bell, 0.06, "-:3 A5 D6", hold: 0.25)),
        Spell("revive", () => Phrase(Harp, 0.05, "D4 G4 A4 D5 G5 A5 D6") + 0.9 * Choir(0.8, "D4 A4 E5").After(0.12)),
    ];

    private static Recipe Strike(string name, Func<Signal> sound) => new(name, Level, () => sound().InRoom(0.25, 0.4));

    private static Recipe Spell(string name, Func<Signal> sound) => new(name, Level, () => sound().InRoom(0.45));

    /// <summary>
    /// The lute is held for 0 seconds but still sounds, because Lute adds 0.25 seconds of ringing
    /// to any note. The arrow lands at 0.19, just before the 0.2 seconds of air run out.
    /// </summary>
    private static Signal Arrow() =>
        0.7 * Lute(147, 0).Struck() + 0.6 * Whoosh(0.2, 3000, 1400) + (Wood(330) + 0.6 * Hit(190)).After(0.19);

    /// <summary>
    /// The crackle asks for 45 * 0.28 = 12.6, cut to 12 snaps. The rumble starts at 0.06 and runs
    /// 0.8 seconds, so it rolls on long after the other layers, which end by 0.28.
    /// </summary>
    private static Signal Lightning() =>
        Crackle(0.28, 2000)
        + 0.6 * Buzz(0.2, Settling(900, 90)).Fluttered(60, 0.8).LowPass(3500).Struck()
        + 0.8 * Noise(0.18).LowPass(Through(4500, 1200)).Struck()
        + Rumble(0.8, 300).Fluttered(8, 0.5).After(0.06);

    /// <summary>
    /// Chord plays the notes with a step of 0, so they start together and each lasts the full time.
    /// The mix is normalised, so more notes do not make it louder.
    /// </summary>
    private static Signal Choir(double seconds, string notes) => Chord(Sing, seconds, notes);

    /// <summary>
    /// Multiplying by the length keeps the vibrato's rate the same for short and long notes: 3.5
    /// waves in 0.7 seconds, 4 in 0.8. The extra fade softens the abrupt opening that Cry gives a
    /// shout.
    /// </summary>
    private static Signal Sing(double hz, double seconds) =>
        new Throat(1.12).Cry(seconds, hz * Wobble(5 * seconds, 0.006), Vowel.Oh, Vowel.Ah).Faded(0.12, 0.2);
}
