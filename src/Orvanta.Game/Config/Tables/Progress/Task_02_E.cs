namespace Orvanta.Game;

/// <summary>One offer of the weekly exchange.</summary>
public sealed class Task_02_E : ConfigRow
{
    // Goods given.
    public int id;
    public int num;

    /// <summary>Exchanges allowed a week.</summary>
    public int num_01;

    /// <summary>Price in crystal ore.</summary>
    public int value;
}

/// <summary>The table "task_02_E".</summary>
public sealed class Task_02_E_Array : ConfigTable<Task_02_E>;
