namespace Orvanta.Game;

/// <summary>The tip of a hero's talent.</summary>
[BoundTo(LayoutUrl)]
public sealed class Label_01_skill_msg : SkillTip
{
    public const string LayoutUrl = "ui://B_02_hero/Label_01_skill_msg";

    private Skill_E _item = null!;
    private int _level;

    public static void Show(Skill_E talent, int level)
    {
        var tip = Ui.Create<Label_01_skill_msg>(LayoutUrl);
        tip.set_item(talent);
        tip.set_level(level);
        tip.c_init();
        Ui.Root.ShowPopup(tip);
    }

    public void set_item(Skill_E item) => _item = item;

    public void set_level(int level) => _level = level;

    /// <summary>Fills the tip, once it has its talent and level.</summary>
    public void c_init() => Describe(_item, _level);
}
