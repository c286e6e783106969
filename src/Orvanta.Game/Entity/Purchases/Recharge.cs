using SQLite;

namespace Orvanta.Game;

/// <summary>The purchases of one pack on one day.</summary>
public sealed class Recharge : Entity
{
    [PrimaryKey, AutoIncrement]
    public int id { get; set; }

    public int key { get; set; }
    public int time { get; set; }
    public int count { get; set; }
}
