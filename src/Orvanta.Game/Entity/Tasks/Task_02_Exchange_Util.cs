namespace Orvanta.Game;

/// <summary>The weekly event's exchanges, each limited to a number of times a week.</summary>
public sealed class Task_02_Exchange_Util : Entity_Util<Task_02_Exchange>
{
    public static Task_02_Exchange_Util inst => field ??= new();

    /// <summary>The exchange's row, with the count of an earlier week wiped.</summary>
    public Task_02_Exchange? get(int task_id)
    {
        var exchange = datas.Find(row => row.task_id == task_id);
        if (exchange is { num: > 0 } && !KazUtil.IsSameWeek(exchange.time))
            Change(exchange, row => row.num = 0);
        return exchange;
    }

    /// <summary>Counts one exchange; false at the weekly limit. The screen handles price and reward.</summary>
    public bool add(int task_id)
    {
        var exchange = get(task_id);
        if (Task_02_E_Array.GetByKey(task_id) is not { } offer || exchange?.num >= offer.num_01)
            return false;
        ChangeOrInsert(
            exchange,
            new() { task_id = task_id },
            row => (row.num, row.time) = (row.num + 1, KazUtil.WeekStamp(row.time))
        );
        return true;
    }
}
