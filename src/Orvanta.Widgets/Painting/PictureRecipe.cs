namespace Orvanta.Widgets;

/// <summary>One frame of a picture at one size in pixels.</summary>
internal sealed record PictureRecipe(
    Picture Picture,
    int Frame,
    SKSizeI Size,
    float Density,
    bool Covers,
    bool Flipped,
    float Radius,
    SKColor Tint,
    Tone Tone
) : SpriteRecipe(Size)
{
    /// <summary>Cubic sampling is sharper but fifteen times slower, too slow for more pixels than this.</summary>
    private const int CubicPixels = 400 * 400;

    private static readonly SKSamplingOptions Cubic = new(SKCubicResampler.CatmullRom);
    private static readonly SKSamplingOptions Linear = new(SKFilterMode.Linear);

    private SKSamplingOptions Enlarging => Size.Width * Size.Height <= CubicPixels ? Cubic : Linear;

    /// <summary>For a sliced picture, what all its sizes are cut from, so that it is decoded once for them all.</summary>
    public DecodedPicture? Whole => Picture.IsSliced ? Decoded : null;

    private DecodedPicture Decoded => new(Picture, Frame, ScaledSize(), Tint);

    public override SKImage Bake()
    {
        var decoded = Decoded.Bake();
        bool asDecoded = decoded.Width == Size.Width && decoded.Height == Size.Height && !Flipped && Radius == 0;
        if (asDecoded && Tone == Tone.Normal)
            return decoded;
        using (decoded)
            return CutFrom(decoded);
    }

    /// <summary>Gives the plain sprite's pixels the tone, which takes a tenth of the time of decoding them again.</summary>
    public SKImage Toned(SKImage plain)
    {
        using var bitmap = PixelHeap.NewBitmap(plain.Info);
        plain.ReadPixels(bitmap.Info, bitmap.GetPixels());
        Tone.Recolor(SKColors.White, bitmap.GetPixelSpan());
        return Freeze(bitmap);
    }

    /// <summary>Scales, crops, rounds or flips the decoded picture into a new sprite, which then takes the tone.</summary>
    public SKImage CutFrom(SKImage decoded)
    {
        var scaled = ScaledSize();
        bool opaque = decoded.AlphaType == SKAlphaType.Opaque;
        using var bitmap = PixelHeap.NewBitmap(Pixels.Format(Size, opaque && Radius == 0));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            if (Radius > 0)
            {
                using var corners = new SKRoundRect(SKRect.Create(Size.Width, Size.Height), Radius * Density);
                canvas.ClipRoundRect(corners, antialias: true);
            }
            if (Flipped)
                canvas.Scale(-1, 1, Size.Width / 2f, 0);
            if (Picture.IsSliced)
                DrawSlices(canvas, decoded);
            else
                canvas.DrawImage(
                    decoded,
                    Centred(scaled),
                    decoded.Width == scaled.Width && decoded.Height == scaled.Height
                        ? SKSamplingOptions.Default
                        : Enlarging
                );
        }
        if (Tone != Tone.Normal)
            Tone.Recolor(SKColors.White, bitmap.GetPixelSpan());
        return Freeze(bitmap);
    }

    /// <summary>The size of the whole picture before it is sliced or cropped.</summary>
    private SKSizeI ScaledSize()
    {
        if (!Picture.IsSliced && !Covers)
            return Size;
        var box = new Vector2(Size.Width, Size.Height);
        float scale = Picture.IsSliced
            ? Density * Picture.BorderScale(box / Density)
            : Math.Max(box.X / Picture.Size.X, box.Y / Picture.Size.Y);
        return Graphic.PixelSize(new SKSize(Picture.Size.X, Picture.Size.Y), scale);
    }

    private SKRectI Centred(SKSizeI scaled) =>
        SKRectI.Create((Size.Width - scaled.Width) / 2, (Size.Height - scaled.Height) / 2, scaled.Width, scaled.Height);

    private void DrawSlices(SKCanvas canvas, SKImage source)
    {
        var scaled = ScaledSize();
        float[] slice = Picture.Slice;
        int[] fromX = Cuts(source.Width, source.Width / Picture.Size.X, slice[0], slice[2]);
        int[] fromY = Cuts(source.Height, source.Height / Picture.Size.Y, slice[1], slice[3]);
        int[] toX = Cuts(Size.Width, scaled.Width / Picture.Size.X, slice[0], slice[2]);
        int[] toY = Cuts(Size.Height, scaled.Height / Picture.Size.Y, slice[1], slice[3]);
        for (int y = 0; y < 3; y++)
        for (int x = 0; x < 3; x++)
        {
            var from = new SKRect(fromX[x], fromY[y], fromX[x + 1], fromY[y + 1]);
            canvas.DrawImage(source, from, new SKRect(toX[x], toY[y], toX[x + 1], toY[y + 1]), Linear);
        }
    }

    /// <summary>Cuts on whole pixels, so that no seam shows, and leaves the middle at least one.</summary>
    private static int[] Cuts(int length, float scale, float near, float far)
    {
        int first = Math.Min((int)(near * scale), length - 1);
        return [0, first, Math.Max(first + 1, length - (int)(far * scale)), length];
    }
}
