/*
 * Expands shorthand in a copy of an SVG element: classes become attributes, fade(...) and
 * glow(...) fills become references to generated gradients, and place and scatter elements go to
 * Arrangement. Gradients collect in the instance over successive Expand calls, so SvgLibrary uses
 * one instance for each document and adds Gradients to its defs at the end.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Orvanta.Art;

/// <summary>Rewrites the scenery's shorthand as plain SVG. content/Art/library/scenery/README.md describes it.</summary>
/// <param name="find">The element with an id, in the picture or the library.</param>
public sealed partial class Shorthand(Func<string, XElement?> find)
{
    private static readonly XNamespace Svg = SvgLibrary.Svg;

    /// <summary>Where a glow's stops lie and how much of its colour is left there.</summary>
    private static readonly (float Offset, float Opacity)[] Falloff = [(0, 1), (0.35f, 0.5f), (0.7f, 0.13f), (1, 0)];

    /// <summary>
    /// Keyed by id, which is built from kind and colours, so equal paints share one gradient
    /// however often they occur.
    /// </summary>
    private readonly Dictionary<string, XElement> gradients = [];

    /// <summary>The gradients that the elements expanded so far refer to.</summary>
    public IEnumerable<XElement> Gradients => gradients.Values;

    /// <summary>A plain copy of the element.</summary>
    public XElement Expand(XElement source)
    {
        // Library definitions are shared between pictures, so the edits below must touch only a
        // copy.
        var root = new XElement(source);
        // The list is fixed before the loop because arranging may change the tree while it runs;
        // elements added meanwhile are not visited.
        foreach (var element in root.DescendantsAndSelf().ToList())
        {
            // Styles come first, since a style may bring the shorthand fill that the next step
            // rewrites.
            ApplyStyle(element);
            if (element.Attribute("fill") is { } fill && Paint().Match(fill.Value) is { Success: true } paint)
                fill.Value = $"url(#{Gradient(paint.Groups["kind"].Value, paint.Groups["colours"].Value.Split(' '))})";

            if (element.Name.LocalName == "place")
                Arrangement.Listed(element);
            else if (element.Name.LocalName == "scatter")
                Arrangement.Scattered(element, find);
        }
        return root;
    }

    /// <summary>
    /// Looks up class "x" as the element with id "style-x". The element's own attributes win over
    /// the style's, and the style's id is left out to keep ids unique. When no such style exists,
    /// the class stays as it is.
    /// </summary>
    private void ApplyStyle(XElement element)
    {
        if (element.Attribute("class") is not { } name || find($"style-{name.Value}") is not { } style)
            return;
        name.Remove();
        element.Add(style.Attributes().Where(given => given.Name != "id" && element.Attribute(given.Name) is null));
    }

    /// <summary>
    /// For example, fade(#fff #000) gives the id fade-fff-000, as a # inside an id would break the
    /// url(#...) reference.
    /// </summary>
    private string Gradient(string kind, string[] colours)
    {
        string id = kind + string.Concat(colours).Replace('#', '-');
        gradients[id] = kind == "glow" ? Glow(id, colours[0]) : Fade(id, colours);
        return id;
    }

    private static XElement Glow(string id, string colour) =>
        new(
            Svg + "radialGradient",
            new XAttribute("id", id),
            Falloff.Select(stop => Stop(stop.Offset, colour, stop.Opacity))
        );

    /// <summary>
    /// Setting x2 to 0 and y2 to 1 turns SVG's default left-to-right direction into top-to-bottom.
    /// Stops are spread evenly: three colours lie at 0, 0.5 and 1. At least two are needed, as the
    /// offset divides by their count less one.
    /// </summary>
    private static XElement Fade(string id, string[] colours) =>
        new(
            Svg + "linearGradient",
            new XAttribute("id", id),
            new XAttribute("x2", 0),
            new XAttribute("y2", 1),
            colours.Select((colour, index) => FadeStop(index / (colours.Length - 1f), colour))
        );

    /// <summary>
    /// Splits the alpha off an eight-digit colour: #ff000080 becomes #ff0000 with opacity 128 /
    /// 255, about 0.5. Other lengths pass unchanged and opaque.
    /// </summary>
    private static XElement FadeStop(float offset, string colour) =>
        colour.Length == "#rrggbbaa".Length
            ? Stop(offset, colour[..^2], Convert.ToByte(colour[^2..], 16) / 255f)
            : Stop(offset, colour, 1);

    private static XElement Stop(float offset, string colour, float opacity) =>
        new(
            Svg + "stop",
            new XAttribute("offset", offset),
            new XAttribute("stop-color", colour),
            new XAttribute("stop-opacity", opacity)
        );

    [GeneratedRegex(@"^(?<kind>fade|glow)\((?<colours>[^)]+)\)$")]
    private static partial Regex Paint();
}
