namespace Orvanta.Game;

/// <summary>The VIP level, which follows from the wallet's prestige and is never stored, and its benefits.</summary>
public static class Vip_lv_E_Util
{
    private static RowIndex<int, Vip_lv_E> ByLevel => field ??= new(row => row.lv);

    /// <summary>The highest VIP level.</summary>
    public static int get_max() => 12;

    /// <summary>A row of the highest level that the prestige reaches; null below the first.</summary>
    public static Vip_lv_E? get_by_prestige(int prestige) =>
        Array.FindLast(Vip_lv_E_Array.GetDatas(), row => row.prestige <= prestige);

    public static Vip_lv_E? get_vip() => get_by_prestige(Money_Util.inst.GetPrestige());

    public static int get_vip_lv() => get_vip()?.lv ?? 0;

    public static string get_vip_name() => get_vip()?.name ?? "";

    /// <summary>The name of the player's level, which below the first says that there is none yet.</summary>
    public static string get_vip_title() => get_vip()?.name ?? "尚无名气";

    public static int get_vip_prestige() => get_vip()?.prestige ?? 0;

    public static Vip_lv_E? get_by_lv(int vip) => ByLevel.First(vip);

    /// <summary>The level after the player's, or the highest level itself.</summary>
    public static Vip_lv_E? get_next_vip() => get_by_lv(Math.Min(get_vip_lv() + 1, get_max()));

    /// <summary>The value of a <see cref="VipBenefit"/> at the player's level.</summary>
    public static float get_vip_value(int type) => get_vip() is { } vip ? get_vip_value(vip.lv, type) : 0;

    public static float get_vip_value(int vip, int type) =>
        ByLevel.All(vip).FirstOrDefault(row => row.type == type)?.value ?? 0;

    /// <summary>The row of the lowest level at which the benefit has that value.</summary>
    public static Vip_lv_E? get_by_value(int type, int value) =>
        Vip_lv_E_Array.Find(row => row.type == type && row.value == value);

    /// <summary>The benefits that a level gives.</summary>
    public static List<Vip_lv_E> get_vip_list(int lv) => [.. ByLevel.All(lv).Where(row => row.value > 0)];
}
