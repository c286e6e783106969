/*
 * Composes the battle loop: 40 bars of 16 steps, counted from 0. Render creates one Score from the
 * harmony, seats the melodies, accompaniment and bass on it, lets SeatDrums add the percussion to
 * the same score, and only then renders it to a Wave. The strains start at bars 0, 4, 12, 20, 28
 * and 32, and those numbers recur in the melody entries, the bar ranges and the drum fills, so
 * moving a strain means changing all of them.
 */
using Orvanta.Engine;
using static Orvanta.Content.Sounds.Band;
using static Orvanta.Content.Sounds.Drums;

namespace Orvanta.Content.Sounds;

/// <summary>
/// Battle: horns over galloping strings and war drums, in D minor. Four bars of muster, the call and its answer,
/// a rally in the major, four bars that climb, and the answer again from everyone.
/// </summary>
public static class BattleTune
{
    /// <summary>
    /// A step is 60 / 156 / 4, about 0.096 seconds, so a bar takes about 1.54 and the whole loop
    /// about 61.5.
    /// </summary>
    private const double BeatsPerMinute = 156;

    /// <summary>
    /// One chord stands for one bar and one line for one strain: 4 + 8 + 8 + 8 + 4 + 8 = 40.
    /// </summary>
    private const string Harmony = """
        Dm Dm Bb C
        Dm Dm Bb C  Dm F  Gm A
        Dm Dm Bb C  Bb Gm A  Dm
        F  C  Dm Bb F  C  Bb A
        Gm Bb Gm A
        Dm Dm Bb C  Bb Gm A  Dm
        """;

    /// <summary>
    /// These four bars open both Call and Answer, so an edit changes both. The closing bar line
    /// lets the next four bars be appended directly.
    /// </summary>
    private const string CallOpening =
        "D4:6 A4:6 G4:2 F4:2 | E4:2 F4:2 D4:8 A3:2 C4:2 | D4:6 F4:6 Bb4:4 | A4:2 G4:2 E4:4 G4:6 -:2 |";
    private const string Call =
        CallOpening + "D4:6 A4:6 D5:4 | C5:6 A4:6 F4:2 A4:2 | Bb4:6 A4:2 G4:4 D4:4 | E4:6 C#4:2 A4:6 -:2";
    /// <summary>
    /// It parts from Call in its last four bars and comes to rest on D, where Call stops on A.
    /// </summary>
    private const string Answer =
        CallOpening + "F4:6 Bb4:6 D5:4 | D5:6 Bb4:6 G4:2 Bb4:2 | A4:6 G4:2 E4:4 C#4:4 | D4:12 -:4";

    private const string Rally = """
        A5:8 G5:2 F5:2 C5:4 | E5:6 G5:6 C6:4 | A5:8 F5:2 E5:2 D5:4 | F5:6 D5:6 Bb4:2 -:2 |
        C5:4 F5:4 A5:4 C6:4 | C6:6 G5:6 E5:2 G5:2 | F5:6 G5:2 Bb5:4 D6:4 | C#6:6 A5:6 E5:4
        """;
    private const string UnderRally =
        "F4:8 A4:8 | G4:8 E4:8 | F4:8 A4:8 | Bb4:8 F4:8 | A4:8 F4:8 | E4:8 G4:8 | D4:8 F4:8 | E4:8 C#4:8";

    private const string Muster = """
        D5:3 A4:3 D5:2 F5:2 E5:2 D5:2 A4:2 | D5:3 A4:3 D5:2 F5:2 G5:2 A5:4 |
        F5:3 D5:3 Bb4:2 D5:2 F5:2 Bb5:4 | G5:3 E5:3 C5:2 G5:2 F5:2 E5:2 C5:2
        """;
    /// <summary>
    /// Each bar must fill 16 steps; the last is 3 + 3 + 2 + 4 + 3 + 1, its final rest leaving a
    /// breath before the answer at bar 32.
    /// </summary>
    private const string Climb =
        "G3:3 G3:3 Bb3:2 D4:8 | Bb3:3 Bb3:3 D4:2 F4:8 | D4:3 D4:3 G4:2 Bb4:8 | A4:3 A4:3 A4:2 C#5:4 E5:3 -";

