using SQLite;

namespace Orvanta.Game;

/// <summary>This week's run of the trial tower (shilian).</summary>
public sealed class ShiLian : Entity
{
    [PrimaryKey, AutoIncrement]
    public int id { get; set; }

    /// <summary>Floors cleared.</summary>
    public int tong { get; set; }

    /// <summary>When this week's run began.</summary>
    public int time { get; set; }

    /// <summary>The next floor's trial effect; 0 until drawn.</summary>
    public int effect { get; set; }
}
