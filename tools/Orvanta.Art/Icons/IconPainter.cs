/*
 * Composes an icon in a 100-unit view box as aura, body, badge, numeral and glints, each over the
 * one before. Body chooses the plate and whether the glyph is Painted, with outline and materials,
 * or Flat, in one colour. The text refers to shared ids such as ui-bevel that it does not define,
 * so IconRecipes passes it through SvgLibrary.Complete.
 */
namespace Orvanta.Art.Icons;

/// <summary>Turns a recipe into the SVG of its icon.</summary>
internal sealed class IconPainter(Glyphs glyphs)
{
    private const string Glints = """
        <use href="#ui-glint" transform="translate(17 22) scale(.95)"/>
        <use href="#ui-glint" transform="translate(86 72) scale(.7)"/>
        <use href="#ui-glint" transform="translate(29 9) scale(.45)"/>
        """;

    public string Paint(IconRecipe recipe)
    {
        var aura = recipe.Aura is { } glow ? Plates.Aura(glow) : "";
        // The badge is painted as a fresh Item recipe, so the icon's trims, lining, turn and flip
        // do not carry over. Its own id keeps its definitions apart from those of "main".
        var badge = recipe.Badge is var (glyph, material)
            ? Place(75, 74, 40, Painted("badge", new(recipe.Name, IconStyle.Item, glyph, material), material))
            : "";
        var numeral = recipe.Level > 0 ? Plates.Numeral(recipe.Level) : "";
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{recipe.Size}" height="{recipe.Size}" viewBox="0 0 100 100">
            {aura}{Body(recipe)}{badge}{numeral}{(recipe.Glints ? Glints : "")}
            </svg>
            """;
    }

    /// <summary>
    /// Takes the centre and shrinks the glyph's 512 box to the size: 40 at (75, 74) becomes a
    /// translation to (55, 54) and a scale of 0.0781.
    /// </summary>
    private static string Place(double x, double y, double size, string glyph) =>
        $"""<g transform="translate({x - size / 2} {y - size / 2}) scale({size / 512:0.####})">{glyph}</g>""";

    private string Body(IconRecipe recipe)
    {
        string Face(double y, double size) => Place(50, y, size, Painted("main", recipe, recipe.Face));

        // Where there is a plate it takes Material, so the glyph on it takes Face, or white on a
        // chip.
        return recipe.Style switch
        {
            IconStyle.Item => Place(50.5, 49, 88, Painted("main", recipe, recipe.Material)),
            IconStyle.Tile => Plates.Tile(recipe.Material) + Face(49, 68),
            IconStyle.Medal => Plates.Medal(recipe.Material) + Face(49, 62),
            IconStyle.Rune => Plates.RuneStone(recipe.Material, recipe.Level) + Face(47, 48),
            IconStyle.Chip => Plates.Chip(recipe.Material) + Place(50, 50, 74, Flat(recipe, "#fff")),
            _ => Place(50, 50, 100, Flat(recipe, recipe.Material.Middle)),
        };
    }

    private string Outline(IconRecipe recipe) => glyphs.Outline(recipe.Glyph, recipe.Turn, recipe.Flip);

    private string Flat(IconRecipe recipe, string colour) => $"""<path d="{Outline(recipe)}" fill="{colour}"/>""";

    /// <summary>Shadow, ink outline, then the materials under a bevel.</summary>
    private string Painted(string id, IconRecipe recipe, Material material)
    {
        string outline = Outline(recipe);
        // A hole's contour fills solid once it is a path of its own. The lining is drawn before
        // the ink and paint, so it stays visible only where they leave the holes open.
        var lining = recipe.Lining is { Middle: var colour }
            ? Glyphs.Contours(outline).Select(contour => $"""<path d="{contour}" fill="{colour}"/>""")
            : [];
        // The index ties each gradient to the path that uses it, such as main-trim-0, so both
        // queries must number the trims alike.
        var gradients = recipe.Trims.Select((trim, i) => trim.Material.Gradient($"{id}-trim-{i}"));
        var trims = recipe.Trims.Select(
            (trim, i) => $"""<path d="{trim.Cover(outline)}" fill="url(#{id}-trim-{i})" fill-rule="evenodd"/>"""
        );
        // The ink stroke straddles the edge, so 21 of its 42 units show outside the paint that
        // covers its inner half. Holes narrow by the same 21.
        return $"""
            <defs><path id="{id}" d="{outline}"/>{material.Gradient($"{id}-paint")}{string.Concat(gradients)}</defs>
            <use href="#{id}" stroke="#000" stroke-width="40" stroke-linejoin="round" opacity=".3" transform="translate(-10 22)"/>
            {string.Concat(lining)}
            <use href="#{id}" fill="{Plates.Ink}" stroke="{Plates.Ink}" stroke-width="42" stroke-linejoin="round"/>
            <g filter="url(#ui-bevel)"><use href="#{id}" fill="url(#{id}-paint)"/>{string.Concat(trims)}</g>
            """;
    }
}
