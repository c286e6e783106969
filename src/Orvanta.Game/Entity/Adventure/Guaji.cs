using SQLite;

namespace Orvanta.Game;

/// <summary>A running idle expedition (guaji).</summary>
public sealed class Guaji : Entity
{
    [PrimaryKey]
    public int map_id { get; set; }

    /// <summary>When the current payout period began.</summary>
    public int start_time { get; set; }
}
