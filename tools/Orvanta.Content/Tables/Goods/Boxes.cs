/*
 * Fills one drop table for each box that GoodsDesigns defines. AddTo hands every list to Fill,
 * which has the DropBook write a drop that always pays one line, drawn by weight. Both classes get
 * the drop id from DropIds.Box, and that alone links a box to its contents.
 */
namespace Orvanta.Content;

/// <summary>What the goods that open from the bag hold.</summary>
public static class Boxes
{
    public const int CrateSize = 20;

    public static void AddTo(DropBook drops)
    {
        Fill(
            GoodsId.TreasureMap,
            [
                new(GoodsId.Diamond, 50, 30),
                new(GoodsId.IronKey, 3, 25),
                new(GoodsId.BronzeKey, 1, 22),
                new(GoodsId.Voucher, 10, 15),
                new(GoodsId.SilverKey, 1, 7),
                new(GoodsId.HeroLevelItem, 1, 1),
            ]
        );
        Fill(
            BoxId.EmberBadge,
            [
                new(GoodsId.RefinedIron, 40, 40),
                new(GoodsId.IronKey, 1, 30),
                new(GoodsId.Diamond, 30, 22),
                new(GoodsId.BronzeKey, 1, 8),
            ]
        );
        Fill(
            BoxId.BountyPurse,
            [new(GoodsId.Diamond, 15, 45), new(GoodsId.ResearchExp, 4, 35), new(GoodsId.Voucher, 3, 20)]
        );
        // The weight goes to each rune, not to the level: 9 to 1 between the levels holds only
        // while both have equally many runes.
        Fill(BoxId.RunePouch, [.. Runes(2, 9), .. Runes(3, 1)]);
        Fill(BoxId.RuneCasket, [.. Runes(3, 4), .. Runes(4, 1)]);
        Fill(BoxId.RuneCoffer, [.. Runes(5, 9), .. Runes(6, 1)]);
        Fill(BoxId.RecruitNotice, [.. Heroes(2, 3), .. Heroes(3, 1)]);
        Fill(BoxId.HeroLetter, [.. Heroes(4, 5), .. Heroes(5, 1)]);
        for (var tier = 1; tier <= Lands.Tiers; tier++)
            Fill(BoxId.Crate(tier), [.. Lands.OfTier(tier).Select(land => new Reward(land.MaterialId, CrateSize))]);

        // Only the last two digits of the goods id survive: EmberBadge, 11000030, fills drop
        // 20001030. Boxes must therefore differ in those digits.
        void Fill(int box, Reward[] contents) => drops.OneOf(DropIds.Box(box), drops.NameOf(box), contents);
    }

    private static IEnumerable<Reward> Runes(int level, int weight) =>
        RuneDesigns.Rows().Where(rune => rune.lv == level).Select(rune => new Reward(rune.key, 1, weight));

    private static IEnumerable<Reward> Heroes(int quality, int weight) =>
        Roster.OfQuality(quality).Select(hero => new Reward(hero.Id, 1, weight));
}
