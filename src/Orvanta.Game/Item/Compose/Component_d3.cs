namespace Orvanta.Game;

/// <summary>Shows a piece before and after an attribute reset. The new values stay unless the player asks for the old.</summary>
[BoundTo(LayoutUrl)]
public sealed class Component_d3 : XX_Component
{
    public const string LayoutUrl = "ui://B_07_compose/Component_d3";

    public static void Show(string title, BagEqu before, BagEqu after, Action keepOld)
    {
        var popup = Ui.Root.Add(Ui.Create<Component_d3>(LayoutUrl));
        popup.Child("text_name").Text = title;
        popup.set_item(before, after);
        popup.Child("Button_01").Click.Add(keepOld);
    }

    public void set_item(BagEqu item1, BagEqu item2)
    {
        Child<Equ_Label_msg>("node_01").set_item(item1);
        Child<Equ_Label_msg>("node_02").set_item(item2);
    }

    protected override void OnConstructed()
    {
        base.OnConstructed();
        Child("pic_di").Click.Set(Dispose);
        Child("Button_01").Click.Set(Dispose);
        Child("Button_02").Click.Set(Dispose);
    }
}
