/*
 * Turns a hero into the six rows of its star table. Rows puts the stats in star order, and Amount
 * prices each from its unit, the star's weight and the hero's quality. Pass heroes from
 * Roster.All, where quality is set.
 */
using static Orvanta.Content.Stat;

namespace Orvanta.Content;

/// <summary>What a hero's six stars give: four bonuses of its role, an immunity and a signature of its own.</summary>
public static class StarBonuses
{
    /// <summary>
    /// Added per quality, not compounded: quality 1 gives a factor of 1, quality 5 a factor of 2.
    /// </summary>
    private const double GainPerQuality = 0.25;

    /// <summary>How many units each star is worth; the fourth is the immunity.</summary>
    private static readonly double[] UnitsByStar = [1, 1, 1.5, 0, 2, 3];

    /// <summary>
    /// A stat left out of this table is worth a flat 1, which is how immunities get their value.
    /// </summary>
    private static readonly Dictionary<Stat, double> Units = new()
    {
        [AttackShare] = 0.04,
        [ArmourShare] = 0.12,
        [HpShare] = 0.05,
        [Speed] = 0.04,
        [CritChance] = 0.04,
        [CritPower] = 0.1,
        [Hit] = 8,
        [Dodge] = 4,
        [MoreThreat] = 30,
        [StartingBar] = 0.08,
        [FirstCast] = 0.12,
        [CritGuard] = 0.04,
        [CastRate] = 4,
        [ComboChance] = 0.03,
        [CounterChance] = 0.04,
        [Reflection] = 0.06,
        [LifeSteal] = 0.04,
        [HealingTaken] = 0.08,
        [DamageDealt] = 0.04,
        [DamageResisted] = 0.04,
        [PierceChance] = 0.08,
    };

    public static IEnumerable<Skill_star_02_E> Rows(HeroDesign hero)
    {
        // The order must match UnitsByStar, with the immunity fourth, and a role needs at least
        // four stats.
        Stat[] ladder = [.. hero.Role.Stars[..3], hero.Immunity, hero.Role.Stars[3], hero.Signature];
        return ladder.Select(
            (stat, index) =>
                new Skill_star_02_E
                {
                    key = hero.Id,
                    star_lv = index + 1,
                    id = stat.Id,
                    des = stat.Name,
                    des_android = stat.Line,
                    value = (float)Amount(stat, UnitsByStar[index], hero.Quality),
                }
        );
    }

    /// <summary>
    /// Units below 1 keep two decimals and the others become whole numbers. Halves go to the even
    /// neighbour: 4 * 1.5 * 1.75 = 10.5 gives 10.
    /// </summary>
    private static double Amount(Stat stat, double units, int quality) =>
        Units.TryGetValue(stat, out var unit)
            ? Math.Round(unit * units * (1 + GainPerQuality * (quality - 1)), unit < 1 ? 2 : 0)
            : 1;
}
