namespace Orvanta.Game;

// What a compose costs: refined iron (jingtie), keys (yaoshi) and what lies in the slots.
public abstract partial class Compose_02
{
    /// <summary>A key cost that depends on a piece not yet chosen.</summary>
    protected const int UnknownCost = -1;

    /// <summary>The keys to pay, by goods id.</summary>
    private readonly Dictionary<int, int> _sub_goods = [];

    /// <summary>Where each key cost is shown: its slot and the name of its cell.</summary>
    private readonly Dictionary<int, (int Slot, string Name)> _key_slots = [];

    private static int IronHeld => BagGoods_Util.inst.get_num(GoodsId.RefinedIron);

    /// <summary>The worth of a piece, from which every price in iron is worked out.</summary>
    protected static int get_equ_x(BagEqu piece) => get_vv_x(BagEqu_Util.KindOf(piece).vv) * get_color_x(piece.color);

    protected int get_equ_x_all() => Pieces.Sum(get_equ_x);

    protected int get_rune_x_all() => Runes.Sum(rune => get_rune_x(rune.lv));

    /// <summary>Sets a key cost, and shows it in a slot that takes no materials.</summary>
    protected void init_yaoshi(int g_id, int slotNumber, string name, int reduce)
    {
        _sub_goods[g_id] = reduce;
        _key_slots[g_id] = (slotNumber, name);
        var slot = SlotNumbered(slotNumber);
        var cell = slot.Find(name) as BagGoodsItem ?? slot.Add(Ui.Create<BagGoodsItem>(BagGoodsItem.LayoutUrl));
        var held = BagGoods_Util.inst.get(g_id) ?? new BagGoods(g_id, 0);
        cell.Name = name;
        cell.set_item(held);
        cell.show_reduce(reduce);
        slot.SetPage(KEY);
        slot.SetPage(held.num < reduce, "short");
    }

    /// <summary>Takes the keys and the slotted runes from the bag.</summary>
    protected virtual void delete_wath_bag()
    {
        foreach (var (key, count) in _sub_goods)
            BagGoods_Util.inst.reduce(key, count);
        foreach (var rune in Runes)
            BagRune_Util.inst.reduce(rune.key);
    }

    /// <summary>Shows each key cost again against what the bag now holds.</summary>
    private void ShowKeys()
    {
        foreach (var (key, (slot, name)) in _key_slots.ToList())
            init_yaoshi(key, slot, name, _sub_goods[key]);
    }

    private static int get_vv_x(int vv) => Factor([2, 3, 5, 10, 20], vv, otherwise: 99);

    private static int get_color_x(int color) => Factor([1, 2, 4, 8, 16, 32], color, otherwise: 99);

    private static int get_rune_x(int lv) => Factor([1, 3, 6, 15, 40, 100, 250], lv, otherwise: 9999);

    private static int Factor(ReadOnlySpan<int> byRank, int rank, int otherwise) =>
        rank >= 1 && rank <= byRank.Length ? byRank[rank - 1] : otherwise;

    private bool HasKeys() => _sub_goods.All(cost => BagGoods_Util.inst.get_num(cost.Key) >= cost.Value);

    private bool reduce_jingtie() =>
        BagGoods_Util.inst.reduce(GoodsId.RefinedIron, get_jingtie()) || Refuse("精铁不足");

    private void set_need_res()
    {
        GetView().Child("node_res").Text = $"{get_jingtie()}";
        GetView().SetPage(IronHeld < get_jingtie(), "iron");
    }
}
