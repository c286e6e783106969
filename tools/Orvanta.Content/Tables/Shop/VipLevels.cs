/*
 * Writes one row for each pair of prestige level and benefit, and a second table with the cost and
 * yield of each gold exchange. Benefits holds the values by level, and Row compares a level with
 * the one before it to mark what is new, raised or unchanged. NameOf also names the prestige
 * packs, which are made for every level up to Highest. Adding a level means raising Highest and
 * extending the names and every list of values together.
 */
namespace Orvanta.Content;

/// <summary>The twelve levels of prestige and their thirteen benefits, and the day's gold exchanges.</summary>
public static class VipLevels
{
    public const int Highest = 12;
    public const int MostSpeedUps = 9;

    /// <summary>
    /// Ties three things together: the end of both exchange curves, the number of exchange rows,
    /// and the daily exchanges at level 12.
    /// </summary>
    private const int MostExchanges = 15;
    private const int NewBenefit = 1;
    private const int RaisedBenefit = 2;
    private const int KeptBenefit = 3;

    private static readonly PaceCurve ExchangeDiamonds = new((1, 10), (5, 40), (MostExchanges, 150));
    private static readonly PaceCurve ExchangeGold = new((1, 3000), (5, 11_000), (MostExchanges, 40_000));

    private static readonly string[] Names =
    [
        "小有名气",
        "街坊称道",
        "乡里闻名",
        "远近皆知",
        "商路扬名",
        "名动一城",
        "边境名匠",
        "誉满四方",
        "王廷御用",
        "一代宗师",
        "举世无双",
        "不朽传奇",
    ];

    /// <summary>Each benefit with its value at every level; 0 is no benefit yet.</summary>
    private static readonly Benefit[] Benefits =
    [
        new(VipBenefit.BattleSpeed, n => $"战斗最高{n}倍速", [3, 3, 3, 4, 4, 4, 4, 5, 5, 5, 5, 5]),
        new(
            VipBenefit.PrimaryAttributes,
            n => $"英雄力量、敏捷、智力各+{n}",
            [0, 5, 10, 15, 20, 26, 32, 40, 48, 56, 66, 80]
        ),
        new(VipBenefit.StaminaPacksPerDay, n => $"每天可购买体力{n}次", [4, 4, 5, 5, 6, 6, 7, 7, 8, 8, 9, 10]),
        new(
            VipBenefit.GoldExchangesPerDay,
            n => $"每天可点金{n}次",
            [4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, MostExchanges]
        ),
        new(VipBenefit.ShopRefreshesPerDay, n => $"每天可刷新商店{n}次", [6, 7, 8, 9, 10, 11, 12, 13, 14, 16, 18, 20]),
        new(
            VipBenefit.UpgradeChance,
            n => $"装备强化成功率+{n:0%}",
            [0, 0, .02m, .02m, .04m, .04m, .06m, .06m, .08m, .08m, .1m, .12m]
        ),
        new(VipBenefit.UpgradeLevels, n => $"装备强化上限+{n}", [0, 0, 0, 1, 1, 2, 2, 3, 3, 4, 4, 5]),
        new(VipBenefit.AttackPercent, n => $"英雄攻击+{n:0%}", [0, 0, 0, 0, 0, 0, .02m, .03m, .04m, .06m, .08m, .1m]),
        new(
            VipBenefit.ArmourPercent,
            n => $"英雄护甲+{n:0%}",
            [0, 0, 0, 0, .02m, .03m, .04m, .05m, .06m, .07m, .08m, .1m]
        ),
        new(VipBenefit.HpPercent, n => $"英雄生命+{n:0%}", [0, 0, 0, 0, 0, .02m, .03m, .04m, .05m, .06m, .08m, .1m]),
        new(
            VipBenefit.ExpeditionSpeedUpsPerDay,
            n => $"每天可加速挂机{n}次",
            [4, 4, 4, 5, 5, 6, 6, 7, 7, 8, 8, MostSpeedUps]
        ),
        new(VipBenefit.SweepFloor, n => $"可扫荡已通关副本的前{n}层", [5, 8, 10, 12, 14, 16, 18, 20, 20, 20, 20, 20]),
        new(VipBenefit.ResearchPages, n => $"可使用{n}页研究", [0, 2, 2, 2, 3, 3, 3, 4, 4, 4, 5, 5]),
    ];

    /// <summary>
    /// Levels count from 1 to 12; anything else throws an index error.
    /// </summary>
    public static string NameOf(int level) => Names[level - 1];

    public static void AddTo(TableSet tables)
    {
        for (var level = 1; level <= Highest; level++)
            tables.Add(Benefits.Select(benefit => Row(level, benefit)));
        tables.Add(
            Enumerable
                .Range(1, MostExchanges)
                .Select(number => new Golden_E
                {
                    key = number,
                    diamond = ExchangeDiamonds.Whole(number),
                    bas_value = ExchangeGold.Whole(number),
                })
        );
    }

    /// <summary>
    /// Joins level and type into the key, so level 12 with type 3 is 1203; types must stay below
    /// 100. The level's name and prestige repeat on each of its rows.
    /// </summary>
    private static Vip_lv_E Row(int level, Benefit benefit)
    {
        var (type, text, values) = benefit;
        var value = values[level - 1];
        // Level 1 is compared with 0, so a benefit it already grants counts as new.
        var before = level == 1 ? 0 : values[level - 2];
        // Equality is tested first, so a benefit still at 0 is marked as kept, with an empty text.
        // The upgrade chance goes 0, 0, .02, .02, .04: new at level 3, kept at 4 and raised at 5.
        // A value that fell would also be marked as raised, so the lists must not go down.
        return new Vip_lv_E
        {
            key = level * 100 + type,
            lv = level,
            name = NameOf(level),
            prestige = Pace.VipPrestige.Whole(level),
            type = type,
            value = (float)value,
            rank =
                value == before ? KeptBenefit
                : before == 0 ? NewBenefit
                : RaisedBenefit,
            des = value > 0 ? text(value) : "",
        };
    }

    /// <summary>
    /// Decimal values make the comparison between levels exact and print clean percentages; the
    /// cast to float comes only when the row is filled.
    /// </summary>
    private sealed record Benefit(int Type, Func<decimal, string> Text, decimal[] Values);
}
