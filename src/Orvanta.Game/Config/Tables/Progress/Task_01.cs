namespace Orvanta.Game;

/// <summary>One weekly event of the rotation; <c>key</c> is a <see cref="WeeklyEvent"/>.</summary>
public sealed class Task_01 : ConfigRow
{
    public string name = "";
    public string des = "";
    public string help = "";
}

/// <summary>The table "task_01".</summary>
public sealed class Task_01_Array : ConfigTable<Task_01>;
