/*
 * Binds a rune stack to its cell: set_item looks the rune up by rune_id and draws its name, icon,
 * frame and count from that row and the stack.
 */
namespace Orvanta.Game;

/// <summary>A stack of runes in any list.</summary>
[BoundTo(LayoutUrl)]
public sealed class BagRuneItem : XX_Component
{
    public const string LayoutUrl = "ui://B_01_bag/Button_rune";

    private BagRune _item = null!;

    public BagRune get_item() => _item;

    public void set_item(BagRune item)
    {
        _item = item;
        var rune = Rune_E_Array.Require(item.rune_id);
        // The rune's level serves as its quality, so lv picks the plate page, the frame and the
        // name's style together.
        SetPage(QualityText.IsDark(rune.lv), "plate");
        Child("icon").Icon = ArtUrl.Of(rune.icon);
        Child("icon_di").Icon = ArtUrl.Frame(rune.lv);
        QualityText.Show(Child("text_name"), rune.name, rune.lv);
        Child("text_num").Text = $"x{item.num}";
    }

    protected override void OnConstructed()
    {
        base.OnConstructed();
        Name = nameof(BagRuneItem);
    }
}
