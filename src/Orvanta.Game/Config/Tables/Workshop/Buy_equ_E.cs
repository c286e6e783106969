namespace Orvanta.Game;

/// <summary>The weights of the visitors' orders in one bracket of ten player levels.</summary>
public sealed class Buy_equ_E : ConfigRow
{
    // Weights of the ordered tier.
    public int v1_wt;
    public int v2_wt;
    public int v3_wt;
    public int v4_wt;
    public int v5_wt;

    // Weights of the ordered quality.
    public int c1_wt;
    public int c2_wt;
    public int c3_wt;
    public int c4_wt;
    public int c5_wt;
    public int c6_wt;

    /// <summary>Chance that the order prefers a recipe the player owns.</summary>
    public float rate;

    public float gold_wt;
    public float iron_wt;

    /// <summary>Chance that the order also asks for a suit.</summary>
    public float add_rate;

    public float add_num;
}

/// <summary>The table "buy_equ_E".</summary>
public sealed class Buy_equ_E_Array : ConfigTable<Buy_equ_E>;
