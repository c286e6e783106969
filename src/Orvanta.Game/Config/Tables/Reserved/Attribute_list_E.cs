namespace Orvanta.Game;

/// <summary>An attribute's texts in a reserved table.</summary>
public sealed class Attribute_list_E : ConfigRow
{
    public string des = "";
    public string des_android = "";
}

/// <summary>The table "attribute_list_E".</summary>
public sealed class Attribute_list_E_Array : ConfigTable<Attribute_list_E>;
