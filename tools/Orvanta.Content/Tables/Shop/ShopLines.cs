namespace Orvanta.Content;

/// <summary>The shop's shelves for each group of ten player levels. A price is in diamonds, or in thousands of gold.</summary>
public static class ShopLines
{
    private const int LevelGroups = 10;
    private const int Weight = 10;

    // By tier, quality or level. The price of equipment is then multiplied by its quality's factor.
    private static readonly int[] CratePrices = [2, 6, 15, 30, 50];
    private static readonly int[] EquipmentPrices = [1, 4, 12, 35, 90];
    private static readonly int[] HeroPrices = [10, 40, 150, 500, 1500];
    private static readonly int[] RunePrices = [1, 3, 10, 40, 160, 600];

    /// <summary>The mastery behind the quality and the sockets of the pieces on sale, by level group.</summary>
    private static readonly PaceCurve Mastery = new((1, 600), (LevelGroups, 5000));

    public static void AddTo(TableSet tables)
    {
        var names = tables
            .Rows<Goods_E>()
            .Select(goods => (goods.key, goods.name))
            .Concat(tables.Rows<Rune_E>().Select(rune => (rune.key, rune.name)))
            .Concat(tables.Rows<Hero_E>().Select(hero => (hero.key, hero.name)))
            .Concat(tables.Rows<Equipment_E>().Select(piece => (piece.key, piece.name)))
            .ToDictionary();
        for (var group = 1; group <= LevelGroups; group++)
            tables.Add(Shelves(group).SelectMany((shelf, index) => Rows(group, index + 1, shelf, names)));
    }

    private static Shelf[] Shelves(int group)
    {
        // Levels 11 to 20 cross the second tier's lands, so the shop sells that tier a group early; later groups
        // keep a tier behind what the benches make, or the last lands fall months early.
        var tier = Math.Max((group + 1) / 2, Math.Min(group, 2));
        var runeLevel = group / 2 + 1;
        var heroQuality = Math.Min(5, (group + 2) / 3 + 1);
        return
        [
            new(
                Weight: 24,
                GoldShare: 90,
                Enumerable
                    .Range(1, tier)
                    .TakeLast(2)
                    .Select(crate => new Offer(BoxId.Crate(crate), 1, CratePrices[crate - 1]))
            ),
            new(
                Weight: 16,
                GoldShare: 80,
                Armoury
                    .All.Where(piece => piece.Tier == tier)
                    .Select(piece => new Offer(piece.Id, 1, EquipmentPrices[tier - 1]))
            ),
            new(
                Weight: 16,
                GoldShare: 70,
                RuneDesigns
                    .Rows()
                    .Where(rune => rune.lv == runeLevel)
                    .Select(rune => new Offer(rune.key, 2, RunePrices[runeLevel - 1]))
            ),
            new(Weight: 10, GoldShare: 60, Heroes(heroQuality - 1)),
            new(Weight: 4, GoldShare: 20, Heroes(heroQuality)),
            new(
                Weight: 22,
                GoldShare: 60,
                [
                    new(GoodsId.RefinedIron, 10 * group, 1),
                    new(GoodsId.IronKey, tier, 20),
                    new(GoodsId.StaminaItem, 1, 25),
                    new(GoodsId.ResearchExp, 2 * tier, 6),
                ]
            ),
            new(
                Weight: 8,
                GoldShare: 25,
                new Offer[]
                {
                    new(GoodsId.BronzeKey, 1, 120),
                    new(GoodsId.SilverKey, 1, 400),
                    new(GoodsId.GoldKey, 1, 1200),
                }.Take((tier + 2) / 2)
            ),
        ];
    }

    private static IEnumerable<Offer> Heroes(int quality) =>
        Roster.OfQuality(quality).Select(hero => new Offer(hero.Id, 1, HeroPrices[quality - 1]));

    private static IEnumerable<Shop_E> Rows(int group, int shelfNumber, Shelf shelf, Dictionary<int, string> names) =>
        shelf.Offers.Select(
            (offer, line) =>
                new Shop_E
                {
                    key = group * 1000 + shelfNumber * 100 + line + 1,
                    lv_group = group,
                    goods_group = shelfNumber,
                    group_wt = shelf.Weight,
                    goods_id = offer.Id,
                    goods_name = names[offer.Id],
                    goods_wt = Weight,
                    goods_num = offer.Count,
                    gold_wt = shelf.GoldShare,
                    diamond_wt = 100 - shelf.GoldShare,
                    wt = offer.UnitPrice,
                    value1 = Mastery.Whole(group),
                    value2 = Mastery.Whole(group),
                }
        );

    /// <summary>Offers of one kind; <paramref name="GoldShare"/> in a hundred of them are priced in gold.</summary>
    private sealed record Shelf(int Weight, int GoldShare, IEnumerable<Offer> Offers);

    private sealed record Offer(int Id, int Count, int UnitPrice);
}
