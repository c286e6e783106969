/*
 * Show creates the popup, fills its sheet and skill tip from one piece, and adds it to the root.
 * While it is on stage, inst tells the sheet's buttons and the upgrade panel that the piece is
 * shown here, and they refresh or close the popup accordingly.
 */
namespace Orvanta.Game;

/// <summary>The popup of a piece of equipment: its sheet beside the tip of its skill.</summary>
[BoundTo(LayoutUrl)]
public sealed class Component_equ_show : RevealPopup
{
    public const string LayoutUrl = "ui://B_01_bag/Component_equ_show";

    public static Component_equ_show? inst { get; private set; }

    private Component_equ_msg Sheet => Child<Component_equ_msg>("node_equ");

    public static Component_equ_show Show(BagEqu item, bool withActions = true)
    {
        var popup = Ui.Create<Component_equ_show>(LayoutUrl);
        popup.set_item(item);
        // Leaves a sheet that can only be read, its buttons replaced by a hint.
        if (!withActions)
            popup.Sheet.HideActions();
        return Ui.Root.Add(popup);
    }

    public void set_item(BagEqu item)
    {
        Sheet.set_item(item, is_hero: false);
        Child<Label_03_skill_msg>("node_skill").set_item(BagEqu_Util.SkillOf(item));
    }

    public void refresh() => Sheet.refresh();

    protected override void OnConstructed()
    {
        base.OnConstructed();
        AddedToStage += () => inst = this;
        RemovedFromStage += () => inst = null;
    }
}
