using System.Text.RegularExpressions;
using SkiaSharp;

namespace Orvanta.Art.Icons;

/// <summary>
/// A second material on a share of a glyph, measured from one side or from the centre: a hilt, a cuff, a gem.
/// It either ends in a straight edge or, <paramref name="ByPiece"/>, follows the glyph's own seams.
/// </summary>
internal sealed partial record Trim(Material Material, bool ByPiece, string Side, float Share)
{
    private const float Half = 256;
    private static readonly SKPoint Centre = new(Half, Half);

    private bool IsCentral => Side == "c";

    /// <summary>From the centre to the middle of the side, or to the corner.</summary>
    private SKPoint Outward => new(Towards('w', 'e'), Towards('n', 's'));

    /// <summary>Reads a word such as <c>gold@sw35</c> or <c>ruby~c30</c>.</summary>
    public static Trim Parse(string word) =>
        Pattern().Match(word) is { Success: true, Groups: var parts }
            ? new(
                Material.Named(parts[1].Value),
                parts[2].Value == "~",
                parts[3].Value,
                int.Parse(parts[4].Value) / 100f
            )
            : throw new FormatException($"\"{word}\" should read like gold@sw35 or ruby~c30.");

    /// <summary>The part of the glyph that takes this material.</summary>
    public string Cover(string outline)
    {
        using var glyph = SKPath.ParseSvgPathData(outline);
        using var zone = SKPath.ParseSvgPathData(
            ByPiece ? string.Concat(Glyphs.Contours(outline).Where(Takes)) : Zone()
        );
        using var covered = glyph.Op(zone, SKPathOp.Intersect);
        return covered?.ToSvgPathData() is { Length: > 0 } path
            ? path
            : throw new FormatException($"The trim at {Side}{Share * 100:0} covers nothing of its glyph.");
    }

    private string Zone()
    {
        if (IsCentral)
            return $"M{Half} {Half * (1 - Share)}a{Half * Share} {Half * Share} 0 1 0 .01 0Z";

        var (x, y) = (Outward.X, Outward.Y);
        float edge = 1 - 2 * Share;
        return $"M{Half + x * edge - y} {Half + y * edge + x}l{2 * y} {-2 * x}l{2 * x} {2 * y}l{-2 * y} {2 * x}Z";
    }

    /// <summary>A piece is taken when it lies wholly inside the central share, or has its middle in a side's share.</summary>
    private bool Takes(string contour)
    {
        using var piece = SKPath.ParseSvgPathData(contour);
        if (IsCentral)
            return piece.Points.All(point => SKPoint.Distance(point, Centre) <= Half * Share);

        var middle = new SKPoint(piece.TightBounds.MidX, piece.TightBounds.MidY) - Centre;
        return (middle.X * Outward.X + middle.Y * Outward.Y) / Outward.LengthSquared >= 1 - 2 * Share;
    }

    private float Towards(char low, char high) =>
        Side.Contains(low) ? -Half
        : Side.Contains(high) ? Half
        : 0;

    [GeneratedRegex(@"^(\w+)([@~])([ns][ew]?|[ewc])(\d\d?)$")]
    private static partial Regex Pattern();
}