    public static Wave Render()
    {
        var score = new Score(stepSeconds: 60 / BeatsPerMinute / 4, stepsPerBar: 16, Harmony);

        score
            .Seat(0, pan: -0.15, wet: 0.5)
            .Melody(Horn, 4, Call)
            .Melody(Horn, 12, Answer)
            .Melody(Horn, 28, Climb)
            .Melody(Horn, 32, Answer);
        score.Seat(-7, pan: -0.4, wet: 0.5).Melody(Horn, 20, UnderRally).Melody(Horn, 32, Answer, octaves: -1);
        score.Seat(-1, pan: 0.2, wet: 0.5).Melody(Flute, 20, Rally);
        score.Seat(-6, pan: 0.3).Melody(Flute, 12, Answer, octaves: 1).Melody(Flute, 32, Answer, octaves: 1);
        score.Seat(-2, pan: -0.2).Melody(Lute, 0, Muster);

        // Ranges exclude their end, so the three figures abut without doubling a bar. The gallop
        // of one long and two short notes gives way to even notes for the rally.
        score
            .Seat(-5, pan: 0.45, wet: 0.25)
            .Figure(Bows, 0..20, "A2", "0:2 0 0 2:2 0 0 3:2 0 0 2:2 1 2")
            .Figure(Bows, 20..28, "A2", "0:2 2:2 3:2 2:2 4:2 2:2 3:2 2:2")
            .Figure(Bows, 28..40, "A2", "0:2 0 0 2:2 0 0 3:2 0 0 2:2 1 2");
        // The harp takes over from the lute for bars 20 to 31, through the rally and the climb.
        score
            .Seat(-10, pan: -0.6)
            .Chords(Lute, 12..20, "A3", "x:3 x:3 x:2 -:2 x:2 x:4")
            .Figure(Harp, 20..32, "F3", "0 1 2 3 4 3 2 1 0 1 2 3 4 3 2 1")
            .Chords(Lute, 32..40, "A3", "x:3 x:3 x:2 -:2 x:2 x:4");
        score.Seat(-10, pan: 0.2, wet: 0.7).Chords(Pad, 20..40, "A3", "x:16");
        score.Seat(-5, wet: 0.05).Figure(Bass, 0..40, "C2", "0:3 0:3 0:2 0:2 0:2 3:2 0:2");

        SeatDrums(score);
        return score.Render(level: -25, hallSeconds: 1.3);
    }

    private static void SeatDrums(Score score)
    {
        score.Seat(-7, wet: 0.2).Beat(Drum(Notation.Hz("D2"), 0.32), 0..40, "x:3 o:3 x:2 x:6 o:2");
        score
            .Seat(-14, pan: 0.15)
            .Beat(Snare(), 4..28, "-:4 x:7 o x:4")
            .Beat(Snare(), 28..31, "o:2 o o x:2 o o o:2 o o x:2 o o")
            .Beat(Snare(), 31..32, "o o o o x o o o x o x o x x x x")
            .Beat(Snare(), 32..40, "-:4 x:3 o:4 o x:3 o");
        score.Seat(-24, pan: -0.5).Beat(Shaker(), 0..40, "o:2 x o o:2 x o o:2 x o o:2 x o");

        var toms = score.Seat(-9, pan: -0.3);
        var cymbal = score.Seat(-21, pan: 0.4);
        // A fill leads into each strain and a cymbal opens it. Bar 40 is bar 0 of the next time round.
        foreach (int strain in (int[])[4, 12, 20, 28, 32, 40])
        {
            // The two toms interlock within the bar before a strain: the higher plays on steps 8
            // to 10 and the lower on 12 to 15. For the strain at 4 that is bar 3.
            toms.Beat(Drum(Notation.Hz("D3"), 0.2), (strain - 1)..strain, "-:8 x o x:2 -:4");
            toms.Beat(Drum(Notation.Hz("A2"), 0.25), (strain - 1)..strain, "-:12 x o x x");
            cymbal.Beat(Cymbal(1.8), strain..(strain + 1), "x:16");
        }
    }
}
