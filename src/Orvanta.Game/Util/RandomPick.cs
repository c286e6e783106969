using System.Numerics;

namespace Orvanta.Game;

/// <summary>
/// The game's draws from a list. A weighted draw rolls a number and walks the weights in order until
/// they cover it. An inclusive draw rolls 1 to the total; an exclusive one stops one short of the
/// total, so it never reaches the last unit of weight. With nothing to draw from, nothing is rolled.
/// </summary>
public static class RandomPick
{
    /// <summary>The index that stands for "nothing was drawn".</summary>
    public const int None = -1;

    /// <summary>The index of the first weight that covers what is left of the roll, or <see cref="None"/>.</summary>
    public static int Walk<TWeight>(IEnumerable<TWeight> weights, TWeight roll)
        where TWeight : INumber<TWeight>
    {
        int index = 0;
        foreach (TWeight weight in weights)
        {
            if (weight >= roll)
                return index;
            roll -= weight;
            index++;
        }
        return None;
    }

    public static int InclusiveIndex(IReadOnlyList<int> weights) => Roll(weights, pastTotal: 1);

    public static int ExclusiveIndex(IReadOnlyList<int> weights) => Roll(weights, pastTotal: 0);

    public static T? Inclusive<T>(IReadOnlyList<T> items, Func<T, int> weightOf)
        where T : class => items.ElementAtOrDefault(InclusiveIndex([.. items.Select(weightOf)]));

    public static T? Exclusive<T>(IReadOnlyList<T> items, Func<T, int> weightOf)
        where T : class => items.ElementAtOrDefault(ExclusiveIndex([.. items.Select(weightOf)]));

    /// <summary>Any one item, each as likely as the next; the default value for an empty list.</summary>
    public static T? Uniform<T>(IReadOnlyList<T> items) =>
        items.Count == 0 ? default : items[App.Random.Range(0, items.Count)];

    private static int Roll(IReadOnlyList<int> weights, int pastTotal)
    {
        int total = weights.Sum();
        return total > 0 ? Walk(weights, App.Random.Range(1, total + pastTotal)) : None;
    }
}
