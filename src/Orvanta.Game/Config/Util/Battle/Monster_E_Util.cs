namespace Orvanta.Game;

/// <summary>Finds the members of a monster group.</summary>
public static class Monster_E_Util
{
    private static RowIndex<int, Monster_E> ByGroup => field ??= new(monster => monster.group_id);

    public static List<Monster_E> get_monster(int id) => [.. ByGroup.All(id)];

    /// <summary>The group's first member.</summary>
    public static Monster_E? get_boss(int id) => ByGroup.First(id);

    public static Monster_E? random_monster(int id) => RandomPick.Uniform(ByGroup.All(id));
}
