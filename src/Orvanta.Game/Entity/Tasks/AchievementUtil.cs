namespace Orvanta.Game;

/// <summary>One counter per <see cref="AchievementType"/>, and how many of its tiers have been claimed.</summary>
public sealed class AchievementUtil : Entity_Util<Achievement>
{
    public static AchievementUtil inst => field ??= new();

    public Achievement? get(int type) => datas.Find(row => row.type == type);

    public int get_value(int type) => get(type)?.value ?? 0;

    public void add_value(int type, int value) =>
        ChangeCounter(type, row => row.value = Saturating.Add(row.value, value));

    /// <summary>Raises a counter that holds a best result.</summary>
    public void set_value_max(int type, int value) =>
        ChangeCounter(type, row => row.value = Math.Max(row.value, value));

    /// <summary>Whether the tier with that key has been claimed.</summary>
    public bool is_receive(int key)
    {
        var tier = Achievement_E_Array.Require(key);
        return get(tier.type)?.receive >= tier.lv;
    }

    /// <summary>Claims a tier. The screen offers tiers in order and tests their targets.</summary>
    public bool receive(int key)
    {
        if (is_receive(key))
            return false;
        ChangeCounter(Achievement_E_Array.Require(key).type, row => row.receive++);
        return true;
    }

    private void ChangeCounter(int type, Action<Achievement> change) =>
        ChangeOrInsert(get(type), new() { type = type }, change);
}
