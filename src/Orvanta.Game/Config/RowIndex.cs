namespace Orvanta.Game;

/// <summary>Finds a table's rows by one of their values, keeping the table's order.</summary>
public sealed class RowIndex<TKey, TRow>(Func<TRow, TKey> keyOf)
    where TKey : notnull
    where TRow : ConfigRow
{
    private readonly TableCache<TRow, Dictionary<TKey, TRow[]>> groups = new(rows =>
        rows.GroupBy(keyOf).ToDictionary(group => group.Key, group => group.ToArray())
    );

    public IReadOnlyList<TRow> All(TKey key) => groups.Value.TryGetValue(key, out TRow[]? rows) ? rows : [];

    public TRow? First(TKey key) => All(key) is [var first, ..] ? first : null;
}
