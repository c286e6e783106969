namespace Orvanta.Game;

/// <summary>One daily task.</summary>
public sealed class Daily_task_E : ConfigRow
{
    public string des = "";

    /// <summary>Target.</summary>
    public int value;

    // Goods paid.
    public int id;
    public int num;
}

/// <summary>The table "daily_task_E".</summary>
public sealed class Daily_task_E_Array : ConfigTable<Daily_task_E>;
