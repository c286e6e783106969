namespace Orvanta.Game;

/// <summary>One operation of the compose workbench.</summary>
public sealed class Equ_compose_E : ConfigRow
{
    public string name = "";
    public string des = "";
    public string icon = "";

    /// <summary>Tip shown on the operation's screen.</summary>
    public string material = "";

    /// <summary>Player level that opens the operation.</summary>
    public int lv_limit;
}

/// <summary>The table "equ_compose_E".</summary>
public sealed class Equ_compose_E_Array : ConfigTable<Equ_compose_E>;
