namespace Orvanta.Game;

/// <summary>The player's levels.</summary>
public static class Player_lv_E_Util
{
    /// <summary>The highest level, which has no row since it cannot be left.</summary>
    public static int get_max_lv() => (Player_lv_E_Array.GetDatas().LastOrDefault()?.key ?? 0) + 1;

    /// <summary>The experience needed to leave a level.</summary>
    public static int get_exp(int lv) => Player_lv_E_Array.GetByKey(lv)?.value ?? 0;

    /// <summary>The bracket of orders and online rewards: levels 1 to 10 are the first.</summary>
    public static int GetBracket(int level) => (level + 9) / 10;
}
