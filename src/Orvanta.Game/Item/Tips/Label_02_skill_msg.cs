namespace Orvanta.Game;

/// <summary>The tip of a hero's star skill: what each star gives, with those reached lit.</summary>
[BoundTo(LayoutUrl)]
public sealed class Label_02_skill_msg : XX_Component
{
    public const string LayoutUrl = "ui://B_02_hero/Label_02_skill_msg";

    private Skill_star_02_E _item = null!;
    private int _level;

    public static void Show(Skill_star_02_E skill, int stars)
    {
        var tip = Ui.Create<Label_02_skill_msg>(LayoutUrl);
        tip.set_item(skill);
        tip.set_level(stars);
        tip.c_init();
        Ui.Root.ShowPopup(tip);
    }

    public void set_item(Skill_star_02_E item) => _item = item;

    public void set_level(int level) => _level = level;

    /// <summary>Fills the tip, once it has its skill and stars.</summary>
    public void c_init() => Child("text_detail").Text = Skill_star_02_E_Util.get_des(_item.key, _level);
}
