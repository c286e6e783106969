using System.Collections.Concurrent;

namespace Orvanta.Widgets;

/// <summary>A font file and the widths of its characters.</summary>
internal sealed class Typeface
{
    private const float MeasuringSize = 1000;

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
