namespace Orvanta.Game;

/// <summary>A value worked out from a table's rows, and again whenever the table is replaced.</summary>
public sealed class TableCache<TRow, TValue>(Func<TRow[], TValue> build)
    where TRow : ConfigRow
{
    private TRow[]? source;
    private TValue value = default!;

    public TValue Value
    {
        get
        {
            Refresh();
            return value;
        }
    }

    /// <summary>Brings the value up to date now, so that its first reader need not wait for it.</summary>
    public void Refresh()
    {
        TRow[] rows = ConfigTable<TRow>.GetDatas();
        if (ReferenceEquals(rows, source))
            return;
        value = build(rows);
        source = rows;
    }
}
