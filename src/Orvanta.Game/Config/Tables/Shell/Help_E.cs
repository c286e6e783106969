namespace Orvanta.Game;

/// <summary>A loading tip.</summary>
public sealed class Help_E : ConfigRow
{
    public int type;
    public string des = "";
    public float progress;
}

/// <summary>The table "help_E".</summary>
public sealed class Help_E_Array : ConfigTable<Help_E>;
