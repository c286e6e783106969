using SQLite;

namespace Orvanta.Game;

/// <summary>The operations on the table of a row class.</summary>
public static partial class DataService
{
    public static bool TableExists<T>()
        where T : Entity =>
        QueryCount(
            "select count(*) from sqlite_master where type = 'table' and name = ? collate nocase",
            typeof(T).Name
        )[0] > 0;

    /// <summary>Creates the table, or adds the columns that it lacks.</summary>
    public static int CreateTable<T>()
        where T : Entity => Write(db => (int)db.CreateTable<T>());

    public static void DropTable<T>()
        where T : Entity => Write(db => db.DropTable<T>());

    /// <summary>
    /// Brings every whole number of the table within what the game counts in. SQLite keeps 64 bits, of which the
    /// reader would keep the low 32, so that 3,000,000,000 gold would read as a debt. Returns the columns mended.
    /// </summary>
    public static List<string> ReadIntoRange<T>()
        where T : Entity
    {
        var mapping = GetConnection().GetMapping<T>();
        string[] columns = [.. mapping.Columns.Where(column => column.ColumnType == typeof(int)).Select(c => c.Name)];
        string Beyond(string column) =>
            $"(typeof(\"{column}\") in ('integer', 'real') and \"{column}\" not between {int.MinValue} and {int.MaxValue})";

        string table = $"\"{mapping.TableName}\"";
        if (
            columns.Length == 0
            || QueryCount($"select count(*) from {table} where {string.Join(" or ", columns.Select(Beyond))}")[0] == 0
        )
            return [];
        List<string> mended = [];
        foreach (string column in columns)
        {
            int rows = Execute(
                $"update {table} set \"{column}\" = max(min(\"{column}\", {int.MaxValue}), {int.MinValue}) where {Beyond(column)}"
            );
            if (rows > 0)
                mended.Add(column);
        }
        return mended;
    }

    public static IEnumerable<T> GetEntityEnumerable<T>()
        where T : Entity, new()
    {
        foreach (var row in GetEntityList<T>())
            yield return row;
    }

    public static List<T> GetEntityList<T>()
        where T : Entity, new() => Read(db => db.Table<T>().ToList());

    public static int Count<T>()
        where T : Entity, new() => Read(db => db.Table<T>().Count());

    /// <summary>Inserts a row; an autoincrement key is written back into it.</summary>
    public static int Insert<T>(T obj)
        where T : Entity => Write(db => db.Insert(obj));

    public static int InsertAll<T>(List<T> list)
        where T : Entity => Write(db => db.InsertAll(list, runInTransaction: false));

    public static int Update<T>(T obj)
        where T : Entity => Write(db => db.Update(obj));

    public static int Delete<T>(T obj)
        where T : Entity => Write(db => db.Delete(obj));

    public static int DeleteAll<T>()
        where T : Entity => Write(db => db.DeleteAll<T>());

    public static int DeleteByKey<T>(int key)
        where T : Entity => Write(db => db.Delete<T>(key));

    public static int Execute(string query, params object[] args) => Write(db => db.Execute(query, args));

    /// <summary>The first column of a query's result.</summary>
    public static List<int> QueryCount(string query, params object[] args) =>
        Read(db => db.QueryScalars<int>(query, args));

    private static TResult Read<TResult>(Func<SQLiteConnection, TResult> query)
    {
        var db = GetConnection();
        return Guard(CannotRead, () => query(db));
    }

    private static int Write(Func<SQLiteConnection, int> statement)
    {
        var db = GetConnection();
        return Guard(
            CannotWrite,
            () =>
            {
                if (!db.IsInTransaction)
                    db.BeginTransaction();
                return statement(db);
            }
        );
    }
}
