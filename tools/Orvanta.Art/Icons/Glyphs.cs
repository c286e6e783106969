using System.Text.Json;
using System.Xml.Linq;
using SkiaSharp;

namespace Orvanta.Art.Icons;

/// <summary>The outlines of the game-icons.net set (CC BY 3.0) and our own, each in a 512 box.</summary>
internal sealed class Glyphs(string file, DrawnGlyphs drawn)
{
    private const float Centre = 256;
    private const float Extent = 472;

    private readonly JsonElement icons = JsonElement.Parse(File.ReadAllBytes(file)).GetProperty("icons");

    /// <summary>The path of a glyph, posed and then fitted to the box, since the set draws some far smaller than others.</summary>
    public string Outline(string name, int turn, bool flip)
    {
        using var path = drawn.Find(name) ?? SKPath.ParseSvgPathData(Source(name));
        var pose = SKMatrix.CreateScale(flip ? -1 : 1, 1).PostConcat(SKMatrix.CreateRotationDegrees(turn));
        path.Transform(pose);

        var bounds = path.TightBounds;
        float scale = Extent / Math.Max(bounds.Width, bounds.Height);
        path.Transform(
            SKMatrix.CreateScaleTranslation(scale, scale, Centre - bounds.MidX * scale, Centre - bounds.MidY * scale)
        );
        return path.ToSvgPathData();
    }

    /// <summary>The closed loops of an outline: its pieces and their holes.</summary>
    public static IEnumerable<string> Contours(string outline) =>
        outline.Split('M', StringSplitOptions.RemoveEmptyEntries).Select(contour => 'M' + contour);

    private string Source(string name) =>
        icons.TryGetProperty(name, out var icon)
            ? XElement.Parse(icon.GetProperty("body").GetString()!).Attribute("d")!.Value
            : throw new FormatException($"\"{name}\" is no glyph.");
}
