namespace Orvanta.Game;

/// <summary>One effect of the weekly trial.</summary>
public sealed class Sl_effect_E : ConfigRow
{
    public string name = "";
    public string des = "";
    public float value;
    public string icon = "";
}

/// <summary>The table "sl_effect_E".</summary>
public sealed class Sl_effect_E_Array : ConfigTable<Sl_effect_E>;
