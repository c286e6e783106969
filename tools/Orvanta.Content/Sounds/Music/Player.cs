using Orvanta.Engine;

namespace Orvanta.Content.Sounds;

/// <summary>One seat in the band, and all that is played from it. Bars count from 0.</summary>
public sealed class Player(Score score, int seed, double level, double pan, double wet)
{
    private const double StrumSeconds = 0.014;
    private const float MostLateSeconds = 0.008f;
    private const double OffBeatGain = 0.85;
    private const double GhostGain = 0.45;

    private readonly List<(double Start, Signal Sound)> cues = [];
    private readonly SeededRandom random = new(seed);

    public double Pan => pan;
    public double Wet => wet;

    public Player Melody(Instrument instrument, int bar, string line, int octaves = 0)
    {
        foreach (var mark in Read(bar, line))
            Play(mark, Note(instrument, Notation.Key(mark.Word) + 12 * octaves, mark));
        return this;
    }

    /// <summary>Repeats a one-bar figure of chord tones (see <see cref="Notation.ChordTone"/>); "234" is a strum.</summary>
    public Player Figure(Instrument instrument, Range bars, string lowest, string figure)
    {
        foreach (var mark in Repeat(bars, figure))
        {
            var keys = mark.Word.Select(tone => ChordTone(mark, tone - '0', lowest));
            Play(mark, Signal.Mix(keys.Select((key, nth) => (nth * StrumSeconds, Note(instrument, key, mark)))));
        }
        return this;
    }

    /// <summary>Plays the chords at each "x" of a one-bar rhythm, folded into one octave so that the voices barely move.</summary>
    public Player Chords(Instrument instrument, Range bars, string lowest, string rhythm)
    {
        foreach (var mark in Repeat(bars, rhythm))
        {
            var keys = Enumerable
                .Range(0, 3)
                .Select(tone => Notation.Within(ChordTone(mark, tone, lowest), Notation.Key(lowest)));
            Play(mark, Signal.Mix(keys.Select(key => Note(instrument, key, mark))));
        }
        return this;
    }

    /// <summary>Repeats a one-bar rhythm, in which "x" is a full stroke and "o" a light one.</summary>
    public Player Beat(Signal drum, Range bars, string rhythm)
    {
        foreach (var mark in Repeat(bars, rhythm))
            Play(mark, mark.Word == "o" ? GhostGain * drum : drum);
        return this;
    }

    public Signal Render()
    {
        var stem = Signal.Mix(cues);
        return Mastering.Gain(level - Mastering.PlayingLevel(stem)) * stem;
    }

    private int ChordTone(Mark mark, int tone, string lowest) =>
        Notation.ChordTone(score.ChordAt(mark.Step), tone, Notation.Key(lowest));

    private Signal Note(Instrument instrument, int key, Mark mark) =>
        instrument(Notation.Hz(key), mark.Steps * score.StepSeconds);

    private IEnumerable<Mark> Read(int bar, string line) =>
        Notation.Read(line, score.StepsPerBar).Select(mark => mark with { Step = mark.Step + bar * score.StepsPerBar });

    private IEnumerable<Mark> Repeat(Range bars, string line) =>
        Enumerable.Range(bars.Start.Value, bars.End.Value - bars.Start.Value).SelectMany(bar => Read(bar, line));

    /// <summary>Leans on the strong beats, and is never quite even in time or force, as a person is not.</summary>
    private void Play(Mark mark, Signal sound)
    {
        double stress = mark.Step % (score.StepsPerBar / 2) == 0 ? 1 : OffBeatGain;
        double start = mark.Step * score.StepSeconds + random.Range(0f, MostLateSeconds);
        cues.Add((start, stress * random.Range(0.88f, 1f) * sound));
    }
}
