namespace Orvanta.Widgets;

/// <summary>Arranges its children, the items, and scrolls them. This file: where the items come from.</summary>
public sealed partial class ListView : Container
{
    private readonly List<Widget> pool = [];

    public ListView()
    {
        Scroller = new Scroller(this);
        Clips = true;
    }

    /// <summary>The URL of the item that it makes when none is named.</summary>
    public string? ItemUrl { get; set; }

    /// <summary>Fills the item of an index. Items are reused, so it must set everything that it ever sets.</summary>
    public Action<int, Widget>? ItemRenderer { get; set; }

    /// <summary>A virtual list holds only the items in view, all of one size.</summary>
    public bool IsVirtual { get; private set; }

    /// <summary>Setting it, even to the same number, makes that many items and renders them afresh.</summary>
    public int ItemCount
    {
        get => IsVirtual ? virtualCount : children.Count;
        set
        {
            if (IsVirtual)
            {
                SetVirtualCount(value);
                return;
            }
            while (children.Count > value)
                Recycle(children[^1]);
            while (children.Count < value)
                AddItem();
            for (int i = 0; i < value; i++)
                ItemRenderer?.Invoke(i, children[i]);
        }
    }

    /// <summary>Shows one item for each row.</summary>
    public void Show<TRow, TItem>(IReadOnlyList<TRow> rows, Action<TItem, TRow> render)
        where TItem : Widget
    {
        ItemRenderer = (index, item) =>
        {
            // A live list may have shrunk since it was shown.
            if (index < rows.Count)
                render(item.As<TItem>(), rows[index]);
        };
        ItemCount = rows.Count;
    }

    /// <summary>Appends an item, from the pool if one of that URL waits there.</summary>
    public Widget AddItem(string? url = null) => Add(TakeItem(url));

    /// <inheritdoc cref="AddItem(string?)"/>
    public T AddItem<T>(string? url = null)
        where T : Widget => AddItem(url).As<T>();

    /// <summary>An item that is not yet in the list, from the pool if one of that URL waits there.</summary>
    public Widget TakeItem(string? url = null)
    {
        url ??= ItemUrl ?? throw new InvalidOperationException($"{this} names no item.");
        int waiting = pool.FindLastIndex(item => item.Url == url);
        if (waiting < 0)
            return Ui.Create(url);
        var item = pool[waiting];
        pool.RemoveAt(waiting);
        item.Visible = true;
        (item as Button)?.Selected = false;
        return item;
    }

    /// <summary>Takes an item out and keeps it for later.</summary>
    public void Recycle(Widget item)
    {
        Remove(item);
        if (item.Url == null || item.IsDisposed)
            item.Dispose();
        else
            pool.Add(item);
    }

    public void Clear() => ItemCount = 0;

    /// <summary>The item of an index; null when a virtual list has it out of view.</summary>
    public Widget? ItemAt(int index) =>
        index >= firstIndex && index - firstIndex < children.Count ? children[index - firstIndex] : null;

    /// <summary>An item's index among all items, or -1.</summary>
    public int ItemIndexOf(Widget item) => IndexOf(item) is >= 0 and var at ? firstIndex + at : -1;

    internal override void MarkDisposed()
    {
        base.MarkDisposed();
        foreach (var item in pool)
            item.MarkDisposed();
        pool.Clear();
    }

    private protected override void OnChildrenChanged()
    {
        if (IsVirtual)
            return;
        ReadSelectionFromItems();
        Arrange();
    }
}
