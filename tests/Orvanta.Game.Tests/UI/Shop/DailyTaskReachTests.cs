/*
 * Brings a player to level 13 and follows the button of each daily task but the check-in. The
 * button must lead away from the task screen without a toast, and a dungeon task must also find
 * its dungeon open.
 */
namespace Orvanta.Game.Tests;

public sealed class DailyTaskReachTests : ForgeTest
{
    // Where a player who plays by feel stands midway through the first week.
    private const int MidWeekLevel = 13;

    [Fact]
    public void Midway_through_the_first_week_every_daily_task_leads_to_a_place_where_it_can_be_done()
    {
        ReachLevel(MidWeekLevel);
        foreach (var task in Daily_task_E_Array.GetDatas().Where(task => task.key != DailyTask.CheckIn))
        {
            Revisit();
            Tap("/ListView_act/weekly");
            Toasts.Clear();
            // Task keys count from 1 and rows from 0.
            Tap($"/node_1_daily/ListView/{task.key - 1}/Button");
            Assert.True(Toasts.Count == 0 && Screen != nameof(B_16_act), $"{task.des}: {string.Concat(Toasts)}");
            if (task.key >= DailyTask.FirstDungeon)
                Assert.True(
                    Get<ListView>("/ListView").Children[task.key - DailyTask.FirstDungeon].Touchable,
                    $"{task.des}: the dungeon is still closed"
                );
        }
    }
}
