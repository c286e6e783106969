using System.Numerics;

namespace Orvanta.Widgets;

/// <summary>
/// The few drawing operations that widgets need, in pixels. Each band of a frame has a painter of its own, so that
/// they can paint at the same time.
/// </summary>
internal sealed unsafe class Painter : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint fill = new();
    private readonly SKPaint fade = new();
    private readonly SKPixmap sprite = new();
    private readonly Stack<SKRectI> clips = [];
    private SKCanvas canvas = null!;
    private SKRectI clip;
    private byte* pixels;
    private int rowBytes;

    /// <summary>Starts painting on a canvas, and straight into its pixels, if they are laid out as sprites are.</summary>
    public void Begin(SKCanvas target, SKPixmap shared)
    {
        canvas = target;
        clip = SKRectI.Create(shared.Width, shared.Height);
        clips.Clear();
        bool direct = shared.ColorType == SKColorType.Bgra8888 && shared.AlphaType == SKAlphaType.Premul;
        pixels = direct ? (byte*)shared.GetPixels() : null;
        rowBytes = shared.RowBytes;
    }

    public void Clear() => canvas.Clear(SKColors.Black);

    public void PushClip(SKRectI area)
    {
        canvas.Save();
        canvas.ClipRect(area);
        clips.Push(clip);
        clip = Pixels.Intersect(clip, area);
    }

    public void PopClip()
    {
        canvas.Restore();
        clip = clips.Pop();
    }

    public void Fill(SKRect rect, float radius, SKColor color)
    {
        fill.Color = color;
        fill.IsAntialias = radius > 0;
        canvas.DrawRoundRect(rect, radius, radius, fill);
    }

    /// <summary>Copies a sprite pixel for pixel, which is many times quicker than any other way of drawing it.</summary>
    public void Copy(SKImage image, SKPointI at, float alpha)
    {
        if (alpha < 1 || !CopiesDirectly(image))
            canvas.DrawImage(image, at.X, at.Y, SKSamplingOptions.Default, Faded(alpha));
        else
            CopyDirectly(image, at, resampled: false);
    }

    /// <summary>Copies a turned or zoomed sprite that was resampled where it stands, as resampling it again would lay it.</summary>
    public void CopyResampled(SKImage image, SKPointI at)
    {
        if (CopiesDirectly(image))
            CopyDirectly(image, at, resampled: true);
        else
            canvas.DrawImage(image, at.X, at.Y, SKSamplingOptions.Default); // Only onto a screen of another layout, where a rounding step may show.
    }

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
        sprite.Dispose();
    }

    private bool CopiesDirectly(SKImage image) =>
        pixels != null
        && image.ColorType == SKColorType.Bgra8888
        && image.AlphaType != SKAlphaType.Unpremul
        && image.PeekPixels(sprite);

    private void CopyDirectly(SKImage image, SKPointI at, bool resampled)
    {
        var area = Pixels.Intersect(SKRectI.Create(at.X, at.Y, image.Width, image.Height), clip);
        if (Pixels.IsNone(area))
            return;
        byte* from = (byte*)sprite.GetPixels() + (area.Top - at.Y) * sprite.RowBytes + (area.Left - at.X) * 4;
        byte* to = pixels + area.Top * rowBytes + area.Left * 4;
        int width = area.Width;
        bool opaque = image.AlphaType == SKAlphaType.Opaque;
        for (int row = area.Height; row > 0; row--, from += sprite.RowBytes, to += rowBytes)
            if (opaque)
                Buffer.MemoryCopy(from, to, width * 4, width * 4);
            else if (resampled)
                Blend.OverResampled(new ReadOnlySpan<uint>(from, width), new Span<uint>(to, width));
            else
                Blend.Over(new ReadOnlySpan<uint>(from, width), new Span<uint>(to, width));
    }

    private SKPaint? Faded(float alpha)
    {
        if (alpha >= 1)
            return null;
        fade.Color = SKColors.Black.WithAlpha((byte)(alpha * 255));
        return fade;
    }
}
