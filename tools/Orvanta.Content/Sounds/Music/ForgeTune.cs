/*
 * Builds a looping piece of 48 bars and renders it to a stereo wave. The strings hold the chords
 * and the tunes; Render makes a Score from the chords, seats the players and gives each its lines
 * and bar ranges. Melodies name their own pitches, while figures and pad chords take theirs from
 * the chord under each step, so a change to Harmony moves harp, pad and bass but not the tunes. At
 * 6 steps of 0.25 seconds a bar lasts 1.5 seconds and the loop 72.
 */
using Orvanta.Engine;
using static Orvanta.Content.Sounds.Band;
using static Orvanta.Content.Sounds.Drums;

namespace Orvanta.Content.Sounds;

/// <summary>
/// The forge: a lilting tune in D major and six-eight, with the anvil keeping time. Six strains of eight bars:
/// the verse and its answer, the chorus and its answer, a quiet evening strain, and the verse's answer from everyone.
/// </summary>
public static class ForgeTune
{
    /// <summary>
    /// The number of words sets the loop's length. Bar 14 is "D,A": D under steps 0 to 2, A under
    /// steps 3 to 5.
    /// </summary>
    private const string Harmony = """
        D  G   D  A  Bm G  Em   A
        D  G   D  A  Bm G  D,A  D
        G  D   Em Bm G  D  C    A
        G  D   Em Bm G  D  Em,A D
        Bm F#m G  D  Em Bm G    A
        D  G   D  A  Bm G  D,A  D
        """;

    /// <summary>
    /// Ends on a bar line because the next bar is joined straight on; without it two bars would run
    /// together and fail the length check.
    /// </summary>
    private const string VerseOpening =
        "A4:2 D5 F#5:2 E5 | D5:2 B4 G4:2 B4 | A4 D5 E5 F#5:2 A5 | E5:2 C#5 E5:2 - | F#5:2 B5 A5:2 F#5 |";
    private const string Verse = VerseOpening + "G5 F#5 E5 D5:2 B4 | E5:2 F#5 G5 F#5 D5 | E5:5 -";
    private const string VerseAnswer = VerseOpening + "G5 A5 B5 D5:2 G5 | F#5:2 D5 E5:2 C#5 | D5:5 -";

    private const string ChorusOpening = "B5:3 B5 A5 G5 | A5:2 F#5 D5:3 | G5:3 G5 F#5 E5 | F#5:2 D5 B4:2 - |";
    private const string Chorus =
        ChorusOpening + "B4 D5 G5 B5:2 G5 | A5:2 F#5 D5 E5 F#5 | G5:2 E5 C5 D5 E5 | E5:2 C#5 A4:2 -";
    /// <summary>
    /// Its seventh bar has C sharp over the A of "Em,A", where Chorus has C natural over a C chord.
    /// </summary>
    private const string ChorusAnswer =
        ChorusOpening + "B4 D5 G5 B5:2 D6 | A5:2 F#5 D5:2 F#5 | G5:2 E5 C#5:2 E5 | D5:5 -";

    private const string Evening = """
        F#5:3 D5:2 B4 | C#5:3 A4:3 | B4:2 D5 G5:2 E5 | F#5:3 A5:3 |
        G5:3 E5:2 B4 | D5:3 F#5:3 | G5:2 F#5 E5:2 D5 | C#5:3 E5:3
        """;

    private const string UnderChorus =
        "D4:3 G4:3 | F#4:6 | E4:3 B3:3 | D4:5 - | D4:3 G4:3 | F#4:3 A4:3 | E4:3 G4:3 | C#4:3 E4:2 -";
    private const string UnderVerse =
        "F#4:3 A4:3 | G4:3 D4:3 | F#4:3 D4:3 | C#4:3 E4:2 - | D4:3 F#4:3 | B4:3 G4:3 | A4:3 G4:3 | F#4:5 -";

    public static Wave Render()
    {
        var score = new Score(stepSeconds: 0.25, stepsPerBar: 6, Harmony);

        // A seat's random unevenness is seeded by its place in the order of Seat calls, so a seat
        // inserted here would alter those after it.
        score.Seat(-1.5, pan: -0.15).Melody(Lute, 0, Verse);
        score
            .Seat(0, pan: 0.1, wet: 0.5)
            .Melody(Flute, 8, VerseAnswer)
            .Melody(Flute, 16, Chorus)
            .Melody(Flute, 24, ChorusAnswer)
            .Melody(Flute, 40, VerseAnswer);
        score.Seat(-7, pan: -0.35).Melody(Lute, 24, ChorusAnswer, octaves: -1).Melody(Lute, 40, VerseAnswer);
        score.Seat(-1.5, pan: 0.2, wet: 0.6).Melody(Bell, 32, Evening);
        score.Seat(-8, pan: -0.4).Melody(Reed, 16, UnderChorus).Melody(Reed, 40, UnderVerse);

        // Over a D chord with "G2" as the lowest key, 0 is D3 and the strum 345 is D4, F#4 and A4.
        score
            .Seat(-5, pan: 0.45)
            .Figure(Harp, 0..16, "G2", "0 2 3 4 3 2")
            .Figure(Harp, 16..32, "G2", "0:2 345 2:2 345")
            .Figure(Harp, 32..40, "G2", "0 2 4 5 4 2")
            .Figure(Harp, 40..48, "G2", "0 2 345 4 3 2");
        score.Seat(-11, pan: -0.3, wet: 0.7).Chords(Pad, 24..48, "F#3", "x:3 x:3");
        // "0:6" holds the chord of step 0 for the whole bar, so it suits strains without shared
        // bars; the other figure strikes again at step 3, where a shared bar changes chord.
        score
            .Seat(-7, wet: 0.05)
            .Figure(Bass, 0..8, "D2", "0:6")
            .Figure(Bass, 8..32, "D2", "0:3 0:2 2")
            .Figure(Bass, 32..40, "D2", "0:6")
            .Figure(Bass, 40..48, "D2", "0:3 0:2 2");

        var drum = Drum(Notation.Hz("D2"), 0.3);
        var anvil = Metal(Notation.Hz("D6"), 0.6);
        score.Seat(-15, wet: 0.2).Beat(drum, 8..32, "x:2 o x:3").Beat(drum, 40..48, "x:2 o x:2 o");
        score.Seat(-27, pan: 0.6).Beat(Shaker(), 16..32, "x o o x o o").Beat(Shaker(), 40..48, "x o o x o o");
        // Step 3 is the bar's second strong beat, so these strokes keep full stress.
        score.Seat(-21, pan: -0.6, wet: 0.7).Beat(anvil, 0..16, "-:3 x:3").Beat(anvil, 40..48, "-:3 x:2 o");

        return score.Render(level: -26, hallSeconds: 1.7);
    }
}
