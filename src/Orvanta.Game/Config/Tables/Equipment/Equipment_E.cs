namespace Orvanta.Game;

/// <summary>One kind of equipment.</summary>
public sealed class Equipment_E : ConfigRow
{
    public string name = "";

    /// <summary>An <see cref="EquipPosition"/>.</summary>
    public int position;

    /// <summary>Tier, 1 to 5.</summary>
    public int vv;

    public string equ_icon = "";
    public string skill_icon = "";

    /// <summary>The lower it is, the likelier this kind is the base of a compose.</summary>
    public int compose_wt;

    public int skill_id;

    /// <summary>Base value, from which decomposing and upgrading are priced.</summary>
    public int gold;
}

/// <summary>The table "equipment_E".</summary>
public sealed class Equipment_E_Array : ConfigTable<Equipment_E>;
