/*
 * Holds the row blending of Blend to the pixels that Skia makes, with no tolerance. The lower
 * pixels are copied into a bitmap on which an SKCanvas draws the sprite, while the loop blends the
 * same sprite row by row into the array itself; the two must come out equal. In the resampled case
 * Skia first turns the sprite onto a clear bitmap, and those finished pixels become the source
 * rows.
 */
using System.Runtime.InteropServices;

namespace Orvanta.Widgets.Tests;

public sealed class BlendTests
{
    /// <summary>Rows of an odd width, so that both the wide steps and the pixels left over are compared.</summary>
    private static readonly SKImageInfo Rows = new(203, 40, SKColorType.Bgra8888, SKAlphaType.Premul);

    /// <summary>A copy onto whole pixels, and a turned picture resampled onto clear pixels and then laid.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Blending_gives_the_pixels_that_the_canvas_gives(bool resampled)
    {
        var random = new SeededRandom(7);
        uint[] over = [.. Enumerable.Range(0, Rows.Width * Rows.Height).Select(i => Pixel(random, i))];
        // The index is shifted by one so that the runs of the two layers do not line up: at i = 15
        // a clear pixel lies over a solid one.
        uint[] under = [.. Enumerable.Range(0, over.Length).Select(i => Pixel(random, i + 1))];

        using var sprite = new SKBitmap(Rows);
        MemoryMarshal.AsBytes(over.AsSpan()).CopyTo(sprite.GetPixelSpan());
        sprite.SetImmutable();
        using var image = SKImage.FromBitmap(sprite);
        using var canvas = new SKBitmap(Rows);
        MemoryMarshal.AsBytes(under.AsSpan()).CopyTo(canvas.GetPixelSpan());
        // The bitmap has its own copy of the lower pixels, so the array is still untouched when
        // the loop blends into it.
        Draw(canvas);
        if (resampled)
        {
            using var clear = new SKBitmap(Rows);
            clear.Erase(SKColors.Transparent);
            Draw(clear);
            over = MemoryMarshal.Cast<byte, uint>(clear.GetPixelSpan()).ToArray();
        }

        for (int row = 0; row < Rows.Height; row++)
        {
            var from = over.AsSpan(row * Rows.Width, Rows.Width);
            var to = under.AsSpan(row * Rows.Width, Rows.Width);
            if (resampled)
                Blend.OverResampled(from, to);
            else
                Blend.Over(from, to);
        }
        Assert.Equal(MemoryMarshal.Cast<byte, uint>(canvas.GetPixelSpan()).ToArray(), under);

        void Draw(SKBitmap target)
        {
            using var drawing = new SKCanvas(target);
            if (!resampled)
            {
                drawing.DrawImage(image, 0, 0, SKSamplingOptions.Default);
                return;
            }
            drawing.RotateDegrees(7, 100, 20);
            drawing.Scale(1.3f);
            drawing.DrawImage(image, 0.3f, -5.6f, new SKSamplingOptions(SKFilterMode.Linear));
        }
    }

    /// <summary>Premultiplied, with runs of clear and of solid pixels as sprites have.</summary>
    private static uint Pixel(SeededRandom random, int index)
    {
        int alpha = (index / 16 % 5) switch
        {
            0 => 0,
            1 => 255,
            _ => random.Range(0, 256),
        };
        // A premultiplied channel cannot exceed its alpha, hence the bound: alpha 0 yields only 0,
        // alpha 255 anything up to 255.
        uint Channel() => (uint)random.Range(0, alpha + 1);
        return (uint)alpha << 24 | Channel() << 16 | Channel() << 8 | Channel();
    }
}
