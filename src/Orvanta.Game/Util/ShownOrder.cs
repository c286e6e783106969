namespace Orvanta.Game;

/// <summary>
/// Keeps an open list's rows where the player last saw them, so that a tap lands on the row it was aimed at.
/// </summary>
public static class ShownOrder
{
    /// <summary>
    /// The rows of <paramref name="now"/> in the order last shown. A row that arrives as another leaves takes
    /// its place (the piece taken off where the one put on stood); other rows that are gone drop out, and other
    /// new rows join at the end in the order <paramref name="now"/> gives them. An empty first list takes that
    /// order whole.
    /// </summary>
    public static List<T> Keep<T>(List<T> shown, List<T> now)
    {
        var still = now.ToHashSet();
        var arrivals = new Queue<T>(now.Except(shown));
        var kept = new List<T>(now.Count);
        foreach (var row in shown)
        {
            if (still.Contains(row))
                kept.Add(row);
            else if (arrivals.TryDequeue(out var arrival))
                kept.Add(arrival);
        }
        kept.AddRange(arrivals);
        return kept;
    }
}
