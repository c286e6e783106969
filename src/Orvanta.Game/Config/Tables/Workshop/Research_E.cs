namespace Orvanta.Game;

/// <summary>One kind of research; <c>key</c> is a <see cref="ResearchKey"/>.</summary>
public sealed class Research_E : ConfigRow
{
    public string name = "";
    public string des = "";

    /// <summary>Format of the description on the research screen.</summary>
    public string des_grove = "";

    /// <summary>Value at level 0.</summary>
    public float basic_value;

    /// <summary>Value added per level.</summary>
    public float up_value;

    // Draw weight while the page holds 0, 1, 2 or 3 copies of this kind.
    public int wt_0;
    public int wt_1;
    public int wt_2;
    public int wt_3;

    public string icon = "";
}

/// <summary>The table "research_E".</summary>
public sealed class Research_E_Array : ConfigTable<Research_E>;
