using System.Collections.Concurrent;

namespace Orvanta.Widgets;

/// <summary>A font file and the widths of its characters.</summary>
internal sealed class Typeface
{
    private const float MeasuringSize = 1000;

    /// <summary>
    /// Room for the glyphs of every screen at their sizes, some 5 MB. With the library's 2 MB a screen's Chinese
    /// letters had mostly been dropped by its next visit, and drawing them again, outlines and all, took 26 to 42 ms of
    /// processor time when the making screen opened.
    /// </summary>
    private const long GlyphCacheBytes = 6 << 20;

    private static readonly ConcurrentDictionary<string, Typeface> Loaded = [];

    private readonly Dictionary<int, float> advances = [];
    private readonly SKTypeface face;
    private readonly SKFont measuring;

    private Typeface(string file)
    {
        // Read as a stream, not mapped: a Chinese text's glyphs lie all over the file, and a mapping would keep most
        // of its pages, some 12 MB for the two faces, in the process.
        face =
            SKTypeface.FromStream(new SKFileStream(file))
            ?? throw new FatalException($"{file}: the font is missing or damaged.");
        measuring = CreateFont(MeasuringSize);
    }

    static Typeface() => SKGraphics.SetFontCacheLimit(GlyphCacheBytes);

    public static Typeface Load(string file) => Loaded.GetOrAdd(file, static file => new Typeface(file));

    /// <summary>A character's width at size 1.</summary>
    public float Advance(int codePoint)
    {
        if (!advances.TryGetValue(codePoint, out float advance))
            advances[codePoint] = advance = measuring.MeasureText(char.ConvertFromUtf32(codePoint)) / MeasuringSize;
        return advance;
    }

    /// <summary>Unhinted, so that a line is equally long at every density.</summary>
    public SKFont CreateFont(float size) =>
        new(face, size)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Edging = SKFontEdging.Antialias,
        };
}
