namespace Orvanta.Game;

/// <summary>One reward of the flying bat; <c>key</c> is the catch's number within the day.</summary>
public sealed class Move_bat_E : ConfigRow
{
    /// <summary>Seconds after the previous catch until this bat appears.</summary>
    public int time;

    public int drop_id;
}

/// <summary>The table "move_bat_E".</summary>
public sealed class Move_bat_E_Array : ConfigTable<Move_bat_E>;
