/*
 * Turns a SkillDesign into Skill_E rows. Of makes one row for each level; Row finds how far the
 * level has progressed, reads the ramps there, and writes the same values into the text and the
 * numeric columns. Level 1 gets the full description, while later levels list only the marked
 * phrases that differ from the level before. A level without such a difference stops the build
 * with an exception.
 */
namespace Orvanta.Content;

/// <summary>Turns a skill's design into its rows, one for each level.</summary>
public static class SkillRows
{
    /// <summary>
    /// Used with PassiveType for the kinds that Type does not map to a SkillType constant.
    /// </summary>
    private const int TalentType = 1;
    private const int PassiveType = 3;
    /// <summary>
    /// A CastRate of 30 points becomes a wt of 3000.
    /// </summary>
    private const int WeightPerCastPoint = 100;

    public static string Icon(int skillId) => $"skill_{skillId}";

    /// <summary>
    /// Needs at least 2 levels, as Progress divides by levels - 1. The rows are made lazily, so an
    /// exception from LevelUpText appears when the result is enumerated, not at this call.
    /// </summary>
    public static IEnumerable<Skill_E> Of(int id, SkillDesign design, int levels) =>
        Enumerable.Range(1, levels).Select(level => Row(id, design, level, levels));

    /// <summary>How far a level lies between a skill's first level (0) and its last (1).</summary>
    public static double Progress(int level, int levels) => (level - 1.0) / (levels - 1);

    private static Skill_E Row(int id, SkillDesign design, int level, int levels)
    {
        var progress = Progress(level, levels);
        // Keeps the brackets, because LevelUpText compares marked phrases; only the plain copy may
        // reach des1 or the level 1 description.
        var text = MarkedText(design, progress);
        var plain = SkillText.WithoutMarks(text);

        // Slots count from 1. A slot beyond the design's effects gives code 0, and Numbers gives
        // an empty string for it.
        int Code(int slot) => design.Effects.ElementAtOrDefault(slot - 1)?.Code.Code ?? 0;
        string Numbers(int slot) =>
            string.Join(',', design.Effects.ElementAtOrDefault(slot - 1)?.At(progress).Select(SkillText.Number) ?? []);

        // The key leaves one digit for the level: skill 123 at level 4 gets 1234, but level 11
        // would get 1241, the key of skill 124 at level 1. The cast rate does not change with
        // level, so only the level 1 text mentions it.
        return new Skill_E
        {
            key = id * 10 + level,
            id = id,
            name = design.Name,
            level = level,
            type = Type(design.Kind),
            des1 = plain,
            des =
                level == 1
                    ? plain + (design.CastRate > 0 ? $"技能释放率+{design.CastRate}%。" : "")
                    : LevelUpText(design, level, MarkedText(design, Progress(level - 1, levels)), text),
            is_show = 1,
            hatred = design.Threat,
            wt = design.CastRate * WeightPerCastPoint,
            target = (int)design.Reach,
            att_num = design.Hits,
            att_rate = (float)DamageAt(design, progress),
            effect_1_id = Code(1),
            effect_1_value = Numbers(1),
            effect_2_id = Code(2),
            effect_2_value = Numbers(2),
            effect_3_id = Code(3),
            effect_3_value = Numbers(3),
            effect_id = design.Clip == "" ? "" : EffectClips.NameOf(design.Clip),
            sound = design.Clip,
            skill_icon = Icon(id),
        };
    }

    /// <summary>
    /// Serves both att_rate and the text, so the damage shown is the damage stored: 1.234 becomes
    /// 1.23 and reads 123%.
    /// </summary>
    private static double DamageAt(SkillDesign design, double progress) => Math.Round(design.Damage.At(progress), 2);

    private static string MarkedText(SkillDesign design, double progress)
    {
        var clauses = design.Effects.Select(effect => SkillText.Fill(effect.Code.Text, effect.At(progress)));
        if (design.Kind == SkillKind.Attack)
            clauses = clauses.Prepend($"{Opening(design)}造成[{SkillText.Percent(DamageAt(design, progress))}伤害]");
        // A threat of 1 is the usual amount and is left unsaid.
        if (design.Threat > 1)
            clauses = clauses.Append($"产生{design.Threat}倍仇恨");
        return string.Join('；', clauses) + "。";
    }

    private static string Opening(SkillDesign design) =>
        design.Reach switch
        {
            Reach.AllEnemies => "对全体敌人",
            Reach.RandomEnemies => $"随机攻击{design.Hits}次，每次",
            _ => design.Hits > 1 ? $"连续攻击{design.Hits}次，每次" : "对目标",
        };

    private static string LevelUpText(SkillDesign design, int level, string before, string text)
    {
        // Phrases are paired by position, which works because both texts come from the same
        // templates. 伤害+20% against 伤害+25% at level 2 gives 2级：伤害+25%.
        var changes = string.Join('，', SkillText.Changes(before, text));
        return changes == ""
            ? throw new InvalidOperationException($"Level {level} of the skill {design.Name} improves nothing.")
            : $"{level}级：{changes}";
    }

    /// <summary>
    /// Kinds without a case of their own, such as Suit, get PassiveType.
    /// </summary>
    private static int Type(SkillKind kind) =>
        kind switch
        {
            SkillKind.Attack => SkillType.Attack,
            SkillKind.Support => SkillType.Deputy,
            SkillKind.Talent => TalentType,
            _ => PassiveType,
        };
}
