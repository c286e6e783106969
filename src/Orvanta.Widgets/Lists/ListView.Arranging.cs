/*
 * Places a list's items and tells the scroller how far they reach. Arrange picks the way: a
 * virtual list seats only the items in view, rows and columns run items of differing sizes in
 * line, and grids and pages use equal cells through CellGrid. Scrolling does not change the
 * position that belongs to an index; ChildShift moves the children instead.
 */
namespace Orvanta.Widgets;

public enum Flow
{
    Column,
    Row,

    /// <summary>Rows that wrap, scrolling down.</summary>
    Grid,

    /// <summary>Grids of the list's own size, side by side, turned one at a time.</summary>
    Pages,
}

// Where the items stand. Their positions leave out the scroll.
public sealed partial class ListView
{
    public Flow Flow { get; internal set; }

    public Scroller Scroller { get; }

    internal Vector2 Gap { get; set; }
    internal Vector2 Padding { get; set; }

    /// <summary>Where items stand when they leave room over.</summary>
    internal (Alignment X, Alignment Y) Align { get; set; }

    internal override Vector2 ChildShift => -Scroller.Shift;

    private Vector2 Room => Size - 2 * Padding;

    /// <summary>Scrolls no further than it takes to show an item whole.</summary>
    public void ScrollToItem(int index)
    {
        if (index < 0 || index >= ItemCount)
            return;
        var (corner, size) = IsVirtual
            ? (Cells.PositionOf(index), Cells.CellSize)
            : (children[index].Position, children[index].Size);
        // The padding is shown along with the item, so scrolling to the first one goes all the way
        // back to 0.
        Scroller.Reveal(corner - Padding, size + 2 * Padding);
    }

    internal override void OnChildExtentChanged(Widget child, Vector2 growth)
    {
        if (!IsVirtual)
            Arrange();
    }

    internal override void Ready(PaintPlan plan, SKRectI area)
    {
        base.Ready(plan, area);
        Scroller.Bar.Ready(plan);
    }

    internal override void Paint(Painter painter, SKRectI area)
    {
        // The items are painted first, so that the bar lies over them.
        base.Paint(painter, area);
        Scroller.Bar.Paint(painter);
    }

    internal void Arrange()
    {
        if (IsVirtual)
        {
            // The extent comes first, since it may pull the scroll position back, and that
            // position decides which items are in view.
            Scroller.SetExtent(Cells.Extent);
            ShowItemsInView(renderAll: false);
        }
        else if (Flow is Flow.Row or Flow.Column)
            ArrangeInLine();
        else
            ArrangeInCells();
    }

    private protected override void OnResized(Vector2 growth) => Arrange();

    private protected override SKRectI PrepareContent(in PaintContext context, bool moved) =>
        Pixels.Union(base.PrepareContent(context, moved), Scroller.Bar.Prepare(context));

    /// <summary>Items of any size, one after another; hidden ones leave no gap.</summary>
    private void ArrangeInLine()
    {
        var along = Flow == Flow.Row ? Vector2.UnitX : Vector2.UnitY;
        var across = Vector2.One - along;
        var share = new Vector2(TextLayout.Share(Align.X), TextLayout.Share(Align.Y));
        // Starting one gap short leaves n - 1 gaps: three items of 40 with gaps of 10 give -10 + 3
        // * 50 = 140.
        var length = -Gap * along;
        foreach (var item in children)
            if (item.IsShown)
                length += (item.Size + Gap) * along;

        var next = Padding + Vector2.Max(Room - length, Vector2.Zero) * share * along;
        foreach (var item in children)
        {
            item.Position = next + (Room - item.Size) * share * across;
            if (item.IsShown)
                next += (item.Size + Gap) * along;
        }
        Scroller.SetExtent(length + 2 * Padding);
    }

    private void ArrangeInCells()
    {
        var cell = Vector2.One;
        int shown = 0;
        foreach (var item in children)
        {
            // Hidden items count towards the cell size but not towards the number of cells, so
            // hiding one does not resize the others' cells.
            cell = Vector2.Max(cell, item.Size);
            shown += item.IsShown ? 1 : 0;
        }
        var cells = new CellGrid(this, cell, shown);
        int place = 0;
        // A hidden item gets the place of the next shown one without using it up.
        foreach (var item in children)
            item.Position = cells.PositionOf(item.IsShown ? place++ : place);
        Scroller.SetExtent(cells.Extent);
    }
}
