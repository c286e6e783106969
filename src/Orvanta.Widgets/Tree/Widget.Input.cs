namespace Orvanta.Widgets;

// How taps find a widget.
public abstract partial class Widget
{
    private ClickHandlers? click;

    /// <summary>Called for clicks on the widget and for those that bubble up from what it holds.</summary>
    public ClickHandlers Click => click ??= new ClickHandlers();

    /// <summary>When false, taps pass through it and all that it holds.</summary>
    public bool Touchable { get; set; } = true;

    /// <summary>Stops taps even without a handler, as a panel does.</summary>
    public bool Solid { get; set; }

    /// <summary>Touchable and in colour, or neither.</summary>
    public bool Enabled
    {
        get => Touchable && !Grayed;
        set => (Touchable, Grayed) = (value, !value);
    }

    /// <summary>Decoration lets taps through to what lies beneath.</summary>
    private protected virtual bool TakesTaps =>
        Solid || click?.Any == true || Parent is ListView { IsInteractive: true };

    /// <summary>Clicks its middle from code, with every effect of a real click.</summary>
    public void SendClick() => new ClickEvent(this, LocalToRoot(Size / 2)).Bubble();

    public bool Contains(Vector2 local) => local.X >= 0 && local.Y >= 0 && local.X < Width && local.Y < Height;

    /// <summary>The widget that takes a tap at a point of this one's parent, or null.</summary>
    internal Widget? HitTest(Vector2 point) =>
        IsShown && Touchable ? HitTestLocal(Untransform(point, ToParent())) : null;

    internal virtual void OnClick(ClickEvent click) => this.click?.Raise(click);

    private protected virtual Widget? HitTestLocal(Vector2 local) => TakesTaps && Contains(local) ? this : null;
}
