using SQLite;

namespace Orvanta.Game;

/// <summary>The counter behind one type of achievement.</summary>
public sealed class Achievement : Entity
{
    [PrimaryKey]
    public int type { get; set; }

    public int value { get; set; }

    /// <summary>How many tiers of this type have been claimed.</summary>
    public int receive { get; set; }
}
