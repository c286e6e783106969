namespace Orvanta.Game;

/// <summary>One research level; the last row is the highest.</summary>
public sealed class Research_lv_E : ConfigRow
{
    /// <summary>Research experience that the level needs.</summary>
    public int num;
}

/// <summary>The table "research_lv_E".</summary>
public sealed class Research_lv_E_Array : ConfigTable<Research_lv_E>;
