/*
 * Prints a diary to the console: the battles through NewcomerReport, a table row for each day,
 * then totals for defeats, deeds and idle gold. It only reads the diary.
 */
namespace Orvanta.Pace;

/// <summary>What a casual player met: every battle, and a line a day as the players whom we watched wrote theirs.</summary>
public static class CasualReport
{
    public static int Print(Diary diary)
    {
        NewcomerReport.ListBattles(diary);
        foreach (var hero in Heroes)
            Console.WriteLine("| day | level | land | team's levels | battles won | gold | novice task |");
        Console.WriteLine("|---|---|---|---|---|---|---|");
        foreach (var day in diary.Days)
        {
            var (won, fought) = diary.WonOn(day.Day);
            Console.WriteLine(
                $"| {day.Day} | {day.Level} | {day.Land} | {string.Join(", ", day.TopHeroLevels)} | {won} of {fought} | {day.Gold:N0} | {day.NoviceTask?.ToString() ?? "done"} |"
            );
        }
        Console.WriteLine();
        // Keeps battles fought with no slot empty and a team level no lower than the monsters': 5
        // heroes in 5 slots at level 20 against 20 count, 4 heroes do not.
        var fair = diary.Battles.FindAll(battle =>
            battle.TeamLevels.Length == battle.Slots && battle.TeamLevel >= battle.MonsterLevel
        );
        Console.WriteLine(
            $"Most defeats running by one battle: {diary.MostDefeatsRunning()}. With every slot filled at the level shown or above, {fair.Count(battle => battle.Won)} of {fair.Count} won."
        );
        Console.WriteLine(string.Join(", ", diary.Deeds.Select(deed => $"{deed.Key} {deed.Value}")));
        // The lowest share won. 3 of 4 scores 0.75, and a day without battles scores 0 instead of
        // dividing by zero. The diary needs at least one day, as MinBy throws on an empty sequence
        // of tuples.
        var worst = diary
            .Days.Select(day => diary.WonOn(day.Day))
            .MinBy(day => (double)day.Won / Math.Max(day.Fought, 1));
        Console.WriteLine(
            $"battles won {diary.Battles.Count(battle => battle.Won)} of {diary.Battles.Count}, worst day {worst.Won} of {worst.Fought}, visits with gold and nothing to spend it on {diary.IdleGoldVisits}"
        );
        return 0;
    }
}
