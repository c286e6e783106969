/*
 * Defines each buff and debuff once, for the battle table and for the texts of skills. Rows writes
 * every declared condition to the table, while EffectCodes splices Name and Note into its own
 * templates. Both draw on the same Strength, so changing it alters the table value, the
 * condition's description and the skill texts that quote it.
 */
namespace Orvanta.Content;

/// <summary>A buff or debuff. Its text is a <see cref="SkillText"/> template over its strength.</summary>
public sealed record Condition(int Id, string Name, string Text, double Strength = 0)
{
    /// <summary>
    /// Bleeding's 0.05 turns {1%} into 5%. The result holds no placeholders, so a skill text can
    /// embed it without its {1%} being taken for the skill's own first number.
    /// </summary>
    public string Description => SkillText.Fill(Text, [Strength]);

    /// <summary>What follows its name in a skill's text. No screen explains a buff, so one with a strength explains itself.</summary>
    public string Note => Strength > 0 ? $"（{Description}）" : "";
}

/// <summary>The eleven debuffs and nine buffs.</summary>
public static class Conditions
{
    public static readonly Condition Stunned = new(BuffId.Stun, "眩晕", "无法行动，也无法闪避");
    public static readonly Condition Frozen = new(BuffId.Freeze, "冰冻", "无法行动，也无法闪避");
    public static readonly Condition Bleeding = new(BuffId.Bleed, "流血", "每回合损失{1%}生命", 0.05);
    public static readonly Condition Silenced = new(BuffId.Silence, "沉默", "无法释放技能");
    public static readonly Condition Festering = new(BuffId.NoHealing, "禁疗", "无法恢复生命");
    public static readonly Condition Weakened = new(BuffId.AttackDown, "虚弱", "攻击-{1%}", 0.25);
    /// <summary>
    /// A share of speed that, by its own text, has no effect on monsters, so it matters only when
    /// heroes suffer it.
    /// </summary>
    public static readonly Condition Slowed = new(BuffId.SpeedDown, "迟缓", "攻速-{1%}，对怪物无效", 0.25);
    public static readonly Condition Sundered = new(BuffId.ArmourDown, "破甲", "护甲-{1%}", 0.6);
    /// <summary>
    /// Strength is in whole percentage points here, hence {1}% in the text and 30 rather than 0.3.
    /// Focus works the same way; the other strengths are shares shown through {1%}.
    /// </summary>
    public static readonly Condition Blinded = new(BuffId.HitDown, "致盲", "命中率-{1}%", 30);
    public static readonly Condition Exposed = new(BuffId.Vulnerable, "易伤", "所受伤害+{1%}", 0.25);
    /// <summary>
    /// The name is a whole phrase because effect texts put it straight after the chance, where it
    /// has to read as what happens to the target.
    /// </summary>
    public static readonly Condition Sealed = new(BuffId.NoBuffs, "无法获得增益", "无法获得新的增益");
    public static readonly Condition Might = new(BuffId.AttackUp, "强攻", "攻击+{1%}", 0.3);
    public static readonly Condition Bulwark = new(BuffId.ArmourUp, "坚甲", "护甲+{1%}", 0.8);
    public static readonly Condition Haste = new(BuffId.SpeedUp, "疾速", "攻速+{1%}", 0.3);
    public static readonly Condition Focus = new(BuffId.HitUp, "精准", "命中率+{1}%", 30);
    public static readonly Condition Keenness = new(BuffId.CritUp, "会心", "暴击率+{1%}", 0.3);
    public static readonly Condition Composure = new(BuffId.CritGuard, "坚韧", "被暴击率-{1%}", 0.4);
    public static readonly Condition Ward = new(BuffId.NoDebuffs, "减益免疫", "不会获得新的减益");
    public static readonly Condition Invincible = new(BuffId.Invincible, "无敌", "受到攻击时不损失生命");
    public static readonly Condition Regrowth = new(BuffId.Regeneration, "再生", "每回合恢复{1%}生命", 0.06);

    /// <summary>
    /// The id serves as row key and as part of the icon's name, so changing one means renaming the
    /// picture too. Conditions without a strength get the value 0.
    /// </summary>
    public static IEnumerable<Skill_buff_E> Rows() =>
        Declared
            .In<Condition>(typeof(Conditions))
            .OrderBy(condition => condition.Id)
            .Select(condition => new Skill_buff_E
            {
                key = condition.Id,
                name = condition.Name,
                des = condition.Description,
                value = (float)condition.Strength,
                icon = $"buff_{condition.Id}",
            });
}
