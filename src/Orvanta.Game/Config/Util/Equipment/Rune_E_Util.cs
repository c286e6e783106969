namespace Orvanta.Game;

/// <summary>Draws and describes runes, and finds their neighbours in level.</summary>
public static class Rune_E_Util
{
    /// <summary>How many runes of one level make one of the next.</summary>
    public const int UP_DOWN_NUM = 5;

    public const int MaxLevel = 8;

    /// <summary>The id that stands for "there is no such rune".</summary>
    public const int NoRune = -1;

    private static RowIndex<int, Rune_E> ByLevel => field ??= new(rune => rune.lv);

    public static Rune_E? get_random(int lv) => RandomPick.Exclusive(ByLevel.All(lv), rune => rune.wt);

    public static float get_attr(Rune_E r) => r.value;

    public static string get_des(Rune_E r)
    {
        // Dodge is stored in percent points; any other value up to 1 is a fraction.
        string format = r switch
        {
            { type: AttributeId.Dodge } => "{0}%",
            { value: > 1 } => "{0}",
            _ => "{0:P0}",
        };
        return r.des + KazUtil.FormatValue(format, r.value);
    }

    /// <summary>The id of the same rune one level higher, or <see cref="NoRune"/>.</summary>
    public static int get_up_level(Rune_E? r) => r is { lv: < MaxLevel } ? IdAt(r.type, r.lv + 1) : NoRune;

    public static int get_up_level(int r_id) => get_up_level(Rune_E_Array.GetByKey(r_id));

    /// <summary>The id of the same rune one level lower, or <see cref="NoRune"/>.</summary>
    public static int get_down_level(Rune_E? r) => r is { lv: > 1 } ? IdAt(r.type, r.lv - 1) : NoRune;

    public static int get_down_level(int r_id) => get_down_level(Rune_E_Array.GetByKey(r_id));

    private static int IdAt(int type, int level) =>
        ByLevel.All(level).FirstOrDefault(rune => rune.type == type)?.key ?? NoRune;
}
