namespace Orvanta.Game;

/// <summary>The upgrade that brings a piece to the level <c>key</c>.</summary>
public sealed class Equ_upgrade_E : ConfigRow
{
    /// <summary>Share by which the main attribute stands above its base at this level.</summary>
    public float main_add;

    /// <summary>Chance of success.</summary>
    public float suc_rate;

    /// <summary>Factor of the price.</summary>
    public int gold_rate;
}

/// <summary>The table "equ_upgrade_E".</summary>
public sealed class Equ_upgrade_E_Array : ConfigTable<Equ_upgrade_E>;
