/*
 * Lists the interface effects and composes each from short phrases, chords and noises. A method
 * mixes its layers by weight and uses After to place them in time, often on a multiple of a
 * phrase's step, so a change of tempo means changing the matching delay too. Each recipe's level
 * fixes the final peak, so the weights inside a method only balance its layers against each other.
 */
using static Orvanta.Content.Sounds.Band;
using static Orvanta.Content.Sounds.Curve;
using static Orvanta.Content.Sounds.Drums;
using static Orvanta.Content.Sounds.Foley;
using static Orvanta.Content.Sounds.Oscillators;

namespace Orvanta.Content.Sounds;

/// <summary>The sounds of the screens. They are tuned to D, so that they agree with the music under them.</summary>
public static class InterfaceSounds
{
    // The more often a sound is heard, the softer it is.
    private const double Tap = -28;
    /// <summary>
    /// This is 8 decibels above a tap, about 2.5 times its amplitude, and 4 below an occasion.
    /// </summary>
    private const double Routine = -20;
    private const double Occasion = -16;

    public static IReadOnlyList<Recipe> All { get; } =
    [
        new("mic_03", Routine, RuneBroken),
        new("mic_04", Routine, RunesMerged),
        new("mic_05", Routine, RuneSet),
        new("mic_06", Routine, RuneTakenOut),
        new("mic_07", Occasion, Victory),
        new("mic_08", Occasion, Defeat),
        new("mic_09", Routine, WorkerHired),
        new("mic_10", Routine, WorkerDismissed),
        new("mic_11", Occasion, LevelUp),
        new("mic_12", Routine, Upgraded),
        new("mic_13", Routine, UpgradeFailed),
        new("mic_14", Routine, Dismantled),
        new("mic_15", Routine, Composed),
        new("mic_16", Routine, PieceFinished),
        new("mic_17", Tap, CellTapped),
        new("mic_18", Routine, () => Coins(0.25)),
        new("mic_19", Tap, ButtonClicked),
        new("mic_20", Occasion, ChestOpened),
        new("mic_21", Routine, Researched),
        new("mic_22", Routine, () => Phrase(Bell, 0.12, "A5 D6", hold: 0.25)),
    ];

    private static Signal RuneBroken() => Hit(210) + 0.6 * Pebbles(0.3, 900) + 0.3 * Shards(0.22);

    /// <summary>
    /// The leading rest delays the bells by one step of 0.06 seconds. They then enter at 0.06, 0.12
    /// and 0.18 but last 0.3 each, so they overlap into a chord.
    /// </summary>
    private static Signal RunesMerged() =>
        (0.4 * Whoosh(0.22, 500, 1800) + Phrase(Bell, 0.06, "- A4 E5 A5", hold: 0.3)).InRoom();

    private static Signal RuneSet() => 0.6 * Wood(700, 0.05) + (Wood(440) + 0.5 * Chord(Bell, 0.22, "D6")).After(0.06);

    private static Signal RuneTakenOut() =>
        0.6 * Wood(880, 0.05) + Bubble(330, 0.1).After(0.03) + 0.4 * Chord(Marimba, 0.05, "A4").After(0.1);

    /// <summary>Bare fifths: a major third would grate on the battle music, which plays on in the minor.</summary>
    private static Signal Victory() =>
        (
            Phrase(Horn, 0.11, "D4 A4:2 G4 A4:2 D5:7")
            + 0.8 * Chord(Horn, 0.77, "D3 A3 A4").After(0.66)
            + 0.5 * Drum(110, 0.3)
            + (0.7 * Drum(73, 0.5) + 0.15 * Cymbal(1)).After(0.66)
        ).InRoom(0.4);

    /// <summary>
    /// The parts meet on the last note. The reed reaches D4 after 2 + 2 + 2 steps of 0.13, which is
    /// 0.78 seconds; the harp's third note falls at 2 * 0.39, also 0.78, and the pad and drum are
    /// delayed by the same time.
    /// </summary>
    private static Signal Defeat() =>
        (
            Phrase(Reed, 0.13, "A4:2 F4:2 E4:2 D4:6")
            + 0.6 * Phrase(Harp, 0.39, "Bb2 A2 D3")
            + (0.5 * Chord(Pad, 0.5, "F3 A3") + 0.5 * Drum(73, 0.5)).After(0.78)
        ).InRoom(0.4);

