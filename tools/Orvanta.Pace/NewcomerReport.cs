/*
 * Prints a finished diary to the console as a list of battles, a table with a row a day, and
 * closing totals. Print does the whole report and calls ListBattles first, which can also be used
 * alone. Nothing here changes the diary.
 */
namespace Orvanta.Pace;

/// <summary>What a newcomer met: every battle, where each day ended, and the longest waits.</summary>
public static class NewcomerReport
{
    /// <summary>
    /// Max throws on an empty sequence, so each reported day needs at least one entry in Waits, and
    /// so does the diary as a whole. The result is always 0.
    /// </summary>
    public static int Print(Diary diary)
    {
        ListBattles(diary);
        Console.WriteLine("| day | level | land | map levels | team's level | battles won | longest wait |");
        Console.WriteLine("|---|---|---|---|---|---|---|");
        foreach (var day in diary.Days)
        {
            // Matched by day number, so a day without battles still gets its row, with "0 of 0".
            var battles = diary.Battles.FindAll(battle => battle.Day == day.Day);
            Console.WriteLine(
                $"| {day.Day} | {day.Level} | {day.Land} | {day.LevelsCleared} | {day.HeroLevel} | {battles.Count(battle => battle.Won)} of {battles.Count} | {Minutes(diary.Waits.Where(wait => wait.Day == day.Day).Max(wait => wait.Seconds))} min |"
            );
        }
        Console.WriteLine();
        Console.WriteLine(
            $"Visits with nothing to do: {diary.Waits.Count(wait => wait.WholeVisit)}. Most defeats running by one battle: {diary.MostDefeatsRunning()}."
        );
        Console.WriteLine(
            $"battles won {diary.Battles.Count(battle => battle.Won)} of {diary.Battles.Count}, longest wait with nothing to do {Minutes(diary.Waits.Max(wait => wait.Seconds))} minutes"
        );
        return 0;
    }

    public static void ListBattles(Diary diary)
    {
        foreach (var battle in diary.Battles)
            Console.WriteLine(
                $"Day {battle.Day} visit {battle.Visit}: {battle.Name}, shows level {battle.MonsterLevel}, team of level {string.Join('/', battle.TeamLevels)}: {(battle.Won ? "won" : "lost")} in {battle.Seconds:0} s"
            );
        Console.WriteLine();
    }

    /// <summary>
    /// Dividing by 60.0 keeps the fraction: 90 seconds print as 1.5, and 120 as 2 without a
    /// decimal.
    /// </summary>
    private static string Minutes(int seconds) => $"{seconds / 60.0:0.#}";
}
