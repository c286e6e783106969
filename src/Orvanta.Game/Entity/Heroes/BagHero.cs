using SQLite;

namespace Orvanta.Game;

/// <summary>One hero of the roster.</summary>
public sealed class BagHero : Entity
{
    [PrimaryKey, AutoIncrement]
    public int id { get; set; }

    /// <summary>The kind of hero; the player may own several of one kind.</summary>
    public int hero_id { get; set; }

    /// <summary>Quality, 1 to 8.</summary>
    public int color { get; set; }

    public int level { get; set; } = 1;

    /// <summary>The map of the hero's expedition; 0 at home.</summary>
    public int map_id { get; set; }

    public int exp { get; set; }

    /// <summary>Whether the hero is in the team of dungeon (fuben) 1; likewise 2 to 4.</summary>
    public bool fuben_1 { get; set; }

    public bool fuben_2 { get; set; }
    public bool fuben_3 { get; set; }
    public bool fuben_4 { get; set; }
    public bool is_lock { get; set; }
}
