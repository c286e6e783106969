/*
 * Works out a layout in the constructor from the list's size, gap, padding, alignment and flow.
 * PositionOf then turns an index into a corner that leaves out the scroll, and InView turns a
 * scroll position into a range of indexes. Columns and rows are at least 1, so PositionOf can
 * divide even when there are no items.
 */
namespace Orvanta.Widgets;

/// <summary>The arithmetic of items of one size: where each stands, and which are in view.</summary>
internal readonly struct CellGrid
{
    private readonly ListView list;
    private readonly int count;
    private readonly int columns;
    private readonly int perPage;
    private readonly Vector2 pitch;
    private readonly Vector2 first;

    public CellGrid(ListView list, Vector2 cellSize, int count)
    {
        (this.list, this.count, CellSize) = (list, count, cellSize);
        pitch = cellSize + list.Gap;
        var room = list.Size - 2 * list.Padding;
        // n cells need only n - 1 gaps, so one gap is added to the room: 320 wide with cells of
        // 100 and gaps of 10 gives 330 / 110 = 3. The 0.001 keeps a rounding error from losing a
        // cell.
        var fitting = Vector2.Max(Vector2.One, Vector2.Truncate((room + list.Gap) / pitch + new Vector2(0.001f)));
        columns = list.Flow switch
        {
            Flow.Column => 1,
            Flow.Row => Math.Max(1, count),
            _ => (int)fitting.X,
        };
        int rows = list.Flow == Flow.Pages ? (int)fitting.Y : Math.Max(1, DivideUp(count, columns));
        perPage = columns * rows;

        var block = new Vector2(columns, rows) * pitch - list.Gap;
        var share = new Vector2(TextLayout.Share(list.Align.X), TextLayout.Share(list.Align.Y));
        first = list.Padding + Vector2.Max(room - block, Vector2.Zero) * share;
        Extent =
            list.Flow == Flow.Pages ? list.Size * new Vector2(DivideUp(count, perPage), 1) : block + 2 * list.Padding;
    }

    public Vector2 CellSize { get; }
    public Vector2 Extent { get; }

    public Vector2 PositionOf(int index)
    {
        var (page, place) = Math.DivRem(index, perPage);
        var (row, column) = Math.DivRem(place, columns);
        return first + new Vector2(column, row) * pitch + new Vector2(page * list.Width, 0);
    }

    public (int First, int End) InView(float scroll)
    {
        var (start, step, view, perStep) = list.Flow switch
        {
            Flow.Pages => (0, list.Width, list.Width, perPage),
            Flow.Row => (first.X, pitch.X, list.Width, 1),
            _ => (first.Y, pitch.Y, list.Height, columns),
        };
        // Rounding the start down and the end up keeps steps that are partly in view. In a column
        // with first.Y 0, pitch 50 and height 120, scroll 60 gives 1 and 4, so items 1 to 3.
        int from = (int)Math.Max(0, (scroll - start) / step) * perStep;
        int end = (int)MathF.Ceiling((scroll + view - start) / step) * perStep;
        return (Math.Min(from, count), Math.Clamp(end, 0, count));
    }

    private static int DivideUp(int value, int by) => (value + by - 1) / by;
}
