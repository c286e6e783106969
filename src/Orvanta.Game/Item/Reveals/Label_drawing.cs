namespace Orvanta.Game;

/// <summary>A new recipe: what it makes, and the stars that it has yet to earn.</summary>
[BoundTo(LayoutUrl)]
public sealed class Label_drawing : Label
{
    public const string LayoutUrl = "ui://B_03_altar/Label_drawing";

    public void set_item(BagDrawing item)
    {
        var recipe = Equ_drawing_E_Array.Require(item.drawing_id);
        Icon = ArtUrl.Of(recipe.equ_icon);
        Child<TextField>("title").SetVar("name", recipe.equ_name);
        Child<ListView>("ListView").ItemCount = recipe.vv_lv;
    }
}
