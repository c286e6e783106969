namespace Orvanta.Game;

/// <summary>A recharge or gift pack.</summary>
public sealed class Recharge_E : ConfigRow
{
    /// <summary>Where and how the pack is sold.</summary>
    public int type;

    public string gift_name = "";
    public string des = "";

    /// <summary>Currency: 1 diamonds, 2 vouchers.</summary>
    public int ues_tyoe;

    /// <summary>Price.</summary>
    public int value;

    public int drop_id;
    public int get_diamond;

    /// <summary>A worker (below 9999) or a hero; for the stamina pack, the stamina restored.</summary>
    public int item_value;

    /// <summary>Purchases a day; 0 for no limit.</summary>
    public int daily_limit;

    /// <summary>VIP level needed.</summary>
    public int limit;

    /// <summary>Product name used by the voucher payment.</summary>
    public string name = "";

    /// <summary>Player level from which the pack is listed.</summary>
    public int lv_limit;

    /// <summary>Above 0 when buying the pack moves its ladder one rung up.</summary>
    public int up;
}

/// <summary>The table "recharge_E".</summary>
public sealed class Recharge_E_Array : ConfigTable<Recharge_E>;
