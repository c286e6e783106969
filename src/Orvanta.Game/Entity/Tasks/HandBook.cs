using SQLite;

namespace Orvanta.Game;

/// <summary>A discovered handbook entry.</summary>
public sealed class HandBook : Entity
{
    /// <summary>The key of a recipe, hero or suit.</summary>
    [PrimaryKey]
    public int id { get; set; }

    public int state { get; set; }
}
