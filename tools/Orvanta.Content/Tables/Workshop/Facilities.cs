/*
 * Writes the upgrade ladders of the workshop as rows of one table. AddTo calls Ladder once for
 * each kind, with the player levels that open its rungs, a price rule, and functions that turn a
 * rung into its value, name and effect text. Ladder puts a free rung 0 in front, so five opening
 * levels yield six rows. The key is the kind and repeats on each rung, so a row is identified by
 * key and lv together.
 */
namespace Orvanta.Content;

/// <summary>The eight things that can be built up. Each ladder lists the player levels that open its rungs.</summary>
public static class Facilities
{
    private const int ByPlayerLevel = 1;

    // A rung at each level from 3 to 17, so that through the first week every level-up gives a bench something to
    // spend the day's gold on; then further apart, as levels come more slowly. Workers and teams fill 18 and 20.
    private static readonly int[] BenchUpgradeLevels =
    [
        .. Enumerable.Range(3, 15),
        19,
        21,
        24,
        28,
        33,
        40,
        50,
        62,
        76,
        92,
    ];

    public static void AddTo(TableSet tables)
    {
        tables.Add(
            Ladder(
                FacilityKind.Benches,
                [4, 12, 24, 40, 60],
                Gold(2),
                lv => 1 + lv,
                lv => $"{lv + 1}号制作台",
                "再砌一座制作台，多开一炉",
                n => $"制作台增加到{n}座"
            )
        );
        // Fifteen levels from the range and ten more make 25 rungs, so the top effect is 25 times
        // 0.012, or 30%. The next two ladders use the same list, and lengthening it raises the top
        // of all three.
        tables.Add(
            Ladder(
                FacilityKind.BenchTech,
                BenchUpgradeLevels,
                Gold(1),
                lv => lv * 0.012m,
                lv => $"风箱{lv}级",
                "风足火旺，这座制作台干活更快",
                n => $"制作时间缩短{n:0.#%}"
            )
        );
        tables.Add(
            Ladder(
                FacilityKind.BenchMastery,
                BenchUpgradeLevels,
                Gold(1.6),
                lv => lv * 0.02m,
                lv => $"铁砧{lv}级",
                "砧面平整，这座制作台更出精品",
                n => $"高品质的概率提高{n:0%}"
            )
        );
        tables.Add(
            Ladder(
                FacilityKind.BenchSkill,
                BenchUpgradeLevels,
                Gold(1.2),
                lv => lv * 0.02m,
                lv => $"钻台{lv}级",
                "钻头锋利，这座制作台更会打孔",
                n => $"多孔的概率提高{n:0%}"
            )
        );
        tables.Add(
            Ladder(
                FacilityKind.Workers,
                [6, 11, 18, 30, 46],
                Gold(2),
                lv => 1 + lv,
                lv => $"{lv + 1}级工房",
                "添一张床铺，多留一位工匠",
                n => $"最多可以雇佣{n}名工匠"
            )
        );
        tables.Add(
            Ladder(
                FacilityKind.Shop,
                [10, 20, 35, 50],
                Diamonds(100),
                lv => 4 + lv,
                lv => $"{lv + 1}级货架",
                "货架宽了，行商就肯多摆一样",
                n => $"商店货位增加到{n}个"
            )
        );
        tables.Add(
            Ladder(
                FacilityKind.Teams,
                [9, 20, 40],
                Gold(3),
                lv => 1 + lv,
                lv => $"第{lv + 1}支队伍",
                "再备一份行囊，多派一队人马",
                n => $"可以同时派出{n}支挂机队伍"
            )
        );
        // All twelve rungs are open from player level 1, so the price alone paces them: 20
        // diamonds for rung 1, 240 for rung 12, while room grows from 60 to 300.
        tables.Add(
            Ladder(
                FacilityKind.Bag,
                [.. Enumerable.Repeat(1, 12)],
                Diamonds(20),
                lv => 60 + 20 * lv,
                lv => $"{lv + 1}级背包",
                "请皮匠再缝几个口袋",
                n => $"可以存放{n}件装备"
            )
        );
    }

    /// <summary>
    /// Looks at the player level that opens the rung and not at the rung's number, so rungs opened
    /// at one level cost the same.
    /// </summary>
    private static Price Gold(double times) =>
        (_, playerLevel) => (MoneyType.Gold, Pace.ImprovementGold.Whole(playerLevel, times));

    /// <summary>
    /// Grows with the rung's number and ignores the player level: at 100 a level, rung 3 costs 300.
    /// </summary>
    private static Price Diamonds(int perLevel) => (level, _) => (MoneyType.Diamond, perLevel * level);

    private static IEnumerable<Building_up_E> Ladder(
        int kind,
        int[] opensAt,
        Price price,
        Func<int, decimal> value,
        Func<int, string> name,
        string purpose,
        Func<decimal, string> effect
    )
    {
        for (var level = 0; level <= opensAt.Length; level++)
        {
            // Rung 0 is what the player starts with and has no entry in opensAt, where rung n
            // stands at index n - 1.
            var playerLevel = level == 0 ? 1 : opensAt[level - 1];
            // The price rule is not asked about rung 0, since the gold rule sees only a player
            // level and would not know the rung is free.
            var (currency, amount) = level == 0 ? (MoneyType.Gold, 0) : price(level, playerLevel);
            yield return new Building_up_E
            {
                key = kind,
                maxLv = opensAt.Length,
                lv = level,
                name = name(level),
                des1 = purpose,
                des2 = effect(value(level)),
                value = (float)value(level),
                limit_type = ByPlayerLevel,
                limit_value = playerLevel,
                money_type = currency,
                money_value = amount,
            };
        }
    }

    private delegate (int Currency, int Amount) Price(int level, int playerLevel);
}
