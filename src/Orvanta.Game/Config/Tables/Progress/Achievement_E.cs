namespace Orvanta.Game;

/// <summary>One tier of one achievement.</summary>
public sealed class Achievement_E : ConfigRow
{
    /// <summary>The counter, shared by the tiers.</summary>
    public int type;

    public int lv;
    public string des = "";

    /// <summary>Target.</summary>
    public int value;

    public int diamond_num;
}

/// <summary>The table "achievement_E".</summary>
public sealed class Achievement_E_Array : ConfigTable<Achievement_E>;
