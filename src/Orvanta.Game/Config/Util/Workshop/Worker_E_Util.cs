namespace Orvanta.Game;

/// <summary>Which workers the pub offers.</summary>
public static class Worker_E_Util
{
    private const int ByPlayerLevel = 1;
    private const int ByPack = 2;

    /// <summary>The workers available to the player, hired or not.</summary>
    public static List<Worker_E> GetDatas() => Worker_E_Array.FindAll(IsAvailable);

    /// <summary>The next player level at which a worker becomes available; null when no more come by level.</summary>
    public static int? get_next_lv() =>
        Worker_E_Array
            .FindAll(worker => worker.out_type == ByPlayerLevel && worker.out_value > Money_Util.inst.GetLevel())
            .Select(worker => (int?)worker.out_value)
            .Min();

    /// <summary>The worker who becomes available at exactly that player level.</summary>
    public static Worker_E? get_by_lv(int lv) =>
        Worker_E_Array.Find(worker => worker.out_type == ByPlayerLevel && worker.out_value == lv);

    /// <summary>Announces a newly available worker above the current screen.</summary>
    public static void play_new_worker(Worker_E? w)
    {
        if (w is null)
            return;
        var notice = Ui.Create<Label>("ui://B_08_pub/Label_worker_show");
        notice.Child<TextField>("title").SetVar("name", w.name);
        notice.Position = new Vector2(0, 100);
        Ui.Root.Add(notice).GetTransition("show").Play(notice.Dispose);
    }

    private static bool IsAvailable(Worker_E worker) =>
        worker.out_type switch
        {
            ByPlayerLevel => Money_Util.inst.GetLevel() >= worker.out_value,
            ByPack => Recharge_E_Util.get_by_item_value(worker.key) is { } pack && Recharge_E_Util.is_buy(pack.key),
            _ => false,
        };
}
