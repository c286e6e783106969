using System.Runtime.InteropServices;

namespace Orvanta.Widgets.Tests;

public sealed class BlendTests
{
    /// <summary>Rows of an odd width, so that both the wide steps and the pixels left over are compared.</summary>
    private static readonly SKImageInfo Rows = new(203, 40, SKColorType.Bgra8888, SKAlphaType.Premul);

    [Fact]
    public void Blending_gives_the_pixels_that_the_canvas_gives()
    {
        var random = new SeededRandom(7);
        uint[] over = [.. Enumerable.Range(0, Rows.Width * Rows.Height).Select(i => Pixel(random, i))];
        uint[] under = [.. Enumerable.Range(0, over.Length).Select(i => Pixel(random, i + 1))];

        using var sprite = new SKBitmap(Rows);
        MemoryMarshal.AsBytes(over.AsSpan()).CopyTo(sprite.GetPixelSpan());
        sprite.SetImmutable();
        using var image = SKImage.FromBitmap(sprite);
        using var canvas = new SKBitmap(Rows);
        MemoryMarshal.AsBytes(under.AsSpan()).CopyTo(canvas.GetPixelSpan());
        using (var drawing = new SKCanvas(canvas))
            drawing.DrawImage(image, 0, 0, SKSamplingOptions.Default);

        for (int row = 0; row < Rows.Height; row++)
            Blend.Over(over.AsSpan(row * Rows.Width, Rows.Width), under.AsSpan(row * Rows.Width, Rows.Width));
        Assert.Equal(MemoryMarshal.Cast<byte, uint>(canvas.GetPixelSpan()).ToArray(), under);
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
        uint Channel() => (uint)random.Range(0, alpha + 1);
        return (uint)alpha << 24 | Channel() << 16 | Channel() << 8 | Channel();
    }
}
