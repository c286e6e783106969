using SQLite;

namespace Orvanta.Game;

/// <summary>A trial reward that has been claimed this week.</summary>
public sealed class Sl_Reward_Doc : Entity
{
    [PrimaryKey]
    public int sl_key { get; set; }
}
