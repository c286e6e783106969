/*
 * Prepares, paints and hit-tests a container through its children. PrepareContent comes first: it
 * stores the clip and prepares the children, whose Painted areas Ready and Paint then use to pass
 * over those outside the area. Paint also leaves out children that lie wholly behind a later one,
 * which it learns from Hidden.
 */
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

    internal override void Ready(PaintPlan plan, SKRectI area)
    {
        if (Clips)
            area = Pixels.Intersect(area, clip);
        foreach (var child in children)
            if (Pixels.Overlap(child.Painted, area))
                child.Ready(plan, area);
    }

    internal override void Paint(Painter painter, SKRectI area)
    {
        if (Clips)
        {
            // Narrowed before TopmostHiding is asked, so a child need only cover the part that
            // shows through the clip.
            area = Pixels.Intersect(area, clip);
            painter.PushClip(clip);
        }
        // If child 3 of five hides the area, only 3 and 4 are considered; the -1 for no such child
        // becomes 0.
        for (int i = Math.Max(0, TopmostHiding(area)); i < children.Count; i++)
            if (Pixels.Overlap(children[i].Painted, area))
                children[i].Paint(painter, area);
        if (Clips)
            painter.PopClip();
    }

    /// <summary>What the topmost child that hides most of the area hides.</summary>
    internal override SKRectI Hidden(SKRectI area)
    {
        for (int i = children.Count - 1; i >= 0; i--)
            if (
                Pixels.CoversMost(children[i].Painted, area)
                && children[i].Hidden(area) is var part
                && Pixels.CoversMost(part, area)
            )
                return part;
        return SKRectI.Empty;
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
        // A child that reaches beyond a clipping box takes no taps out there, where it is not
        // drawn either.
        if (Clips && !Contains(local))
            return null;
        for (int i = children.Count - 1; i >= 0; i--)
            if (children[i].HitTest(local) is { } hit)
                return hit;
        return base.HitTestLocal(local);
    }

    /// <summary>
    /// Demands the whole area, where Hidden settles for most of it: Paint skips everything beneath,
    /// so any uncovered rest would be left without its lower children.
    /// </summary>
    private int TopmostHiding(SKRectI area)
    {
        int index = children.Count - 1;
        while (index >= 0 && !(children[index].Painted.Contains(area) && children[index].Hidden(area) == area))
            index--;
        return index;
    }
}
