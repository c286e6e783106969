namespace Orvanta.Game;

/// <summary>A stack of goods in any list. A tap opens its popup.</summary>
[BoundTo(LayoutUrl)]
public sealed class BagGoodsItem : Button
{
    public const string LayoutUrl = "ui://B_01_bag/Button_goods";

    private BagGoods _item = null!;

    /// <summary>Whether the popup offers to use the goods.</summary>
    public bool show_ok { get; set; } = true;

    public BagGoods get_item() => _item;

    public void set_item(BagGoods item)
    {
        _item = item;
        var goods = Goods_E_Array.Require(item.goods_id);
        Icon = ArtUrl.Of(goods.icon);
        Child("icon_di").Icon = ArtUrl.Frame(goods.colour);
        Child("text_name").Text = goods.name;
        Child("text_num").Text = $"x{item.num}";
        add_click();
    }

    public void add_click() => Click.Set(OpenPopup);

    /// <summary>Shows a cost over the amount held. A negative cost is one that is not known yet.</summary>
    public void show_reduce(int num) => Child("text_num").Text = num < 0 ? $"?/{_item.num}" : $"{num}/{_item.num}";

    protected override void OnConstructed() => Name = nameof(BagGoodsItem);

    private void OpenPopup()
    {
        KazUtil.play_music(SoundId.ItemTapped);
        Component_goods_show.Show(_item, usable: show_ok);
    }
}
