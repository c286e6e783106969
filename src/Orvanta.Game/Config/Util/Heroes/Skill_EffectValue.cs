namespace Orvanta.Game;

/// <summary>The numbers of a skill row's three effects, parsed once.</summary>
public sealed class Skill_EffectValue(Skill_E skill)
{
    public int key { get; } = skill.key;
    public float[] effect_1_value { get; } = KazUtil.string_split_float(skill.effect_1_value);
    public float[] effect_2_value { get; } = KazUtil.string_split_float(skill.effect_2_value);
    public float[] effect_3_value { get; } = KazUtil.string_split_float(skill.effect_3_value);
}
