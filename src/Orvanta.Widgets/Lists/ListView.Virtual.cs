/*
 * Keeps widgets only for the indexes in view and gives them new indexes as the list scrolls.
 * SetVirtual measures one item for the common cell size; from then on scrolling, arranging and
 * setting the count lead to ShowItemsInView, which gets the range from CellGrid and has Reseat fit
 * the children to it. firstIndex and children must change together, since ItemAt and ItemIndexOf
 * rely on both.
 */
namespace Orvanta.Widgets;

// A virtual list's children are the items from firstIndex on. One that leaves the view comes back in at the other end.
public sealed partial class ListView
{
    private readonly List<Widget?> slots = [];
    private readonly Stack<Widget> spare = [];
    private int virtualCount;
    private int firstIndex;
    private Vector2 cellSize;

    private CellGrid Cells => new(this, cellSize, virtualCount);

    public void SetVirtual()
    {
        if (IsVirtual)
            return;
        // Must come before IsVirtual is set, so that ItemCount still takes the branch that
        // recycles the children.
        Clear();
        var sample = TakeItem();
        cellSize = sample.Size;
        pool.Add(sample);
        IsVirtual = true;
    }

    internal void OnScrolled()
    {
        Invalidate();
        if (IsVirtual)
            ShowItemsInView(renderAll: false);
    }

    private void SetVirtualCount(int count)
    {
        virtualCount = count;
        selection.RemoveWhere(index => index >= count);
        Scroller.SetExtent(Cells.Extent);
        ShowItemsInView(renderAll: true);
    }

    private void ShowItemsInView(bool renderAll)
    {
        var cells = Cells;
        var (first, end) = cells.InView(Scroller.Position);
        var (oldFirst, oldEnd) = (firstIndex, firstIndex + children.Count);
        if ((first, end) != (oldFirst, oldEnd))
            Reseat(first, end);

        for (int index = first; index < end && ItemAt(index) is { } item; index++)
        {
            item.Position = cells.PositionOf(index);
            // An index that was already in view keeps its item and content: going from 0-2 to 1-4
            // renders only 3 and 4.
            if (!renderAll && index >= oldFirst && index < oldEnd)
                continue;
            (item as Button)?.Selected = selection.Contains(index);
            ItemRenderer?.Invoke(index, item);
        }
    }

    /// <summary>Gives each index in view an item, leaving those that stay in view with theirs.</summary>
    private void Reseat(int first, int end)
    {
        slots.Clear();
        for (int index = first; index < end; index++)
            slots.Add(ItemAt(index));
        for (int i = 0; i < children.Count; i++)
            if (firstIndex + i < first || firstIndex + i >= end)
                spare.Push(children[i]);

        // Items A, B, C at 0 to 2, when 1 to 3 come into view, end up as B, C, A.
        for (int i = 0; i < slots.Count; i++)
            slots[i] ??= spare.Count > 0 ? spare.Pop() : AddItem();
        while (spare.Count > 0)
            Recycle(spare.Pop());

        firstIndex = first;
        children.Clear();
        children.AddRange(slots!);
    }
}
