namespace Orvanta.Game;

// What a stretch of time on a map level yields. Nothing here is credited yet.
public static partial class Map_E_Util
{
    /// <summary>Whole units of an amount: its tenths digit d adds one more with a chance of (d - 1) in 9.</summary>
    public static int get_int(float num)
    {
        int whole = (int)num;
        long tenths = (long)(num * 10) - 10L * whole;
        return tenths >= 1 && App.Random.Range(1, 10) < tenths ? Saturating.Add(whole, 1) : whole;
    }

    /// <summary>Gold, refined iron, materials and, until the level is cleared, its first-clear reward.</summary>
    public static List<BagGoods> drop_goods(Map_E m, int minute)
    {
        List<BagGoods> goods =
        [
            new(GoodsId.Gold, WithResearch(ResearchKey.MapGold, get_int(m.bas_gold * minute))),
            new(GoodsId.RefinedIron, get_int(m.iron_rate * minute)),
            .. DrawMaterials(m, minute),
        ];
        if (!Map_Tong_Util.inst.is_tong(m.key))
            goods.AddRange(Drop_index_E_Util.get_by_drop_id(m.first_reward).Select(AsGoods));
        return goods.FindAll(stack => stack.num > 0);
    }

    /// <summary>Each hero's experience, before research.</summary>
    public static int drop_exp(Map_E map, int minute) => Saturating.Multiply(minute, map.bas_exp);

    /// <summary>The rune points that one rune of that level is worth.</summary>
    public static int get_rune_value(int lv) =>
        lv switch
        {
            1 => 1,
            2 => 5,
            3 => 25,
            4 => 125,
            5 => 625,
            6 => 3125,
            7 => 15625,
            8 => 78125,
            _ => 99999,
        };

    /// <summary>Draws the fewest runes that are worth that many points.</summary>
    public static List<BagRune> drop_rune(int value)
    {
        OrderedDictionary<int, int> counts = [];
        for (int level = Rune_E_Util.MaxLevel; level >= 1; level--)
        {
            for (int worth = get_rune_value(level); value >= worth; value -= worth)
            {
                if (Rune_E_Util.get_random(level) is { } rune)
                    counts[rune.key] = counts.GetValueOrDefault(rune.key) + 1;
            }
        }
        return [.. counts.Select(count => new BagRune(count.Key, count.Value))];
    }

    public static List<BagRune> drop_rune(Map_E m, int minute) => drop_rune(get_int(m.bas_rune * minute));

    private static IEnumerable<BagGoods> DrawMaterials(Map_E map, int minutes)
    {
        OrderedDictionary<int, int> sums = [];
        for (int draws = get_int(map.mat_rate * minutes); draws > 0; draws--)
        {
            if (Drop_index_E_Util.get_random(map.mat_drop_id) is { } line)
                sums[line.item_id] = Saturating.Add(sums.GetValueOrDefault(line.item_id), line.num_1);
        }
        return sums.Select(sum => new BagGoods(sum.Key, WithResearch(ResearchKey.MapMaterials, sum.Value)));
    }

    private static int WithResearch(int researchKey, int amount) =>
        (int)((1 + Research_Util.inst.get_active_value(researchKey)) * amount);

    private static BagGoods AsGoods(Drop_index_E line) => new(line.item_id, line.num_1);
}
