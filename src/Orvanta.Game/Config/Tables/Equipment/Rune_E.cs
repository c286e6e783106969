namespace Orvanta.Game;

/// <summary>A rune.</summary>
public sealed class Rune_E : ConfigRow
{
    public string name = "";

    /// <summary>Label that precedes the value.</summary>
    public string des = "";

    /// <summary>The <see cref="AttributeId"/> that the rune raises.</summary>
    public int type;

    public float value;
    public int lv;
    public int compose_id;

    /// <summary>Draw weight among the runes of its level.</summary>
    public int wt;

    /// <summary>What the rune adds to its wearer's gloss, which earns hero stars.</summary>
    public int gloss;

    public string icon = "";
}

/// <summary>The table "rune_E".</summary>
public sealed class Rune_E_Array : ConfigTable<Rune_E>;
