namespace Orvanta.Game;

/// <summary>One prestige step of the visitors' orders, in ascending order of <c>value</c>.</summary>
public sealed class Buy_value_E : ConfigRow
{
    /// <summary>Order value up to which this step applies.</summary>
    public int value;

    public int prestige;
}

/// <summary>The table "buy_value_E".</summary>
public sealed class Buy_value_E_Array : ConfigTable<Buy_value_E>;
