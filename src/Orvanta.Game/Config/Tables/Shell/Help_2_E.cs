namespace Orvanta.Game;

/// <summary>The text behind a help button.</summary>
public sealed class Help_2_E : ConfigRow
{
    public string des = "";
}

/// <summary>The table "help_2_E".</summary>
public sealed class Help_2_E_Array : ConfigTable<Help_2_E>;
