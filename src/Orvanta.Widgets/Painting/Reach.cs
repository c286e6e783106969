namespace Orvanta.Widgets;

/// <summary>Finds how far a sprite's pixels reach, so that a turned or zoomed one need not resample its clear margins.</summary>
internal static class Reach
{
    /// <returns>The pixels that are not clear, one more all round, which is as far as smoothing carries them.</returns>
    public static SKRectI Of(SKImage image)
    {
        var whole = SKRectI.Create(image.Width, image.Height);
        using var pixels = image.PeekPixels();
        if (image.AlphaType == SKAlphaType.Opaque || pixels == null)
            return whole;
        ReadOnlySpan<uint> all = pixels.GetPixelSpan<uint>();
        int pitch = pixels.RowBytes / sizeof(uint);
        var reach = SKRectI.Empty;
        for (int y = 0; y < image.Height; y++)
        {
            var row = all.Slice(y * pitch, image.Width);
            if (row.IndexOfAnyExcept(0u) is var left and >= 0)
                reach = Pixels.Union(reach, new SKRectI(left, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1));
        }
        return Pixels.Intersect(SKRectI.Inflate(reach, 1, 1), whole);
    }
}
