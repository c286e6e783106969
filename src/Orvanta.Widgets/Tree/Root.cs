namespace Orvanta.Widgets;

/// <summary>The top of the tree. It keeps its design size, and is scaled to the window.</summary>
public sealed class Root : Component
{
    private const float PopupGap = 14;

    private readonly List<Widget> popups = [];

    /// <summary>The popups that stand above what was pressed.</summary>
    private readonly HashSet<Widget> raised = [];

    internal Root(Vector2 size)
    {
        Name = "root";
        Size = size;
        Clips = true;
        IsOnStage = true;
    }

    /// <summary>
    /// Shows a widget below or above what the pointer pressed, until the player presses somewhere else, which disposes it.
    /// </summary>
    public void ShowPopup(Widget popup)
    {
        var pointer = Ui.Stage.Pointer.Position;
        var (top, bottom) = SpanPressedAt(pointer);
        Add(popup);
        popups.Add(popup);
        bool fitsBelow = bottom + 2 * PopupGap + popup.Height <= Height;
        if (!fitsBelow)
            raised.Add(popup);
        var wanted = new Vector2(
            pointer.X - popup.Width / 2,
            fitsBelow ? bottom + PopupGap : top - PopupGap - popup.Height
        );
        KeepInside(popup, wanted);
    }

    /// <summary>Shows a component in the middle, over a shade that blocks everything beneath.</summary>
    public Window ShowModal(Component content) => Add(new Window(content));

    /// <summary>The widget that takes a tap at a point, or null.</summary>
    public Widget? WidgetAt(Vector2 point) => HitTest(point);

    // A popup is often filled after it is shown, and grows with its text; one above what was pressed grows upwards.
    internal override void OnChildExtentChanged(Widget child, Vector2 growth)
    {
        if (popups.Contains(child))
            KeepInside(child, raised.Contains(child) ? child.Position - new Vector2(0, growth.Y) : child.Position);
    }

    /// <summary>Disposes the popups that do not hold the point; true if there were any.</summary>
    internal bool ClosePopupsOutside(Vector2 point)
    {
        var outside = popups.FindAll(popup => !popup.Contains(popup.RootToLocal(point)));
        outside.ForEach(popup => popup.Dispose());
        return outside.Count > 0;
    }

    private protected override void OnChildrenChanged()
    {
        popups.RemoveAll(popup => popup.Parent != this);
        raised.RemoveWhere(popup => popup.Parent != this);
    }

    /// <summary>The rows that a popup keeps clear of: those of the control pressed, or the pointer's on a large one.</summary>
    private (float Top, float Bottom) SpanPressedAt(Vector2 pointer)
    {
        if (HitTest(pointer) is { } pressed && pressed != this)
        {
            var (from, to) = (pressed.LocalToRoot(Vector2.Zero), pressed.LocalToRoot(pressed.Size));
            if (to.Y - from.Y <= Height / 4)
                return (from.Y, to.Y);
        }
        return (pointer.Y, pointer.Y);
    }

    private void KeepInside(Widget popup, Vector2 wanted)
    {
        var margin = new Vector2(PopupGap);
        popup.Position = Vector2.Max(
            Vector2.Min(wanted, Size - popup.Size - margin),
            Vector2.Min(margin, (Size - popup.Size) / 2)
        );
    }
}
