namespace Orvanta.Game;

/// <summary>One gold exchange; <c>key</c> is its number within the day.</summary>
public sealed class Golden_E : ConfigRow
{
    public int diamond;

    /// <summary>Base gold paid.</summary>
    public int bas_value;
}

/// <summary>The table "golden_E".</summary>
public sealed class Golden_E_Array : ConfigTable<Golden_E>;
