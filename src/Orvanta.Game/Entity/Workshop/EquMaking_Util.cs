namespace Orvanta.Game;

/// <summary>The job on each workbench (tai): how long it takes, and what finishing it early costs.</summary>
public sealed partial class EquMaking_Util : Entity_Util<EquMaking>
{
    private const float SpeedPerTech = 0.0005f;

    /// <summary>A new player's first job began this long ago, so that it is ready to collect.</summary>
    private const int NewPlayerHeadStart = KazUtil.SecondsPerHour;

    private const float RushCostExponent = 0.85f;
    private const float RushBaseCost = 2;
    private const float RushMaxCost = 500;

    public static EquMaking_Util inst => field ??= new();

    /// <summary>A bench's current or last job; null if it was never used.</summary>
    public EquMaking? get(int tai) => datas.Find(job => job.tai == tai);

    /// <summary>The job that a bench still holds, finished or not; null when the bench is free.</summary>
    public EquMaking? GetOpenJob(int tai) => get(tai) is { over: false } job ? job : null;

    /// <summary>The seconds until a job is finished; 0 or less once it is.</summary>
    public static int SecondsLeft(EquMaking job) => job.make_time - KazUtil.Elapsed(job.start_time);

    public override void PullStartsToNow() => PullToNow(job => job.start_time, (job, start) => job.start_time = start);

    /// <summary>Starts a job; false while the bench holds one that has not been collected.</summary>
    public bool add(int tai, int drawing_id, bool is_new)
    {
        var last = get(tai);
        if (last is { over: false })
            return false;
        int headStart = is_new && last is null ? NewPlayerHeadStart : 0;
        ChangeOrInsert(
            last,
            new() { tai = tai },
            job =>
            {
                job.drawing_id = drawing_id;
                job.start_time = KazUtil.GetTime() - headStart;
                job.make_time = get_make_time(tai, drawing_id);
                job.over = false;
            }
        );
        return true;
    }

    /// <summary>Marks a job as collected, which frees its bench.</summary>
    public void over(EquMaking making) => Change(making, job => job.over = true);

    public void CutHalf(EquMaking e) => Change(e, job => job.make_time /= 2);

    /// <summary>The seconds that a recipe would take on a bench now: none while today's free crafts last.</summary>
    public int get_make_time(int tai, int drawing_id)
    {
        var research = Research_Util.inst;
        if (research.get_active_value(ResearchKey.FreeCrafts) > research.get_research_equ_count())
            return 0;
        var recipe = Equ_drawing_E_Array.Require(drawing_id);
        float speed =
            (research.get_active_value(ResearchKey.MakingSpeed) + 1) * WorkerState_Util.inst.get_tech() * SpeedPerTech
            + 1;
        float benchCut = Building_up_E_Util.get_tai_tech(tai).value;
        float starCut = Equ_drawing_E_Util.get_skill_time_value(recipe, StarOf(drawing_id));
        return (int)(recipe.make_time / speed * (1 - benchCut - starCut));
    }

    /// <summary>The diamonds that finishing a job now costs.</summary>
    public int get_over_force_cost(EquMaking em)
    {
        int secondsLeft = SecondsLeft(em);
        if (secondsLeft < 1)
            return 0;
        float cost = MathF.Pow((float)secondsLeft / KazUtil.SecondsPerMinute, RushCostExponent) + RushBaseCost;
        return (int)MathF.Round(Math.Min(cost, RushMaxCost), MidpointRounding.ToEven);
    }

    protected override void InitNewPlayer() => Insert(new EquMaking { tai = 1, over = true });

    /// <summary>A job on a recipe that the tables do not hold can never be made: its bench is freed.</summary>
    public override void InitDataAfter()
    {
        foreach (var lost in datas.FindAll(job => !job.over && Equ_drawing_E_Array.GetByKey(job.drawing_id) is null))
        {
            Mended(
                $"freed bench {lost.tai} of its job on recipe {lost.drawing_id}, which the recipe table does not hold"
            );
            over(lost);
        }
    }

    private static int StarOf(int drawingId) => BagDrawing_Util.inst.get(drawingId)?.star ?? 0;
}
