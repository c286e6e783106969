using SQLite;

namespace Orvanta.Game;

/// <summary>Dungeon (fuben) progress and the equipment dungeon's current offer.</summary>
public sealed class Fuben : Entity
{
    [PrimaryKey, AutoIncrement]
    public int id { get; set; }

    /// <summary>The floors cleared in dungeon 1; likewise 2 to 4.</summary>
    public int fuben_1 { get; set; }

    public int fuben_2 { get; set; }
    public int fuben_3 { get; set; }
    public int fuben_4 { get; set; }

    /// <summary>When <see cref="equ"/> was drawn.</summary>
    public int equ_time { get; set; }

    public int equ { get; set; }
}
