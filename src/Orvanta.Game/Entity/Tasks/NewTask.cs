using SQLite;

namespace Orvanta.Game;

/// <summary>The current novice task and its progress.</summary>
public sealed class NewTask : Entity
{
    [PrimaryKey, AutoIncrement]
    public int id { get; set; }

    public int key { get; set; }
    public int num { get; set; }
}
