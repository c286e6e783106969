/*
 * Plays a new save for the days given on the command line and prints how it went. Newcomer and
 * casual runs leave the output and exit code to their own reports; a sensible run prints table
 * rows while it plays, then battle and deed totals from the diary. All go through Play, whose
 * false result becomes exit code 1.
 */
using Orvanta.Pace;

var style = args.FirstOrDefault() switch
{
    "newcomer" => Style.Newcomer,
    "casual" => Style.Casual,
    _ => Style.Sensible,
};
// Text that is no number becomes 0. An unknown style word is kept as the first number, so "fast
// 30" gives 0 and 30 and ends in the usage text.
int[] numbers =
[
    .. args.Skip(style == Style.Sensible ? 0 : 1)
        .Select(argument => int.TryParse(argument, out int number) ? number : 0),
];
if (numbers.Length is not (1 or 2) || numbers[0] < 1)
{
    Console.Error.WriteLine("DAYS [SEED]              play a new save for so many days, and print what it reaches");
    Console.Error.WriteLine("newcomer DAYS [SEED]     the same for a newcomer, with every battle that it fights");
    Console.Error.WriteLine(
        "casual DAYS [SEED]       the same for a player by feel, with the gold that it could not spend"
    );
    return 1;
}

// A missing seed counts as 0, so runs without one all use the same seed.
using var playthrough = new Playthrough(seed: numbers.ElementAtOrDefault(1), style);
var diary = playthrough.Diary;
if (style == Style.Newcomer)
    return Play(_ => { }) ? NewcomerReport.Print(diary) : 1;
if (style == Style.Casual)
    return Play(_ => { }) ? CasualReport.Print(diary) : 1;

// The last day asked for is included, so a run of 20 days prints rows for 1, 3, 7, 14 and 20.
int[] reportedDays = [1, 3, 7, 14, 30, 60, 90, 120, 150, numbers[0]];
Console.WriteLine(
    "| day | level | land | map levels | recipe tier | trial floor | team's level | best quality | awakenings | VIP | novice task | gold | iron |"
);
Console.WriteLine("|---|---|---|---|---|---|---|---|---|---|---|---|---|");
// Rows are printed as the days pass, so those reached before the player got stuck are still shown.
if (
    !Play(day =>
    {
        if (reportedDays.Contains(day.Day))
            Console.WriteLine(
                $"| {day.Day} | {day.Level} | {day.Land} | {day.LevelsCleared} | {day.RecipeTier} | {day.TrialFloor} | {day.HeroLevel} | {day.HeroQuality} | {day.Awakenings} | {day.Vip} | {day.NoviceTask?.ToString() ?? "done"} | {day.Gold} | {day.Iron} |"
            );
    })
)
    return 1;

Console.WriteLine(
    $"\nLevel {diary.LevelAfterFirstVisit} after the first visit. Visits took {diary.Visits.Average():0} s on average, {diary.Visits.Max()} s at most."
);
foreach (var kind in diary.Battles.GroupBy(battle => battle.Kind))
{
    double[] won = [.. kind.Where(battle => battle.Won).Select(battle => battle.Seconds).Order()];
    // Cuts the position down to a whole number: 15 wins give positions 1, 7 and 13 of the sorted
    // times. With no wins it returns 0 instead of failing.
    double At(double share) => won.ElementAtOrDefault((int)(won.Length * share));
    Console.WriteLine(
        $"{kind.Key}: {won.Length} of {kind.Count()} battles won, in {At(0.1):0} / {At(0.5):0} / {At(0.9):0} s (tenth, median, ninetieth percentile)"
    );
}

// A fair battle lasts 90 seconds at most: list the lands and dungeons won more slowly, with who met whom.
foreach (
    var battle in diary.Battles.Where(battle => battle is { Won: true, Seconds: > 90, Encounter: Map_E or Fuben_E })
)
    Console.WriteLine(
        $"Day {battle.Day}, {battle.Name}: won in {battle.Seconds:0} s by a team of level {battle.TeamLevel:0} against monsters of level {battle.MonsterLevel}."
    );
int lastLevel = Map_E_Array.GetDatas()[^1].key;
// Find stops at the first matching battle in the diary, so later wins on the same level don't
// count.
Console.WriteLine(
    diary.Battles.Find(battle => battle.Won && battle.Encounter is Map_E { key: var key } && key == lastLevel)
        is { } fall
        ? $"The last map level fell on day {fall.Day}."
        : "The last map level still stands."
);
Console.WriteLine(string.Join(", ", diary.Deeds.Select(deed => $"{deed.Key} {deed.Value}")));
return 0;

/// <summary>Plays the days asked for; false, with a picture of the screen, when the player gets stuck.</summary>
bool Play(Action<DayReport> report)
{
    try
    {
        // PlayDay adds one day to the diary when it completes, which is what ends this loop.
        while (diary.Days.Count < numbers[0])
            report(playthrough.PlayDay());
        return true;
    }
    catch (DriveException fault)
    {
        // The name is fixed, so a later stuck run overwrites the picture. The game can still be
        // drawn here because the playthrough is disposed only when the program ends.
        string picture = Path.Combine(Path.GetTempPath(), "orvanta-stuck.png");
        playthrough.Game.Shot(picture);
        // The day that failed was never closed in the diary, hence the one added.
        Console.Error.WriteLine($"Stuck on day {diary.Days.Count + 1}: {fault.Message} (see {picture})");
        return false;
    }
}
