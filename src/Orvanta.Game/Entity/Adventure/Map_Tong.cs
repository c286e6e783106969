using SQLite;

namespace Orvanta.Game;

/// <summary>A map level that has been cleared (tong).</summary>
public sealed class Map_Tong : Entity
{
    [PrimaryKey]
    public int map_id { get; set; }
}
