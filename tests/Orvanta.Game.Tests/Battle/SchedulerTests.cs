/*
 * Checks who acts next, and at whom a skill aims. Tests set bars, chances and buffs on the arena's
 * units, and read the names of those who acted from Step or Steps, where "-" stands for a step in
 * which nobody did. xUnit builds a new instance for each test, so each starts with a fresh arena.
 */
namespace Orvanta.Game.Tests;

public sealed class SchedulerTests : ArenaTest
{
    private readonly Arena arena;

    public SchedulerTests() => arena = new Arena();

    /// <summary>
    /// In the second row foe and foe2 tie at 130 and go by place, me follows with 120, and pal
    /// never acts because 99 is short of a full bar of 100.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 100, 100, "me pal foe foe2 -")]
    [InlineData(120, 99, 130, 130, "foe foe2 me - -")]
    public void The_fullest_bar_acts_first_and_ties_go_by_place(
        float me,
        float pal,
        float foe,
        float foe2,
        string order
    )
    {
        foreach (var (unit, bar) in arena.Units.Values.Zip([me, pal, foe, foe2]))
            unit.set_sp_value(bar);

        Assert.Equal(order, arena.Steps(5));
    }

    [Fact]
    public void A_stunned_unit_loses_its_bar_and_the_next_acts_in_the_same_step()
    {
        arena.Me.add_now_buff(Arena.Buff(BuffId.Stun));
        arena.Me.set_sp_value(150);
        arena.Foe.set_sp_value(100);

        Assert.Equal("foe", arena.Step());
        Assert.Equal((0, "101x2"), (arena.Me.get_sp_value(), Arena.BuffsOf(arena.Me)));
    }

    /// <summary>
    /// In the expected order, the second and the last action are the foe's counters, the two me in
    /// the middle are the combos, and pal's is the second bar action.
    /// </summary>
    [Fact]
    public void Counters_come_before_combos_and_combos_stop_at_two()
    {
        (arena.Me.lianji_lv, arena.Me.fanji_lv, arena.Foe.fanji_lv) = (1, 1, 1);
        arena.Me.set_sp_value(110);
        arena.Pal.set_sp_value(100);

        // The counter to the first blow is not countered; those raised by the combos wait for the next bar action.
        Assert.Equal("me foe me me pal foe", arena.Steps(6));
    }

    [Fact]
    public void A_revived_hero_goes_last_on_a_tie()
    {
        // Falling and coming back costs Me its place before Pal, which is what decides between two
        // full bars.
        arena.Me.reduce_hp(10000, false);
        arena.Me.relive(1);
        arena.Me.set_sp_full();
        arena.Pal.set_sp_full();

        Assert.Equal("pal me -", arena.Steps(3));
    }

    [Fact]
    public void The_battle_goes_on_after_everyone_has_lost_a_turn_at_once()
    {
        foreach (var unit in arena.Units.Values)
        {
            // A count of 1 is used up by the lost turn, so the units are free to act once their
            // bars have filled again.
            unit.add_now_buff(Buff_Util.create(BuffId.Stun, 1));
            unit.set_sp_full();
        }
        arena.Screen.need_compute_sp_speed();
        arena.Screen.compute_sp_speed();

        Wait(3);

        Assert.NotEqual(0, arena.Me.get_att_num());
    }

    /// <summary>
    /// A blow takes 1000. Mode 1 puts all three on the foe with more threat, or the first on a tie.
    /// Mode 2 hits both once, whatever att_num says. Mode 3 goes by the pick and not by threat.
    /// Mode 4 harms neither.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 3000, 0)]
    [InlineData(1, 1, 0, 0, 3000)]
    [InlineData(2, 1, 0, 1000, 1000)]
    [InlineData(3, 1, 0, 3000, 0)]
    [InlineData(3, 0, 1, 0, 3000)]
    [InlineData(4, 0, 0, 0, 0)]
    public void A_skill_of_three_hits_aims_by_its_target_mode(int mode, int foe2Threat, int pick, int foe, int foe2)
    {
        var skill = Arena.Teach(arena.Me, "0");
        (skill.target, skill.att_num, Dice.Pick) = (mode, 3, pick);
        arena.Foe2.set_hatred(foe2Threat);

        arena.Act(arena.Me);

        Assert.Equal((foe, foe2), (arena.Foe.LostHp, arena.Foe2.LostHp));
    }

    [Fact]
    public void A_combo_left_pending_is_not_served_in_the_next_battle()
    {
        arena.Me.lianji_lv = 1;
        arena.Act(arena.Me);

        // The new battle takes a step while the old combo is still waiting. Serving it would raise
        // Me's count to 2.
        new Arena().Step();

        Assert.Equal(1, arena.Me.get_att_num());
    }

    [Fact]
    public void A_hit_draws_in_a_fixed_order()
    {
        // The weights add up to 4, hence the draw from 0 to 4, and the scripted 2 falls within the
        // first 3, so the stunning skill is chosen. The later rolls lie just under their chances:
        // 0.24 under 0.25, 0 under 0.01, and 0.49 under 0.5.
        Arena.Teach(arena.Me, "10001 0.5,1").wt = 3;
        Arena.Teach(arena.Me, "0").wt = 1;
        Random.Draws.Clear();
        // Skill, which skill, combo, dodge, critical, armour, the stun, counter.
        Random.Script(99, 2, 1, 100, 0.24, 0, 0.49, 1);
        (arena.Me.cri_t, arena.Me.no_def_lv) = (0.25f, 0.01f);

        arena.Act(arena.Me);

        Assert.Equal([(0, 100), (0, 4), (0, 1), (1, 100), (0, 1), (0, 1), (0, 1), (0, 1)], Random.Draws);
        Assert.Equal((6000, "101x1"), (arena.Foe.get_hp(), Arena.BuffsOf(arena.Foe)));
    }
}
