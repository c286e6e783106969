namespace Orvanta.Content;

/// <summary>One fault in the tables.</summary>
/// <param name="Row">The key of the row at fault, or the value that no row has.</param>
public sealed record Finding(string Table, int Row, string Field, string Problem)
{
    public override string ToString() => $"{Table}, row {Row}, {Field}: {Problem}";
}

/// <summary>Collects what the content check finds.</summary>
public sealed class Findings
{
    private readonly List<Finding> _all = [];

    public IReadOnlyList<Finding> All => _all;

    /// <summary>A drop line is named by its own id, since its key is that of its whole drop table.</summary>
    public void Add(ConfigRow row, string field, string problem) =>
        _all.Add(new(TableSet.NameOf(row.GetType()), row is Drop_index_E line ? line.id : row.key, field, problem));

    /// <summary>Reports each of the values that none of the rows has in that field.</summary>
    public void Need<T>(IEnumerable<T> rows, string field, IEnumerable<int> values, string neededBy)
        where T : ConfigRow
    {
        foreach (var value in values.Except(rows.SelectMany(row => row.Numbers(field)).Select(cell => cell.Value)))
            AddMissing<T>(field, value, neededBy);
    }

    /// <summary>Reports that a table has no row with that value in that field.</summary>
    public void AddMissing<T>(string field, int value, string neededBy)
        where T : ConfigRow =>
        _all.Add(new(TableSet.NameOf(typeof(T)), value, field, $"no such row, and {neededBy} needs it"));
}
