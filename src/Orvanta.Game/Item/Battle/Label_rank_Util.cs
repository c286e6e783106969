namespace Orvanta.Game;

/// <summary>Sorts the battle's rankings, highest first.</summary>
public static class Label_rank_Util
{
    /// <summary>By threat.</summary>
    public static void sort_hatred(List<Label_rank> list) => list.SortBy(row => -row.hero.get_hatred());

    /// <summary>By damage dealt.</summary>
    public static void sort_shanghai(List<Label_rank> list) => list.SortBy(row => -row.hero.get_shanghai_sum());

    /// <summary>By damage taken.</summary>
    public static void sort_be_shanghai(List<Label_rank> list) => list.SortBy(row => -row.hero.get_be_shanghai_sum());
}
