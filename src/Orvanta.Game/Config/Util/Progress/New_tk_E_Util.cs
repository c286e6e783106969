namespace Orvanta.Game;

/// <summary>The chain of novice tasks, done one at a time in the order of their keys.</summary>
public static class New_tk_E_Util
{
    public const int FirstTask = 101;

    /// <summary>The tasks in the order of the chain.</summary>
    public static IReadOnlyList<New_tk_E> datas => Chain.Value;

    private static TableCache<New_tk_E, List<New_tk_E>> Chain =>
        field ??= new(tasks => [.. tasks.OrderBy(task => task.key)]);

    private static int CurrentKey => Math.Max(NewTask_Util.inst.GetKey(), FirstTask);

    /// <summary>Puts the tasks in order.</summary>
    public static void Init() => Chain.Refresh();

    /// <summary>The current task; null once the chain is done.</summary>
    public static New_tk_E? get_task_now() => New_tk_E_Array.GetByKey(CurrentKey);

    /// <summary>The actions counted towards the current task.</summary>
    public static int get_task_num() => NewTask_Util.inst.GetNum();

    /// <summary>Counts an action for the task with that key, if it is the current one.</summary>
    public static void add_task_num(int key)
    {
        if (get_task_now()?.key == key)
            NewTask_Util.inst.AddNum();
    }

    /// <summary>Whether the task's target is reached.</summary>
    public static bool is_over(New_tk_E task) =>
        task.type switch
        {
            NoviceTaskType.PlayerLevel => Money_Util.inst.GetLevel() >= task.value,
            NoviceTaskType.Workers => WorkerState_Util.inst.Count() >= task.value,
            NoviceTaskType.Benches => Building_up_E_Util.get_tai_num() >= task.value,
            NoviceTaskType.EquipmentLevel => BagEqu_Util.inst.GetDatas().Any(piece => piece.level >= task.value),
            NoviceTaskType.EquipmentSkillLevel => BagEqu_Util
                .inst.GetDatas()
                .Any(piece => piece.skill_lv >= task.value),
            NoviceTaskType.Composes or NoviceTaskType.Awakenings => get_is_over_now(task),
            NoviceTaskType.HeroStars => BagHero_Util
                .inst.GetDatas()
                .Any(hero => BagHero_Util.inst.get_star(hero) >= task.value),
            NoviceTaskType.Suit => SuitOf(task) is { } suit
                && HandBook_Util.inst.get_state(suit) != HandBook_Util.NotActivate,
            >= NoviceTaskType.Dungeon1 and <= NoviceTaskType.Dungeon4 => Fuben_E_Util.get_fuben(
                task.type - NoviceTaskType.Dungeon1 + 1
            ) >= task.value,
            NoviceTaskType.ResearchLevel => Research_Lv_Util.inst.GetDatas().Any(position => position.lv >= task.value),
            _ => false,
        };

    /// <summary>Whether enough actions are counted for the task.</summary>
    public static bool get_is_over_now(New_tk_E task) => get_task_num() >= task.value;

    /// <summary>Pays the current task, if it is done, and moves on to the next.</summary>
    public static bool get_reward(New_tk_E task)
    {
        if (task.key != CurrentKey || !is_over(task))
            return false;
        Goods_E_Util.GrantWithToast(task.id, task.num);
        next_task_now();
        return true;
    }

    /// <summary>Moves on to the next task. The key after the last task has no row, which ends the chain.</summary>
    public static void next_task_now()
    {
        int current = CurrentKey;
        New_tk_E? next = get_task_now() is null ? null : datas.FirstOrDefault(task => task.key > current);
        NewTask_Util.inst.SetKey(next?.key ?? current + 1);
    }

    /// <summary>The suit that a task asks the player to complete.</summary>
    private static int? SuitOf(New_tk_E task) =>
        task.key switch
        {
            121 => 520003,
            225 => 530006,
            319 => 540001,
            413 => 560004,
            609 => 550006,
            _ => null,
        };
}
