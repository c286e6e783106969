namespace Orvanta.Game;

/// <summary>A scroll that tells what a skill does, and what each further level adds.</summary>
public abstract class SkillTip : XX_Component
{
    protected void Describe(Skill_E skill, int reachedLevel)
    {
        Child("icon").Icon = ArtUrl.Of(skill.skill_icon);
        Child("text_name").Text = skill.name;
        Child("text_lv").Text = $"{reachedLevel}/{Skill_E_Util.get_max_level(skill.id)}级";
        Child("Rtext_des").Text = Skill_E_Util.Require(skill.id, 1).des;
        Child("text_detail").Text = Skill_E_Util.get_des(skill.id, reachedLevel);
    }
}
