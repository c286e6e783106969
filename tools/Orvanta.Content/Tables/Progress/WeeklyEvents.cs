/*
 * Writes the event descriptions, the ore exchange and the event drops. Each ladder of chances
 * becomes one constant row listing drop ids, which the local function Steps registers in the drop
 * book as it builds the row. The position in a ladder stands for the tier or the group, so the
 * order of the steps is part of the data. The dungeon's map piece has a single drop with an id of
 * its own and needs no ladder.
 */
namespace Orvanta.Content;

/// <summary>The four events that take turns week by week, their drops, and the crystal-ore exchange.</summary>
public static class WeeklyEvents
{
    /// <summary>An item, how many, how often a week, and for how much ore.</summary>
    private static readonly (int Id, int Count, int Limit, int Ore)[] Exchange =
    [
        (GoodsId.IronKey, 1, 10, 25),
        (GoodsId.RefinedIron, 50, 10, 30),
        (GoodsId.ResearchExp, 5, 6, 40),
        (GoodsId.Voucher, 5, 6, 60),
        (BoxId.RuneCasket, 1, 5, 80),
        (GoodsId.BronzeKey, 1, 3, 150),
        (GoodsId.SilverKey, 1, 1, 500),
        (GoodsId.HeroLevelItem, 1, 1, 1500),
    ];

    public static void AddTo(TableSet tables, DropBook drops)
    {
        // The rates quoted in these texts, such as 10 badges for a gift or 1 ore for 10 minutes,
        // are plain strings. Nothing here ties them to the rules, so a changed rate must be
        // changed in the text too.
        tables.Add([
            Event(
                1,
                "炉火节",
                "家家炉火不熄的一周。收取装备时有机会得到炉火徽记，图纸的胎数越高，得到的越多。",
                "在背包中使用，每10枚徽记换一份节日礼物。"
            ),
            Event(
                2,
                "悬赏周",
                "公会贴出了悬赏令。战胜上门的挑战者，可以额外得到悬赏钱袋。",
                "钱袋在背包中打开，越难缠的挑战者赏金越高。"
            ),
            Event(
                3,
                "晶矿丰收",
                "一场地震把晶矿翻上了地面。每支队伍每挂机10分钟，就能带回1块晶矿石。",
                "晶矿石可以兑换奖励，用不完的能留到下次丰收。"
            ),
            Event(
                4,
                "寻宝周",
                "一张藏宝图被风撕成了四片。挂机、收取装备、通关副本和战胜挑战者，各有机会找到一片。",
                "集齐东、南、西、北四张残图，在背包中拼成藏宝图。"
            ),
        ]);
        // Buying every offer to its limit costs 4000 ore, of which the last line alone takes 1500.
        // Keys follow the order of the list, so an offer inserted in the middle renumbers those
        // after it.
        tables.Add(
            Exchange.Select(
                (offer, index) =>
                    new Task_02_E
                    {
                        key = index + 1,
                        id = offer.Id,
                        num = offer.Count,
                        num_01 = offer.Limit,
                        value = offer.Ore,
                    }
            )
        );

        // By the tier of the piece made, or by the challenger's group.
        tables.Add([
            Steps(
                GameConstant.MakingEventDropByTier,
                BoxId.EmberBadge,
                [(2500, 1), (7000, 1), (10_000, 1), (10_000, 2), (10_000, 3)]
            ),
            Steps(
                GameConstant.ChallengeEventDropByGroup,
                BoxId.BountyPurse,
                [(5000, 1), (7000, 1), (10_000, 1), (10_000, 1), (10_000, 2), (10_000, 3)]
            ),
            Steps(
                GameConstant.TreasureEventDropByTier,
                GoodsId.MapPiece2,
                [(400, 1), (1200, 1), (2000, 1), (3000, 1), (4000, 1)]
            ),
            Steps(
                GameConstant.TreasureEventDropByGroup,
                GoodsId.MapPiece4,
                [(3000, 1), (3500, 1), (4000, 1), (5000, 1), (7000, 1), (10_000, 1)]
            ),
        ]);
        drops.Chance(
            DropIds.TreasureHuntDungeon,
            drops.NameOf(GoodsId.MapPiece3),
            3000,
            new Reward(GoodsId.MapPiece3, 1)
        );

        // Registers one drop for each step and gathers the ids into the constant's row. The drop
        // id is made from the constant and the step's place counted from 1: for the badges, the
        // fifth step is tier 5, with chance 10,000 and 3 badges. The constant in the id keeps the
        // steps of different ladders apart.
        Zzz_game_E Steps(int constant, int item, (int Chance, int Count)[] steps) =>
            ConstantRow.Of(
                constant,
                steps.Select(
                    (step, index) =>
                        drops.Chance(
                            DropIds.WeeklyEvent(constant, index + 1),
                            drops.NameOf(item),
                            step.Chance,
                            new Reward(item, step.Count)
                        )
                )
            );
    }

    private static Task_01 Event(int key, string name, string text, string help) =>
        new()
        {
            key = key,
            name = name,
            des = text,
            help = help,
        };
}
