/*
 * Checks what actions and direct calls do to units: damage and threat, deaths and revivals, buffs,
 * respawning, and the numbers drawn over them. Each test changes fields of the units in a fresh
 * arena, lets one act or calls it directly, and reads the result. The expected figures rest on the
 * arena's defaults of 10000 hit points and 1000 damage for a plain blow. Tests of the drawing stop
 * the battle first and let only time run.
 */
namespace Orvanta.Game.Tests;

public sealed class UnitTests : ArenaTest
{
    private readonly Arena arena;

    public UnitTests() => arena = new Arena();

    [Fact]
    public void Damage_is_truncated_at_every_stage_and_earns_threat()
    {
        (arena.Me.att, arena.Me.cri_t, arena.Me.cri_v, arena.Me.shanghai_add) = (203, 1, 1.5f, 0.25f);
        // The damage is cut to a whole number after each factor: 203 / 2 gives 101, times 1.5
        // gives 151, times 1.25 gives 188, times 1.9 gives 357. Cutting only once at the end would
        // give 361.
        var skill = Arena.Teach(arena.Me, "0");
        (skill.att_rate, skill.hatred, arena.Me.hatred_rate) = (1.9f, 3, 50);

        arena.Act(arena.Me);

        // 101.5, 151.5, 188.75, 357.2
        Assert.Equal((357, 357), (arena.Foe.LostHp, arena.Me.get_shanghai_sum()));
        // The threat is 357 × 3 × 50 / 100 = 535.5, cut to 535.
        Assert.Equal(535, arena.Me.get_hatred());
    }

    [Fact]
    public void Damage_healing_and_totals_stop_at_the_largest_integer()
    {
        (arena.Me.att, arena.Me.cri_t, arena.Me.xiqu_hp, arena.Me.be_treatment_hp) = (int.MaxValue, 1, 9, 9);
        arena.Me._talent_skill = Arena.Skill("50015 9; 10105 9");
        Arena.Teach(arena.Me, "10105 9").target = 2;
        // Starting from 1 makes sure that the full bar of hit points at the end comes from
        // healing.
        arena.Me.set_hp(1);

        arena.Act(arena.Me);

        Assert.Empty(arena.Screen.get_monster_list());
        Assert.All(
            [arena.Me.get_shanghai_sum(), arena.Me.get_hp(), arena.Me.get_hp_max()],
            figure => Assert.Equal(int.MaxValue, figure)
        );
    }

    [Fact]
    public void Missing_numbers_read_0_and_codes_without_a_target_do_nothing()
    {
        // Semicolons part the codes, and a code's numbers follow it after a space. These three
        // have none, so each must act with 0: no combo, nothing on the bar.
        Arena.Teach(arena.Me, "10501; 10503; 10505", SkillType.Deputy);
        arena.Me.get_passive_skills().Add(Arena.Skill("10502 0.5; 61001 1; 20401"));

        arena.Act(arena.Me);

        Assert.Equal((false, 0, 10000), (arena.Me.is_lianji(), arena.Me.get_sp_value(), arena.Me.get_hp_max()));
    }

    [Fact]
    public void A_death_in_a_walk_over_a_side_skips_nobody()
    {
        // Turns the talent's healing of a quarter into damage. Me, first in the list with 1 hit
        // point, falls during the walk, and Pal must still lose its 2500, which leaves 7500.
        // Removing Me from the list being walked would pass over Pal.
        arena.Screen._sl_effect = TrialEffect.HealingHurts;
        arena.Pal._talent_skill = Arena.Skill("50207 0.25");
        arena.Me.set_hp(1);

        arena.Act(arena.Pal);

        Assert.Equal([arena.Me], arena.Screen.get_hero_die_list());
        Assert.Equal(7500, arena.Pal.get_hp());
    }

    [Fact]
    public void An_attacker_that_is_reflected_to_death_twice_counts_as_one_kill()
    {
        // Target mode 2 strikes both heroes, so the foe is hit back by each in one action. The
        // screen must count 1 of 2, not 2 of 2.
        Arena.Teach(arena.Foe, "0").target = 2;
        arena.Me.fantan_shanghai = arena.Pal.fantan_shanghai = 20;

        arena.Act(arena.Foe);

        Assert.Equal("1/2", arena.Screen.GetView().Child("node_num/text").Text);
    }

