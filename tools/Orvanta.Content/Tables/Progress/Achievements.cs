/*
 * Writes the achievement rows, three for each counter type. AddTo gives Tiers a type, the diamonds
 * of the first tier, three ascending targets and a function that words a target; Tiers numbers the
 * rows and scales the reward. Types for qualities, recipe tiers and lands are computed, so their
 * ranges must not overlap, or keys would repeat.
 */
namespace Orvanta.Content;

/// <summary>Three tiers of every achievement. A type is the counter that the game raises for it.</summary>
public static class Achievements
{
    /// <summary>The reward of each tier against that of the first.</summary>
    private static readonly int[] RewardFactors = [1, 2, 5];

    private static readonly int[] MapDifficulties = [1, 3, 5];

    /// <summary>
    /// Rows go by hero quality, from 1 at the top; the position also sets the type and the base
    /// reward, so the order matters.
    /// </summary>
    private static readonly int[][] HeroTargets =
    [
        [5, 30, 150],
        [5, 25, 100],
        [3, 15, 60],
        [1, 8, 30],
        [1, 4, 12],
    ];
    private static readonly int[][] PieceTargets =
    [
        [20, 150, 600],
        [10, 150, 800],
        [5, 100, 600],
        [3, 50, 300],
        [1, 20, 100],
        [1, 5, 30],
    ];

    public static void AddTo(TableSet tables)
    {
        tables.Add(Tiers(AchievementType.LifeCards, 50, [1, 2, 3], n => $"拥有{n}张终身卡"));
        tables.Add(Tiers(AchievementType.LoginDays, 40, [7, 30, 180], n => $"铁匠铺累计开张{n}天"));
        // The text counts in units of ten thousand by whole division, so 100,000 reads as 10; a
        // target that is no multiple of 10,000 would be shown too low.
        tables.Add(
            Tiers(AchievementType.GoldEarned, 30, [100_000, 5_000_000, 100_000_000], n => $"累计赚到{n / 10_000}万金币")
        );
        tables.Add(Tiers(AchievementType.Composed, 20, [10, 100, 1000], n => $"在合成台合成{n}次"));
        tables.Add(Tiers(AchievementType.BestUpgradeLevel, 20, [5, 10, 15], n => $"把一件装备强化到+{n}"));
        tables.Add(Tiers(AchievementType.ShopPurchases, 20, [5, 50, 300], n => $"在商店购物{n}次"));
        // Tiers yields its rows lazily and the text reads the loop variable, so the rows must be
        // enumerated before the tier moves on.
        for (var tier = 1; tier <= Lands.Tiers; tier++)
            tables.Add(
                Tiers(AchievementType.RecipesOfTier(tier), 10 * tier, [4, 12, 24], n => $"收集{n}张胎{tier}图纸")
            );
        foreach (var (index, targets) in HeroTargets.Index())
            tables.Add(
                Tiers(
                    AchievementType.HeroesOfQuality(index + 1),
                    10 * (index + 1),
                    targets,
                    n => $"累计招募{n}名{KazUtil.get_color_name(index + 1)}英雄"
                )
            );
        foreach (var (index, targets) in PieceTargets.Index())
            tables.Add(
                Tiers(
                    AchievementType.MadeOfQuality(index + 1),
                    10 * (index + 1),
                    targets,
                    n => $"亲手制作{n}件{KazUtil.get_color_name(index + 1)}装备"
                )
            );
        foreach (var land in Lands.All)
        {
            // Here the target is a map level's key, not a count. The dictionary leads from the key
            // back to the difficulty for the text, and its sorted keys put the tiers in ascending
            // order.
            var difficultyByKey = MapDifficulties.ToDictionary(difficulty => MapLevels.KeyOf(land, difficulty));
            tables.Add(
                Tiers(
                    AchievementType.FirstMapCleared + land.Number - 1,
                    5 + 5 * land.Tier,
                    [.. difficultyByKey.Keys.Order()],
                    key => $"通关{land.Name}（{Map_E_Util.get_lv_name(difficultyByKey[key])}）"
                )
            );
        }
    }

    /// <summary>
    /// Type 12 would give keys 121, 122 and 123, and 20 diamonds become 20, 40 and 100. A fourth
    /// target would run past RewardFactors and throw.
    /// </summary>
    private static IEnumerable<Achievement_E> Tiers(int type, int diamonds, int[] targets, Func<int, string> text) =>
        targets.Select(
            (target, index) =>
                new Achievement_E
                {
                    key = type * 10 + index + 1,
                    type = type,
                    lv = index + 1,
                    des = text(target),
                    value = target,
                    diamond_num = diamonds * RewardFactors[index],
                }
        );
}
