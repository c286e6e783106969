/*
 * Checks progress that is counted, claimed and reset: achievements, daily tasks, check-in, weekly
 * exchanges, the handbook, expeditions and dungeon floors. Each test loads the few table rows it
 * needs and then drives a singleton through a sequence in which the order of calls is the point,
 * since a claim changes the answer of the next one. Advance and SetNow move the clock to cross
 * days or set it back. Reboot comes before an assertion where the state must also survive a save
 * and load.
 */
namespace Orvanta.Game.Tests;

public sealed class ProgressTests : RuleTest
{
    [Fact]
    public void Achievement_tiers_are_claimed_once_each_and_a_best_result_only_rises()
    {
        const int type = AchievementType.BestUpgradeLevel;
        Achievement_E_Array.SetDatas(
            new()
            {
                key = 1,
                type = type,
                lv = 1,
            },
            new()
            {
                key = 2,
                type = type,
                lv = 2,
            }
        );
        var achievements = AchievementUtil.inst;

        // The repeated keys are claimed in array order, so each second claim meets the state left
        // by the first.
        Assert.Equal([true, false, true, false], new[] { 1, 1, 2, 2 }.Select(achievements.receive));
        achievements.set_value_max(type, 7);
        // A lower result must leave the 7 in place.
        achievements.set_value_max(type, 3);
        Reboot();

        Assert.Equal((7, true), (achievements.get_value(type), achievements.is_receive(2)));
    }

    /// <summary>
    /// The task needs 2 steps, so a claim after one is refused.
    /// </summary>
    [Fact]
    public void A_daily_task_is_claimed_once_and_only_on_the_day_it_was_done()
    {
        const int task = DailyTask.MakeEquipment;
        Daily_task_E_Array.SetDatas(new Daily_task_E { key = task, value = 2 });
        var daily = BagDaily_Util.inst;
        Assert.False(daily.get_reward(task));

        daily.add(task);
        Assert.False(daily.get_reward(task));
        daily.add(task);
        Assert.Equal((true, false), (daily.get_reward(task), daily.get_reward(task)));
        // A step after the claim leaves the count at 2.
        daily.add(task);
        Assert.Equal(2, daily.get(task)!.num);

        // The next day's first step starts again from 1 and clears the claimed mark.
        Advance(KazUtil.SecondsPerDay);
        daily.add(task);
        Assert.Equal((1, false), (daily.get(task)!.num, daily.get(task)!.is_get));
        daily.add(task);

        // Here the task was finished but not claimed. The reward lapses with the day, and the
        // count reads 0 without a new step.
        Advance(KazUtil.SecondsPerDay);
        Assert.Equal((false, 0), (daily.get_reward(task), daily.get(task)!.num));
    }

    /// <summary>
    /// No task row or step is set up, yet the claim succeeds once on each of the two days.
    /// </summary>
    [Fact]
    public void The_check_in_needs_no_progress()
    {
        Assert.Equal((true, false), (CheckIn(), CheckIn()));
        Advance(KazUtil.SecondsPerDay);
        Assert.Equal((true, false), (CheckIn(), CheckIn()));

        static bool CheckIn() => BagDaily_Util.inst.get_reward(DailyTask.CheckIn);
    }

    /// <summary>
    /// The limit of 2 comes from num_01, so the third exchange is refused. Key 99 has no row and is
    /// refused too. Seven days later the count starts afresh.
    /// </summary>
    [Fact]
    public void An_exchange_has_a_weekly_limit()
    {
        Task_02_E_Array.SetDatas(new Task_02_E { key = 1, num_01 = 2 });

        Assert.Equal([true, true, false, false], new[] { 1, 1, 1, 99 }.Select(Task_02_Exchange_Util.inst.add));
        Advance(7 * KazUtil.SecondsPerDay);
        Assert.True(Task_02_Exchange_Util.inst.add(1));
    }

