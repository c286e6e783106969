namespace Orvanta.Game;

/// <summary>A worker whom the pub can hire.</summary>
public sealed class Worker_E : ConfigRow
{
    public string name = "";

    /// <summary>How the worker becomes available: 1 by player level, 2 with a recharge pack.</summary>
    public int out_type;

    /// <summary>The player level that makes the worker available.</summary>
    public int out_value;

    public int cur_type;
    public int gold;
    public int diamond;
    public int growth;

    /// <summary>Making speed added per player level.</summary>
    public int tech_growth;

    /// <summary>Quality mastery added per player level.</summary>
    public int mas_growth;

    /// <summary>Socket mastery added per player level.</summary>
    public int skill_growth;

    public string icon = "";
}

/// <summary>The table "worker_E".</summary>
public sealed class Worker_E_Array : ConfigTable<Worker_E>;
