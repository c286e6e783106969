namespace Orvanta.Widgets;

/// <summary>One frame of a picture decoded at a scale, and tinted: what its sprites are drawn from.</summary>
/// <param name="Scaled">The size wanted; the decoder shrinks but cannot enlarge, so it gets no larger than the file.</param>
internal sealed record DecodedPicture(Picture Picture, int Frame, SKSizeI Scaled, SKColor Tint) : SpriteRecipe(Scaled)
{
    public override SKImage Bake()
    {
        string file = Picture.FileFor(Frame, Scaled);
        using var bands = new BakedBands(file);
        // Shrinking as it decodes is quicker and sharper than scaling afterwards.
        var size = new SKSizeI(Math.Min(Scaled.Width, bands.Size.Width), Math.Min(Scaled.Height, bands.Size.Height));
        using var decoded = PixelHeap.NewBitmap(Pixels.Format(size, bands.IsOpaque && Tint.Alpha == 255));
        // A tinted backdrop is tinted band by band, side by side, rather than after all are decoded.
        if (!bands.DecodeInto(decoded, Tint == SKColors.White ? null : rows => Tone.Normal.Recolor(Tint, rows)))
            throw new InvalidDataException($"{file} is damaged.");
        return Freeze(decoded);
    }
}
