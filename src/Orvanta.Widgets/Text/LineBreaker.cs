using System.Text;

namespace Orvanta.Widgets;

/// <summary>Breaks text into lines as Chinese is set: between any characters, but never inside a word or a number,
/// before a closing mark or after an opening one.</summary>
internal static class LineBreaker
{
    private const string NeverFirst = "，。、；：？！）》」』】〕”’…—～·,.;:?!)]}%";
    private const string NeverLast = "（《「『【〔“‘([{";

    /// <summary>The lines, with widths in font sizes.</summary>
    public static List<(int Start, int End, float Width)> Break(List<Letter> letters, float limit)
    {
        var lines = new List<(int, int, float)>();
        for (int start = 0; start < letters.Count; )
        {
            var (end, width) = EndOfLine(letters, start, limit);
            lines.Add((start, end, width));
            start = end < letters.Count && letters[end].Rune.Value is '\n' or ' ' ? end + 1 : end;
        }
        return lines;
    }

    private static (int End, float Width) EndOfLine(List<Letter> letters, int start, float limit)
    {
        (int, float)? lastBreak = null;
        float width = 0;
        int at = start;
        for (; at < letters.Count && letters[at].Rune.Value != '\n'; at++)
        {
            if (at > start && MayBreak(letters[at - 1].Rune, letters[at].Rune))
                lastBreak = (at, width);
            float advance = letters[at].Advance;
            if (at > start && width + advance > limit)
                return lastBreak ?? (at, width);
            width += advance;
        }
        return (at, width);
    }

    private static bool MayBreak(Rune before, Rune after) =>
        !(IsInWord(before) && IsInWord(after)) && !IsAmong(after, NeverFirst) && !IsAmong(before, NeverLast);

    private static bool IsInWord(Rune rune) => rune.IsAscii && rune.Value != ' ';

    private static bool IsAmong(Rune rune, string marks) => rune.IsBmp && marks.Contains((char)rune.Value);
}
