namespace Orvanta.Game;

/// <summary>One novice task; the chain runs in ascending order of <c>key</c>.</summary>
public sealed class New_tk_E : ConfigRow
{
    /// <summary>A <see cref="NoviceTaskType"/>.</summary>
    public int type;

    public string des = "";

    /// <summary>Short text for the main screen.</summary>
    public string task = "";

    /// <summary>Target.</summary>
    public int value;

    // Goods paid.
    public int id;
    public int num;
}

/// <summary>The table "new_tk_E".</summary>
public sealed class New_tk_E_Array : ConfigTable<New_tk_E>;
