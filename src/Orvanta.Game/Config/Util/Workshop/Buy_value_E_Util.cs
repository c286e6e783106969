namespace Orvanta.Game;

/// <summary>What a visitor's order is worth, and how long the visitor stays away after it.</summary>
public static class Buy_value_E_Util
{
    /// <summary>The factor of an order's tier.</summary>
    public static int get_vv_x(int vv) =>
        vv switch
        {
            1 => 1,
            2 => 2,
            3 => 3,
            4 => 5,
            5 => 10,
            _ => 0,
        };

    /// <summary>The factor of an order's quality.</summary>
    public static int get_color_x(int color) =>
        color switch
        {
            1 => 1,
            2 => 2,
            3 => 4,
            4 => 10,
            5 => 30,
            6 => 100,
            _ => 0,
        };

    /// <summary>The gold or refined iron paid per point of an order's value.</summary>
    public static int get_reward_x(int type) => type == OrderReward.Gold ? 2000 : 2;

    public static int get_value(int vv, int color) => get_vv_x(vv) * get_color_x(color);

    /// <summary>The prestige for an order of that value.</summary>
    public static int get_reward(int value) => Buy_value_E_Array.Find(step => step.value >= value)?.prestige ?? 0;

    /// <summary>The seconds until the visitor returns after an order of that tier is handed in.</summary>
    public static int get_npc_time(int vv) =>
        vv switch
        {
            1 => 60,
            2 => 300,
            3 => 600,
            4 => 1200,
            5 => 1800,
            _ => 9999,
        };

    /// <summary>How many times longer the visitor stays away when the order is given up.</summary>
    public static int get_giveup_x() => 3;

    /// <summary>The diamonds for the first refresh of an order of that tier.</summary>
    public static int get_refresh_cost(int vv) =>
        vv switch
        {
            1 => 5,
            2 => 10,
            3 => 15,
            4 => 20,
            5 => 30,
            _ => 99,
        };

    /// <summary>The player level from which the visitor comes.</summary>
    public static int get_npc_show_lv(int npc) => npc == 1 ? 4 : 10;
}
