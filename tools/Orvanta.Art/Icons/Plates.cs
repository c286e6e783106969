/*
 * Builds SVG fragments, as strings, for the background, halo and level mark of an icon. Tile,
 * Medal and RuneStone pass an outline and a rim paint to Rimmed, which puts Ground's gradient
 * before the shape; Chip uses Ground with a plain rectangle. The gradient ids "ground", "rim" and
 * "aura" are fixed, so two plates of different materials in one document would clash. Levels run
 * from 1 to 8 and index both tables.
 */
namespace Orvanta.Art.Icons;

/// <summary>What lies under and around a glyph, drawn in the icon's 100 box.</summary>
internal static class Plates
{
    /// <summary>
    /// The dark outline colour shared by the plates' edges and the fill behind the numeral.
    /// </summary>
    public const string Ink = "#2b1a17";

    /// <summary>The cut and the rim of a rune stone, by level: both grow finer.</summary>
    private static readonly (string Outline, string Rim)[] RuneCuts =
    [
        ("M30 10L66 7L83 28L85 72L68 90L28 89L15 68L17 28Z", "stone"),
        ("M18 40C18-4 82-4 82 40V82Q82 89 75 89H25Q18 89 18 82Z", "stone"),
        ("M50 6L92 37L77 89H23L8 37Z", "bronze"),
        ("M50 5L88 27V71L50 93L12 71V27Z", "bronze"),
        ("M32 7H68L91 31V66L68 90H32L9 66V31Z", "silver"),
        ("M50 5Q68 16 89 14Q95 72 50 94Q5 72 11 14Q32 16 50 5Z", "silver"),
        ("M50 4L63 16H83V36L95 49L83 62V82H63L50 94L37 82H17V62L5 49L17 36V16H37Z", "gold"),
        ("M50 4L63 16L86 8L83 31L96 45L85 58L89 82L66 83L50 95L34 83L11 82L15 58L4 45L17 31L14 8L37 16Z", "gold"),
    ];

    private static readonly string[] Numerals = ["I", "II", "III", "IV", "V", "VI", "VII", "VIII"];

    /// <summary>
    /// The brass rim refers to an id that this class does not define, so the finished document has
    /// to supply ui-brass.
    /// </summary>
    public static string Tile(Material material) =>
        Rimmed("M19 6H81Q94 6 94 19V81Q94 94 81 94H19Q6 94 6 81V19Q6 6 19 6Z", material, "url(#ui-brass)");

    /// <summary>
    /// Two half arcs of radius 44 make the circle, since one SVG arc cannot return to its own
    /// start. With half the 9 wide ink stroke it reaches 48.5 from the centre, inside the box.
    /// </summary>
    public static string Medal(Material material) =>
        Rimmed("M6 50A44 44 0 1 1 94 50A44 44 0 1 1 6 50Z", material, "url(#ui-brass)");

    /// <summary>
    /// The stroke is centred on the edge, so 4 + 92 + 4 fills the box exactly from 0 to 100. There
    /// is no metal rim.
    /// </summary>
    public static string Chip(Material material) =>
        Ground(material)
        + $"""<rect x="4" y="4" width="92" height="92" rx="20" fill="url(#ground)" stroke="{Ink}" stroke-width="8"/>""";

    /// <summary>
    /// The cut and the rim's metal come from the level, the fill from the material: level 3 is a
    /// bronze-rimmed pentagon and level 7 has a gold rim. A level outside 1 to 8 throws.
    /// </summary>
    public static string RuneStone(Material material, int level)
    {
        var (outline, rim) = RuneCuts[level - 1];
        return Material.Named(rim).Gradient("rim") + Rimmed(outline, material, "url(#rim)");
    }

    /// <summary>The level as a Roman numeral on a small plate at the foot of the icon.</summary>
    public static string Numeral(int level)
    {
        const int Gap = 6;
        const int VeeWidth = 9;
        var (strokes, x) = ("", 0);
        foreach (var letter in Numerals[level - 1])
        {
            strokes += letter == 'I' ? $"M{x} 82v11" : $"M{x} 82l4.5 11l4.5-11";
            x += Gap + (letter == 'I' ? 0 : VeeWidth);
        }
        // The last letter's gap is taken off again. For IV, x goes 0, 6, 21, so the width is 15,
        // the shift is 42.5 and the plate, 9 wider on either side, runs from 33.5 to 66.5, centred
        // on 50.
        var width = x - Gap;
        return $"""
            <g transform="translate({50 - width / 2.0} 0)" stroke-linecap="round" stroke-linejoin="round">
            <rect x="-9" y="77" width="{width
                + 18}" height="21" rx="7" fill="{Ink}" stroke="#e5b152" stroke-width="1.6"/>
            <path d="{strokes}" fill="none" stroke="#fff3d6" stroke-width="3.2"/></g>
            """;
    }

    /// <summary>
    /// Fades to nothing exactly at the edge of the box, so no rim of the circle shows.
    /// </summary>
    public static string Aura(Material material) =>
        $"""
            <radialGradient id="aura"><stop offset=".3" stop-color="{material.Light}" stop-opacity=".9"/>
            <stop offset=".62" stop-color="{material.Middle}" stop-opacity=".5"/>
            <stop offset="1" stop-color="{material.Middle}" stop-opacity="0"/></radialGradient>
            <circle cx="50" cy="50" r="50" fill="url(#aura)"/>
            """;

    /// <summary>
    /// The bright spot sits right of and above the middle, in keeping with the light in
    /// Material.Gradient.
    /// </summary>
    private static string Ground(Material material) =>
        $"""
            <radialGradient id="ground" cx=".6" cy=".3" r=".8">
            <stop stop-color="{material.Middle}"/><stop offset="1" stop-color="{material.Dark}"/></radialGradient>
            """;

    /// <summary>
    /// The same outline is stroked twice: the 4.4 wide rim lies over the 9 wide ink, which leaves
    /// 2.3 of ink showing on either side. Swapping the paths would hide the rim.
    /// </summary>
    private static string Rimmed(string outline, Material material, string rim) =>
        Ground(material)
        + $"""
            <g stroke-linejoin="round"><path d="{outline}" fill="url(#ground)" stroke="{Ink}" stroke-width="9"/>
            <path d="{outline}" fill="none" stroke="{rim}" stroke-width="4.4"/></g>
            """;
}
