/*
 * Plays whole days of the game with a simulated player and checks that progress and difficulty
 * stay within bounds. Playthrough runs the days for a seed and a playing style and records
 * battles, waits and deeds in its Diary, while Standing reads the current state of the save. The
 * bounds are ranges, so a change to the balance tables may move results within them, but a change
 * that breaks the pace fails here.
 */
using Orvanta.Pace;

namespace Orvanta.Game.Tests;

public sealed class PaceTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_sensible_player_keeps_the_pace_for_the_first_three_days(int seed)
    {
        using var playthrough = new Playthrough(seed);
        var diary = playthrough.Diary;

        var first = playthrough.PlayDay();
        Assert.InRange(diary.LevelAfterFirstVisit, 4, 7);
        Assert.InRange(first.Level, 8, 12);
        // This has to be read before the second day is played, because the diary goes on counting.
        Assert.True(diary.Count("expedition") >= 2, "A team is out after the first visit and after the second.");

        playthrough.PlayDay();
        var third = playthrough.PlayDay();
        Assert.InRange(third.Level, 12, 20);
        Assert.InRange(third.Land, 3, 9);
        Assert.All(["ad", "bat", "rush", "exchange"], deed => Assert.True(diary.Count(deed) > 0, deed));
        // Only won battles on maps and in Fuben_E encounters are timed; defeats and other
        // encounters are left out.
        Assert.All(
            diary.Battles.Where(battle => battle is { Won: true, Encounter: Map_E or Fuben_E }),
            battle => Assert.InRange(battle.Seconds, 10, 120)
        );

        var hardest = Standing.ClearedLevels.MaxBy(level => level.bas_exp)!;
        // ToList fixes the team before its equipment comes off; a lazy query would be run again at
        // each use.
        var team = Standing.Fighters.Take(hardest.num).ToList();
        foreach (var piece in team.SelectMany(Standing.WornBy))
            BagEqu_Util.inst.uninstall(piece);
        GameScene.LoadScene<A_Battle>().set_item(team, map: hardest);
        // The wait exceeds the 120 allowed to a won battle above, so the fight has time to end
        // before the defeat screen is looked for.
        playthrough.Game.Wait(180);
        Assert.True(
            WidgetPath.Find("06_fight_fail") != null,
            "Without its equipment, the team loses where it has won."
        );
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_newcomer_wins_four_battles_in_five_finds_something_to_do_and_is_not_beaten_three_times_running(
        int seed
    )
    {
        using var playthrough = new Playthrough(seed, Style.Newcomer);
        var diary = playthrough.Diary;

        for (int day = 0; day < 3; day++)
            playthrough.PlayDay();

        int won = diary.Battles.Count(battle => battle.Won);
        // Multiplying out keeps the four-in-five test in whole numbers: 8 of 10 gives 40 >= 40 and
        // passes, 7 of 9 gives 35 >= 36 and fails.
        Assert.True(5 * won >= 4 * diary.Battles.Count, $"{won} of {diary.Battles.Count} battles were won.");
        Assert.DoesNotContain(diary.Waits, wait => wait.WholeVisit);
        Assert.InRange(diary.MostDefeatsRunning(), 0, 2);
        Assert.All(
            diary.Battles.Where(battle => battle.TeamLevel >= battle.MonsterLevel),
            battle => Assert.True(battle.Won, $"{battle.Name} beat a team of level {battle.TeamLevel:0.#}.")
        );
    }

    [Fact]
    public void A_casual_player_wins_half_its_battles_each_day_and_a_full_team_at_the_level_shown_wins()
    {
        using var playthrough = new Playthrough(seed: 1, Style.Casual);
        var diary = playthrough.Diary;

        for (int day = 0; day < 3; day++)
            playthrough.PlayDay();

        // Each day is judged by itself, so a good day cannot make up for a bad one. A day with 1
        // win in 3 fails, as 2 is less than 3.
        Assert.All(
            diary.Days,
            day =>
                Assert.True(
                    2 * diary.WonOn(day.Day).Won >= diary.WonOn(day.Day).Fought,
                    $"Day {day.Day}: {diary.WonOn(day.Day).Won} of {diary.WonOn(day.Day).Fought} battles won."
                )
        );
        Assert.InRange(diary.MostDefeatsRunning(), 0, 2);
        // Unlike the newcomer's check, this one leaves out teams with an empty slot, whose level
        // alone does not promise a win.
        Assert.All(
            diary.Battles.Where(battle =>
                battle.TeamLevels.Length == battle.Slots && battle.TeamLevel >= battle.MonsterLevel
            ),
            battle => Assert.True(battle.Won, $"{battle.Name} beat a full team of level {battle.TeamLevel:0.#}.")
        );
    }
}
