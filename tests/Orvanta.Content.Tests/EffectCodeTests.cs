/*
 * Tests the rules for effect codes on skills, the catalogue of codes and the texts made from a
 * skill's design. The rule tests build a few rows, with SkillWith for the skill, and pass them to
 * Check, which returns the findings of EffectCodeRules. The last two tests compare the catalogue
 * with the battle's constants, and generated rows with worked numbers.
 */
using static Orvanta.Content.EffectCodes;

namespace Orvanta.Content.Tests;

public class EffectCodeTests
{
    private const int Weapon = 610001;
    private const int Passive = 620001;
    private const int Talent = 500101;

    [Theory]
    [InlineData(Weapon, 10003, "0.5", "effect_2_value", "reads 2 numbers")]
    [InlineData(Weapon, 10002, "0.5,1", "effect_2_id", "does nothing")]
    [InlineData(Weapon, 30201, "2,0.1", "effect_2_id", "read on Support")]
    [InlineData(Passive, 21001, "0.5", "effect_2_id", "read on Attack")]
    [InlineData(Talent, 50017, "0.1", "effect_2_id", "only in slot 1")]
    public void An_effect_that_would_not_work_is_named(
        int skillId,
        int code,
        string numbers,
        string field,
        string problem
    )
    {
        var tables = new TableSet();
        tables.Add([SkillWith(skillId, code, numbers)]);

        // The skill's key is 1, so the filter drops findings filed under another row, and Single
        // fails if the skill has a second fault.
        var finding = Assert.Single(Check(tables), finding => finding.Row == 1);

        Assert.Equal(("skill_E", field), (finding.Table, finding.Field));
        Assert.Contains(problem, finding.Problem);
    }

    [Fact]
    public void A_code_counts_as_carried_only_on_a_skill_that_a_player_can_meet()
    {
        var tables = new TableSet();
        tables.Add([SkillWith(Weapon, Bleed.Code, "0.5,2")]);
        Assert.Contains(Check(tables), finding => finding.Row == Bleed.Code);

        // Equipment now gives the skill, so its code counts as carried. Until then the code is
        // reported with its own number as the row.
        tables.Add([new Equipment_E { skill_id = Weapon }]);
        Assert.DoesNotContain(Check(tables), finding => finding.Row == Bleed.Code);
    }

    [Fact]
    public void A_monster_may_not_have_a_skill_that_counts_the_players_team()
    {
        var tables = new TableSet();
        tables.Add([SkillWith(Talent, ResistPerAlly.Code, "0.1")]);
        tables.Add([new Monster_E { key = 7, skill_01_id = Talent }]);

        Assert.Contains(Check(tables), finding => finding is { Table: "monster_E", Row: 7, Field: "skill_01_id" });
    }

    [Fact]
    public void The_catalogue_has_every_code_of_the_battle_but_those_that_do_nothing()
    {
        var codes = typeof(SE_Id).GetFields().Select(field => (int)field.GetRawConstantValue()!);
        // These seven are constants that the catalogue leaves out. Lists are compared, not sets,
        // so a code in both places would fail the test.
        var catalogued = ByCode.Keys.Concat([10002, 10005, 10013, 10602, 21401, 21402, 21403]);

        Assert.Equal(codes.Order(), catalogued.Order());
    }

    [Fact]
    public void A_skills_texts_show_the_numbers_that_the_battle_reads()
    {
        var design = SkillDesign.Strike("试斩", "slash", 1.5, Stun.With((0.1, 0.2), (1, 2)));

        var rows = SkillRows.Of(Weapon, design, levels: 4).ToList();

        // Four levels make three steps: 0.1 + 0.1 / 3 = 0.133 for the chance, while the turns 1,
        // 1.33, 1.67 and 2 round to 1, 1, 2 and 2.
        Assert.Equal(["0.1,1", "0.133,1", "0.167,2", "0.2,2"], rows.Select(row => row.effect_1_value));
        Assert.Equal("对目标造成150%伤害；13.3%几率使目标眩晕1回合。", rows[1].des1);
        // The turns are the same at levels 1 and 2, so only the chance is told; at level 3 they
        // change too and are added.
        Assert.Equal("2级：13.3%几率使目标眩晕", rows[1].des);
        Assert.Equal("3级：16.7%几率使目标眩晕，2回合", rows[2].des);
    }

    /// <summary>
    /// The code goes in slot 2 and the type is Attack, which the cases about slots and types rely
    /// on.
    /// </summary>
    private static Skill_E SkillWith(int id, int code, string numbers) =>
        new()
        {
            key = 1,
            id = id,
            type = SkillType.Attack,
            effect_2_id = code,
            effect_2_value = numbers,
        };

    private static IReadOnlyList<Finding> Check(TableSet tables)
    {
        var findings = new Findings();
        EffectCodeRules.Check(tables, findings);
        return findings.All;
    }
}
