/*
 * Reads one recipe line into an immutable record, which IconPainter then draws. Parse takes the
 * four required fields and folds the options over them through With, which returns a changed copy
 * each time. The checks here throw FormatException without a position, and IconRecipes adds the
 * file and line.
 */
namespace Orvanta.Art.Icons;

/// <summary>How a glyph is presented.</summary>
internal enum IconStyle
{
    Item,
    Tile,
    Medal,
    Rune,
    Chip,
    Flat,
}

/// <summary>One line of a recipe file: <c>name style glyph material [options]</c>. See docs/art.md.</summary>
internal sealed record IconRecipe(string Name, IconStyle Style, string Glyph, Material Material)
{
    /// <summary>
    /// A level outside 1 to 8 fails the guard in With and is reported as no option.
    /// </summary>
    public const int TopLevel = 8;

    public IReadOnlyList<Trim> Trims { get; init; } = [];

    /// <summary>The glyph's own material where <see cref="Material"/> is that of the plate under it.</summary>
    public Material Face { get; init; } = Material.Named("cream");
    public Material? Aura { get; init; }

    /// <summary>What shows through the holes of the glyph.</summary>
    public Material? Lining { get; init; }
    public (string Glyph, Material Material)? Badge { get; init; }
    public int Turn { get; init; }
    public int Level { get; init; }
    /// <summary>
    /// Worked out from the style at construction. A size option replaces it afterwards, while a
    /// copy with another Style would keep the old size.
    /// </summary>
    public int Size { get; init; } = DefaultSize(Style);
    public bool Flip { get; init; }
    public bool Glints { get; init; }

    public static IconRecipe Parse(string line)
    {
        if (
            line.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            is not [var name, var style, var glyph, var material, .. var options]
        )
            throw new FormatException("A recipe reads: name style glyph material [options].");
        if (!Enum.TryParse(style, ignoreCase: true, out IconStyle parsed))
            throw new FormatException($"\"{style}\" is no style.");

        // Options apply from left to right, so a repeated one overrides the earlier, except trims,
        // which add up in the order written. The level can be checked only after the last option,
        // since 0 means that none was given.
        var recipe = options.Aggregate(new IconRecipe(name, parsed, glyph, Material.Named(material)), With);
        return recipe is { Style: IconStyle.Rune, Level: 0 }
            ? throw new FormatException("A rune needs its level.")
            : recipe;
    }

    private static int DefaultSize(IconStyle style) =>
        style switch
        {
            IconStyle.Item or IconStyle.Rune => 112,
            IconStyle.Tile or IconStyle.Medal => 80,
            _ => 32,
        };

    /// <summary>
    /// Both separators split alike, so badge=star:gold gives three pieces and matches the badge
    /// case. A trim must stay in one piece, and is recognised by its @ or ~.
    /// </summary>
    private static IconRecipe With(IconRecipe recipe, string option) =>
        option.Split('=', ':') switch
        {
            ["flip"] => recipe with { Flip = true },
            ["glints"] => recipe with { Glints = true },
            ["turn", var degrees] => recipe with { Turn = int.Parse(degrees) },
            ["size", var pixels] => recipe with { Size = int.Parse(pixels) },
            ["level", var text] when int.Parse(text) is >= 1 and <= TopLevel and var level => recipe with
            {
                Level = level,
            },
            ["face", var material] => recipe with { Face = Material.Named(material) },
            ["lining", var material] => recipe with { Lining = Material.Named(material) },
            ["aura", var material] => recipe with { Aura = Material.Named(material) },
            ["badge", var glyph, var material] => recipe with { Badge = (glyph, Material.Named(material)) },
            [var trim] when trim.ContainsAny('@', '~') => recipe with { Trims = [.. recipe.Trims, Trim.Parse(trim)] },
            _ => throw new FormatException($"\"{option}\" is no option."),
        };
}
