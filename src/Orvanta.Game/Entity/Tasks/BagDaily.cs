using SQLite;

namespace Orvanta.Game;

/// <summary>One daily task, as it stood on the day of <see cref="time"/>.</summary>
public sealed class BagDaily : Entity
{
    [PrimaryKey]
    public int key { get; set; }

    public int num { get; set; }
    public int time { get; set; }

    /// <summary>Whether the reward was claimed that day.</summary>
    public bool is_get { get; set; }
}
