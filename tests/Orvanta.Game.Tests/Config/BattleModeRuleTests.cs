/*
 * Checks the rules behind the challenge, dungeon and tower modes. Each test fills the config
 * tables with a few rows, lines up the random numbers or moves the clock, and then asks the static
 * rule classes for their answer. Rolled results are stored between calls, so the number and order
 * of the scripted values show when a rule draws anew and when it repeats what it kept.
 */
namespace Orvanta.Game.Tests;

public class BattleModeRuleTests : ConfigRuleTest
{
    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    [InlineData(19, 2)]
    [InlineData(49, 5)]
    [InlineData(100, 6)]
    public void Challenge_groups_open_with_the_players_level(int level, int open)
    {
        SetLevel(level);

        Assert.Equal(Enumerable.Range(1, open), Monster_challege_E_Util.get_by_me_level());
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(4, 2)]
    [InlineData(5, 5)]
    [InlineData(12, 10)]
    public void A_challenge_uses_the_last_step_that_its_fights_have_reached(int fights, int step)
    {
        // The row with the highest num not above the fight count applies, so 12 fights give 10.
        // With none reached, the group's first row serves, as 0 fights give 2. The team 2 row
        // would win at 4 fights if groups were mixed.
        Monster_challege_E_Array.SetDatas(
            new() { team = 1, num = 2 },
            new() { team = 2, num = 3 },
            new() { team = 1, num = 5 },
            new() { team = 1, num = 10 }
        );
        MonsterChallege_Util.inst.Get(1)!.count = fights;

        Assert.Equal(step, Monster_challege_E_Util.get_by_group(1)?.num);
    }

    [Fact]
    public void A_challenger_and_its_reward_stay_until_the_fight_and_the_next_comes_after_the_cooldown()
    {
        Monster_challege_E_Array.SetDatas(
            new()
            {
                team = 1,
                monster_id = 1,
                reward_id = 1,
            },
            new()
            {
                team = 1,
                num = 1,
                monster_id = 2,
                reward_id = 2,
            }
        );
        Monster_E_Array.SetDatas(
            new() { key = 10, group_id = 1 },
            new() { key = 11, group_id = 1 },
            new() { key = 20, group_id = 2 }
        );
        Drop_index_E_Array.SetDatas(Line(1, Ore, 1, id: 71), Line(2, Ore, 1, id: 72));
        static (int, int) Stakes(int group) =>
            (Monster_challege_E_Util.get_random_monster(group), Monster_challege_E_Util.get_random_reward(group));
        // The first 1 picks the second monster of group 1, key 11. Asking again must draw nothing,
        // or the later numbers would shift. Group 2 has no challenge rows, so both of its stakes
        // are 0.
        Random.Script(1, 1, 1, 0);

        Assert.True(Monster_challege_E_Util.is_show(1));
        Assert.Equal((11, 71), Stakes(1));
        Assert.Equal((11, 71), Stakes(1));
        Assert.Equal((0, 0), Stakes(2));

        // One counted fight reaches the row with num 1, which leads to monster 20 and reward 72.
        // The challenger stays hidden for 3600 seconds: still at 3599, no longer one second later.
        Monster_challege_E_Util.add_challege_count(1);
        Advance(3599);
        Assert.False(Monster_challege_E_Util.is_show(1));
        Advance(1);
        Assert.True(Monster_challege_E_Util.is_show(1));
        Assert.Equal((20, 72), Stakes(1));
    }

    [Fact]
    public void Dungeon_progress_moves_one_floor_at_a_time_and_only_better_times_are_kept()
    {
        // Floor 5 after floor 1 only raises the progress to 2. A time of 60 does not replace 50,
        // but 40 does.
        foreach (var (floor, time, cleared, best) in new[] { (1, 50, 1, 50), (1, 60, 1, 50), (5, 40, 2, 40) })
        {
            Fuben_E_Util.add_fuben(3, floor);
            Fuben_E_Util.add_fuben_time(3, 1, time);
            Assert.Equal((cleared, best), (Fuben_E_Util.get_fuben(3), Fuben_E_Util.get_fuben_time(3, 1)));
        }
    }

    [Fact]
    public void The_dungeons_offer_lasts_one_band_of_eight_hours()
    {
        Equipment_E_Array.SetDatas(new() { key = 33, vv = 3 }, new() { key = 44, vv = 4 }, new() { key = 55, vv = 5 });
        // Each band takes two numbers, a quality roll and a pick: 10 gives quality 3, 11 gives 4
        // and 14 gives 5. Hours 9 and 15.99 share a band, so the second ask draws nothing.
        Random.Script(10, 0, 11, 0, 14, 0);

        foreach (var (hour, offer) in new[] { (9, 33), (15.99, 33), (16, 44), (23.99, 44), (24, 55) })
        {
            SetNow(Start.Date.AddHours(hour));
            Assert.Equal(offer, Fuben_E_Util.get_fuben_equId());
        }
    }

    [Fact]
    public void An_offer_that_cannot_be_drawn_is_tried_again_at_the_next_ask()
    {
        Equipment_E_Array.SetDatas(new Equipment_E { key = 33, vv = 3 });
        // The 14 asks for quality 5, which has no row, so the answer is 0 and is not kept. The
        // next ask rolls 1, quality 3, and finds 33.
        Random.Script(14, 1);

        Assert.Equal((0, 33), (Fuben_E_Util.get_fuben_equId(), Fuben_E_Util.get_fuben_equId()));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(9, 1)]
    [InlineData(10, 11)]
    [InlineData(20, 11)]
    public void The_tower_shows_the_page_of_the_next_floor(int cleared, int firstShown)
    {
        // Pages hold ten floors. With 9 cleared the next is 10, on the first page; with 20 cleared
        // there is no floor 21, so the last page stays.
        Sl_E_Array.SetDatas([.. Enumerable.Range(1, 20).Select(floor => new Sl_E { key = floor })]);

        Assert.Equal(Enumerable.Range(firstShown, 10), Sl_E_Util.get_tong(cleared).Select(floor => floor.key));
    }

    [Fact]
    public void A_trial_effect_is_kept_for_its_floor_and_a_new_week_resets_the_tower()
    {
        var floor = new Sl_E
        {
            key = 1,
            wt_2 = 5,
            wt_12 = 5,
        };
        Sl_E_Array.SetDatas(floor);
        Sl_E_Util.get_tong();
        // The two weights of 5 split the rolls: 5 gives effect 2 and 6 gives effect 12. The second
        // ask reuses the first result, clearing the floor makes it roll again, and the new week
        // takes the last number.
        Random.Script(5, 6, 1);

        Assert.Equal((2, 2), (Sl_E_Util.get_effect(floor), Sl_E_Util.get_effect(floor)));
        Sl_E_Util.set_tong(1);
        Sl_Reward_Doc_Util.inst.receive(1);
        Assert.Equal((1, 12), (Sl_E_Util.get_tong(), Sl_E_Util.get_effect(floor)));

        SetNow(Start.AddDays(7));
        Assert.Equal((0, 2), (Sl_E_Util.get_tong(), Sl_E_Util.get_effect(floor)));
        Assert.False(Sl_Reward_Doc_Util.inst.is_receive(1));
    }

    [Fact]
    public void A_floor_without_weights_still_gets_an_effect()
    {
        Random.Script(11);

        // With no weights to add up, the rolled number is itself the effect.
        Assert.Equal(11, Sl_E_Util.get_random_effect(new Sl_E()));
        Assert.Equal((1, 12), Random.Draws[^1]);
    }
}
