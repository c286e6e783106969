using System.Numerics;
using System.Xml.Linq;

namespace Orvanta.Art.Figures;

/// <summary>The few SVG elements that figures are put together from.</summary>
internal static class Markup
{
    public static XElement Use(string id) => new(SvgLibrary.Svg + "use", new XAttribute("href", $"#{id}"));

    /// <summary>The part that fills a recipe's slot, or nothing when the slot is empty.</summary>
    public static XElement? Part(string slot, string? name) => name is null ? null : Use($"{slot}-{name}");

    public static XElement Group(params object?[] content) => new(SvgLibrary.Svg + "g", content);

    public static XAttribute Link(string attribute, string id) => new(attribute, $"url(#{id})");

    public static XAttribute Place(Vector2 origin, Vector2? scale = null, float degrees = 0)
    {
        var size = scale ?? Vector2.One;
        return new(
            "transform",
            FormattableString.Invariant($"translate({origin.X} {origin.Y}) rotate({degrees}) scale({size.X} {size.Y})")
        );
    }
}
