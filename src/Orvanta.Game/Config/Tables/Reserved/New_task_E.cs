namespace Orvanta.Game;

/// <summary>A task in a reserved table.</summary>
public sealed class New_task_E : ConfigRow
{
    public string des = "";
    public string task = "";
    public int value;
    public int id;
    public int num;
}

/// <summary>The table "new_task_E".</summary>
public sealed class New_task_E_Array : ConfigTable<New_task_E>;
