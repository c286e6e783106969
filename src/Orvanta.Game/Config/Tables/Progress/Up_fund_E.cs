namespace Orvanta.Game;

/// <summary>One tier of the growth fund.</summary>
public sealed class Up_fund_E : ConfigRow
{
    public int lv_limit;
    public int lv_dia;
    public int bas_dia;

    /// <summary>Diamonds paid for the tier.</summary>
    public int total;
}

/// <summary>The table "up_fund_E".</summary>
public sealed class Up_fund_E_Array : ConfigTable<Up_fund_E>;
