namespace Orvanta.Game;

/// <summary>One benefit of one VIP level, in ascending order of <c>lv</c>.</summary>
public sealed class Vip_lv_E : ConfigRow
{
    public int lv;
    public string name = "";

    /// <summary>Prestige that reaches the level.</summary>
    public int prestige;

    /// <summary>A <see cref="VipBenefit"/>.</summary>
    public int type;

    public float value;

    /// <summary>Colour of the line in the VIP panel: 1 gold, 2 green.</summary>
    public int rank;

    public string des = "";
}

/// <summary>The table "vip_lv_E".</summary>
public sealed class Vip_lv_E_Array : ConfigTable<Vip_lv_E>;
