/*
 * Builds every row of the recharge table and registers what the packs contain as drops. Pack makes
 * the bare row, Filled adds a drop whose id comes from the row's key, and the other helpers set
 * the limits and extras of their kind. Keys must stay unique across all kinds: the daily packs
 * have 1 to 7, the prestige packs 11 to 22, companions 31 to 36, cards and the fund 40 to 43, and
 * the ladders 51 to 75. The type decides the group a pack is sold in, and the currency whether its
 * price is in diamonds or vouchers.
 */
namespace Orvanta.Content;

/// <summary>Everything sold on the recharge and activity screens. No pack holds vouchers, or it would pay for itself.</summary>
public static class Packs
{
    private const int DailyTab = 1;
    private const int VipTab = 2;
    private const int CompanionTab = 3;
    private const int LifeCard = 5;
    private const int Fund = 6;
    private const int InDiamonds = 1;
    private const int InVouchers = 2;

    /// <summary>
    /// Prices and rung names are matched by place, so both arrays need the same length and order. A
    /// price without a name would fail with an index error.
    /// </summary>
    private static readonly int[] LadderPrices = [6, 18, 45, 98, 198];
    private static readonly string[] LadderRungs = ["初级", "中级", "高级", "特级", "顶级"];

    public static void AddTo(TableSet tables, DropBook drops)
    {
        tables.Add(DailyPacks(drops));
        tables.Add(Enumerable.Range(1, VipLevels.Highest).Select(level => VipPack(level, drops)));
        // The hero packs take the last hero of quality 3 and the first of qualities 4 and 5, so
        // reordering the roster changes who is sold. First and Last throw if a quality has no
        // heroes.
        tables.Add([
            WorkerPack(31, worker: 8, price: 68, playerLevel: 1),
            WorkerPack(32, worker: 12, price: 198, playerLevel: 25),
            WorkerPack(33, worker: 16, price: 498, playerLevel: 50),
            HeroPack(34, Roster.OfQuality(3).Last(), price: 30, playerLevel: 1),
            HeroPack(35, Roster.OfQuality(4).First(), price: 128, playerLevel: 15),
            HeroPack(36, Roster.OfQuality(5).First(), price: 328, playerLevel: 35),
            Card(40, "黑铁终身卡", 68, drops, new(GoodsId.Diamond, 30), new(GoodsId.IronKey, 1)),
            Card(
                41,
                "白银终身卡",
                168,
                drops,
                new(GoodsId.Diamond, 60),
                new(GoodsId.RefinedIron, 50),
                new(GoodsId.StaminaItem, 1)
            ),
            Card(
                42,
                "黄金终身卡",
                388,
                drops,
                new(GoodsId.Diamond, 100),
                new(GoodsId.BronzeKey, 1),
                new(GoodsId.ResearchExp, 5)
            ),
            Pack(43, Fund, "成长基金", InVouchers, 198),
        ]);
        // Integer division gives 2, 3, 6, 11 and 21 iron keys for the five prices. The scrolls run
        // 1, 1 and 2 recruit notices, then 1 and 2 hero letters.
        tables.Add(
            Ladder(
                8,
                "招贤礼包",
                drops,
                price =>
                    [
                        new(GoodsId.IronKey, 2 + price / 10),
                        new(price < 90 ? BoxId.RecruitNotice : BoxId.HeroLetter, price is 45 or 198 ? 2 : 1),
                    ]
            )
        );
        tables.Add(
            Ladder(
                9,
                "锻造礼包",
                drops,
                price => [new(GoodsId.Gold, price * 5000), new(GoodsId.RefinedIron, price * 15)]
            )
        );
        // The three lower rungs give 1, 4 and 11 caskets, and the two upper ones 2 and 4 coffers.
        // Below a price of 4 the division would give none.
        tables.Add(
            Ladder(
                10,
                "符文礼包",
                drops,
                price =>
                    [
                        price < 90 ? new(BoxId.RuneCasket, price / 4) : new(BoxId.RuneCoffer, price / 45),
                        new(GoodsId.ResearchExp, price),
                    ]
            )
        );
    }

    /// <summary>The screen knows the stamina pack and the gold exchange by their places, first and second.</summary>
    private static Recharge_E[] DailyPacks(DropBook drops)
    {
        // The first two packs are paid in diamonds and have no drop; the stamina pack carries its
        // amount in item_value instead.
        var stamina = Pack(1, DailyTab, "购买体力", InDiamonds, 50);
        stamina.item_value = 100;
        stamina.daily_limit = 3;
        var exchange = Pack(2, DailyTab, "点石成金", InDiamonds, 10);
        exchange.daily_limit = 3;
        return
        [
            stamina,
            exchange,
            Gift(3, "学徒便当", 6, 1, new(GoodsId.Diamond, 60), new(GoodsId.IronKey, 1), new(GoodsId.StaminaItem, 1)),
            Gift(
                4,
                "工匠提篮",
                18,
                8,
                new(GoodsId.Diamond, 180),
                new(GoodsId.IronKey, 3),
                new(GoodsId.RefinedIron, 80)
            ),
            Gift(5, "行商包袱", 30, 15, new(GoodsId.Diamond, 300), new(GoodsId.BronzeKey, 1), new(BoxId.RuneCasket, 2)),
            Gift(
                6,
                "骑士行囊",
                68,
                25,
                new(GoodsId.Diamond, 680),
                new(GoodsId.SilverKey, 1),
                new(GoodsId.ResearchExp, 30)
            ),
            Gift(
                7,
                "领主宝箱",
                128,
                40,
                new(GoodsId.Diamond, 1280),
                new(GoodsId.GoldKey, 1),
                new(GoodsId.RefinedIron, 500)
            ),
        ];

        // Each gift can be bought once a day from the given player level. Its contents hold 10
        // diamonds for each voucher of the price, twice the rate of the companion packs and the
        // ladders.
        Recharge_E Gift(int key, string name, int price, int playerLevel, params Reward[] contents)
        {
            var pack = Filled(Pack(key, DailyTab, name, InVouchers, price), drops, contents);
            pack.daily_limit = 1;
            pack.lv_limit = playerLevel;
            return pack;
        }
    }

