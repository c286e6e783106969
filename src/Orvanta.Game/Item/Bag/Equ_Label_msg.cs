namespace Orvanta.Game;

/// <summary>The compact sheet of a piece: its name and its attributes.</summary>
[BoundTo(LayoutUrl)]
public sealed class Equ_Label_msg : Label
{
    public const string LayoutUrl = "ui://B_07_compose/Label_msg";

    public void set_item(BagEqu item)
    {
        QualityText.Show(Child("Rtext_name"), BagEqu_Util.inst.get_name(item), item.color);
        AttributeLines.Of(this).Show(item, colorStep: 0);
    }
}
