namespace Orvanta.Game;

/// <summary>The idle expeditions that are running, at most one per map.</summary>
public sealed class Guaji_Util : Entity_Util<Guaji>
{
    /// <summary>What <see cref="get_empty_id"/> returns when every team is out.</summary>
    public const int NoSlot = -1;

    private const int SpeedUpSeconds = 2 * KazUtil.SecondsPerHour;

    public static Guaji_Util inst => field ??= new();

    public Guaji? get(int map_id) => datas.Find(row => row.map_id == map_id);

    /// <summary>Starts an expedition; false if one already runs on that map.</summary>
    public bool add(int map_id)
    {
        if (get(map_id) is not null)
            return false;
        Insert(new Guaji { map_id = map_id, start_time = KazUtil.GetTime() });
        return true;
    }

    /// <summary>Begins the next payout period.</summary>
    public void restart(Guaji guaji) => Change(guaji, row => row.start_time = KazUtil.GetTime());

    /// <summary>Ends an expedition and brings its heroes home.</summary>
    public void over(Guaji guaji)
    {
        BagHero_Util.inst.over_guaji(guaji.map_id);
        Delete(guaji);
    }

    /// <summary>The team slot that a new expedition would take.</summary>
    public int get_empty_id()
    {
        int idle = datas.FindIndex(row => row.map_id == 0);
        if (idle >= 0)
            return idle;
        return Count() < Building_up_E_Util.get_guaji_num() ? Count() : NoSlot;
    }

    /// <summary>Gives every expedition two hours of progress at once.</summary>
    public void speed()
    {
        foreach (var guaji in datas.Where(row => row.map_id != 0))
            Change(guaji, row => row.start_time -= SpeedUpSeconds);
    }

    /// <summary>The speed-ups used today.</summary>
    public int get_speed_guaji() => Sys_Util.inst.GetGuajiCount();

    /// <summary>Counts a speed-up.</summary>
    public void speed_guaji() => Sys_Util.inst.AddGuajiCount();

    public override void PullStartsToNow() => FixBug(datas);

    /// <summary>An expedition to a map that the tables do not hold is called off, which brings its heroes home.</summary>
    public override void InitDataAfter()
    {
        foreach (var lost in datas.FindAll(row => row.map_id != 0 && Map_E_Array.GetByKey(row.map_id) is null))
        {
            Mended($"called off the expedition on map {lost.map_id}, which the map table does not hold");
            over(lost);
        }
    }

    /// <summary>The clock guard: each of these teams whose start lies ahead of now starts now, saved.</summary>
    public void FixBug(List<Guaji> ls) => PullToNow(ls, row => row.start_time, (row, start) => row.start_time = start);
}