    [Fact]
    public void A_unit_left_with_no_hit_points_by_a_revival_falls()
    {
        arena.Pal.reduce_hp(10000, false);
        Arena.Teach(arena.Me, "30603 8,0", SkillType.Deputy);
        arena.Me.set_hp(1);

        arena.Act(arena.Me);

        Assert.Empty(arena.Screen.get_hero_list());
        // Page 1 is how a fallen unit is shown, and relive turns it back to 0.
        Assert.Equal((1, 1), (arena.Me.GetPage(), arena.Pal.GetPage()));
    }

    [Fact]
    public void A_reviving_skill_is_kept_until_a_hero_has_fallen()
    {
        Arena.Teach(arena.Me, "30204 7", SkillType.Deputy);

        arena.Act(arena.Me);

        // The foe lost a plain blow's 1000, so the turn went to an ordinary attack while nobody
        // was there to revive.
        Assert.Equal(9000, arena.Foe.get_hp());
    }

    [Fact]
    public void A_buff_handed_to_several_units_shares_its_count()
    {
        arena.Foe.add_now_buff(Arena.Buff(BuffId.HitUp));
        arena.Me._talent_skill = Arena.Skill("50009 1");

        arena.Act(arena.Me);
        arena.Act(arena.Pal);

        // Read on Me after Pal has acted too: the units hold one count between them, so what an
        // action takes from it shows on both.
        Assert.Equal("204x2", Arena.BuffsOf(arena.Me));
    }

    [Fact]
    public void A_buff_given_again_keeps_the_longer_count_and_stars_keep_debuffs_off()
    {
        arena.Me.not_101_102 = arena.Me.not_103 = true;

        // 201 stays at 3 when 2 is given, and 202 rises from 1 to 5. The two flags keep off 102
        // and 103, and 104 isn't kept because its count is 0.
        foreach (var (id, actions) in new[] { (201, 3), (202, 1), (201, 2), (202, 5), (102, 1), (103, 1), (104, 0) })
            arena.Me.add_now_buff(Buff_Util.create(id, actions));

        Assert.Equal("201x3,202x5", Arena.BuffsOf(arena.Me));
    }

    [Fact]
    public void The_passives_that_wait_for_a_debuff_answer_only_when_called()
    {
        arena.Me.get_passive_skills().Add(Arena.Skill("21401 70; 21402 0.25; 21403 0.5"));
        arena.Me.set_hp(100);

        arena.Me.add_now_buff(Arena.Buff(BuffId.Bleed));
        // Adding the debuff doesn't set the passives off, this call does. The hit points go from
        // 100 to 100 + 70 + half of 10000 = 5170, and the bar gets 0.25 of 100. An answer to the
        // adding as well would count twice.
        arena.Me.at_add_new_debuff();

        Assert.Equal((5170, 25), (arena.Me.get_hp(), arena.Me.get_sp_value()));
    }

    [Fact]
    public void A_respawned_monster_has_its_own_skills_but_inherits_talent_and_buffs()
    {
        var talent = arena.Foe._talent_skill = Arena.Skill("0");
        arena.Foe.get_passive_skills().Add(Arena.Skill("20401 1"));
        arena.Foe.add_now_buff(Arena.Buff(BuffId.HitUp));
        var next = Arena.Monster();
        // The skill rate of 30 expected below is the monster's own 5 plus a hundredth of the
        // weapon's weight of 2500.
        var weapon = Arena.Skill("0", SkillType.Attack, id: 610001);
        (weapon.wt, next.skill_rate, next.skill_02_id, next.skill_02_lv) = (2500, 5, weapon.id, 1);

        arena.Foe.set_item(next, false);

        Assert.Equal((talent, "204x3"), (arena.Foe.get_talent_skill(), Arena.BuffsOf(arena.Foe)));
        Assert.Equal((0, 30), (arena.Foe.get_passive_skills().Count, arena.Foe.get_skill_rate()));
    }

