namespace Orvanta.Game;

/// <summary>One floor of the weekly trial, in ascending order.</summary>
public sealed class Sl_E : ConfigRow
{
    /// <summary>Team size.</summary>
    public int num;

    /// <summary>Time limit in seconds.</summary>
    public int time;

    /// <summary>Monster group.</summary>
    public int id;

    /// <summary>1 pays on victory; the reward of any other is claimed in the reward window.</summary>
    public int type;

    public string bg = "";

    // Draw weights of the twelve trial effects.
    public int wt_1;
    public int wt_2;
    public int wt_3;
    public int wt_4;
    public int wt_5;
    public int wt_6;
    public int wt_7;
    public int wt_8;
    public int wt_9;
    public int wt_10;
    public int wt_11;
    public int wt_12;

    public int drop_id;
}

/// <summary>The table "sl_E".</summary>
public sealed class Sl_E_Array : ConfigTable<Sl_E>;