    private static Signal WorkerHired() => 0.35 * Coins(0.18) + Phrase(Lute, 0.08, "- D4 F#4 A4 D5:3");

    private static Signal WorkerDismissed() => Phrase(Lute, 0.13, "A4 E4") + 0.7 * Wood(200, 0.14).After(0.3);

    /// <summary>
    /// Six harp notes at 0.055 seconds take 0.33, so the bells and horns enter on the step right
    /// after the run.
    /// </summary>
    private static Signal LevelUp() =>
        (
            Phrase(Harp, 0.055, "D4 F#4 A4 D5 F#5 A5")
            + (0.8 * Phrase(Bell, 0.07, "D6 A5 F#6", hold: 0.4) + 0.6 * Chord(Horn, 0.5, "D4 F#4 A4")).After(0.33)
        ).InRoom(0.4);

    private static Signal Upgraded() => (0.7 * Anvil("D5") + Phrase(Bell, 0.07, "- F#5 A5 D6", hold: 0.25)).InRoom();

    /// <summary>
    /// The rest of 0.14 seconds equals the length of the metal, so the falling marimba notes start
    /// as the clank ends.
    /// </summary>
    private static Signal UpgradeFailed() =>
        0.7 * Metal(310, 0.14) + 0.25 * Whoosh(0.35, 1500, 400) + Phrase(Marimba, 0.14, "- F4 C#4");

    /// <summary>
    /// The coins begin at 0.22 seconds, when the scatter's span is over; 22 * 0.2 = 4.4 gives 4 of
    /// them.
    /// </summary>
    private static Signal Dismantled() =>
        Hit() + 0.6 * Scatter(0.22, 5, x => Metal(420 + 500 * x, 0.16)) + 0.35 * Coins(0.2).After(0.22);

    private static Signal Composed() =>
        (
            0.5 * Bubbles(0.3, 420)
            + 0.4 * Whoosh(0.35, 300, 700, 2000)
            + (0.5 * Anvil("A4") + Chord(Bell, 0.3, "D5 A5 E6")).After(0.3)
        ).InRoom();

    private static Signal PieceFinished() =>
        (0.6 * Anvil("A5") + Anvil("D6").After(0.12) + 0.1 * Cymbal(0.5).After(0.15)).InRoom();

    /// <summary>
    /// The pitch settles on 587 hertz, which is D5, and the knock at 1175 is the D an octave
    /// higher.
    /// </summary>
    private static Signal CellTapped() => Sine(0.07, Settling(480, 587)).Struck(0.003) + 0.25 * Wood(1175, 0.04);

    private static Signal ButtonClicked() => Wood(587, 0.07) + 0.5 * Wood(294, 0.06);

    /// <summary>
    /// The harp waits 4 steps of 0.04 seconds and plays 7 notes, ending at 11 * 0.04 = 0.44, where
    /// the bells and pad come in.
    /// </summary>
    private static Signal ChestOpened() =>
        (
            0.6 * Wood(820, 0.05)
            + 0.7 * Wood(260, 0.12).After(0.07)
            + 0.3 * Whoosh(0.4, 300, 900, 2600).After(0.08)
            + 0.7 * Phrase(Harp, 0.04, "-:4 D4 E4 A4 B4 D5 E5 A5")
            + (Phrase(Bell, 0.08, "D6 A5 F#6", hold: 0.4) + 0.5 * Chord(Pad, 0.4, "D4 A4 F#5")).After(0.44)
        ).InRoom(0.4);

    private static Signal Researched() =>
        (0.3 * Whoosh(0.12, 1400, 3000) + Phrase(Bell, 0.075, "- E5 A5 B5 E6", hold: 0.22)).InRoom();

    private static Signal Anvil(string note) => Metal(Notation.Hz(note), 0.55) + 0.4 * Hit(220);
}
