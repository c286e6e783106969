/*
 * Checks the rules that read the hero and skill tables: growth per quality, talent levels, skill
 * texts and numbers, star bonuses, suits and buffs. Each test fills just the table it needs, often
 * with rows out of order or a decoy row whose value would show up in a wrong result. Where chance
 * is involved, rolls are scripted and the recorded ranges show which rows took part.
 */
namespace Orvanta.Game.Tests;

public class SkillRuleTests : ConfigRuleTest
{
    [Fact]
    public void Each_quality_and_attribute_reads_its_own_growth()
    {
        var hero = new Hero_E();
        var cells = (
            from quality in Enumerable.Range(1, 8)
            from attribute in Enumerable.Range(1, 3)
            select (quality, attribute)
        ).ToList();
        // Fills the 24 fields by name with a value unique to each, such as 32 for quality 3 and
        // attribute 2, so a swapped or repeated field is noticed. A renamed field makes GetField
        // return null and the test throw.
        foreach (var (quality, attribute) in cells)
            typeof(Hero_E).GetField($"cl_0{quality}_0{attribute}")!.SetValue(hero, quality * 10f + attribute);

        Assert.All(
            cells,
            cell =>
                Assert.Equal(
                    cell.quality * 10 + cell.attribute,
                    Hero_E_Util.get_growing_up(hero, cell.attribute, cell.quality)
                )
        );
        Assert.Equal((0, 0), (Hero_E_Util.get_growing_up(hero, 4, 1), Hero_E_Util.get_growing_up(hero, 1, 9)));
    }

    /// <summary>
    /// The talent starts at 1 and gains one at 30, 40 and so on: level 100 has passed eight such
    /// steps, which gives 9.
    /// </summary>
    [Theory]
    [InlineData(29, 1)]
    [InlineData(30, 2)]
    [InlineData(100, 9)]
    public void A_talent_rises_every_ten_levels_from_thirty(int heroLevel, int talentLevel) =>
        Assert.Equal(talentLevel, Skill_E_Util.get_level(heroLevel));

    [Fact]
    public void A_skill_lists_its_later_levels_and_marks_those_reached()
    {
        Skill_E_Array.SetDatas(
            new()
            {
                key = 1,
                id = 7,
                level = 1,
                des = "一",
                effect_1_value = "5,10%",
            },
            new()
            {
                key = 2,
                id = 7,
                level = 3,
                des = "三",
            },
            new()
            {
                key = 3,
                id = 7,
                level = 2,
                des = "二",
            }
        );

        // Level 1 is left out, and the others keep the order of the table, 3 before 2. Only level
        // 2 is reached, so only its text is wrapped in the colour.
        Assert.Equal("三<br><font color='#000000'>二</font><br>", Skill_E_Util.get_des(7, 2));
        Assert.Equal((3, 0), (Skill_E_Util.get_max_level(7), Skill_E_Util.get_max_level(8)));
        Skill_EffectValue numbers = Skill_E_Util.get_effect_value(Skill_E_Util.get(7, 1)!)!;
        // Numbers are split at the comma and a percentage becomes a fraction. An effect that is
        // not set gives an empty list, not null.
        Assert.Equal([5, 0.1f], numbers.effect_1_value);
        Assert.Empty(numbers.effect_2_value);
    }

    [Fact]
    public void Star_bonuses_add_up_as_they_are_reached()
    {
        Skill_star_02_E_Array.SetDatas(
            new()
            {
                key = 1,
                star_lv = 1,
                id = 6,
                value = 0.25f,
                des_android = "攻击+{0:P0}",
            },
            new()
            {
                key = 1,
                star_lv = 3,
                id = 6,
                value = 0.5f,
                des_android = "攻击+{0:P0}",
            },
            new()
            {
                key = 2,
                star_lv = 1,
                id = 6,
                value = 9,
            }
        );

        // With 0 to 3 stars the sum grows at 1 and again at 3, where 0.25 + 0.5 = 0.75. The row of
        // key 2 would add 9 if the key were ignored.
        Assert.Equal(
            [0, 0.25f, 0.25f, 0.75f],
            Enumerable.Range(0, 4).Select(stars => Skill_star_02_E_Util.get_attr_sum(1, stars, 6))
        );
        Assert.False(Skill_star_02_E_Util.has_attr_id(1, 6, 7));
        Assert.Equal(
            "<font color='#66FF99'>[1星]攻击+25%</font><br>[3星]攻击+50%<br>",
            Skill_star_02_E_Util.get_des(1, 1)
        );
    }

    [Fact]
    public void Only_suits_open_at_the_players_level_are_drawn_unless_the_GM_fixes_one()
    {
        Skill_suit_E_Array.SetDatas(
            new()
            {
                key = 1,
                lv = 9,
                weight = 50,
            },
            new()
            {
                key = 2,
                lv = 5,
                weight = 4,
            }
        );
        Assert.Null(Skill_suit_E_Util.get_random());

        SetLevel(5);
        Assert.Equal(2, Skill_suit_E_Util.get_random()?.key);
        // The range ends at 4, the weight of suit 2, so the 50 of the closed suit was never in the
        // draw.
        Assert.Equal((1, 4), Random.Draws[^1]);

        App.Prefs.SetInt(PrefKey.GmSuit, 1);
        // The fixed suit is returned although it opens only at level 9.
        Assert.Equal(1, Skill_suit_E_Util.get_random()?.key);
    }

    [Fact]
    public void The_first_suit_with_an_effect_gives_its_chance_and_without_one_nothing_is_rolled()
    {
        List<Skill_suit_E> suits =
        [
            new() { effect_Id = SE_Id._se_40902, value = 0.25f },
            new() { effect_Id = SE_Id._se_40902, value = 1 },
        ];
        Random.Script(0.2, 0.3);

        // The empty list must not use up a roll, or 0.2 would be lost to it. 0.2 is below 0.25 and
        // wins; 0.3 loses, although the second suit would win with its 1.
        Assert.Equal([0, 1, 0], new[] { [], suits, suits }.Select(Skill_suit_E_Util.shanbi_get_wudi).ToArray());
    }

    /// <summary>
    /// Stun and Freeze cost the turn, and Bleed takes the share given in the table. With no actions
    /// left a buff does nothing.
    /// </summary>
    [Theory]
    [InlineData(BuffId.Stun, 1, true, 0)]
    [InlineData(BuffId.Freeze, 2, true, 0)]
    [InlineData(BuffId.Bleed, 1, false, 0.05f)]
    [InlineData(BuffId.Bleed, 0, false, 0)]
    public void A_buff_acts_with_the_tables_strength_while_it_has_actions_left(
        int kind,
        int actions,
        bool losesTurn,
        float bleeding
    )
    {
        Skill_buff_E_Array.SetDatas(new Skill_buff_E { key = BuffId.Bleed, value = 0.05f });
        var unit = new Holder(new Buff(kind, actions));

        Assert.Equal((losesTurn, bleeding), (Skill_buff_E_Util.skip_att(unit), Skill_buff_E_Util.lost_hp(unit)));
    }

    private sealed class Holder(Buff buff) : IBuffHolder
    {
        public bool HasBuff(int id) => id == buff.id && buff.num > 0;
    }
}
