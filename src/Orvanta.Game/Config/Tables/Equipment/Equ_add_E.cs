namespace Orvanta.Game;

/// <summary>An extra attribute of equipment.</summary>
public sealed class Equ_add_E : EquipAttributeRow
{
    /// <summary>Format of the whole attribute line.</summary>
    public string des_android = "";
}

/// <summary>The table "equ_add_E".</summary>
public sealed class Equ_add_E_Array : ConfigTable<Equ_add_E>;
