using SQLite;

namespace Orvanta.Game;

/// <summary>A growth-fund tier that has been claimed.</summary>
public sealed class Fund : Entity
{
    [PrimaryKey]
    public int key { get; set; }
}
