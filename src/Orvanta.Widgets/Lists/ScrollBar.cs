namespace Orvanta.Widgets;

/// <summary>The thumb at a list's far edge. It shows while there is more to see, and can be dragged.</summary>
internal sealed class ScrollBar(ListView list)
{
    private const float Thickness = 5;
    private const float GripWidth = 14;
    private const float ShortestThumb = 32;

    private SKRect thumb;
    private SKColor color;

    public bool Enabled { get; set; } = true;

    /// <summary>How far the list scrolls for each pixel that the thumb moves.</summary>
    public float Gain => Scroller.Range / Math.Max(1, Scroller.View - ThumbLength);

    private Scroller Scroller => list.Scroller;
    private bool IsShown => Enabled && Scroller.Range > 0;
    private float ThumbLength =>
        Math.Max(ShortestThumb, Scroller.View * Scroller.View / (Scroller.View + Scroller.Range));

    public bool Contains(Vector2 local) =>
        IsShown && (Scroller.IsHorizontal ? list.Height - local.Y : list.Width - local.X) <= GripWidth;

    public SKRectI Prepare(in PaintContext context)
    {
        thumb = SKRect.Empty;
        if (!IsShown)
            return SKRectI.Empty;
        float start = Scroller.Position / Gain;
        var box = Scroller.IsHorizontal
            ? SKRect.Create(start, list.Height - Thickness, ThumbLength, Thickness)
            : SKRect.Create(list.Width - Thickness, start, Thickness, ThumbLength);
        var themed = Ui.Library.Theme.Color("scrollbar");
        (thumb, color) = (context.Map(box), themed.WithAlpha((byte)(themed.Alpha * context.Alpha)));
        return context.Cover(box);
    }

    /// <summary>
    /// Each round end of the thumb is kept in one band. Its straight middle may be cut: kept whole, the long thumb of
    /// a short list held most of the list in one band.
    /// </summary>
    public void Ready(PaintPlan plan)
    {
        if (thumb.IsEmpty)
            return;
        var (top, bottom) = ((int)MathF.Floor(thumb.Top), (int)MathF.Ceiling(thumb.Bottom));
        int end = (int)MathF.Ceiling(Math.Min(thumb.Width, thumb.Height) / 2) + 1;
        plan.KeepWhole(top, top + end);
        plan.KeepWhole(bottom - end, bottom);
    }

    public void Paint(Painter painter)
    {
        if (!thumb.IsEmpty)
            painter.Fill(thumb, Math.Min(thumb.Width, thumb.Height) / 2, color);
    }
}
