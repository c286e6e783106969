namespace Orvanta.Game;

/// <summary>The hired workers, and the workshop's three figures, which grow with the player's level.</summary>
public sealed class WorkerState_Util : Entity_Util<WorkerState>
{
    public static WorkerState_Util inst => field ??= new();

    public WorkerState? Get(int worker_id) => datas.Find(row => row.worker_id == worker_id);

    public WorkerState? get(int worker_id) => Get(worker_id);

    public bool is_working(int w_id) => Get(w_id) is not null;

    /// <summary>Hires a worker; null if already hired.</summary>
    public WorkerState? add(int key) => is_working(key) ? null : Inserted(new WorkerState { worker_id = key });

    public void remove(int w_id)
    {
        if (Get(w_id) is { } worker)
            Delete(worker);
    }

    /// <summary>The mastery of the quality roll.</summary>
    public int get_mas() => Total(worker => worker.mas_growth);

    /// <summary>The making speed.</summary>
    public int get_tech() => Total(worker => worker.tech_growth);

    /// <summary>The mastery of the socket roll.</summary>
    public int get_skill() => Total(worker => worker.skill_growth);

    private int Total(Func<Worker_E, int> growth) =>
        datas.Sum(row => growth(Worker_E_Array.Require(row.worker_id))) * Money_Util.inst.GetLevel();
}
