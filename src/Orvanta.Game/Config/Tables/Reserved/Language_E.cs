namespace Orvanta.Game;

/// <summary>A text in two languages, in a reserved table that is not loaded.</summary>
public sealed class Language_E : ConfigRow
{
    public string cn = "";
    public string en = "";
}

/// <summary>The table "language_E".</summary>
public sealed class Language_E_Array : ConfigTable<Language_E>;
