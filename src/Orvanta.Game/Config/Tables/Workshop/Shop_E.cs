namespace Orvanta.Game;

/// <summary>One line that the shop can offer.</summary>
public sealed class Shop_E : ConfigRow
{
    public int lv_group;
    public int goods_group;

    /// <summary>Weight of the goods group; only the group's first row counts.</summary>
    public int group_wt;

    public int goods_id;
    public string goods_name = "";

    /// <summary>Weight of the line within its goods group.</summary>
    public int goods_wt;

    public int goods_num;

    // Weights of the two currencies.
    public int gold_wt;
    public int diamond_wt;

    /// <summary>Unit price in diamonds, or in thousands of gold.</summary>
    public int wt;

    /// <summary>Mastery behind the quality roll of a piece on offer.</summary>
    public int value1;

    /// <summary>Mastery behind the socket roll of a piece on offer.</summary>
    public int value2;
}

/// <summary>The table "shop_E".</summary>
public sealed class Shop_E_Array : ConfigTable<Shop_E>;
