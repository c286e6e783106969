/*
 * Checks the novice task chain and the weekly event. Novice tasks are measured against the state
 * that other helpers hold, such as level, workers, equipment and dungeons, and the reward goes to
 * the goods bag once. The event tests move the clock or script a roll, then ask Task_01_Util for
 * the current event and its drops.
 */
namespace Orvanta.Game.Tests;

public class TaskRuleTests : ConfigRuleTest
{
    [Fact]
    public void The_novice_chain_pays_each_task_once_in_key_order_and_then_ends()
    {
        // The rows are loaded in reverse, and a target of level 1 is met from the start, so only
        // order and repetition are tested.
        New_tk_E_Array.SetDatas(LevelTask(205, reward: 10), LevelTask(101, reward: 1));

        Assert.True(New_tk_E_Util.get_reward(New_tk_E_Array.Require(101)));
        Assert.False(New_tk_E_Util.get_reward(New_tk_E_Array.Require(101)));
        Assert.True(New_tk_E_Util.get_reward(New_tk_E_Util.get_task_now()!));
        Reboot();
        // Counting after the end of the chain must not bring a task back.
        New_tk_E_Util.add_task_num(101);

        Assert.Null(New_tk_E_Util.get_task_now());
        // 1 + 10 = 11; paying the repeated claim would make it 12.
        Assert.Equal(11, BagGoods_Util.inst.get_num(Ore));

        static New_tk_E LevelTask(int key, int reward) =>
            new()
            {
                key = key,
                type = NoviceTaskType.PlayerLevel,
                value = 1,
                id = Ore,
                num = reward,
            };
    }

    [Fact]
    public void Only_actions_for_the_current_task_count()
    {
        var task = new New_tk_E
        {
            key = 101,
            type = NoviceTaskType.Composes,
            value = 1,
            id = Ore,
            num = 1,
        };
        New_tk_E_Array.SetDatas(task);

        // 107 is not the current task, so this leaves the count at 0 of 1 and the reward is
        // refused.
        New_tk_E_Util.add_task_num(107);
        Assert.False(New_tk_E_Util.get_reward(task));

        New_tk_E_Util.add_task_num(101);
        Assert.True(New_tk_E_Util.get_reward(task));
    }

    /// <summary>
    /// The setup brings each measure to the number given here, and the task must be done at that
    /// number but not at one more. Stars and the first dungeon stay at 0 because nothing raises
    /// them.
    /// </summary>
    [Theory]
    [InlineData(NoviceTaskType.PlayerLevel, 7)]
    [InlineData(NoviceTaskType.Workers, 1)]
    [InlineData(NoviceTaskType.Benches, 3)]
    [InlineData(NoviceTaskType.EquipmentLevel, 4)]
    [InlineData(NoviceTaskType.EquipmentSkillLevel, 5)]
    [InlineData(NoviceTaskType.HeroStars, 0)]
    [InlineData(NoviceTaskType.Dungeon1, 0)]
    [InlineData(NoviceTaskType.Dungeon3, 2)]
    [InlineData(NoviceTaskType.ResearchLevel, 1)]
    public void A_novice_task_is_done_exactly_at_its_target(int type, int reached)
    {
        SetLevel(7);
        WorkerState_Util.inst.add(1);
        Building_up_E_Array.SetDatas(new Building_up_E { key = FacilityKind.Benches, value = 3 });
        BagEqu_Util.inst.Insert(new() { level = 4, skill_lv = 5 });
        BagHero_Util.inst.add(Hero);
        Fuben_Util.inst.GetOne().fuben_3 = 2;
        // The 2 is not the level reached: one call leaves the research level at 1.
        Research_Lv_Util.inst.UpLv(2);

        Assert.True(New_tk_E_Util.is_over(new() { type = type, value = reached }));
        Assert.False(New_tk_E_Util.is_over(new() { type = type, value = reached + 1 }));
    }

    /// <summary>
    /// The task carries no suit of its own, so its key alone decides which suit must be in the
    /// handbook. Of these three, only 413 matches the one added.
    /// </summary>
    [Theory]
    [InlineData(413, true)]
    [InlineData(121, false)]
    [InlineData(414, false)]
    public void A_suit_task_is_done_once_its_own_suit_is_discovered(int key, bool done)
    {
        HandBook_Util.inst.add(560004);

        Assert.Equal(done, New_tk_E_Util.is_over(new() { key = key, type = NoviceTaskType.Suit }));
    }

    [Fact]
    public void The_weekly_event_moves_on_by_one_however_long_the_player_was_away()
    {
        Task_01_Array.SetDatas(new() { key = 1 }, new() { key = 2 }, new() { key = 3 });

        // The rounds build on each other, since get_act moves on from the event it gave last. Day
        // 14 is two weeks on but advances by one, and day 28 wraps from 3 to 1.
        foreach (var (day, expected) in new[] { (0, 1), (1, 1), (14, 2), (21, 3), (28, 1) })
        {
            SetNow(Start.AddDays(day));
            Assert.Equal(expected, Task_01_Util.get_act());
        }
    }

    /// <summary>
    /// Ten minutes give one ore. 15 minutes are worth 1.5, so a roll below 0.5 rounds up to 2; 30
    /// minutes come out even, and a roll of 0 adds nothing.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 3)]
    [InlineData(15, 0.49, 2)]
    [InlineData(15, 0.5, 1)]
    public void Event_ore_rounds_by_chance(int minutes, double roll, int ore)
    {
        Random.Script(roll);

        Assert.Equal(ore, Task_01_Util.get_act_3(minutes).num);
    }

    [Fact]
    public void Each_event_drop_comes_from_its_own_constant()
    {
        // Each constant leads to a different line, and line n pays n Ore, so the amounts 1 to 4
        // tell which constant a method has read.
        SetConstants((145, "0_1"), (148, "0_2"), (155, "0_3"), (157, "0_4"));
        Drop_index_E_Array.SetDatas(Line(1, Ore, 1), Line(2, Ore, 2), Line(3, Ore, 3), Line(4, Ore, 4));

        Drop_index_E?[] drops =
        [
            Task_01_Util.get_act_1(2),
            Task_01_Util.get_act_2(2),
            Task_01_Util.get_act_4_2(2),
            Task_01_Util.get_act_4_4(2),
        ];

        Assert.Equal([1, 2, 3, 4], drops.Select(line => line!.num_1));
    }
}
