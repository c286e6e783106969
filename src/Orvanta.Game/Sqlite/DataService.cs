using SQLite;

namespace Orvanta.Game;

/// <summary>
/// The one connection to the save file. The first write of a frame opens a transaction and
/// <see cref="Commit"/> ends it, so a crash never keeps half of an action.
/// </summary>
public static partial class DataService
{
    public const string FileName = "kaz.db";

    private static SQLiteConnection? _connection;
    private static Action? afterCommit;

    /// <summary>Whether the save can be played on: false until its tables are loaded, and during a reset.</summary>
    public static bool IsOpen { get; internal set; }

    public static bool HasUncommittedWrites => _connection is { IsInTransaction: true };

    private static string SavePath { get; set; } = "";

    public static void Init() => InitDataService(FileName);

    /// <summary>Opens the file, or creates it, in place of any earlier connection.</summary>
    public static void InitDataService(string DatabaseName)
    {
        Commit();
        Close();
        SavePath = Path.Combine(App.PersistentDataPath, DatabaseName);
        Log.Info("Final PATH: " + SavePath);
        Guard(CannotRead, Open);
    }

    public static SQLiteConnection GetConnection() =>
        _connection ?? throw new InvalidOperationException("The save is not open.");

    /// <summary>Puts everything written since the last commit on the disk, all or nothing.</summary>
    public static void Commit()
    {
        if (_connection is { IsInTransaction: true })
            Guard(CannotWrite, _connection.Commit);

        var waiting = afterCommit;
        afterCommit = null;
        waiting?.Invoke();
    }

    /// <summary>Runs an action once, when what has been written so far is safely on the disk.</summary>
    public static void AfterCommit(Action action) => afterCommit += action;

    /// <summary>Lets go of the file, if one is open. Whatever has not been committed is rolled back.</summary>
    public static void Close()
    {
        _connection?.Dispose();
        _connection = null;
        afterCommit = null;
        IsOpen = false;
    }

    /// <summary>The bytes of a save file that holds exactly what was last committed.</summary>
    public static byte[] Snapshot()
    {
        string copy = Path.GetTempFileName();
        try
        {
            // A second connection sees nothing of the transaction that this frame may have open.
            using var reader = new SQLiteConnection(SavePath, SQLiteOpenFlags.ReadOnly);
            reader.Backup(copy);
            return File.ReadAllBytes(copy);
        }
        finally
        {
            File.Delete(copy);
        }
    }

    private static void Open()
    {
        _connection = new SQLiteConnection(
            SavePath,
            SQLiteOpenFlags.ReadWrite | SQLiteOpenFlags.Create,
            storeDateTimeAsTicks: false
        );
        string verdict = _connection.ExecuteScalar<string>("pragma quick_check(1)");
        if (verdict != "ok")
            throw new InvalidDataException(verdict);

        // SQLite would read the lost end of a page as zeros, and those can pass for rows.
        if (new FileInfo(SavePath).Length % _connection.ExecuteScalar<int>("pragma page_size") != 0)
            throw new InvalidDataException("the file is cut short");

        // A rollback journal keeps the whole save in the one file, which a player can copy. Truncating
        // it is flushed to the disk, which deleting it is not. Without spilling, the file is untouched
        // until the commit.
        _connection.ExecuteScalar<string>("pragma journal_mode = truncate");
        _connection.Execute("pragma synchronous = full");
        _connection.Execute("pragma cache_spill = off");
    }
}
