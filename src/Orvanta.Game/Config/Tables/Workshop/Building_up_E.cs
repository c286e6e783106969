namespace Orvanta.Game;

/// <summary>One level of one facility; found by the pair of <c>key</c> (a <see cref="FacilityKind"/>) and <c>lv</c>.</summary>
public sealed class Building_up_E : ConfigRow
{
    /// <summary>Highest level of the kind; the kind's first non-zero value counts.</summary>
    public int maxLv;

    public int lv;
    public string name = "";
    public string des = "";

    /// <summary>First line of the unlock window.</summary>
    public string des1 = "";

    /// <summary>Second line of the unlock window.</summary>
    public string des2 = "";

    /// <summary>What the level gives: a count of benches, slots or teams, or a bench figure.</summary>
    public float value;

    /// <summary>1 when the player level must be at least <c>limit_value</c>.</summary>
    public int limit_type;

    public int limit_value;

    /// <summary>A <see cref="MoneyType"/>.</summary>
    public int money_type;

    /// <summary>Price of reaching this level.</summary>
    public int money_value;
}

/// <summary>The table "building_up_E".</summary>
public sealed class Building_up_E_Array : ConfigTable<Building_up_E>;
