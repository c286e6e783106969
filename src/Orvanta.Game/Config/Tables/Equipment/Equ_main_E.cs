namespace Orvanta.Game;

/// <summary>A main attribute of equipment.</summary>
public sealed class Equ_main_E : EquipAttributeRow
{
    public string des_v = "";

    /// <summary>Format of the value, shown after <c>des</c>.</summary>
    public string des_v_android = "";
}

/// <summary>The table "equ_main_E".</summary>
public sealed class Equ_main_E_Array : ConfigTable<Equ_main_E>;
