namespace Orvanta.Content;

/// <summary>One land of the world map, with the material it yields.</summary>
public sealed record Land(int Number, string Name, string Material, string MaterialLore)
{
    /// <summary>The tier of the recipes found here.</summary>
    public int Tier => (Number - 1) / Lands.PerTier + 1;

    public int MaterialId => GoodsId.FirstMaterial + Number - 1;

    /// <summary>The materials of the lands just before this one, nearest first. They drop here too, and its recipes use them.</summary>
    public IReadOnlyList<int> SideMaterialIds =>
        [.. Enumerable.Range(1, Math.Min(Number - 1, Lands.PerTier - 1)).Select(back => MaterialId - back)];
}

/// <summary>The twenty lands, in the order they open.</summary>
public static class Lands
{
    public const int Tiers = Armoury.Tiers;
    public const int PerTier = 4;

    public static readonly IReadOnlyList<Land> All =
    [
        new(1, "风车村", "粗铁块", "旧犁头和马蹄铁回炉而成，不好看，但结实。"),
        new(2, "低语森林", "低语木", "贴近耳朵，能听见年轮里的悄悄话。"),
        new(3, "回声矿洞", "回声铜", "敲一下，响三声。"),
        new(4, "白石要塞", "白石钢", "守军用它补城门，一百年没再补过第二回。"),
        new(5, "流沙王陵", "流沙金", "攥得越紧漏得越快，得用罐子装。"),
        new(6, "凛冬冰宫", "不融冰", "扔进炉子里，先灭的是炉子。"),
        new(7, "熔火之巅", "熔火炭", "烧了千年还是通红的，请勿放进口袋。"),
        new(8, "迷雾沼泽", "雾沼皮", "水泼不进，刀划不破，就是味道有点大。"),
        new(9, "沉船海湾", "沉船银", "在海底泡了三百年，擦一擦照样晃眼。"),
        new(10, "青岚竹海", "青岚竹", "弯成圆环也不断，松手时小心鼻子。"),
        new(11, "荧光菇林", "荧光丝", "从菌伞下抽出的细丝，夜里赶工连灯都省了。"),
        new(12, "鸦鸣墓园", "夜鸦羽", "黑得连影子都嫌它黑。"),
        new(13, "齿轮废都", "永动齿轮", "城早就停了，它还在转。"),
        new(14, "雷鸣高原", "雷纹石", "挨过九次雷劈，摸一下头发就竖起来。"),
        new(15, "珊瑚神殿", "潮汐珠", "涨潮时变重，退潮时变轻，商人只肯在涨潮时卖。"),
        new(16, "水晶峡谷", "虹光晶", "一束光照进去，七束光跑出来。"),
        new(17, "血月古堡", "血月绸", "伯爵家的窗帘料子，月圆之夜红得发亮。"),
        new(18, "龙骨荒原", "古龙骨", "比钢硬，比木轻，至今还带着余温。"),
        new(19, "浮空云城", "浮云锦", "不拿铁砧压住，它就飘到房梁上去。"),
        new(20, "星陨深渊", "星陨铁", "星星落地后剩下的心，每个铁匠都梦见过它。"),
    ];

    public static IEnumerable<Land> OfTier(int tier) => All.Where(land => land.Tier == tier);

    /// <summary>The land where a piece's recipe is found: each land has one piece for every position.</summary>
    public static Land Of(EquipmentDesign piece) => All[(piece.Tier - 1) * PerTier + (piece.Number - 1) % PerTier];
}
