namespace Orvanta.Game;

/// <summary>A generated code in a reserved table.</summary>
public sealed class Code_rad_E : ConfigRow
{
    public string value = "";
}

/// <summary>The table "code_rad_E".</summary>
public sealed class Code_rad_E_Array : ConfigTable<Code_rad_E>;
