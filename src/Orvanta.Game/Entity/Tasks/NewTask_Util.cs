namespace Orvanta.Game;

/// <summary>The player's place in the chain of novice tasks.</summary>
public sealed class NewTask_Util : SingleRow_Util<NewTask>
{
    public static NewTask_Util inst => field ??= new();

    public int GetKey() => GetOne().key;

    public int GetNum() => GetOne().num;

    /// <summary>Moves to a task, with no progress on it.</summary>
    public void SetKey(int key) => Change(task => (task.key, task.num) = (key, 0));

    public void AddNum() => Change(task => task.num++);

    protected override NewTask CreateDefault() => new() { key = New_tk_E_Util.FirstTask };
}
