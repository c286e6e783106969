namespace Orvanta.Game;

/// <summary>The tip of a skill of equipment or of a monster, at the level of its row.</summary>
[BoundTo(LayoutUrl)]
public sealed class Label_03_skill_msg : SkillTip
{
    public const string LayoutUrl = "ui://B_02_hero/Label_03_skill_msg";

    public static void Show(Skill_E skill)
    {
        var tip = Ui.Create<Label_03_skill_msg>(LayoutUrl);
        tip.set_item(skill);
        Ui.Root.ShowPopup(tip);
    }

    public void set_item(Skill_E item) => Describe(item, item.level);
}
