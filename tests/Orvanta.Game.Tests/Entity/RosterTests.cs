/*
 * Checks the hero roster: hiring, order, experience, awakening, gloss stars and dungeon teams. The
 * constructor loads three hero kinds and experience rows for just the levels that the tests pass
 * through, so a new case may need more rows. Results are read back from the Roster singleton,
 * after a reboot where they must have been saved.
 */
namespace Orvanta.Game.Tests;

public sealed class RosterTests : RuleTest
{
    public RosterTests()
    {
        Hero_E_Array.SetDatas(new() { key = 1, vv = 1 }, new() { key = 2, vv = 1 }, new() { key = 3, vv = 7 });
        Hero_lv_E_Array.SetDatas(
            new() { key = 3, value = 100 },
            new() { key = 4, value = 150 },
            new() { key = 5, value = 200 },
            new() { key = 29, value = 400 },
            new() { key = 30, value = 500 }
        );
    }

    private static BagHero_Util Roster => BagHero_Util.inst;

    /// <summary>
    /// Four hires of three kinds count as 3. The hero at its level cap comes first but is left out
    /// of those that can still rise, then quality 7 leads, and kind 2 stands before kind 1.
    /// </summary>
    [Fact]
    public void Hiring_is_recorded_and_the_roster_is_ordered_by_level_quality_and_kind()
    {
        BagHero[] heroes = [Roster.add(1), Roster.add(2), Roster.add(3), Roster.add(1)];
        Roster.up_level_to_max(heroes[3]);

        Assert.Equal([heroes[3], heroes[2], heroes[1], heroes[0]], Roster.GetDatas());
        Assert.Equal([heroes[2], heroes[1], heroes[0]], Roster.get_can_up_lv());
        Assert.Equal(
            (3, HandBook_Util.Activate),
            (AchievementUtil.inst.get_value(12), HandBook_Util.inst.get_state(2))
        );
    }

    /// <summary>
    /// From level 3 with 40 + 300 = 340, levels 3 and 4 take 100 and 150, leaving 90 at level 5.
    /// Color 1 stops at level 30: a gain that would pass its 500 is refused whole, and on reaching
    /// the cap the surplus is dropped. The largest int must not overflow, and a negative gain
    /// changes nothing.
    /// </summary>
    [Theory]
    [InlineData(3, 40, 300, 5, 90)]
    [InlineData(3, 40, 60, 4, 0)]
    [InlineData(30, 10, 100, 30, 110)]
    [InlineData(30, 10, 600, 30, 10)]
    [InlineData(29, 10, int.MaxValue, 30, 0)]
    [InlineData(3, 40, -100, 3, 40)]
    public void Experience_carries_over_levels_up_to_the_cap(int level, int exp, int gain, int newLevel, int newExp)
    {
        var hero = new BagHero
        {
            hero_id = 1,
            color = 1,
            level = level,
            exp = exp,
        };
        Roster.Insert(hero);

        Roster.add_exp(hero, gain);
        Reboot();

        Assert.Equal((newLevel, newExp), (Roster.datas[0].level, Roster.datas[0].exp));
    }

    /// <summary>
    /// The hero starts at quality 7, so the second call meets the limit.
    /// </summary>
    [Fact]
    public void Awakening_ends_at_the_eighth_quality()
    {
        var hero = Roster.add(3);

        Roster.awake(hero);
        Roster.awake(hero);

        Assert.Equal(8, hero.color);
    }

    /// <summary>
    /// Stars begin at 6, 30, 60, 120, 210 and 300, each tested at the limit and some just below it.
    /// </summary>
    [Fact]
    public void Stars_follow_the_gloss() =>
        Assert.Equal(
            [0, 1, 1, 2, 3, 4, 5, 5, 6],
            new[] { 5, 6, 29, 30, 60, 120, 210, 299, 300 }.Select(Roster.get_star)
        );

    /// <summary>
    /// Hero c leaves team 2 but stays in team 1. Saving c again through SetLock would bring back
    /// its old membership if the object still carried it.
    /// </summary>
    [Fact]
    public void A_dungeon_team_replaces_only_that_dungeons_team_even_when_an_old_member_is_saved_later()
    {
        BagHero a = Roster.add(1),
            b = Roster.add(2),
            c = Roster.add(3);
        Roster.SetFuben(1, [c]);
        Roster.SetFuben(2, [b, c]);

        Roster.SetFuben(2, [a, b]);
        Roster.SetLock(c);
        Reboot();

        Assert.Equal([c.id], Roster.get_fuben_hero(1).Select(hero => hero.id));
        Assert.Equal([a.id, b.id], Roster.get_fuben_hero(2).Select(hero => hero.id));
    }
}
