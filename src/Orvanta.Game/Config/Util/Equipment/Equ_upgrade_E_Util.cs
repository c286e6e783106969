namespace Orvanta.Game;

/// <summary>The gain, price and chance of the upgrade that brings a piece to a level.</summary>
public static class Equ_upgrade_E_Util
{
    /// <summary>The share by which the main attribute stands above its base at that level.</summary>
    public static float get_main(int level) => Equ_upgrade_E_Array.GetByKey(level)?.main_add ?? 0;

    /// <summary>The level's factor of the price.</summary>
    public static int get_gold(int level) => Equ_upgrade_E_Array.GetByKey(level)?.gold_rate ?? 0;

    /// <summary>The quality's factor of the price.</summary>
    public static int get_gold_color(int color) =>
        color switch
        {
            1 => 2,
            2 => 3,
            3 => 5,
            4 => 8,
            5 => 12,
            _ => 20,
        };

    /// <summary>The chance of success, the VIP bonus included.</summary>
    public static float get_suc(int level) =>
        Equ_upgrade_E_Array.GetByKey(level) is { } row
            ? row.suc_rate + Vip_lv_E_Util.get_vip_value(VipBenefit.UpgradeChance)
            : 0;

    /// <summary>The highest level of a piece of that quality, the VIP bonus included.</summary>
    public static int get_level_max(int color) =>
        (int)(
            Zzz_game_E_Util.GetEntry(GameConstant.MaxUpgradeByQuality, color)
            + Vip_lv_E_Util.get_vip_value(VipBenefit.UpgradeLevels)
        );
}
