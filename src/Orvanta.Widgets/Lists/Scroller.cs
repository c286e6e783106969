/*
 * Holds the scroll position and keeps it between 0 and Range. Jumps, drags, wheel turns and glides
 * end in ScrollTo, which clamps the value, stores it and tells the list. While a drag lasts,
 * Advance measures the scrolling speed; once EndDrag has set a destination, it eases the position
 * towards that.
 */
namespace Orvanta.Widgets;

/// <summary>How far a list is scrolled along its one axis, and the drags, flings and wheel turns that move it.</summary>
public sealed class Scroller : IAnimation
{
    private const float WheelStep = 90;

    /// <summary>A fling covers the distance that its speed would in this many seconds, slowing all the way.</summary>
    private const float GlideSeconds = 0.25f;

    private readonly ListView list;
    private (Vector2 Pointer, float Position, float Gain)? drag;
    private float? destination;
    private float position;
    private float lastPosition;
    private float speed;

    internal Scroller(ListView list)
    {
        this.list = list;
        // The list has not stored this scroller yet, so the bar takes the list and looks the
        // scroller up when used.
        Bar = new ScrollBar(list);
    }

    /// <summary>Setting it ends a glide, which would otherwise carry the list off again.</summary>
    public float Position
    {
        get => position;
        set
        {
            destination = null;
            ScrollTo(value);
        }
    }

    /// <summary>How far it can scroll; 0 when everything fits.</summary>
    public float Range { get; private set; }

    public bool IsHorizontal => list.Flow is Flow.Row or Flow.Pages;

    internal ScrollBar Bar { get; }
    internal Vector2 Shift => IsHorizontal ? new Vector2(Position, 0) : new Vector2(0, Position);
    internal float View => Along(list.Size);

    bool IAnimation.IsRunning => (drag != null || destination != null) && !list.IsDisposed;

    /// <summary>Scrolls no further than it takes to show a box of the content.</summary>
    public void Reveal(Vector2 corner, Vector2 size)
    {
        float start = Along(corner);
        // With a view of 100, a box from 150 to 180 moves position 0 to 80, and position 160 back
        // to 150. A box longer than the view shows its start.
        Position =
            list.Flow == Flow.Pages
                ? MathF.Floor((start + Along(size) / 2) / View) * View
                : Math.Min(start, Math.Max(Position, start + Along(size) - View));
    }

    /// <summary>Scrolls there smoothly.</summary>
    public void GlideTo(float goal)
    {
        destination = Math.Clamp(list.Flow == Flow.Pages ? MathF.Round(goal / View) * View : goal, 0, Range);
        Ui.Stage.Animator.Start(this);
    }

    void IAnimation.Advance(FrameTime time)
    {
        float step = time.UnscaledDelta;
        if (drag != null && step > 0)
        {
            speed = float.Lerp(speed, (Position - lastPosition) / step, 0.5f);
            lastPosition = Position;
        }
        else if (destination is { } wanted)
        {
            float goal = Math.Min(wanted, Range);
            bool arrived = Math.Abs(goal - Position) < 1;
            destination = arrived ? null : goal;
            // ScrollTo is used because the setter of Position would end the glide. About 37% of
            // the way is left after each GlideSeconds, whatever the frame rate.
            ScrollTo(arrived ? goal : float.Lerp(goal, Position, MathF.Exp(-step / GlideSeconds)));
        }
    }

    internal float Along(Vector2 vector) => IsHorizontal ? vector.X : vector.Y;

    internal void SetExtent(Vector2 extent)
    {
        float range = list.Clips ? Math.Max(0, Along(extent) - View) : 0;
        if (range == Range)
            return;
        Range = range;
        list.Invalidate();
        // Clamps the old position to the new range, such as 300 to 200, and lets a glide go on.
        ScrollTo(Position);
    }

    internal void Halt()
    {
        // Stopping a page turn would leave the list between two pages.
        if (list.Flow != Flow.Pages)
            destination = null;
    }

    internal void Wheel(float steps)
    {
        // Counting from the destination lets quick turns add up, one page each.
        if (list.Flow == Flow.Pages)
            GlideTo((destination ?? Position) + Math.Sign(steps) * View);
        else
            Position += steps * WheelStep;
    }

    internal void BeginDrag(Vector2 pointer)
    {
        var local = list.RootToLocal(pointer);
        // A gain of -1 moves the content with the pointer, and a positive one moves the thumb with
        // it.
        drag = (local, Position, Bar.Contains(local) ? Bar.Gain : -1);
        (destination, lastPosition, speed) = (null, Position, 0);
        Ui.Stage.Animator.Start(this);
    }

    internal void Drag(Vector2 pointer)
    {
        if (drag is var (from, start, gain) && !list.IsDisposed)
            Position = start + Along(list.RootToLocal(pointer) - from) * gain;
    }

    internal void EndDrag()
    {
        bool flung = drag?.Gain < 0;
        drag = null;
        // A glide sets off at its distance / GlideSeconds, so a fling at speed 800 covers 200 and
        // starts at 800, without a jump. With no fling, this still settles a paged list on the
        // nearest page.
        GlideTo(Position + (flung ? speed * GlideSeconds : 0));
    }

    private void ScrollTo(float wanted)
    {
        wanted = Math.Clamp(wanted, 0, Range);
        if (position == wanted)
            return;
        position = wanted;
        list.OnScrolled();
    }
}
