namespace Orvanta.Game;

/// <summary>
/// Keeps one save table in memory and writes every change through. The rows it hands out are live:
/// change one, then pass it to <see cref="Update"/>.
/// </summary>
public abstract class Entity_Util<T> : ITableManager
    where T : Entity, new()
{
    /// <summary>Every row: those read from the table, then those inserted since.</summary>
    public List<T> datas { get; protected set; } = [];

    /// <summary>What the load found amiss in the table and put right, told in one line.</summary>
    private readonly List<string> mends = [];

    /// <summary>The stored rows that <see cref="Unknown"/> keeps out of <see cref="datas"/>.</summary>
    private List<T> setAside = [];

    /// <summary>Loads the table. An older table gains its missing columns; a missing one is made and seeded.</summary>
    public void Init()
    {
        bool isNew = !DataService.TableExists<T>();
        CreateTable();
        mends.Clear();
        foreach (string column in DataService.ReadIntoRange<T>())
            Mended($"{column} read into the range of a whole number");
        SyncDatas();
        foreach (T row in setAside)
            Mended($"set aside {Unknown(row)}");
        if (isNew)
        {
            Log.Info($"Created the save table {typeof(T).Name}");
            InitNewPlayer();
        }
        InitDataAfter();
        if (mends.Count > 0)
            Log.Info($"Mended the save table {typeof(T).Name}: {string.Join("; ", mends)}");
    }

    public virtual void SyncDatas()
    {
        datas = DataService.GetEntityList<T>();
        setAside = datas.FindAll(row => Unknown(row) is not null);
        datas.RemoveAll(setAside.Contains);
        OnChanged();
    }

    public virtual List<T> GetDatas() => datas;

    public int Count() => datas.Count;

    public int Insert(T t)
    {
        int added = DataService.Insert(t);
        datas.Add(t);
        OnChanged();
        return added;
    }

    public virtual int InsertAll(List<T> ls)
    {
        int added = DataService.InsertAll(ls);
        datas.AddRange(ls);
        OnChanged();
        return added;
    }

    public int Update(T t)
    {
        OnChanged();
        return DataService.Update(t);
    }

    public void Delete(T obj)
    {
        DataService.Delete(obj);
        datas.Remove(obj);
        OnChanged();
    }

    public void DeleteAll()
    {
        DataService.DeleteAll<T>();
        SyncDatas();
    }

    public void DeleteByKey(int key)
    {
        DataService.DeleteByKey<T>(key);
        SyncDatas();
    }

    /// <summary>Drops the table. The rows stay readable in memory until the next <see cref="Init"/>.</summary>
    public void DropTable() => DataService.DropTable<T>();

    public int Execute(string query, params object[] args) => DataService.Execute(query, args);

    public int QueryCount(string query, params object[] args) => DataService.QueryCount(query, args)[0];

    public virtual void InitDataAfter() { }

    /// <summary>A manager whose rows hold times that count from a start pulls each of them in <see cref="PullToNow"/>.</summary>
    public virtual void PullStartsToNow() { }

    /// <summary>Inserts the rows that a new game starts with.</summary>
    protected virtual void InitNewPlayer() { }

    /// <summary>Runs whenever rows come, go or are saved, so that a manager can forget what it derived from them.</summary>
    protected virtual void OnChanged() { }

    protected void CreateTable() => DataService.CreateTable<T>();

    /// <summary>Changes a row and saves it.</summary>
    protected void Change(T row, Action<T> change)
    {
        change(row);
        Update(row);
    }

    /// <summary>Changes and saves a row that exists; without one, changes the blank row and inserts that.</summary>
    protected T ChangeOrInsert(T? existing, T blank, Action<T> change)
    {
        if (existing is null)
        {
            change(blank);
            return Inserted(blank);
        }
        Change(existing, change);
        return existing;
    }

    /// <summary>
    /// Saves each row whose start lies ahead of the clock with now as its start, or with what <paramref name="pull"/>
    /// makes of it.
    /// </summary>
    protected void PullToNow(Func<T, int> start, Action<T, int> setStart, Func<int, int>? pull = null) =>
        PullToNow(datas, start, setStart, pull);

    /// <summary>The same for the given rows alone.</summary>
    protected void PullToNow(
        IEnumerable<T> rows,
        Func<T, int> start,
        Action<T, int> setStart,
        Func<int, int>? pull = null
    )
    {
        pull ??= KazUtil.NotAhead;
        foreach (T row in rows)
        {
            int pulled = pull(start(row));
            if (pulled != start(row))
                Change(row, changed => setStart(changed, pulled));
        }
    }

    /// <summary>
    /// What a stored row names that the tables do not hold, or null when they know all of it. Such a row stays in
    /// the file, for a version that may know it, but out of play.
    /// </summary>
    protected virtual string? Unknown(T row) => null;

    /// <summary>Notes, during <see cref="InitDataAfter"/>, a stored value that the load has put right.</summary>
    protected void Mended(string what) => mends.Add(what);

    /// <summary>Inserts a row and hands it back.</summary>
    protected T Inserted(T row)
    {
        Insert(row);
        return row;
    }
}
