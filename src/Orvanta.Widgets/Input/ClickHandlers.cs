namespace Orvanta.Widgets;

/// <summary>The handlers of one kind of click. Set replaces them all, so that redrawing never stacks them.</summary>
public sealed class ClickHandlers
{
    private Action<ClickEvent>? handlers;

    public bool Any => handlers != null;

    public void Set(Action<ClickEvent> handler) => handlers = handler;

    public void Set(Action handler) => Set(_ => handler());

    /// <summary>For what buys or claims: a double click counts as one, whatever its first half has put in this place.</summary>
    public void SetSingle(Action handler) =>
        Set(click =>
        {
            if (!click.IsSecond)
                handler();
        });

    public void Add(Action<ClickEvent> handler) => handlers += handler;

    public void Add(Action handler) => Add(_ => handler());

    public void Clear() => handlers = null;

    internal void Raise(ClickEvent click) => handlers?.Invoke(click);
}
