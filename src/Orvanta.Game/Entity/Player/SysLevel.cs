using SQLite;

namespace Orvanta.Game;

/// <summary>The levels of the facilities that belong to no single workbench.</summary>
public sealed class SysLevel : Entity
{
    [PrimaryKey, AutoIncrement]
    public int id { get; set; }

    public int worker { get; set; }

    /// <summary>The level that sets the number of workbenches.</summary>
    public int tai { get; set; }

    /// <summary>The level that sets the number of expedition teams.</summary>
    public int guaji { get; set; }

    public int bag { get; set; }
    public int shop { get; set; }
}
