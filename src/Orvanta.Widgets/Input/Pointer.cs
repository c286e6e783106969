namespace Orvanta.Widgets;

/// <summary>Turns the mouse's moves and presses, in the root's coordinates, into hovers, clicks and drags.</summary>
public sealed class Pointer
{
    /// <summary>How far a press may wander inside a list and still be a tap.</summary>
    private const float DragThreshold = 10;

    private readonly Root root;
    private Widget? pressed;
    private Vector2 pressedAt;
    private Scroller? dragged;
    private Button? lit;
    private bool hovering;

    internal Pointer(Root root) => this.root = root;

    public Vector2 Position { get; private set; }

    /// <summary>True while a click is handled: what opens or closes then was the player's doing.</summary>
    public bool IsClicking { get; private set; }

    public void Move(Vector2 position)
    {
        Position = position;
        if (pressed != null && dragged == null && Vector2.Distance(position, pressedAt) > DragThreshold)
        {
            dragged = ScrollerAround(pressed, position - pressedAt);
            dragged?.BeginDrag(pressedAt);
        }
        dragged?.Drag(position);
        LightButton();
    }

    public void Press(Vector2 position)
    {
        // The release of the press before may never have come.
        dragged?.EndDrag();
        Position = pressedAt = position;
        dragged = null;
        // A press that closes a popup does only that: what lay beneath it was not what the player meant to press.
        if (root.ClosePopupsOutside(position))
        {
            pressed = null;
            LightButton();
            return;
        }
        pressed = root.WidgetAt(position);
        Ui.Stage.Keyboard.Focus(Around<TextInput>(pressed));
        ScrollerAround(pressed, Vector2.Zero)?.Halt();
        LightButton();
    }

    /// <param name="clicks">The host's count of quick clicks in this place, with this one.</param>
    public void Release(Vector2 position, int clicks = 1)
    {
        Move(position);
        var (from, scroller) = (pressed, dragged);
        (pressed, dragged) = (null, null);
        if (scroller != null)
            scroller.EndDrag();
        else if (from is { IsOnStage: true })
            Click(from, position, clicks);
        LightButton();
    }

    /// <summary>Scrolls the list under the pointer; positive steps scroll on.</summary>
    public void Wheel(Vector2 position, float steps)
    {
        Position = position;
        ScrollerAround(root.WidgetAt(position), Vector2.Zero)?.Wheel(steps);
        LightButton();
    }

    /// <summary>The pointer has left the window, or a finger the glass.</summary>
    public void Leave()
    {
        hovering = false;
        Light(null, ButtonState.Up);
    }

    /// <summary>Things come, go and scroll under a pointer that stands still.</summary>
    internal void FollowChanges()
    {
        if (hovering && pressed == null && root.NeedsPreparing)
            LightButton();
    }

    /// <summary>The nearest list that can scroll: one along the direction if there is any.</summary>
    private static Scroller? ScrollerAround(Widget? widget, Vector2 direction)
    {
        Scroller? across = null;
        for (; widget != null; widget = widget.Parent)
        {
            if (widget is not ListView { Scroller: { Range: > 0 } scroller })
                continue;
            if (scroller.Along(Vector2.Abs(direction)) >= direction.Length() / 2)
                return scroller;
            across ??= scroller;
        }
        return across;
    }

    private static T? Around<T>(Widget? widget)
        where T : Widget => widget as T ?? (widget == null ? null : Around<T>(widget.Parent));

    /// <summary>The click goes to what lay under both the press and the release.</summary>
    private void Click(Widget from, Vector2 position, int clicks)
    {
        var target = root.WidgetAt(position);
        while (target != null && !from.IsWithin(target))
            target = target.Parent;
        if (target == null)
            return;
        IsClicking = true;
        try
        {
            new ClickEvent(target, position) { IsSecond = clicks == 2 }.Bubble();
        }
        finally
        {
            IsClicking = false;
        }
    }

    private void LightButton()
    {
        hovering = true;
        var button = dragged == null ? Around<Button>(root.WidgetAt(Position)) : null;
        if (pressed == null)
            Light(button, ButtonState.Hovered);
        else
            Light(button == Around<Button>(pressed) ? button : null, ButtonState.Pressed);
    }

    private void Light(Button? button, ButtonState state)
    {
        if (lit != button)
            lit?.State = ButtonState.Up;
        lit = button;
        lit?.State = state;
    }
}
