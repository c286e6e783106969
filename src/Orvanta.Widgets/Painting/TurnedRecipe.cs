using System.Numerics;

namespace Orvanta.Widgets;

/// <summary>
/// A small sprite as it is drawn turned or zoomed, offset by the fraction of a pixel that its placement leaves, so
/// that it is copied while it rests instead of being resampled whenever something under it changes.
/// </summary>
internal sealed record TurnedRecipe(Sprite Source, Matrix3x2 Turn, SKSizeI Size) : SpriteRecipe(Size)
{
    /// <summary>Larger ones, such as a window springing open, change in every frame that they are turned.</summary>
    public const int MaxPixels = 256 * 256;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public override SKImage Bake()
    {
        using var bitmap = PixelHeap.NewBitmap(Pixels.Format(Size, false));
        var image = Source.Image;
        using var again = image == null ? Source.Recipe.Bake() : null; // The source was dropped meanwhile.
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.SetMatrix(new SKMatrix(Turn.M11, Turn.M21, Turn.M31, Turn.M12, Turn.M22, Turn.M32, 0, 0, 1));
            canvas.DrawImage(image ?? again, 0, 0, Smooth);
        }
        return Freeze(bitmap);
    }
}
