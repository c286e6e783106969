using SQLite;

namespace Orvanta.Game;

/// <summary>The current or last job of one workbench.</summary>
public sealed class EquMaking : Entity
{
    /// <summary>The index of the workbench.</summary>
    [PrimaryKey]
    public int tai { get; set; }

    public int start_time { get; set; }
    public int drawing_id { get; set; }

    /// <summary>True once the piece has been collected, which frees the bench.</summary>
    public bool over { get; set; }

    /// <summary>The duration in seconds, fixed when the job starts.</summary>
    public int make_time { get; set; }
}
