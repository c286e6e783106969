namespace Orvanta.Game;

/// <summary>The recipes that expeditions find.</summary>
public static class Drop_map_drawing_E_Util
{
    /// <summary>One attempt at a recipe not yet owned. Its chance depends on how many of the pool are.</summary>
    public static Drop_map_drawing_E? get_random(int key)
    {
        IReadOnlyList<Drop_map_drawing_E> pool = Drop_map_drawing_E_Array.GetAllByKey(key);
        List<Drop_map_drawing_E> unowned = [.. pool.Where(line => !BagDrawing_Util.inst.has(line.drawing_id))];
        if (unowned.Sum(line => line.weight) == 0)
            return null;

        int owned = pool.Count - unowned.Count;
        int chance = pool.FirstOrDefault(line => line.num == owned)?.value ?? 0;
        return KazUtil.random9999(chance) ? RandomPick.Exclusive(unowned, line => line.weight) : null;
    }
}
