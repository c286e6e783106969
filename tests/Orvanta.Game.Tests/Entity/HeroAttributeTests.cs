/*
 * Checks the figures derived for one hero from template rows, level, worn pieces, VIP benefits and
 * research. xUnit builds a new instance for each test case, so the constructor refills the tables
 * and inserts the same level 12 hero before a test adds the rows it needs. The tests then ask the
 * Roster singleton for single attributes or for the whole text panel and compare exact numbers.
 * Tables and singletons are reached statically, so rows must be set before the figure that uses
 * them is read.
 */
namespace Orvanta.Game.Tests;

public sealed class HeroAttributeTests : RuleTest
{
    private const int Suit = 500001;

    /// <summary>
    /// With color 2 and level 12 the cl_02 growths apply: 16 + 12 * 2 = 40, 64 + 12 * 3 = 100 and
    /// 28 + 12 * 1 = 40. These are the three primary attributes on the panel, so a change here
    /// moves the expected numbers of the panel and bonus tests.
    /// </summary>
    private static readonly Hero_E Kind = new()
    {
        key = 1,
        vv = 2,
        main = 2,
        star_skill_id = 1,
        sp = 2.1f,
        bas_01 = 16,
        bas_02 = 64,
        bas_03 = 28,
        cl_02_01 = 2,
        cl_02_02 = 3,
        cl_02_03 = 1,
        bas_attack = 10,
        bas_c_damage = 150,
        bas_hit = 90,
        bas_hatred = 100,
    };

    private readonly BagHero hero = new()
    {
        hero_id = 1,
        color = 2,
        level = 12,
        exp = 30,
    };

    public HeroAttributeTests()
    {
        Hero_E_Array.SetDatas(Kind);
        // The hero's 30 experience out of 120 is the 25% expected on the panel.
        Hero_lv_E_Array.SetDatas(new Hero_lv_E { key = 12, value = 120 });
        // A piece's key is its position and the id of its skill.
        Equipment_E_Array.SetDatas([
            .. Enumerable
                .Range(1, 6)
                .Select(key => new Equipment_E
                {
                    key = key,
                    position = key,
                    skill_id = key,
                    vv = 1,
                }),
        ]);
        Roster.Insert(hero);
    }

    private static BagHero_Util Roster => BagHero_Util.inst;

    /// <summary>
    /// Without gear, VIP or research the figures come from the template and the level alone: attack
    /// is 10 + 100, the base plus the main attribute, and life is 40 * 20. The lines are joined as
    /// the panel yields them, so their order and labels are checked too.
    /// </summary>
    [Fact]
    public void The_panel_shows_a_bare_heros_figures()
    {
        Assert.Equal(
            "等级 12/40(25%), 主属性 敏捷, 力量 40, 敏捷 100, 智力 40, 攻击 110, 护甲 45, 生命 800, 暴击率 0.0%, 暴击伤害 150%, "
                + "命中 90, 闪避 0, 攻击间隔 2.0, 初始攻击条 0.0%, 技能释放率 0.4%, 初攻技能释放率 0%, 仇恨系数 100, 基础仇恨 118",
            string.Join(", ", Roster.get_attr_des(hero).Select(line => $"{line.Key} {line.Value}"))
        );
    }

    /// <summary>
    /// 995 of 1000 is 99.5%, which rounding to the nearest would show as 100%, and 4 of 1000 is
    /// 0.4%, shown as 0%.
    /// </summary>
    [Theory]
    [InlineData(999, "12/40(99%)")]
    [InlineData(995, "12/40(99%)")]
    [InlineData(4, "12/40(0%)")]
    public void The_level_reads_its_bar_in_whole_percents_rounded_down(int exp, string shown)
    {
        Hero_lv_E_Array.SetDatas(new Hero_lv_E { key = 12, value = 1000 });
        hero.exp = exp;
        Assert.Equal(shown, Roster.get_attr_des(hero)["等级"]);
    }

    /// <summary>
    /// Flat amounts join the value before the percentages are taken, except for primary attributes,
    /// whose 4 + 16 = 20 is shown as the bonus but still feeds the rest. Attack is 10 + 120 + 70 =
    /// 200 with 200 * (0.1 + 0.4) = 100 on top, armour 100 with 100 * (0.2 + 0.5) = 70, and life 60
    /// * 20 + 800 = 2000 with 2000 * (0.3 + 0.6) = 1800.
    /// </summary>
    [Fact]
    public void Vip_benefits_and_research_raise_each_figure_by_their_own_keys()
    {
        Vip_lv_E_Array.SetDatas(
            new()
            {
                lv = 1,
                type = VipBenefit.PrimaryAttributes,
                value = 4,
            },
            new()
            {
                lv = 1,
                type = VipBenefit.AttackPercent,
                value = 0.1f,
            },
            new()
            {
                lv = 1,
                type = VipBenefit.ArmourPercent,
                value = 0.2f,
            },
            new()
            {
                lv = 1,
                type = VipBenefit.HpPercent,
                value = 0.3f,
            }
        );
        // Order matters, because item i gets the key ResearchKey.AttackPercent + i. The first
        // three are shares for attack, armour and life, the last four flat amounts for primary
        // attributes, attack, armour and life.
        float[] researched = [0.4f, 0.5f, 0.6f, 16, 70, 40, 800];
        Research_E_Array.SetDatas([
            .. researched.Select(
                (value, i) => new Research_E { key = ResearchKey.AttackPercent + i, basic_value = value }
            ),
        ]);
        // The rows go on page 1, the page that counts until another is made active.
        Research_Util.inst.InsertAll([
            .. Research_E_Array
                .GetDatas()
                .Select(kind => new Research
                {
                    page = 1,
                    pos = 1,
                    research_key = kind.key,
                }),
        ]);

        var panel = Roster.get_attr_des(hero);

        Assert.Equal(
            [WithBonus(40, 20), WithBonus(200, 100), WithBonus(100, 70), WithBonus(2000, 1800)],
            new[] { "力量", "攻击", "护甲", "生命" }.Select(label => panel[label])
        );

        static string WithBonus(int value, int bonus) => $"{value}<font color='#66FF99'>+{bonus}</font>";
    }

