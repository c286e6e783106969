using System.Text.RegularExpressions;

namespace Orvanta.Art.Figures;

/// <summary>Parts are drawn in key colours, which a recipe's palette replaces.</summary>
public static partial class Palette
{
    private static readonly Dictionary<string, string> KeyColours = new()
    {
        ["skin"] = "#ffd2a6",
        ["hair"] = "#9a5530",
        ["eye"] = "#3a8fd9",
        ["main"] = "#3f76cf",
        ["light"] = "#f3e6c8",
        ["accent"] = "#d0413c",
        ["trim"] = "#f5bd3f",
        ["metal"] = "#c5d2df",
        ["leather"] = "#8d5a35",
        ["legs"] = "#4a4360",
        ["magic"] = "#6fe6ff",
        ["sleeve"] = "#3f76ce",
        ["hand"] = "#ffd2a5",
        ["boot"] = "#8d5a34",
    };

    /// <summary>Keys that take another's colour unless the palette gives them their own.</summary>
    private static readonly Dictionary<string, string> Followers = new()
    {
        ["sleeve"] = "main",
        ["hand"] = "skin",
        ["boot"] = "leather",
    };

    /// <summary>Replaces in one pass, so that a new colour is never mistaken for another key.</summary>
    public static string Apply(string svg, IReadOnlyDictionary<string, string> palette, string source)
    {
        if (palette.Keys.FirstOrDefault(key => !KeyColours.ContainsKey(key)) is { } unknown)
            throw new SourceException(source, $"there is no key colour \"{unknown}\"");

        string Chosen(string key) =>
            palette.GetValueOrDefault(key)
            ?? (Followers.TryGetValue(key, out string? leader) ? Chosen(leader) : KeyColours[key]);

        var swaps = KeyColours.ToDictionary(key => key.Value, key => Chosen(key.Key));
        return Colour().Replace(svg, colour => swaps.GetValueOrDefault(colour.Value, colour.Value));
    }

    [GeneratedRegex("#[0-9a-f]{6}")]
    private static partial Regex Colour();
}
