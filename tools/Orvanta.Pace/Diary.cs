/*
 * Keeps the record of a scripted playthrough: battles, visit lengths, days, counted deeds and
 * redeem codes. Days and visits are numbered by how many have been closed, so the order of calls
 * matters: Fought stamps a battle with the running day and visit, EndVisit closes the visit, and
 * EndDay takes a snapshot of the player and moves the day on. LostToday reads the battles back so
 * that a lost encounter can be left until tomorrow. Codes pass from Read to Typed.
 */
using System.Text.RegularExpressions;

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
    int Gold,
    int Iron,
    int[] TopHeroLevels
);

/// <summary>A battle, with its length at speed 1 and the levels of the team that fought it.</summary>
public sealed record Battle(int Day, int Visit, ConfigRow Encounter, bool Won, double Seconds, int[] TeamLevels)
{
    /// <summary>
    /// Average throws on an empty array, so a battle needs at least one team level.
    /// </summary>
    public double TeamLevel => TeamLevels.Average();

    /// <summary>The level that the battle shows, which is that of the heroes its monsters are made for.</summary>
    public int MonsterLevel => LevelOf(Encounter);

    /// <summary>
    /// Each table names its monsters in a different column; the trial uses the floor's own id. An
    /// encounter of another type, or one without a boss, gives 0.
    /// </summary>
    public static int LevelOf(ConfigRow encounter) =>
        Monster_E_Util
            .get_boss(
                encounter switch
                {
                    Map_E level => level.monster_id,
                    Fuben_E floor => floor.mon_id,
                    Sl_E floor => floor.id,
                    Monster_challege_E challenge => challenge.monster_id,
                    _ => 0,
                }
            )
            ?.lv
        ?? 0;

    /// <summary>The slots that the team picker offers.</summary>
    public int Slots =>
        Encounter switch
        {
            Map_E level => level.num,
            Sl_E floor => floor.num,
            Monster_challege_E challenge => challenge.f_num,
            _ => Standing.TeamSize,
        };

    public string Name =>
        Encounter switch
        {
            Map_E level => $"{level.name} difficulty {level.lv}",
            Fuben_E floor => $"{floor.name} floor {floor.ceng}",
            Sl_E floor => $"trial floor {floor.key}",
            _ => $"challenge step {Encounter.key}",
        };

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
public sealed partial class Diary
{
    public const string Awakening = "awakening";

    /// <summary>
    /// The highest floor seen at the end of a visit; it can't fall, whatever get_tong returns
    /// later.
    /// </summary>
    private int bestTrialFloor;

    public List<DayReport> Days { get; } = [];
    public List<Battle> Battles { get; } = [];
    public SortedDictionary<string, int> Deeds { get; } = [];

    /// <summary>How many seconds each visit took.</summary>
    public List<int> Visits { get; } = [];

    /// <summary>
    /// Stays 0 until the first EndVisit, and is not touched by later ones.
    /// </summary>
    public int LevelAfterFirstVisit { get; private set; }

    /// <summary>Redeem codes that the player has read somewhere and not typed in yet.</summary>
    public SortedSet<string> Codes { get; } = [];

    /// <summary>
    /// Remembers used codes, so that reading the same text again doesn't put them back in Codes.
    /// </summary>
    private readonly HashSet<string> typedCodes = [];

    /// <summary>
    /// The day in progress, counted from 1: with two reports in Days it is 3, until EndDay adds the
    /// third.
    /// </summary>
    private int Today => Days.Count + 1;

    public int Count(string deed) => Deeds.GetValueOrDefault(deed);

    public void Did(string deed) => Deeds[deed] = Count(deed) + 1;

    /// <summary>Notes a word in capitals that a text calls a code.</summary>
    public void Read(string text)
    {
        // Capitals in a text without this word are ignored, however much they look like a code.
        if (!text.Contains("码"))
            return;
        foreach (var word in CodeWord().Matches(text).Select(match => match.Value))
            if (!typedCodes.Contains(word))
                Codes.Add(word);
    }

    public void Typed(string code)
    {
        Codes.Remove(code);
        typedCodes.Add(code);
    }

    /// <summary>
    /// The visit number runs on through the whole playthrough and doesn't start again each day.
    /// </summary>
    public void Fought(ConfigRow encounter, bool won, double seconds, int[] teamLevels) =>
        Battles.Add(new(Today, Visits.Count + 1, encounter, won, seconds, teamLevels));

    /// <summary>
    /// Searches backwards and stops at the latest battle with this encounter or at the first battle
    /// of an earlier day, whichever comes first. A win later today therefore cancels a defeat, and
    /// yesterday's defeat fails the final day check. The type is compared too, because rows of
    /// different tables can share a key.
    /// </summary>
    public bool LostToday(ConfigRow encounter) =>
        Battles.FindLast(battle =>
            battle.Day < Today
            || (battle.Encounter.key == encounter.key && battle.Encounter.GetType() == encounter.GetType())
        )
            is { Won: false } last
        && last.Day == Today;

    public void EndVisit(int seconds)
    {
        // Must run before the visit is added, while the count still says that this is the first.
        if (Visits.Count == 0)
            LevelAfterFirstVisit = Level;
        Visits.Add(seconds);
        bestTrialFloor = Math.Max(bestTrialFloor, Sl_E_Util.get_tong());
    }

    /// <summary>
    /// The report is built before it is added, so Today is still the day that ends. With no cleared
    /// level the land is 0. The fighters' average is cut, not rounded: 10, 11 and 11 give 10.
    /// </summary>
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
                Gold,
                Held(GoodsId.RefinedIron),
                [.. Heroes.Take(TeamSize).Select(hero => hero.level)]
            )
        );

    /// <summary>
    /// Four characters or more, the first a letter: "ABC" is too short, "ABC1" matches. There is no
    /// word boundary, so "xGIFT2" yields "GIFT2".
    /// </summary>
    [GeneratedRegex("[A-Z][A-Z0-9]{3,}")]
    private static partial Regex CodeWord();
}