    /// <summary>
    /// Each source fills its own decimal place, so the total tells which one was lost or counted
    /// twice: 1 from the main attribute, 10 from the extra one, 2 * 100 from runes, 1000 from the
    /// suit and 10000 from the star.
    /// </summary>
    [Fact]
    public void An_attribute_sums_the_main_and_extra_attributes_runes_suits_and_stars()
    {
        const int attack = AttributeId.Attack;
        Equ_main_E_Array.SetDatas(new Equ_main_E { key = attack, vv_1_value = 1 });
        Equ_add_E_Array.SetDatas(new Equ_add_E { key = attack, vv_1_value = 10 });
        Rune_E_Array.SetDatas(
            new()
            {
                key = 1,
                type = attack,
                value = 100,
                gloss = 2,
            },
            new()
            {
                key = 2,
                type = AttributeId.Hp,
                value = 7,
                gloss = 2,
            }
        );
        Skill_suit_E_Array.SetDatas(
            new Skill_suit_E
            {
                key = Suit,
                num = 1,
                attr_id = attack,
                value = 1000,
            }
        );
        // Only the star_lv 1 row counts here: three runes of gloss 2 make 6, the total at which
        // get_star gives 1. Adding the second row as well would end in 11218.
        Skill_star_02_E_Array.SetDatas(
            new()
            {
                key = 1,
                star_lv = 1,
                id = attack,
                value = 10000,
            },
            new()
            {
                key = 1,
                star_lv = 2,
                id = attack,
                value = 7,
            }
        );
        var piece = BagEqu_Util.inst.add(1, 1, Suit, attack, new() { ["5"] = 0 }, kong: 4);
        // Rune 1 sits in two sockets and counts twice, 0 is an empty socket, and rune 2 raises
        // life, so it adds gloss but no attack.
        piece.kongs = [1, 0, 1, 2];
        // Owning a piece gives nothing until it is installed.
        Assert.Equal(0, Roster.get_value(attack, Kind, hero));

        Roster.install(hero, piece);

        Assert.Equal(11211, Roster.get_value(attack, Kind, hero));
    }

    /// <summary>
    /// Full sets are the worn pieces divided by the size, rounded down, so 3 pieces of a two-piece
    /// suit make one. A size of 0 yields no set rather than a division by zero, and without a full
    /// set the handbook gains no entry.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 0)]
    [InlineData(2, 3, 1)]
    [InlineData(2, 4, 2)]
    [InlineData(0, 4, 0)]
    public void A_suit_counts_once_for_each_full_set_and_then_enters_the_handbook(int size, int worn, int copies)
    {
        Skill_suit_E_Array.SetDatas(new Skill_suit_E { key = Suit, num = size });
        Wear([.. Enumerable.Range(1, worn)]);

        Assert.Equal(copies, Roster.get_skill_suit_vector(hero).Count);
        Assert.Equal(copies > 0, HandBook_Util.inst.get(Suit) is not null);
    }

    /// <summary>
    /// Skills 1 and 6 are active, skill 2 is passive. The rate is (50 + 1000 + 500) / 100 = 15.5,
    /// where the passive's wt of 9 would have made it 15.59. For the starting bar skill 1's effect
    /// is passed over as active, and skill 2's "25%" is read as 0.25 ahead of its later "9".
    /// </summary>
    [Fact]
    public void Active_skills_raise_the_cast_rate_and_passives_give_their_first_matching_effect()
    {
        const int attackBar = 20002;
        Skill_E_Array.SetDatas(
            new()
            {
                id = 1,
                level = 1,
                wt = 1000,
                effect_1_id = attackBar,
                effect_1_value = "9",
            },
            new()
            {
                id = 6,
                level = 1,
                wt = 500,
            },
            new()
            {
                id = 2,
                level = 1,
                wt = 9,
                effect_2_id = attackBar,
                effect_2_value = "25%",
                effect_3_id = attackBar,
                effect_3_value = "9",
            }
        );
        Wear(1, 2, 6);

        Assert.Equal((15.5f, 0.25f), (Roster.get_skill_rate(50, Kind, hero), Roster.get_init_sp(Kind, hero)));
    }

    /// <summary>
    /// Needs the constructor's table, where positions 1 to 6 each have a piece with the same key.
    /// The pieces get main attribute 0 and no extra ones, so they bring only their suit and skill.
    /// </summary>
    private void Wear(params int[] positions)
    {
        foreach (int position in positions)
            Roster.install(hero, BagEqu_Util.inst.add(position, 1, Suit, 0, [], kong: 1));
    }
}
