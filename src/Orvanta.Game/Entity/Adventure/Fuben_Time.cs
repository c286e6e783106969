using SQLite;

namespace Orvanta.Game;

/// <summary>The best clear time of one dungeon floor.</summary>
public sealed class Fuben_Time : Entity
{
    [PrimaryKey, AutoIncrement]
    public int id { get; set; }

    public int type { get; set; }

    /// <summary>The floor.</summary>
    public int ceng { get; set; }

    public int time { get; set; }
}
