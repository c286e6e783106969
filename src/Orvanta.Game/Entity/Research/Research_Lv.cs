using SQLite;

namespace Orvanta.Game;

/// <summary>The level of one research position, shared by all pages.</summary>
public sealed class Research_Lv : Entity
{
    [PrimaryKey]
    public int pos { get; set; }

    public int lv { get; set; }
}
