namespace Orvanta.Game;

/// <summary>One dungeon floor; found by the pair of <c>type</c> and <c>ceng</c>.</summary>
public sealed class Fuben_E : ConfigRow
{
    /// <summary>A <see cref="DungeonType"/>.</summary>
    public int type;

    public string name = "";
    public string des = "";

    /// <summary>Floor number.</summary>
    public int ceng;

    /// <summary>Stamina price.</summary>
    public int power;

    public string bg = "";
    public int mon_num;
    public int mon_id;
    public int boss_id;
    public int exp;
    public int gold;

    /// <summary>Rune points per win.</summary>
    public int rune;

    /// <summary>Mastery behind the quality roll of the piece won.</summary>
    public int value_01;

    /// <summary>Mastery behind the socket roll of the piece won.</summary>
    public int value_02;

    /// <summary>Chance of the extra drop, per ten thousand.</summary>
    public int drop_reat;

    public int drop_id;

    // Chance of also gaining the recipe of the piece won, by its tier.
    public float t_3_rate;
    public float t_4_rate;
    public float t_5_rate;
}

/// <summary>The table "fuben_E".</summary>
public sealed class Fuben_E_Array : ConfigTable<Fuben_E>;
