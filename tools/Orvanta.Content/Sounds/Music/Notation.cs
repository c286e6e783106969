using System.Globalization;

namespace Orvanta.Content.Sounds;

/// <summary>One word of a written line, and when it sounds, in steps from the line's start.</summary>
public readonly record struct Mark(string Word, int Step, int Steps);

/// <summary>
/// Reads written music. "D5:2 F#5 -:3 | ..." is a D of two steps, an F sharp of one, a rest of three and a bar line.
/// </summary>
public static class Notation
{
    private const string Rest = "-";
    private const int Octave = 12;
    private const int ConcertA = 69;

    /// <param name="stepsPerBar">When given, every bar must be just so long.</param>
    /// <exception cref="FormatException">A bar is too long or too short.</exception>
    public static List<Mark> Read(string line, int? stepsPerBar = null)
    {
        List<Mark> marks = [];
        int step = 0;
        foreach (string bar in line.Split('|'))
        {
            int barStart = step;
            foreach (string[] word in Words(bar).Select(word => word.Split(':')))
            {
                int steps = word.Length > 1 ? int.Parse(word[1], CultureInfo.InvariantCulture) : 1;
                if (word[0] != Rest)
                    marks.Add(new Mark(word[0], step, steps));
                step += steps;
            }
            if (stepsPerBar is { } wanted && step - barStart != wanted)
                throw new FormatException($"The bar \"{bar.Trim()}\" has {step - barStart} steps, not {wanted}.");
        }
        return marks;
    }

    public static string[] Words(string text) => text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The key of a note such as "Bb4", counted in semitones with middle C at 60.</summary>
    public static int Key(string note) => Degree(note[..^1]) + Octave * (note[^1] - '0' + 1);

    public static double Hz(int key) => 440 * Math.Pow(2, (key - ConcertA) / (double)Octave);

    public static double Hz(string note) => Hz(Key(note));

    /// <summary>A tone of a chord such as "F#m": 0 is its root, 1 its third, 2 its fifth, 3 its octave, and so on.</summary>
    /// <param name="lowest">The root lies in the octave that starts at this key.</param>
    public static int ChordTone(string chord, int tone, int lowest)
    {
        int[] triad = [0, chord.EndsWith('m') ? 3 : 4, 7];
        return Within(Degree(chord.TrimEnd('m')), lowest) + triad[tone % 3] + Octave * (tone / 3);
    }

    /// <summary>A key moved into the octave that starts at another.</summary>
    public static int Within(int key, int lowest) => lowest + ((key - lowest) % Octave + Octave) % Octave;

    private static int Degree(string name) =>
        ("C D EF G A B".IndexOf(name[0]), name[1..]) switch
        {
            (>= 0 and var natural, "") => natural,
            (>= 0 and var natural, "#") => natural + 1,
            (>= 0 and var natural, "b") => natural - 1,
            _ => throw new FormatException($"\"{name}\" is not a note."),
        };
}
