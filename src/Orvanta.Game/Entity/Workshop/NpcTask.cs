using SQLite;

namespace Orvanta.Game;

/// <summary>One visitor's order. Each part of it is 0 until it has been rolled.</summary>
public sealed class NpcTask : Entity
{
    [PrimaryKey]
    public int key { get; set; }

    public int color { get; set; }
    public int reward { get; set; }
    public int drawing { get; set; }
    public int refresh_count { get; set; }

    /// <summary>When the last order ended.</summary>
    public int time { get; set; }

    /// <summary>Seconds after <see cref="time"/> until the visitor returns.</summary>
    public int next_time { get; set; }

    /// <summary>The suit asked for, or -1 for none.</summary>
    public int add { get; set; }
}
