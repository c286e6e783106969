namespace Orvanta.Widgets;

/// <summary>Finds the part of a backdrop or a panel that nothing shows through, so that what lies under it is not painted.</summary>
internal static class OpaqueCore
{
    /// <summary>Smaller sprites never hide enough to be worth the search.</summary>
    private const int LeastPixels = 300 * 300;
    private const uint MostSeeThrough = 0xfeffffff;

    /// <summary>Margins that leave out square, rounded and ornate edges.</summary>
    private static readonly int[] Margins = [4, 12, 48];

    public static SKRectI Of(SKImage image)
    {
        var whole = SKRectI.Create(image.Width, image.Height);
        if (image.AlphaType == SKAlphaType.Opaque)
            return whole;
        if (Pixels.Area(whole) < LeastPixels)
            return SKRectI.Empty;
        using var pixels = image.PeekPixels();
        foreach (int margin in Margins)
            if (SKRectI.Inflate(whole, -margin, -margin) is var core && !Pixels.IsNone(core) && IsOpaque(pixels, core))
                return core;
        return SKRectI.Empty;
    }

    private static bool IsOpaque(SKPixmap pixels, SKRectI area)
    {
        ReadOnlySpan<uint> all = pixels.GetPixelSpan<uint>();
        int pitch = pixels.RowBytes / sizeof(uint);
        for (int y = area.Top; y < area.Bottom; y++)
            if (all.Slice(y * pitch + area.Left, area.Width).ContainsAnyInRange(0u, MostSeeThrough))
                return false;
        return true;
    }
}
