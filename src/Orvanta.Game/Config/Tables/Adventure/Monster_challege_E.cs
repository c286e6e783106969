namespace Orvanta.Game;

/// <summary>One difficulty step of a monster challenge.</summary>
public sealed class Monster_challege_E : ConfigRow
{
    /// <summary>Challenge group, 1 to 6.</summary>
    public int team;

    /// <summary>Fights behind the player from which this step applies.</summary>
    public int num;

    /// <summary>Team size.</summary>
    public int f_num;

    /// <summary>Drop table of the reward.</summary>
    public int reward_id;

    public int cord;

    /// <summary>Monster group of the challenger.</summary>
    public int monster_id;

    public string bg = "";
}

/// <summary>The table "monster_challege_E".</summary>
public sealed class Monster_challege_E_Array : ConfigTable<Monster_challege_E>;
