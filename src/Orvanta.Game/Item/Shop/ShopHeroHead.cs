namespace Orvanta.Game;

/// <summary>The cell of a hero who is not owned: a portrait in the frame of its quality, and a name.</summary>
[BoundTo(LayoutUrl)]
public sealed class ShopHeroHead : Button
{
    public const string LayoutUrl = "ui://B_06_shopping/Button_hero";

    public void set_item(Hero_E item)
    {
        Icon = ArtUrl.Of(item.small_icon);
        Child("text_name").Text = item.name;
        Child("pic_di").Icon = "ui://B_02_hero/hero_di_0" + item.vv;
        Child("pic_di_01").Icon = "ui://B_02_hero/hero_lvdi_0" + item.vv;
    }
}
