using SQLite;

namespace Orvanta.Game;

/// <summary>An open slot of a research page.</summary>
public sealed class Research : Entity
{
    [PrimaryKey, AutoIncrement]
    public int id { get; set; }

    public int page { get; set; }
    public int pos { get; set; }
    public int research_key { get; set; }
    public bool is_lock { get; set; }
}
