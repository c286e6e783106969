using System.Numerics;

namespace Orvanta.Widgets;

/// <summary>
/// The few drawing operations that widgets need, in pixels. Each band of a frame has a painter of its own, so that
/// they can paint at the same time.
/// </summary>
internal sealed class Painter : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint fill = new();
    private readonly SKPaint fade = new();
    private SKCanvas canvas = null!;

    public void Begin(SKCanvas target) => canvas = target;

    public void Clear() => canvas.Clear(SKColors.Black);

    public void PushClip(SKRectI area)
    {
        canvas.Save();
        canvas.ClipRect(area);
    }

    public void PopClip() => canvas.Restore();

    public void Fill(SKRect rect, float radius, SKColor color)
    {
        fill.Color = color;
        fill.IsAntialias = radius > 0;
        canvas.DrawRoundRect(rect, radius, radius, fill);
    }

    /// <summary>Copies a sprite pixel for pixel, which is many times quicker than any other way of drawing it.</summary>
    public void Copy(SKImage image, SKPointI at, float alpha) =>
        canvas.DrawImage(image, at.X, at.Y, SKSamplingOptions.Default, Faded(alpha));

    public void Draw(SKImage image, Matrix3x2 matrix, float alpha)
    {
        canvas.SetMatrix(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));
        canvas.DrawImage(image, 0, 0, Smooth, Faded(alpha));
        canvas.ResetMatrix();
    }

    public void Dispose()
    {
        fill.Dispose();
        fade.Dispose();
    }

    private SKPaint? Faded(float alpha)
    {
        if (alpha >= 1)
            return null;
        fade.Color = SKColors.Black.WithAlpha((byte)(alpha * 255));
        return fade;
    }
}
