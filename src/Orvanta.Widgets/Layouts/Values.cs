using System.Globalization;

namespace Orvanta.Widgets;

/// <summary>Reads the values of layout attributes. A bad one is a <see cref="FormatException"/>.</summary>
internal static class Values
{
    public static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    public static int Integer(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>"x y", "x,y", or one number for both.</summary>
    public static Vector2 Pair(string text)
    {
        var (x, y) = Two(text.Replace(',', ' '), Number);
        return new Vector2(x, y);
    }

    /// <summary>Two words, or one for both.</summary>
    public static (T, T) Two<T>(string text, Func<string, T> parse) =>
        Words(text) switch
        {
            [var both] => (parse(both), parse(both)),
            [var x, var y] => (parse(x), parse(y)),
            _ => throw new FormatException("one or two values are expected"),
        };

    /// <remarks>Not the generic parse, which is compiled afresh for enums when the first screen is read.</remarks>
    public static T Choice<T>(string text)
        where T : struct, Enum =>
        Enum.TryParse(typeof(T), text, ignoreCase: true, out object? value) && Enum.IsDefined(typeof(T), value)
            ? (T)value
            : throw new FormatException(
                $"one of {string.Join(", ", Enum.GetNames<T>()).ToLowerInvariant()} is expected"
            );

    public static Alignment Side(string text) =>
        text switch
        {
            "left" or "top" => Alignment.Start,
            "center" => Alignment.Center,
            "right" or "bottom" => Alignment.End,
            _ => throw new FormatException("left, top, center, right or bottom is expected"),
        };

    public static Anchor Anchoring(string text) => text == "fill" ? Anchor.Fill : (Anchor)Side(text);

    /// <summary>"#rrggbb" or "#rrggbbaa".</summary>
    public static SKColor HexColor(string text) =>
        text is ['#', .. { Length: 6 or 8 } digits] && Convert.FromHexString(digits) is var bytes
            ? new SKColor(bytes[0], bytes[1], bytes[2], bytes.Length == 4 ? bytes[3] : byte.MaxValue)
            : throw new FormatException("a colour of the theme, #rrggbb or #rrggbbaa is expected");
}