    /// <summary>
    /// The main prize cycles every three levels. Levels 1 and 4 give caskets, 7 and 10 coffers;
    /// level 2 gives a recruit notice, 5, 8 and 11 a hero letter; 3, 6, 9 and 12 give the hero
    /// level item. Gold grows with the square of the level, from 20,000 to 2,880,000, while the
    /// price grows evenly from 100 to 1200 diamonds.
    /// </summary>
    private static Recharge_E VipPack(int level, DropBook drops)
    {
        var key = level switch
        {
            <= 3 => GoodsId.BronzeKey,
            <= 8 => GoodsId.SilverKey,
            _ => GoodsId.GoldKey,
        };
        Reward prize = (level % 3) switch
        {
            1 => new(level < 7 ? BoxId.RuneCasket : BoxId.RuneCoffer, 2),
            2 => new(level < 5 ? BoxId.RecruitNotice : BoxId.HeroLetter, 1),
            _ => new(GoodsId.HeroLevelItem, 1),
        };
        var pack = Pack(10 + level, VipTab, VipLevels.NameOf(level) + "贺礼", InDiamonds, 100 * level);
        pack.limit = level;
        return Filled(
            pack,
            drops,
            new(key, 2),
            prize,
            new(GoodsId.Gold, 20_000 * level * level),
            new(GoodsId.RefinedIron, 100 * level)
        );
    }

    /// <summary>
    /// Single throws unless exactly one worker has this key, so a wrong number stops the build of
    /// the table instead of selling nothing.
    /// </summary>
    private static Recharge_E WorkerPack(int key, int worker, int price, int playerLevel) =>
        Companion(key, Workers.All.Single(row => row.key == worker).name + "的聘书", worker, price, playerLevel);

    private static Recharge_E HeroPack(int key, HeroDesign hero, int price, int playerLevel) =>
        Companion(key, hero.Name + "的契约", hero.Id, price, playerLevel);

    /// <summary>
    /// Shared by worker and hero packs: item_value holds the id of whoever joins, and the pack type
    /// does not tell the two apart. There is no drop, so the diamonds go in get_diamond.
    /// </summary>
    private static Recharge_E Companion(int key, string name, int companion, int price, int playerLevel)
    {
        var pack = Pack(key, CompanionTab, name, InVouchers, price);
        pack.item_value = companion;
        pack.get_diamond = 5 * price;
        pack.lv_limit = playerLevel;
        return pack;
    }

    /// <summary>
    /// The drop holds the daily reward, while get_diamond holds 5 diamonds for each voucher paid:
    /// 340, 840 and 1940 for the three cards.
    /// </summary>
    private static Recharge_E Card(int key, string name, int price, DropBook drops, params Reward[] everyDay)
    {
        var pack = Filled(Pack(key, LifeCard, name, InVouchers, price), drops, everyDay);
        pack.get_diamond = 5 * price;
        return pack;
    }

    /// <summary>Each purchase offers the next rung; the last stays on sale, once a day.</summary>
    private static IEnumerable<Recharge_E> Ladder(
        int type,
        string name,
        DropBook drops,
        Func<int, Reward[]> contentsAtPrice
    ) =>
        LadderPrices.Select(
            (price, rung) =>
            {
                // Type 8 gets keys 51 to 55, type 9 gets 61 to 65 and type 10 gets 71 to 75. A
                // ladder of more than ten rungs would run into the next type's keys.
                var pack = Pack((type - 3) * 10 + rung + 1, type, LadderRungs[rung] + name, InVouchers, price);
                // Only the last rung has 0, since no rung follows it.
                pack.up = rung < LadderPrices.Length - 1 ? 1 : 0;
                pack.daily_limit = 1;
                return Filled(pack, drops, [new(GoodsId.Diamond, 5 * price), .. contentsAtPrice(price)]);
            }
        );

    /// <summary>
    /// Call it on a row from Pack, because the key and gift_name must already be set: they give the
    /// drop its id and name.
    /// </summary>
    private static Recharge_E Filled(Recharge_E pack, DropBook drops, params Reward[] contents)
    {
        pack.drop_id = drops.AllOf(DropIds.Pack(pack.key), pack.gift_name, contents);
        return pack;
    }

    private static Recharge_E Pack(int key, int type, string name, int currency, int price) =>
        new()
        {
            key = key,
            type = type,
            gift_name = name,
            name = $"pack_{key}",
            ues_tyoe = currency,
            value = price,
            des = $"是否花费{price}{(currency == InDiamonds ? "钻石" : "代金卷")}<br>购买【{name}】",
        };
}
