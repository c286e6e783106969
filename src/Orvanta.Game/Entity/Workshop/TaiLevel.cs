using SQLite;

namespace Orvanta.Game;

/// <summary>The upgrade levels of one workbench (tai).</summary>
public sealed class TaiLevel : Entity
{
    [PrimaryKey, AutoIncrement]
    public int id { get; set; }

    /// <summary>Improves the quality roll.</summary>
    public int mas { get; set; }

    /// <summary>Improves the socket roll.</summary>
    public int skill { get; set; }

    /// <summary>Shortens the making time.</summary>
    public int tech { get; set; }
}
