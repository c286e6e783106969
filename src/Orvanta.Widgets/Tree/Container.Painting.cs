namespace Orvanta.Widgets;

// Painting and hit testing walk the children: the first forwards, the second backwards.
public abstract partial class Container
{
    private SKRectI clip;

    /// <summary>Cuts off what reaches beyond its box.</summary>
    public bool Clips
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How far all its children are drawn from their positions: a list's scroll, a pressed button's dip.</summary>
    internal virtual Vector2 ChildShift => Vector2.Zero;

    internal override void Paint(Painter painter, SKRectI area)
    {
        if (Clips)
        {
            area = Pixels.Intersect(area, clip);
            painter.PushClip(clip);
        }
        foreach (var child in children)
            if (Pixels.Overlap(child.Painted, area))
                child.Paint(painter, area);
        if (Clips)
            painter.PopClip();
    }

    private protected override SKRectI PrepareContent(in PaintContext context, bool moved)
    {
        clip = Clips ? context.Cover(SKRect.Create(Width, Height)) : context.Clip;
        var inner = context with { Clip = clip };
        var covered = SKRectI.Empty;
        foreach (var child in children)
        {
            child.Prepare(inner, moved);
            covered = Pixels.Union(covered, child.Painted);
        }
        return covered;
    }

    private protected override Widget? HitTestLocal(Vector2 local)
    {
        if (Clips && !Contains(local))
            return null;
        for (int i = children.Count - 1; i >= 0; i--)
            if (children[i].HitTest(local) is { } hit)
                return hit;
        return base.HitTestLocal(local);
    }
}
