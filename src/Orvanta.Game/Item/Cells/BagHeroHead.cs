namespace Orvanta.Game;

/// <summary>A hero's portrait in any list.</summary>
[BoundTo(LayoutUrl)]
public sealed class BagHeroHead : Button
{
    public const string LayoutUrl = "ui://B_02_hero/Button_hero";

    private BagHero _item = null!;

    /// <summary>Its place in its list, kept by the list's owner.</summary>
    public int index { get; set; }

    public BagHero get_item() => _item;

    public bool IsLock() => _item.is_lock;

    public void set_item(BagHero item)
    {
        _item = item;
        var kind = Hero_E_Array.Require(item.hero_id);
        SetPage(item.is_lock, "control_lock");
        Icon = ArtUrl.Of(kind.small_icon);
        Child("text_lv").Text = $"Lv.{item.level}";
        Child("text_name").Text = kind.name;
        Child("pic_di").Icon = $"ui://B_02_hero/hero_di_0{item.color}";
        Child("pic_di_01").Icon = $"ui://B_02_hero/hero_lvdi_0{item.color}";
        int stars = BagHero_Util.inst.get_star(item);
        Stars.Fill(Child<ListView>("node_star/ListView"), stars, stars);
    }

    /// <summary>Whether the hero stands at a level cap that awakening would lift.</summary>
    public bool is_can_awake() =>
        _item.level >= Hero_lv_E_Util.get_level_max(_item.color) && _item.level < Hero_lv_E_Util.TopLevel;
}
