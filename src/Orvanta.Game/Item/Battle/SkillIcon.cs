namespace Orvanta.Game;

/// <summary>Finds a skill's icon, which belongs to the hero or the equipment that carries the skill, if any does.</summary>
internal static class SkillIcon
{
    public static string? Of(Skill_E skill)
    {
        var icon =
            SkillId.IsMonsterPassive(skill.id) ? Skill_E_Util.get(skill.id, 1)?.skill_icon
            : SkillId.IsTalent(skill.id) ? Hero_E_Util.get_by_skill_id(skill.id)?.talent_skill_icon
            : Equipment_E_Util.get_by_skillId(skill.id)?.skill_icon;
        return string.IsNullOrEmpty(icon) ? null : ArtUrl.Of(icon);
    }
}
