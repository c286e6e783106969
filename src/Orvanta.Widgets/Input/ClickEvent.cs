namespace Orvanta.Widgets;

/// <summary>A click on its way from the widget that took it up to the root.</summary>
public sealed class ClickEvent
{
    private bool stopped;

    internal ClickEvent(Widget target, Vector2 position) => (Target, Sender, Position) = (target, target, position);

    /// <summary>The widget that took the click.</summary>
    public Widget Target { get; }

    /// <summary>The widget whose handler is running.</summary>
    public Widget Sender { get; private set; }

    /// <summary>Where it happened, in the root's coordinates.</summary>
    public Vector2 Position { get; }

    /// <summary>In a list's item click: the item. Otherwise the sender's child that the click came through, or the target.</summary>
    public Widget Item
    {
        get => field ?? Target;
        private set;
    }

    /// <summary>In a list's item click: the item's index among all items, shown or not.</summary>
    public int Index { get; internal set; } = -1;

    /// <summary>Whether it is the second half of a double click.</summary>
    public bool IsSecond { get; internal init; }

    /// <summary>Keeps the click from the widgets further up.</summary>
    public void Stop() => stopped = true;

    internal void Bubble()
    {
        // The way is fixed first: a handler may rebuild the list that the click came through.
        var way = new List<Widget>();
        for (var widget = Target; widget != null; widget = widget.Parent)
            way.Add(widget);

        if (way.Exists(widget => widget is Button))
            Ui.Stage.PlayClick();
        foreach (var widget in way)
        {
            if (stopped || widget.IsDisposed)
                return;
            (Item, Sender) = (Sender, widget);
            Log.Guard(widget.OnClick, this);
        }
    }
}
