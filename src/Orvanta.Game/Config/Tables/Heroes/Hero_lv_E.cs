namespace Orvanta.Game;

/// <summary>One hero level.</summary>
public sealed class Hero_lv_E : ConfigRow
{
    /// <summary>Experience needed to leave the level.</summary>
    public int value;
}

/// <summary>The table "hero_lv_E".</summary>
public sealed class Hero_lv_E_Array : ConfigTable<Hero_lv_E>;
