namespace Orvanta.Game;

/// <summary>What the rules of main and of extra attributes share.</summary>
internal static class EquipAttributes
{
    /// <summary>The text of an attribute that has no row.</summary>
    public const string UnknownText = "des error";

    // Only a table with too few attributes for a position ever uses these up.
    private const int MaxDraws = 10_000;

    /// <summary>Draws by the position's weights until an allowed attribute comes up; null when none does.</summary>
    public static TRow? Draw<TRow>(TRow[] rows, int position, Func<TRow, bool> isAllowed)
        where TRow : EquipAttributeRow
    {
        int[] weights = Array.ConvertAll(rows, row => row.WeightAt(position));
        for (int draws = 0; draws < MaxDraws; draws++)
        {
            TRow? row = rows.ElementAtOrDefault(RandomPick.ExclusiveIndex(weights));
            if (row is null || isAllowed(row))
                return row;
        }
        return null;
    }

    /// <summary>An attribute's key as a piece's map of extra attributes spells it.</summary>
    public static string KeyText(int key) => key.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
