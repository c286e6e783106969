namespace Orvanta.Game;

/// <summary>The progress and the claim of each <see cref="DailyTask"/>.</summary>
public sealed class BagDaily_Util : Entity_Util<BagDaily>
{
    public static BagDaily_Util inst => field ??= new();

    /// <summary>The task's row, with the progress of an earlier day wiped.</summary>
    public BagDaily? get(int key)
    {
        var task = datas.Find(row => row.key == key);
        if (task is { num: > 0 } && !KazUtil.IsSameDay(task.time))
            Change(task, row => row.num = 0);
        return task;
    }

    /// <summary>Counts one unit of progress, unless the task has been claimed today.</summary>
    public void add(int key) =>
        ChangeOrInsert(
            get(key),
            new() { key = key, time = KazUtil.GetTime() },
            row =>
            {
                if (!KazUtil.IsSameDay(row.time))
                {
                    (row.num, row.time, row.is_get) = (1, KazUtil.GetTime(), false);
                }
                else if (!row.is_get)
                {
                    row.num++;
                }
            }
        );

    /// <summary>Claims the task if it is done and unclaimed today. The screen hands out the reward.</summary>
    public bool get_reward(int key)
    {
        var task = get(key);
        var today = task is not null && KazUtil.IsSameDay(task.time) ? task : null;
        bool done =
            key == DailyTask.CheckIn || (today is not null && today.num >= Daily_task_E_Array.Require(key).value);
        if (!done || today is { is_get: true })
            return false;
        ChangeOrInsert(
            task,
            new() { key = key, num = 1 },
            row => (row.is_get, row.time) = (true, KazUtil.DayStamp(row.time))
        );
        return true;
    }
}
