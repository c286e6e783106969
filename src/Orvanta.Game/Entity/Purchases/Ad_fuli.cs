using SQLite;

namespace Orvanta.Game;

/// <summary>The last claim of one ad-welfare (fuli) tier.</summary>
public sealed class Ad_fuli : Entity
{
    [PrimaryKey, AutoIncrement]
    public int id { get; set; }

    public int key { get; set; }
    public int time { get; set; }
}
