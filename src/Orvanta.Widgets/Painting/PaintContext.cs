using System.Numerics;

namespace Orvanta.Widgets;

/// <summary>What a widget inherits on the way down the tree.</summary>
/// <param name="Matrix">From its own coordinates to pixels.</param>
/// <param name="Density">Pixels for each design pixel, leaving out passing zooms.</param>
internal readonly record struct PaintContext(
    Matrix3x2 Matrix,
    float Density,
    float Alpha,
    Tone Tone,
    SKRectI Clip,
    Damage Damage,
    SpriteCache Sprites
)
{
    /// <summary>Neither turned nor zoomed, so that a sprite can be copied pixel for pixel.</summary>
    public bool IsUpright =>
        Matrix is { M12: 0, M21: 0 }
        && Math.Abs(Matrix.M11 - Density) < 1e-4f
        && Math.Abs(Matrix.M22 - Density) < 1e-4f;

    /// <summary>The upright rectangle, in pixels, around a box.</summary>
    public SKRect Map(SKRect box)
    {
        var middle = Vector2.Transform(new Vector2(box.MidX, box.MidY), Matrix);
        var across = Vector2.Abs(new Vector2(Matrix.M11, Matrix.M12)) * box.Width;
        var down = Vector2.Abs(new Vector2(Matrix.M21, Matrix.M22)) * box.Height;
        var half = (across + down) / 2;
        return new SKRect(middle.X - half.X, middle.Y - half.Y, middle.X + half.X, middle.Y + half.Y);
    }

    /// <summary>The unclipped pixels that a box touches.</summary>
    public SKRectI Cover(SKRect box) => Pixels.Intersect(SKRectI.Ceiling(Map(box), outwards: true), Clip);
}
