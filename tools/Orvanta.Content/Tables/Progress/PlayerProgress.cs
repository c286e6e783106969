namespace Orvanta.Content;

/// <summary>The player's levels and the wallet of a new save.</summary>
public static class PlayerProgress
{
    public static void AddTo(TableSet tables)
    {
        // The highest level has no row: there is nothing to leave it for.
        tables.Add(
            Enumerable
                .Range(1, Pace.HighestPlayerLevel - 1)
                .Select(level => new Player_lv_E { key = level, value = Pace.PlayerExperience.Whole(level) })
        );
        tables.Add([
            ConstantRow.Of(GameConstant.StartingDiamonds, Pace.StartingDiamonds),
            ConstantRow.Of(GameConstant.StartingGold, Pace.StartingGold),
        ]);
    }
}
