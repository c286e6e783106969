using SQLite;

namespace Orvanta.Game;

/// <summary>The state of one group of visiting challengers.</summary>
public sealed class MonsterChallege : Entity
{
    [PrimaryKey]
    public int group_id { get; set; }

    /// <summary>Fights so far.</summary>
    public int count { get; set; }

    /// <summary>The monster drawn for the next fight; 0 until drawn.</summary>
    public int monster { get; set; }

    /// <summary>The reward drawn for the next fight; 0 until drawn.</summary>
    public int reward { get; set; }

    public int time { get; set; }
}
