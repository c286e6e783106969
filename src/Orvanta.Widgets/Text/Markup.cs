using System.Text;
using System.Text.RegularExpressions;

namespace Orvanta.Widgets;

/// <summary>A character, its width at size 1, and the colour that markup gave it if any.</summary>
internal readonly record struct Letter(Rune Rune, float Advance, SKColor? Color);

/// <summary>Rich text: &lt;font color='#rrggbb'&gt;, &lt;/font&gt; and &lt;br&gt;. Anything else is shown as it stands.</summary>
public static partial class Markup
{
    /// <summary>Makes a text safe to put inside rich text.</summary>
    public static string Escape(string text) => text.Replace("&", "&amp;").Replace("<", "&lt;");

    internal static List<Letter> Read(string text, TextStyle style)
    {
        var letters = new List<Letter>(text.Length);
        var colors = new Stack<SKColor>();
        int at = 0;
        if (style.IsRich)
        {
            foreach (Match tag in Tag().Matches(text))
            {
                Append(text.AsSpan(at, tag.Index - at));
                at = tag.Index + tag.Length;
                if (tag.Groups[1].Success)
                    colors.Push(SKColor.Parse(tag.Groups[1].Value));
                else if (tag.Value == "</font>")
                    colors.TryPop(out _);
                else
                    Append(
                        tag.Value switch
                        {
                            "&lt;" => "<",
                            "&amp;" => "&",
                            _ => "\n",
                        }
                    );
            }
        }
        Append(text.AsSpan(at));
        return letters;

        void Append(ReadOnlySpan<char> plain)
        {
            foreach (var rune in plain.EnumerateRunes())
                if (rune.Value != '\r')
                    letters.Add(
                        new Letter(rune, style.Typeface.Advance(rune.Value), colors.Count > 0 ? colors.Peek() : null)
                    );
        }
    }

    [GeneratedRegex("""<font color=['"]?(#[0-9a-fA-F]{6})['"]?>|</font>|<br ?/?>|&lt;|&amp;""")]
    private static partial Regex Tag();
}