    /// <summary>
    /// A tier 3 recipe pays 20, a hero of vv 5 pays 100 and a suit with pieces pays 30. A hero of
    /// vv 6, a suit of size 0 and an id in none of the tables pay 0. The amounts can be read before
    /// discovery; only receive depends on it.
    /// </summary>
    [Fact]
    public void A_handbook_entry_pays_by_its_kind_once_it_is_discovered()
    {
        Equ_drawing_E_Array.SetDatas(new Equ_drawing_E { key = 90000001, vv_lv = 3 });
        Hero_E_Array.SetDatas(new() { key = 80000001, vv = 5 }, new() { key = 80000002, vv = 6 });
        Skill_suit_E_Array.SetDatas(new() { key = 500001, num = 4 }, new() { key = 500002, num = 0 });
        var handbook = HandBook_Util.inst;

        Assert.Equal(
            [20, 100, 0, 30, 0, 0],
            new[] { 90000001, 80000001, 80000002, 500001, 500002, 7 }.Select(handbook.get_diamond)
        );
        // Tuple items run from left to right: a claim before discovery fails, discovery succeeds,
        // and then the claim does.
        Assert.Equal((false, true, true), (handbook.receive(500001), handbook.add(500001), handbook.receive(500001)));
        Assert.Equal((false, false), (handbook.add(500001), handbook.receive(500001)));
    }

    /// <summary>
    /// One team slot is set up, so the second add fails and get_empty_id answers NoSlot. Ending the
    /// expedition must free both the slot and the hero, and the reboot shows that both were saved.
    /// </summary>
    [Fact]
    public void An_expedition_holds_a_slot_and_its_heroes_until_it_ends()
    {
        Building_up_E_Array.SetDatas(new Building_up_E { key = FacilityKind.Teams, value = 1 });
        Hero_E_Array.SetDatas(new Hero_E { key = 1, vv = 1 });
        var expeditions = Guaji_Util.inst;
        BagHero_Util.inst.start_guaji(BagHero_Util.inst.add(1), 5);

        Assert.Equal(
            (true, false, Guaji_Util.NoSlot),
            (expeditions.add(5), expeditions.add(5), expeditions.get_empty_id())
        );
        Assert.Empty(BagHero_Util.inst.get_not_guaji());

        expeditions.over(expeditions.get(5)!);
        Reboot();
        Assert.Equal(0, expeditions.get_empty_id());
        Assert.Single(BagHero_Util.inst.get_not_guaji());
    }

    /// <summary>
    /// The speed-up moves the start two hours back, hence 7200 seconds elapsed. With the clock then
    /// set back three hours, that start lies one hour in the future, which would read as -3600;
    /// PullStartsToNow moves it to the present, giving 0.
    /// </summary>
    [Theory]
    [InlineData(0, 7200)]
    [InlineData(3, 0)]
    public void A_speed_up_adds_two_hours_and_a_clock_set_back_leaves_no_negative_time(int hoursBack, int elapsed)
    {
        // An expedition on a map that the tables do not hold would be called off as the save loads.
        Map_E_Array.SetDatas([new Map_E { key = 5 }]);
        var expeditions = Guaji_Util.inst;
        expeditions.add(5);
        expeditions.speed();

        SetNow(Start.AddHours(-hoursBack));
        KazUtil.PullStartsToNow();
        Reboot();

        Assert.Equal(elapsed, KazUtil.GetTime() - expeditions.get(5)!.start_time);
    }

    /// <summary>
    /// Type 5 is added once but still reads 0, as does type 4, which is not added at all. Only
    /// types 1 to 3 keep a count.
    /// </summary>
    [Fact]
    public void Each_dungeon_counts_its_own_floors()
    {
        foreach (int type in new[] { 1, 2, 2, 3, 3, 3, 5 })
            Fuben_Util.inst.Add(type);
        Reboot();

        Assert.Equal([1, 2, 3, 0, 0], Enumerable.Range(1, 5).Select(Fuben_Util.inst.Get));
    }
}
