using System.Runtime.InteropServices;

namespace Orvanta.Game;

/// <summary>The in-place sort behind every ordered list of rows.</summary>
public static class ListSorting
{
    /// <summary>
    /// Sorts ascending by a key worked out once per item. Equal items keep their order, so cells do not
    /// swap places between redraws, and a walk over a list that is already sorted is not disturbed.
    /// </summary>
    public static void SortBy<T, TKey>(this List<T> list, Func<T, TKey> key) =>
        list.OrderBy(key).ToArray().CopyTo(CollectionsMarshal.AsSpan(list));
}
