namespace Orvanta.Pace;

/// <summary>
/// What gold can buy that makes the team stronger or the workshop faster. A visit has gold and nothing to spend it on
/// when the player holds at least <see cref="IdleGold"/>, and everything of this that is open and within its gold,
/// each bought once, would take less than a tenth of it.
/// </summary>
public static class GoldUses
{
    public const int IdleGold = 10_000;
    private const int WorthwhileShare = 10;

    public static bool HasNothingToSpendOn =>
        Gold >= IdleGold && Prices().Where(price => price <= Gold).Sum() < Gold / WorthwhileShare;

    /// <summary>
    /// Each open use's price in gold: the next bench, its three ladders, a worker's bed and an expedition team; the
    /// next upgrade of each piece that a fighter wears; and the awakening of a fighter who has reached its cap.
    /// </summary>
    public static IEnumerable<double> Prices()
    {
        List<Building_up_E?> buildings =
        [
            Building_up_E_Util.get_next_tai(),
            Building_up_E_Util.get_next_worker(),
            Building_up_E_Util.get_next_guaji(),
        ];
        foreach (int bench in Enumerable.Range(0, Building_up_E_Util.get_tai_num()))
            buildings.AddRange([
                Building_up_E_Util.get_next_tai_tech(bench),
                Building_up_E_Util.get_next_tai_mas(bench),
                Building_up_E_Util.get_next_tai_skill(bench),
            ]);
        foreach (var next in buildings)
            if (next is { money_type: MoneyType.Gold } && Building_up_E_Util.is_within_level(next))
                yield return next.money_value;
        foreach (var hero in Fighters)
        {
            foreach (var piece in WornBy(hero).Where(CanUpgrade))
                yield return UpgradeGold(piece);
            if (IsCapped(hero) && HasFodder(hero))
                yield return Component_hero_up.get_cost_gold(hero.color);
        }
    }
}
