namespace Orvanta.Game;

/// <summary>One player level, in ascending order.</summary>
public sealed class Player_lv_E : ConfigRow
{
    /// <summary>Experience needed to leave the level.</summary>
    public int value;
}

/// <summary>The table "player_lv_E".</summary>
public sealed class Player_lv_E_Array : ConfigTable<Player_lv_E>;
