/*
 * Shows a piece in two steps: set_item fills in what stays fixed for the piece, such as its name,
 * suit and skill, and then calls refresh for the level, attributes, gloss and runes. After an
 * upgrade or a rune change, refresh alone is enough. Construction finds the attribute lines and
 * wires the buttons, and the static inst lets the upgrade panel reach the sheet beneath it.
 */
namespace Orvanta.Game;

/// <summary>The full sheet of a piece of equipment. This file: what it shows.</summary>
[BoundTo(LayoutUrl)]
public sealed partial class Component_equ_msg : XX_Component
{
    public const string LayoutUrl = "ui://B_01_bag/Component_equ_msg";

    private const string SocketUrl = "ui://B_01_bag/Component_equ_hole";
    /// <summary>
    /// The order matters: the first extra attribute goes into the first of these lines, and lines
    /// beyond the piece's attributes are hidden.
    /// </summary>
    private static readonly string[] ExtraLines = ["n13", "n14", "n15", "n16", "n17"];

    private BagEqu _item = null!;
    private bool _is_hero;
    private AttributeLines attributes = null!;

    /// <summary>The sheet that the upgrade panel lies over: the one that opened it, or else the last one shown.</summary>
    public static Component_equ_msg? inst { get; private set; }

    public void set_item(BagEqu item, bool is_hero)
    {
        (_item, _is_hero) = (item, is_hero);
        var kind = BagEqu_Util.KindOf(item);
        SetPage(item.is_lock, "control_lock");
        Child("icon").Icon = ArtUrl.Of(kind.equ_icon);
        Child("icon_di").Icon = ArtUrl.Frame(item.color);
        QualityText.Show(Child("Rtext_name"), kind.name, item.color);
        Child<TextField>("pos_name").SetVar("pos", Equipment_E_Util.get_pos_name(kind.position));
        ShowSuit();
        ShowSkill(kind);
        refresh();
    }

    /// <summary>Redraws what an upgrade or a rune changes.</summary>
    public void refresh()
    {
        // The sheet enters inst on reaching the stage, whether or not it has been given a piece,
        // so a refresh may come before set_item.
        if (_item is null)
            return;
        attributes.Show(_item);
        // A piece at level 3 with a cap of 10 reads "3/10".
        Child("Rtext_lv").Text = $"{_item.level}/{Equ_upgrade_E_Util.get_level_max(_item.color)}";
        Child<TextField>("Rtext_gloss").SetVar("v", BagEqu_Util.inst.get_light(_item));
        BagEquItem_Util.set_rune_list(Child<ListView>("n24"), _item, SocketUrl);
    }

    protected override void OnConstructed()
    {
        base.OnConstructed();
        // This layout names its lines differently from those that AttributeLines.Of looks up, so
        // they are passed in by hand.
        attributes = new AttributeLines(Child("n9"), Child("n10"), Array.ConvertAll(ExtraLines, Child));
        // With two sheets on stage the later one takes inst, until a button press in OpenPanel
        // claims it for its own sheet.
        AddedToStage += () => inst = this;
        RemovedFromStage += () => inst = null;
        WireActions();
    }

    private void ShowSuit()
    {
        // Null for a piece without a suit. Icon and text are then cleared, so that nothing of a
        // previously shown piece remains.
        var suit = Skill_suit_E_Array.GetByKey(_item.skill_suit);
        Child("n20/icon").Icon = suit is null ? null : ArtUrl.Of(suit.icon);
        Child("n20/text").Text = suit is null ? "" : $"[{suit.num}]{suit.name}: {suit.des}";
    }

    private void ShowSkill(Equipment_E kind)
    {
        var skill = BagEqu_Util.SkillOf(_item);
        Child("Button_skill_des").Text = skill.des1;
        Child<TextField>("skill_name").SetVar("skill_name", skill.name);
        var button = Child("Button_skill");
        button.Icon = ArtUrl.Of(kind.skill_icon);
        button.Text = $"{_item.skill_lv} / {Skill_E_Util.get_max_level(skill.id)}";
        button.Click.Set(() => Label_03_skill_msg.Show(skill));
    }
}
