using System.Numerics;
using System.Runtime.InteropServices;

namespace Orvanta.Widgets;

/// <summary>A turned or zoomed sprite as it is resampled at one place on the screen, to be copied while it rests there.</summary>
/// <param name="Cover">The pixels of the screen that it covers.</param>
internal sealed record TurnedRecipe(Sprite Source, Matrix3x2 Placement, float Alpha, SKRectI Cover)
    : SpriteRecipe(Cover.Size)
{
    public override unsafe SKImage Bake()
    {
        var image = Source.Image ?? throw new InvalidOperationException("A turned sprite lost its picture.");
        // Drawn with the very matrix and onto the very pixel coordinates of the screen: a shifted matrix samples a
        // few pixels a rounding step apart. Only the screen's rows from the cover's first pixel to its last are held.
        int rowBytes = 4 * Cover.Right;
        int bytes = (Cover.Height - 1) * rowBytes + 4 * Cover.Width;
        byte* rows = (byte*)NativeMemory.AllocZeroed((nuint)bytes);
        try
        {
            var screen = new SKImageInfo(Cover.Right, Cover.Bottom, SKColorType.Bgra8888, SKAlphaType.Premul);
            using (
                var surface = SKSurface.Create(screen, (nint)(rows - Cover.Top * rowBytes - 4 * Cover.Left), rowBytes)
            )
            using (var pixels = surface.PeekPixels())
            using (var painter = new Painter())
            {
                painter.Begin(surface.Canvas, pixels);
                painter.PushClip(Cover);
                painter.Draw(image, Placement, Alpha);
                painter.PopClip();
            }
            using var bitmap = PixelHeap.NewBitmap(Pixels.Format(Cover.Size));
            byte* to = (byte*)bitmap.GetPixels();
            for (int row = 0; row < Cover.Height; row++)
                Buffer.MemoryCopy(rows + row * rowBytes, to + row * bitmap.RowBytes, 4 * Cover.Width, 4 * Cover.Width);
            return Freeze(bitmap);
        }
        finally
        {
            NativeMemory.Free(rows);
        }
    }
}