    [Fact]
    public void Damage_numbers_take_turns_and_a_fallen_hero_rests_until_revived()
    {
        // This list is live and is read again after each wait. Of the two hits only one number
        // shows at first; the second comes a little later, and both are gone after 2 more seconds.
        var numbers = arena.Me.Child<Container>("hero_lost_hp").Children;
        arena.Screen.set_stop(true);
        arena.Me.reduce_hp(1, false);
        arena.Me.reduce_hp(9999, true);
        Assert.Single(numbers);

        Wait(0.4);
        Assert.Equal(["-1", "-9999"], numbers.Select(number => number.As<Component>().Child("text").Text));

        Wait(2);
        Assert.Empty(numbers);
        Assert.Equal(1, arena.Me.GetPage());

        arena.Me.relive(1);
        Assert.Equal(0, arena.Me.GetPage());
    }

    [Theory]
    [InlineData("me pal")] // numbers of each kind start from places of their own, and a unit stands above the other
    [InlineData("foe foe2")] // a monster's start on the other side
    public void Numbers_that_come_together_never_cover_each_other_or_a_skill(string names)
    {
        var units = names.Split(' ').Select(name => arena.Units[name]).ToList();
        var skill = Arena.Skill("0", SkillType.Attack);
        skill.name = "横扫千军";
        arena.Screen.set_stop(true);
        foreach (var unit in units)
        {
            unit.play_att(skill);
            // No frame runs between these calls, so four kinds of number, three of each, are asked
            // for at once on every unit. The middle hit is critical, to include that look.
            for (int i = 0; i < 3; i++)
            {
                unit.reduce_hp(1000 + i, baoji: i == 1);
                unit.add_hp(20 + i);
                unit.add_sp(0.25f);
                unit.reduce_sp(0.1f);
            }
        }

        int most = 0;
        for (int frame = 0; frame < 150; frame++)
        {
            Game.RunFrame();
            var letters = units.SelectMany(LettersOfNumbers).ToList();
            most = Math.Max(most, letters.Count);
            // Starting j after i compares each pair once, and never a box with itself.
            for (int i = 0; i < letters.Count; i++)
            for (int j = i + 1; j < letters.Count; j++)
                Assert.False(letters[i].IntersectsWith(letters[j]), $"{letters[i]} and {letters[j]} at frame {frame}");
        }
        // Without this the test would also pass if no numbers were drawn at all.
        Assert.True(most >= 8, $"only {most} were seen at once");
    }

    [Fact]
    public void A_growing_talent_shows_its_count()
    {
        arena.Foe._talent_skill = Arena.Skill("50002 0");
        // The blow takes the foe from 6500 to 5500, and the count is read after it.
        arena.Foe.set_hp(6500);

        arena.Act(arena.Me);

        Assert.Equal("2", arena.Foe.Child("ListView_skill/50002").Text);
    }

    /// <summary>Where the letters of every number in sight on the unit are, and its skill's name, on the screen.</summary>
    private static List<SkiaSharp.SKRect> LettersOfNumbers(BattleMonster unit) =>
        [
            .. new[] { "node_skill" }
                .Select(unit.Child)
                .Where(sign => sign.Alpha > 0)
                .Select(sign => Mapped(sign, SkiaSharp.SKRect.Create(sign.Width, sign.Height))),
            .. new[] { "hero_lost_hp", "hero_add_hp", "hero_sp_add_lost" }
                .SelectMany(holder => unit.Child<Container>(holder).Children)
                .Where(number => number.Alpha > 0)
                .SelectMany(number => number.As<Component>().Children.OfType<TextField>())
                .Where(field => field.IsShown)
                .Select(field => Mapped(field, field.TextBox)),
        ];

    /// <summary>
    /// Maps two opposite corners to the screen, so that boxes from different parents and scales can
    /// be compared. This holds for widgets that aren't rotated.
    /// </summary>
    private static SkiaSharp.SKRect Mapped(Widget widget, SkiaSharp.SKRect box)
    {
        var from = widget.LocalToRoot(new System.Numerics.Vector2(box.Left, box.Top));
        var to = widget.LocalToRoot(new System.Numerics.Vector2(box.Right, box.Bottom));
        return new SkiaSharp.SKRect(from.X, from.Y, to.X, to.Y);
    }
}
