namespace Orvanta.Game;

/// <summary>The loader and keyed lookup of the read-only table whose rows are <typeparamref name="TRow"/>.</summary>
public abstract class ConfigTable<TRow>
    where TRow : ConfigRow
{
    private static TRow[]? datas;

    /// <summary>The table's name, which is its record's with a small first letter.</summary>
    public static string name { get; } = char.ToLowerInvariant(typeof(TRow).Name[0]) + typeof(TRow).Name[1..];

    private static RowIndex<int, TRow> ByKey => field ??= new(row => row.key);

    /// <summary>Loads the table from the game's content, replacing any earlier rows.</summary>
    public static void Init() => SetDatas(ConfigReader.Read<TRow>(name));

    /// <summary>Replaces the table's rows. Whatever is derived from them follows.</summary>
    public static void SetDatas(params TRow[] rows) => datas = rows;

    /// <summary>The rows themselves, in file order; none before the table is loaded.</summary>
    public static TRow[] GetDatas() => datas ?? [];

    /// <summary>The first row with that key, or null.</summary>
    public static TRow? GetByKey(int key) => ByKey.First(key);

    /// <summary>The first row with that key, for a key that the table is known to hold.</summary>
    public static TRow Require(int key) =>
        GetByKey(key) ?? throw new KeyNotFoundException($"The table {name} has no row {key}.");

    /// <summary>Every row with that key, in file order.</summary>
    public static IReadOnlyList<TRow> GetAllByKey(int key) => ByKey.All(key);

    /// <summary>The first row that passes the test, or null.</summary>
    public static TRow? Find(Predicate<TRow> match) => Array.Find(GetDatas(), match);

    /// <summary>A new list of the rows that pass the test, in file order.</summary>
    public static List<TRow> FindAll(Func<TRow, bool> match) => [.. GetDatas().Where(match)];
}
