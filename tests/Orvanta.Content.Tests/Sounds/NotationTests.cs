/*
 * Compares the pitches, chord tones and parsed notes that Notation returns with known values.
 */
using Orvanta.Content.Sounds;

namespace Orvanta.Content.Tests;

public class NotationTests
{
    [Theory]
    [InlineData("A4", 440)]
    [InlineData("Bb2", 116.54)]
    [InlineData("F#5", 739.99)]
    public void A_note_has_its_concert_pitch(string note, double hz) => Assert.Equal(hz, Notation.Hz(note), 0.01);

    /// <summary>
    /// G2 is the lowest key allowed, so D starts at D3, as D2 lies below it. The fourth tone is the
    /// root an octave up.
    /// </summary>
    [Theory]
    [InlineData("D", "D3 F#3 A3 D4")]
    [InlineData("Bm", "B2 D3 F#3 B3")]
    [InlineData("F#m", "F#3 A3 C#4 F#4")]
    public void A_chord_rises_from_its_first_root_above_the_lowest_note(string chord, string tones) =>
        Assert.Equal(
            Notation.Words(tones).Select(Notation.Key),
            Enumerable.Range(0, 4).Select(tone => Notation.ChordTone(chord, tone, Notation.Key("G2")))
        );

    [Fact]
    public void Rests_take_time_and_a_miscounted_bar_is_refused()
    {
        // The first bar fills steps 0 to 2 and the next rest takes 3 and 4, so E5 starts at 5.
        Assert.Equal([new("D5", 0, 2), new("E5", 5, 1)], Notation.Read("D5:2 - | -:2 E5", stepsPerBar: 3));
        Assert.Contains("E5:2", Assert.Throws<FormatException>(() => Notation.Read("D5:3 | E5:2", 3)).Message);
    }
}
