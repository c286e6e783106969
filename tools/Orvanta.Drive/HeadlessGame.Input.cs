namespace Orvanta.Drive;

// What a player does, through the same pointer and keyboard that the window feeds.
public sealed partial class HeadlessGame
{
    /// <summary>Scrolls a widget into view and taps its middle, or a point in its own coordinates.</summary>
    /// <exception cref="DriveException">The widget is hidden, untouchable or covered there.</exception>
    public void Tap(Widget widget, Vector2? at = null)
    {
        var point = Reveal(widget, at ?? widget.Size / 2);
        if (Obstacle(widget, point) is { } why)
            throw new DriveException($"{widget} {why}");
        Click(point);
    }

    /// <summary>Why a tap at a point of the root would not reach a widget; null when it would.</summary>
    public string? Obstacle(Widget widget, Vector2 point)
    {
        for (var holder = widget; holder != null; holder = holder.Parent)
        {
            if (!holder.IsShown || !holder.IsOnStage)
                return "is hidden";
            if (!holder.Touchable)
                return "is untouchable";
            if (holder is Container { Clips: true } && !holder.Contains(holder.RootToLocal(point)))
                return "is out of view there";
        }
        var hit = Stage.Root.WidgetAt(point);
        return hit == null ? "takes no taps there"
            : hit.IsWithin(widget) || widget.IsWithin(hit) ? null
            : hit.IsDrawnOver(widget) ? $"is covered by {hit}"
            : widget.Contains(widget.RootToLocal(point)) ? null
            : "is not there";
    }

    public void Click(Vector2 point) => Drag(point, point);

    public void Drag(Vector2 from, Vector2 to, int clicks = 1) =>
        Input(() =>
        {
            Stage.Pointer.Press(from);
            Stage.Pointer.Release(to, clicks);
            Stage.Pointer.Leave();
        });

    public void Wheel(Vector2 point, float steps) =>
        Input(() =>
        {
            Stage.Pointer.Wheel(point, steps);
            Stage.Pointer.Leave();
        });

    public void Type(string text)
    {
        var field = Stage.Keyboard.Focused ?? throw new DriveException("no field has the focus");
        Input(() => field.Type(text));
    }

    public void Back() => Input(Runtime.PressBack);

    /// <summary>Scrolls every list around a widget so that a point of it shows, and returns that point in the root.</summary>
    private static Vector2 Reveal(Widget widget, Vector2 local)
    {
        for (var item = widget; item.Parent != null; item = item.Parent)
        {
            if (item.Parent is not ListView list || list.Contains(list.RootToLocal(widget.LocalToRoot(local))))
                continue;
            var corner = item.RootToLocal(widget.LocalToRoot(Vector2.Zero)) + item.Position;
            list.Scroller.Reveal(corner, widget.Size);
            // The widget may be longer than the list.
            list.Scroller.Reveal(corner + local, Vector2.One);
        }
        return widget.LocalToRoot(local);
    }

    private void Input(Action input)
    {
        Runtime.Dispatch(input);
        RunFrame();
    }
}
