using System.Text.RegularExpressions;

namespace Orvanta.Art.Icons;

/// <summary>A second material that covers a share of a glyph from one side, or from its centre: a hilt, a cuff, a gem.</summary>
internal sealed partial record Trim(Material Material, string Side, double Share)
{
    private const int Centre = 256;

    /// <summary>Reads a word such as <c>gold@sw35</c>.</summary>
    public static Trim Parse(string word) =>
        Pattern().Match(word) is { Success: true, Groups: var parts }
            ? new(Material.Named(parts[1].Value), parts[2].Value, int.Parse(parts[3].Value) / 100.0)
            : throw new FormatException($"\"{word}\" should read like gold@sw35.");

    /// <summary>A gradient that is the material over its share and transparent beyond it.</summary>
    public string Gradient(string id)
    {
        var stops = $"""
            <stop stop-color="{(Side == "c" ? Material.Light : Material.Dark)}"/>
            <stop offset="{Share * 0.6:0.###}" stop-color="{Material.Middle}"/>
            <stop offset="{Share:0.###}" stop-color="{(Side == "c" ? Material.Dark : Material.Middle)}"/>
            <stop offset="{Share + 0.004:0.###}" stop-color="{Material.Middle}" stop-opacity="0"/>
            """;
        if (Side == "c")
            return $"""<radialGradient id="{id}" cx="{Centre}" cy="{Centre}" r="{Centre}" gradientUnits="userSpaceOnUse">{stops}</radialGradient>""";

        var (x, y) = (Edge('w', 'e'), Edge('n', 's'));
        return $"""<linearGradient id="{id}" x1="{x}" y1="{y}" x2="{2 * Centre - x}" y2="{2 * Centre - y}" gradientUnits="userSpaceOnUse">{stops}</linearGradient>""";
    }

    private int Edge(char low, char high) =>
        Side.Contains(low) ? 0
        : Side.Contains(high) ? 2 * Centre
        : Centre;

    [GeneratedRegex(@"^(\w+)@([ns][ew]?|[ewc])(\d\d?)$")]
    private static partial Regex Pattern();
}
