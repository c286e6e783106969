namespace Orvanta.Widgets;

public enum SelectionMode
{
    None,
    Single,

    /// <summary>A click selects an item or clears it, and leaves the others alone.</summary>
    Multiple,
}

// The selection is a set of indexes, so it survives the reuse of items. Items that are buttons show it.
public sealed partial class ListView
{
    private readonly SortedSet<int> selection = [];
    private Controller? linked;

    /// <summary>Called when an item is clicked, after the selection has followed.</summary>
    public ClickHandlers ItemClick { get; } = new();

    public SelectionMode SelectionMode { get; set; }

    /// <summary>The selected indexes, ascending.</summary>
    public IReadOnlyCollection<int> Selection => selection;

    /// <summary>The first selected index, or -1. Setting it selects that one alone.</summary>
    public int SelectedIndex
    {
        get => selection.Count > 0 ? selection.Min : -1;
        set
        {
            ClearSelection();
            Select(value);
        }
    }

    internal bool IsInteractive => ItemClick.Any || SelectionMode != SelectionMode.None;

    private protected override bool TakesTaps => base.TakesTaps || Scroller.Range > 0;

    public bool IsSelected(int index) => selection.Contains(index);

    public void Select(int index, bool scrollIntoView = false)
    {
        if (index < 0 || index >= ItemCount)
            return;
        Mark(index, true);
        if (scrollIntoView)
            ScrollToItem(index);
    }

    public void Deselect(int index) => Mark(index, false);

    public void ClearSelection()
    {
        while (selection.Count > 0)
            Deselect(selection.Min);
    }

    /// <summary>Makes its items the tabs of a controller's pages.</summary>
    internal void Link(Controller controller)
    {
        linked = controller;
        SelectionMode = SelectionMode.Single;
        controller.Turned += Follow;
        Follow();

        void Follow() => SelectedIndex = controller.Index;
    }

    internal void OnItemSelected(Button item, bool selected)
    {
        if (ItemIndexOf(item) is >= 0 and var index)
            Remember(index, selected);
    }

    internal override void OnClick(ClickEvent click)
    {
        int index = ItemIndexOf(click.Item);
        if (index >= 0)
        {
            if (click.Item is not Button { ChangesStateOnClick: false })
                SelectByClick(index);
            click.Index = index;
            ItemClick.Raise(click);
        }
        base.OnClick(click);
    }

    private void SelectByClick(int index)
    {
        if (SelectionMode != SelectionMode.None)
            Mark(index, SelectionMode == SelectionMode.Single || !IsSelected(index));
        if (index < linked?.Pages.Count)
            linked.Index = index;
    }

    private void Mark(int index, bool selected)
    {
        if (ItemAt(index) is Button item)
            item.Selected = selected;
        else
            Remember(index, selected);
    }

    private void Remember(int index, bool selected)
    {
        if (!selected)
            selection.Remove(index);
        else if (!IsSelected(index))
        {
            if (SelectionMode == SelectionMode.Single)
                ClearSelection();
            selection.Add(index);
        }
    }

    private void ReadSelectionFromItems()
    {
        selection.Clear();
        for (int i = 0; i < children.Count; i++)
            if (children[i] is Button { Selected: true })
                selection.Add(i);
    }
}
