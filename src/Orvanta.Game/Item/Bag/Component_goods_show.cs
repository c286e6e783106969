/*
 * Shows a stack of goods and carries out its use. UseOf maps the goods to an action, or to null,
 * and the button is greyed by the same answer that Use later invokes. Use checks the count, runs
 * the action, then updates the number and the lists below. Each action does its own spending, so
 * one that backs out early costs nothing.
 */
namespace Orvanta.Game;

/// <summary>The popup of a stack of goods, with the button that uses them.</summary>
[BoundTo(LayoutUrl)]
public sealed class Component_goods_show : XX_Component
{
    public const string LayoutUrl = "ui://B_01_bag/Component_goods_show";

    private const int StaminaPerItem = 50;

    /// <summary>
    /// One of each is spent to make a treasure map.
    /// </summary>
    private static readonly int[] MapPieces =
    [
        GoodsId.MapPiece1,
        GoodsId.MapPiece2,
        GoodsId.MapPiece3,
        GoodsId.MapPiece4,
    ];

    private BagGoods _item = null!;

    private static BagGoods_Util Bag => BagGoods_Util.inst;

    public static Component_goods_show Show(BagGoods item, bool usable = true)
    {
        var popup = Ui.Create<Component_goods_show>(LayoutUrl);
        popup.set_item(item);
        // Without use, the button is hidden and the node turns to its other page.
        popup.Child("node_goods/Button").Visible = usable;
        popup.Child<Component>("node_goods").SetPage(!usable);
        return Ui.Root.Add(popup);
    }

    public void set_item(BagGoods item)
    {
        _item = item;
        var goods = Goods_E_Array.Require(item.goods_id);
        var node = Child<Component>("node_goods");
        node.Child("icon").Icon = ArtUrl.Of(goods.icon);
        node.Child("icon_di").Icon = ArtUrl.Frame(goods.colour);
        node.Child("text_name").Text = goods.name;
        node.Child("text_des").Text = goods.des;
        // Greyed only marks the button here; a tap that still arrives finds a null action in Use
        // and spends nothing.
        node.Child("Button").Grayed = UseOf(goods) is null;
        node.Child("Button").Click.Set(() => Use(goods));
        ShowCount(item.num);
    }

    /// <summary>Shows how many are left, and closes when that is none.</summary>
    public void refresh_num(int num)
    {
        ShowCount(num);
        if (num <= 0)
            Dispose();
    }

    /// <summary>
    /// Spends from the bag by goods id; the number on display changes only when refresh_num is
    /// called.
    /// </summary>
    public void reduce(int need) => Bag.reduce(_item.goods_id, need);

    protected override void OnConstructed()
    {
        base.OnConstructed();
        Child("pic_di").Click.Set(Dispose);
    }

    /// <summary>
    /// How many one use takes. A value_01 of 0 still costs one; a value of 5 costs five.
    /// </summary>
    private static int NeededOf(Goods_E goods) => Math.Max(goods.value_01, 1);

    private static void MergeMap()
    {
        // All four are checked before the first is taken, so a missing piece cannot cost the
        // player the others.
        if (Array.Exists(MapPieces, piece => Bag.get_num(piece) <= 0))
        {
            KazUtil.show_msg_tips("残图数量不足");
            return;
        }
        foreach (int piece in MapPieces)
            Bag.reduce(piece);
        Bag.add(GoodsId.TreasureMap);
        KazUtil.show_msg_tips("合成一个藏宝图");
    }

    /// <summary>
    /// Picks the colour of the toast: a rune goes by its lv, a hero by its vv, and anything else is
    /// white.
    /// </summary>
    private static int QualityOf(Drop_index_E drop) =>
        drop.item_type switch
        {
            DropItemType.Rune => Rune_E_Array.Require(drop.item_id).lv,
            DropItemType.Hero => Hero_E_Array.Require(drop.item_id).vv,
            _ => KazUtil.COLOR_1_WHITE,
        };

    private void ShowCount(int num) => Child("node_goods/text_num").Text = $"数量:{num}";

    /// <summary>
    /// The first matching arm of UseOf decides, so goods with a nonzero value open a drop whatever
    /// their key is.
    /// </summary>
    private void Use(Goods_E goods)
    {
        if (Bag.get_num(goods.key) < NeededOf(goods))
        {
            KazUtil.show_msg_tips("数量不足");
            return;
        }
        UseOf(goods)?.Invoke();
        // Runs after every action, even one that refused, and reads the count from the held stack;
        // at zero the popup closes.
        refresh_num(_item.num);
        BagViews.RedrawGoods();
    }

    /// <summary>What using the goods does; null for those that are only spent elsewhere.</summary>
    private Action? UseOf(Goods_E goods) =>
        goods switch
        {
            { value: not 0 } => () => OpenDrop(goods),
            { key: GoodsId.StaminaItem } => () => RestoreStamina(goods),
            { key: GoodsId.HeroLevelItem } => PickHero,
            _ when MapPieces.Contains(goods.key) => MergeMap,
            _ => null,
        };

    private void OpenDrop(Goods_E goods)
    {
        // The draw comes before the payment: when it yields nothing, the goods are kept and no
        // toast appears.
        if (Drop_index_E_Util.get_random(goods.value) is not { } drop)
            return;
        Drop_index_E_Util.drop(drop);
        reduce(NeededOf(goods));
        KazUtil.show_msg_tips($"获得{drop.num_1}个【{drop.item_name}】", KazUtil.get_color(QualityOf(drop)));
    }

    private void RestoreStamina(Goods_E goods)
    {
        // Full stamina is refused before anything is spent.
        if (Money_Util.inst.GetPower() >= UserSys_Util.get_power_max())
        {
            KazUtil.show_msg_tips("体力已满");
            return;
        }
        reduce(NeededOf(goods));
        // One use gives 50, however many items NeededOf takes for it.
        Money_Util.inst.AddPowerForce(StaminaPerItem);
        KazUtil.show_msg_tips($"增加{StaminaPerItem}体力");
    }

    private void PickHero()
    {
        Component_hero_lv_up.Show(_item);
        // The level-up window receives the stack and does the spending from there, so this popup
        // gives way to it.
        Dispose();
    }
}
