namespace Orvanta.Game;

/// <summary>Finds the levels of a skill, their texts and their numbers.</summary>
public static class Skill_E_Util
{
    private static RowIndex<int, Skill_E> ById => field ??= new(skill => skill.id);

    private static TableCache<Skill_E, Dictionary<int, Skill_EffectValue>> SkillEffectValue =>
        field ??= new(ParseEffects);

    /// <summary>Parses every skill's numbers during the boot, so that no battle has to.</summary>
    public static void Init() => SkillEffectValue.Refresh();

    /// <summary>One level of the skill with the id <paramref name="key"/>.</summary>
    public static Skill_E? get(int key, int level) => ById.All(key).FirstOrDefault(skill => skill.level == level);

    /// <summary>One level of a skill, for a level that the table is known to hold.</summary>
    public static Skill_E Require(int id, int level) =>
        get(id, level) ?? throw new KeyNotFoundException($"The skill {id} has no level {level}.");

    /// <summary>Every level of the skill.</summary>
    public static List<Skill_E> get(int id) => [.. ById.All(id)];

    /// <summary>The talent level that a hero's level gives.</summary>
    public static int get_level(int level) => level < 30 ? 1 : level / 10 - 1;

    public static int get_max_level(int id) => ById.All(id).Max(skill => (int?)skill.level) ?? 0;

    /// <summary>What each level after the first adds, one a line, with the levels reached marked.</summary>
    public static string get_des(int key, int level) =>
        string.Concat(
            ById.All(key)
                .Where(skill => skill.level != 1)
                .Select(skill =>
                    skill.level <= level ? $"<font color='#000000'>{skill.des}</font><br>" : $"{skill.des}<br>"
                )
        );

    public static Skill_EffectValue? get_effect_value(Skill_E e) => get_effect_value(e.key);

    /// <summary>The numbers of the skill row with that row key.</summary>
    public static Skill_EffectValue? get_effect_value(int key) => SkillEffectValue.Value.GetValueOrDefault(key);

    private static Dictionary<int, Skill_EffectValue> ParseEffects(Skill_E[] skills)
    {
        var parsed = new Dictionary<int, Skill_EffectValue>(skills.Length);
        foreach (Skill_E skill in skills)
            parsed[skill.key] = new Skill_EffectValue(skill);
        return parsed;
    }
}
