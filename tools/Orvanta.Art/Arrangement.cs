/*
 * Rewrites a placing element in place into an SVG g that holds one use per prop. Listed takes its
 * spots from the text of the element, while Scattered draws them from a seeded generator and keeps
 * those that pass its tests; both end in Fill, which writes the group. The custom attributes are
 * read through Take, which also strips them, so each can be read just once and the finished group
 * keeps only what was not taken.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Orvanta.Art;

/// <summary>Turns a &lt;place&gt; or a &lt;scatter&gt; into a group of props.</summary>
public static class Arrangement
{
    /// <summary>
    /// Bounds the work of a scatter whose area is too crowded to fill: 10 props get at most 400
    /// tries.
    /// </summary>
    private const int TriesPerProp = 40;
    /// <summary>
    /// Sizes vary by up to this share either way, so by a factor of 0.82 to 1.18.
    /// </summary>
    private const float SizeJitter = 0.18f;

    /// <summary>One prop's position. A negative scale mirrors it.</summary>
    private readonly record struct Spot(SKPoint At, float Scale, float Turn = 0);

    public static void Listed(XElement place)
    {
        // Entries are split at commas and hold x, y, then optionally scale and turn, so x and y
        // are required. "10 20 -0.5 15" puts a mirrored, half-size prop at (10, 20), turned by 15
        // degrees.
        var spots = Take(place, "at", "0 0")
            .Split(',')
            .Select(Numbers)
            .Select(n => new Spot(new(n[0], n[1]), n.Length > 2 ? n[2] : 1, n.ElementAtOrDefault(3)));
        Fill(place, spots);
    }

    public static void Scattered(XElement scatter, Func<string, XElement?> find)
    {
        // The area is x, y, width and height.
        var area = Numbers(Take(scatter, "area", "0 0 1334 750"));
        var scale = Numbers(Take(scatter, "scale", "1"));
        int count = (int)Numbers(Take(scatter, "count", "1"))[0];
        float gap = Numbers(Take(scatter, "gap", "0"))[0];
        var within = Words(Take(scatter, "within", "")).Select(id => Outline(id, find)).ToList();
        var avoid = Words(Take(scatter, "avoid", "")).Select(id => Outline(id, find)).ToList();

        // Seeded by its own numbers, so that a scatter keeps its look when the rest of the scene is edited.
        var dice = new Dice((uint)area.Aggregate(count, (seed, number) => unchecked(seed * 31 + (int)number)));
        // Each try makes three rolls in a fixed order, for depth, x and size, before any test.
        // Adding, dropping or reordering a roll moves every later prop.
        List<Spot> spots = [];
        for (int tries = count * TriesPerProp; tries > 0 && spots.Count < count; tries--)
        {
            // One roll sets both the height in the area and the size, so props run from the first
            // scale at the top to the last at the bottom.
            float depth = dice.Roll();
            var at = new SKPoint(area[0] + dice.Roll() * area[2], area[1] + depth * area[3]);
            float size = float.Lerp(scale[0], scale[^1], depth) * (1 + (dice.Roll() * 2 - 1) * SizeJitter);
            // The tests look at the spot's point, not the prop's extent. It must lie in all the
            // within paths and in none of the avoid paths; an empty list passes. Running out of
            // tries leaves fewer props than count, without an error.
            if (
                within.All(path => path.Contains(at.X, at.Y))
                && !avoid.Any(path => path.Contains(at.X, at.Y))
                && spots.All(other => SKPoint.Distance(other.At, at) >= gap)
            )
                spots.Add(new Spot(at, size));
        }
        // Sorted from top to bottom, so that lower props are painted over those behind them.
        Fill(scatter, spots.OrderBy(spot => spot.At.Y));
    }

    private static void Fill(XElement group, IEnumerable<Spot> spots)
    {
        var props = Words(Take(group, "of", "unnamed-prop"));
        var fills = Words(Take(group, "fills", ""));
        // Ancestors come nearest first, so this is the stroke width in force at the group, or null
        // if none is set.
        float? ink = (float?)group.AncestorsAndSelf().Attributes("stroke-width").FirstOrDefault();
        group.Name = SvgLibrary.Svg + "g";
        foreach (var (index, (at, scale, turn)) in spots.Index())
        {
            // Only x keeps the sign: a scale of -0.5 becomes scale(-0.5 0.5), which mirrors the
            // prop but leaves it upright.
            float size = Math.Abs(scale);
            var use = new XElement(SvgLibrary.Svg + "use", new XAttribute("href", "#" + props[index % props.Length]));
            use.SetAttributeValue(
                "transform",
                FormattableString.Invariant(
                    $"translate({at.X:0.#} {at.Y:0.#}) rotate({turn}) scale({scale:0.###} {size:0.###})"
                )
            );
            use.SetAttributeValue("fill", fills.Length > 0 ? fills[index % fills.Length] : null);
            // Dividing cancels the scaling of the outline: ink 3 at size 0.5 is written as 6 and
            // drawn as 3. A null ink writes no attribute.
            use.SetAttributeValue("stroke-width", ink / size);
            group.Add(use);
        }
    }

    /// <summary>What a path covers: its stroke when it has a stroke-width, and its inside otherwise.</summary>
    private static SKPath Outline(string id, Func<string, XElement?> find)
    {
        if (find(id) is not { } element || element.Attribute("d") is not { } data)
            throw new SourceException($"#{id}", "a scatter names it, but there is no such path");
        var path = SKPath.ParseSvgPathData(data.Value);
        if ((float?)element.Attribute("stroke-width") is not { } width)
            return path;
        using var pen = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
        };
        return pen.GetFillPath(path);
    }

    /// <summary>Reads an attribute that plain SVG does not have, and removes it.</summary>
    private static string Take(XElement element, string name, string fallback)
    {
        // The fallback stands in for a missing attribute only; an empty one is returned as it is.
        string value = (string?)element.Attribute(name) ?? fallback;
        element.SetAttributeValue(name, null);
        return value;
    }

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static float[] Numbers(string text) =>
        [.. Words(text).Select(word => float.Parse(word, CultureInfo.InvariantCulture))];

    /// <summary>A generator of our own, so that no update of the runtime can move a tree.</summary>
    private sealed class Dice(uint state)
    {
        public float Roll()
        {
            state = unchecked(state * 1664525 + 1013904223);
            // Keeps the upper 24 bits, which a float holds exactly, so the result can reach 0 but
            // not 1.
            return (state >> 8) / (float)(1 << 24);
        }
    }
}
