namespace Orvanta.Widgets;

/// <summary>The top of the tree. It keeps its design size, and is scaled to the window.</summary>
public sealed class Root : Component
{
    private const float PopupGap = 14;

    private readonly List<Widget> popups = [];

    internal Root(Vector2 size)
    {
        Name = "root";
        Size = size;
        Clips = true;
        IsOnStage = true;
    }

    /// <summary>Shows a widget beside the pointer until the player presses somewhere else, which disposes it.</summary>
    public void ShowPopup(Widget popup)
    {
        Add(popup);
        popups.Add(popup);
        var pointer = Ui.Stage.Pointer.Position;
        bool fitsBelow = pointer.Y + 2 * PopupGap + popup.Height <= Height;
        var wanted = new Vector2(
            pointer.X - popup.Width / 2,
            fitsBelow ? pointer.Y + PopupGap : pointer.Y - PopupGap - popup.Height
        );
        KeepInside(popup, wanted);
    }

    /// <summary>Shows a component in the middle, over a shade that blocks everything beneath.</summary>
    public Window ShowModal(Component content) => Add(new Window(content));

    /// <summary>The widget that takes a tap at a point, or null.</summary>
    public Widget? WidgetAt(Vector2 point) => HitTest(point);

    // A popup is often filled after it is shown, and grows with its text.
    internal override void OnChildExtentChanged(Widget child, Vector2 growth)
    {
        if (popups.Contains(child))
            KeepInside(child, child.Position);
    }

    internal void ClosePopupsOutside(Vector2 point)
    {
        foreach (var popup in popups.FindAll(popup => !popup.Contains(popup.RootToLocal(point))))
            popup.Dispose();
    }

    private protected override void OnChildrenChanged() => popups.RemoveAll(popup => popup.Parent != this);

    private void KeepInside(Widget popup, Vector2 wanted)
    {
        var margin = new Vector2(PopupGap);
        popup.Position = Vector2.Max(
            Vector2.Min(wanted, Size - popup.Size - margin),
            Vector2.Min(margin, (Size - popup.Size) / 2)
        );
    }
}
