/*
 * Shows a won recipe together with the skill of the equipment it makes; Show creates the popup,
 * fills it through set_item and only then adds it to the root.
 */
namespace Orvanta.Game;

/// <summary>Reveals a recipe (drawing) that the player has just won.</summary>
[BoundTo(LayoutUrl)]
public sealed class Component_drawing_show : RevealPopup
{
    public const string LayoutUrl = "ui://B_03_altar/Component_drawing_show";

    private Label_drawing _node = null!;
    private Button _skill = null!;

    public static Component_drawing_show Show(BagDrawing recipe)
    {
        var popup = Ui.Create<Component_drawing_show>(LayoutUrl);
        popup.set_item(recipe);
        return Ui.Root.Add(popup);
    }

    public void set_item(BagDrawing item)
    {
        _node.set_item(item);
        // The recipe row leads to the equipment row, which holds the skill's icon. The tap shows
        // that skill at level 1.
        var equipment = Equipment_E_Array.Require(Equ_drawing_E_Array.Require(item.drawing_id).equ_id);
        _skill.Icon = ArtUrl.Of(equipment.skill_icon);
        _skill.Click.Set(() => HeroTips.ShowEquipmentSkill(equipment, 1));
    }

    protected override void OnConstructed()
    {
        base.OnConstructed();
        _node = Child<Label_drawing>("Label_drawing");
        _skill = Child<Button>("Button_skill");
    }
}
