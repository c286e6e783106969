/*
 * Puts two skill rows side by side in a popup on the UI root: Show creates it and fills both
 * nodes, and a tap on pic_di disposes it.
 */
namespace Orvanta.Game;

/// <summary>Shows a skill before and after its level-up.</summary>
[BoundTo(LayoutUrl)]
public sealed class Component_d2 : XX_Component
{
    public const string LayoutUrl = "ui://B_07_compose/Component_d2";

    public static void Show(Skill_E before, Skill_E after) =>
        Ui.Root.Add(Ui.Create<Component_d2>(LayoutUrl)).set_item(before, after);

    public void set_item(Skill_E item1, Skill_E item2)
    {
        Child<Label_03_skill_msg>("node_01").set_item(item1);
        Child<Label_03_skill_msg>("node_02").set_item(item2);
    }

    protected override void OnConstructed()
    {
        base.OnConstructed();
        // Dispose is wired at construction, so the popup can be closed however it is filled later.
        Child("pic_di").Click.Set(Dispose);
    }
}
