namespace Orvanta.Pace;

/// <summary>Where the player stood at the end of a day.</summary>
public sealed record DayReport(
    int Day,
    int Level,
    int Land,
    int LevelsCleared,
    int RecipeTier,
    int TrialFloor,
    int HeroLevel,
    int HeroQuality,
    int Awakenings,
    int Vip,
    int? NoviceTask,
    int Gold
);

/// <summary>A battle, with its length at speed 1.</summary>
public sealed record Battle(int Day, ConfigRow Encounter, bool Won, double Seconds)
{
    public string Kind =>
        Encounter switch
        {
            Map_E => "Lands",
            Fuben_E => "Dungeons",
            Sl_E => "Trial",
            _ => "Challengers",
        };
}

/// <summary>What a playthrough did and reached.</summary>
public sealed class Diary
{
    public const string Awakening = "awakening";

    private int bestTrialFloor;

    public List<DayReport> Days { get; } = [];
    public List<Battle> Battles { get; } = [];
    public SortedDictionary<string, int> Deeds { get; } = [];

    /// <summary>How many seconds each visit took.</summary>
    public List<int> Visits { get; } = [];

    public int LevelAfterFirstVisit { get; private set; }

    private int Today => Days.Count + 1;

    public int Count(string deed) => Deeds.GetValueOrDefault(deed);

    public void Did(string deed) => Deeds[deed] = Count(deed) + 1;

    public void Fought(ConfigRow encounter, bool won, double seconds) =>
        Battles.Add(new(Today, encounter, won, seconds));

    public bool LostToday(ConfigRow encounter) =>
        Battles.FindLast(battle =>
            battle.Day < Today
            || (battle.Encounter.key == encounter.key && battle.Encounter.GetType() == encounter.GetType())
        )
            is { Won: false } last
        && last.Day == Today;

    public void EndVisit(int seconds)
    {
        if (Visits.Count == 0)
            LevelAfterFirstVisit = Level;
        Visits.Add(seconds);
        bestTrialFloor = Math.Max(bestTrialFloor, Sl_E_Util.get_tong());
    }

    public void EndDay() =>
        Days.Add(
            new(
                Today,
                Level,
                ClearedLevels.Select(LandOf).DefaultIfEmpty().Max(),
                ClearedLevels.Count(),
                Recipes.Max(recipe => recipe.vv_lv),
                bestTrialFloor,
                (int)Fighters.Average(hero => hero.level),
                Heroes.Max(hero => hero.color),
                Count(Awakening),
                Vip_lv_E_Util.get_vip_lv(),
                NoviceTask?.key,
                Gold
            )
        );
}
