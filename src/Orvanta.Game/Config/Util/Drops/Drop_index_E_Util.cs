namespace Orvanta.Game;

/// <summary>The drop tables: fixed lists of rewards, and single lines drawn from them.</summary>
public static partial class Drop_index_E_Util
{
    private const int NoGroup = 0;
    private const int SingleGroupByChance = 1;

    private static RowIndex<int, Drop_index_E> ById => field ??= new(line => line.id);

    public static Drop_index_E? get_one_by_id(int id) => ById.First(id);

    /// <summary>The lines of a drop table, without those that have no amount.</summary>
    public static List<Drop_index_E> get_by_drop_id(int drop_id) =>
        [.. Drop_index_E_Array.GetAllByKey(drop_id).Where(line => line.num_1 > 0)];

    public static List<Drop_index_E> get_by_drop_id_and_group(int drop_id, int group) =>
        get_by_drop_id(drop_id).FindAll(line => line.group == group);

    /// <summary>Draws one of the drop table's groups; 0 when nothing drops.</summary>
    public static int get_group(int drop_id)
    {
        List<Drop_index_E> lines = get_by_drop_id(drop_id);
        if (lines is [{ group_drop_type: SingleGroupByChance } first, ..])
            return App.Random.Range(1, KazUtil.TenThousand + 1) <= first.group_rate ? first.group : NoGroup;

        // A group stands where it first appears, and its last line gives its weight.
        List<Drop_index_E> groups =
        [
            .. lines.Where(line => line.group_rate > 0).GroupBy(line => line.group, (_, members) => members.Last()),
        ];
        return RandomPick.Inclusive(groups, line => line.group_rate)?.group ?? NoGroup;
    }

    /// <summary>Draws a group and then one of its lines; null when nothing drops.</summary>
    public static Drop_index_E? get_random(int drop_id)
    {
        int group = get_group(drop_id);
        return group == NoGroup
            ? null
            : RandomPick.Inclusive(get_by_drop_id_and_group(drop_id, group), line => line.item_rate);
    }

    /// <summary>The line with that id, when its own chance per ten thousand comes up.</summary>
    public static Drop_index_E? drop_or_null(int key) =>
        key != 0 && get_one_by_id(key) is { } line && KazUtil.random9999(line.group_rate) ? line : null;
}
