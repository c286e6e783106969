namespace Orvanta.Game;

/// <summary>Rolls the goods and the price of a slot in the shop.</summary>
public static class Shop_E_Util
{
    private const int GoldPerDiamond = 1000;

    /// <summary>The player's level group: levels 1 to 9 are the first, and level 100 stays in the tenth.</summary>
    public static int lv_group()
    {
        int tens = Money_Util.inst.GetLevel() / 10;
        return tens != 0 && tens % 10 == 0 ? tens : tens + 1;
    }

    public static List<Shop_E> get_lv_group(int lv_group) => Shop_E_Array.FindAll(line => line.lv_group == lv_group);

    /// <summary>Draws one goods group, each weighing what its first line says, and returns its lines.</summary>
    public static List<Shop_E> get_goods_group(List<Shop_E> rows)
    {
        List<Shop_E> groups = [.. rows.DistinctBy(line => line.goods_group)];
        int group = RandomPick.Exclusive(groups, line => line.group_wt)?.goods_group ?? 0;
        return rows.FindAll(line => line.goods_group == group);
    }

    public static Shop_E? get_goods(List<Shop_E> rows) => RandomPick.Exclusive(rows, line => line.goods_wt);

    /// <summary>Draws the line for a new slot; null when the player's level group has none.</summary>
    public static Shop_E? get_shop_goods() => get_goods(get_goods_group(get_lv_group(lv_group())));

    /// <summary>Draws the offer's currency and sets its price. The caller saves the offer.</summary>
    public static void set_gold_diamond(Shopping s)
    {
        Shop_E line = Shop_E_Array.Require(s.shop_id);
        bool inGold = RandomPick.ExclusiveIndex([line.gold_wt, line.diamond_wt]) == 0;
        int price = Saturating.Multiply(line.wt, line.goods_num);
        s.gold = inGold ? Saturating.Multiply(price, GoldPerDiamond) : 0;
        s.diamond = inGold ? 0 : price;
    }
}
