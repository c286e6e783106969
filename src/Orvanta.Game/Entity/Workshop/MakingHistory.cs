using SQLite;

namespace Orvanta.Game;

/// <summary>When a recipe was last started.</summary>
public sealed class MakingHistory : Entity
{
    [PrimaryKey]
    public int drawing_id { get; set; }

    public int time { get; set; }
}
