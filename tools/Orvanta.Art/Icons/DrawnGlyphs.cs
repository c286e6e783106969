using System.Xml.Linq;
using SkiaSharp;

namespace Orvanta.Art.Icons;

/// <summary>
/// Our own glyphs, for what the set lacks. Each is a group of paths laid one over another:
/// a closed path adds a piece with a seam around it, and an open one cuts a seam alone.
/// </summary>
internal sealed class DrawnGlyphs(string file)
{
    private const float SeamWidth = 3;

    private readonly Dictionary<string, XElement> groups = SvgLibrary
        .Load(file)
        .Elements()
        .ToDictionary(group => group.Attribute("id")!.Value);

    public SKPath? Find(string name) => groups.ContainsKey(name) ? Assemble(name) : null;

    private SKPath Assemble(string name)
    {
        // Path operations answer in even-odd form, and the SVG is filled by winding.
        using var glyph = Pieces(name).Aggregate(new SKPath(), Lay);
        return glyph.ToWinding();
    }

    private static SKPath Lay(SKPath below, string data)
    {
        using var pen = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = SeamWidth,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };
        using var piece = SKPath.ParseSvgPathData(data);
        using var seam = pen.GetFillPath(piece, resScale: 8);
        using var covered = data.EndsWith('Z') ? below.Op(piece, SKPathOp.Union) : new SKPath(below);
        below.Dispose();
        return covered.Op(seam, SKPathOp.Difference);
    }

    private IEnumerable<string> Pieces(string name) =>
        groups[name]
            .Elements()
            .SelectMany(part =>
                part.Attribute("href") is { } link ? Pieces(link.Value[1..]) : [part.Attribute("d")!.Value]
            );
}
