using SQLite;

namespace Orvanta.Game;

/// <summary>A life card that the player owns.</summary>
public sealed class Life : Entity
{
    [PrimaryKey]
    public int key { get; set; }

    /// <summary>The last daily claim; 0 before the first.</summary>
    public int time { get; set; }
}
