namespace Orvanta.Game;

/// <summary>One kind of hero.</summary>
public sealed class Hero_E : ConfigRow
{
    public int type;
    public string name = "";

    /// <summary>Quality when first obtained.</summary>
    public int vv;

    public int talent_skill_id;
    public string talent_skill_icon = "";

    /// <summary>Group of the hero's star bonuses.</summary>
    public int star_skill_id;

    public string big_icon = "";
    public string small_icon = "";

    /// <summary>Main attribute: 1 strength, 2 agility, 3 intelligence.</summary>
    public int main;

    /// <summary>Base attack interval.</summary>
    public float sp;

    // Base strength, agility and intelligence.
    public int bas_01;
    public int bas_02;
    public int bas_03;

    // Growth per level, named cl_(quality)_(attribute).
    public float cl_01_01;
    public float cl_01_02;
    public float cl_01_03;
    public float cl_02_01;
    public float cl_02_02;
    public float cl_02_03;
    public float cl_03_01;
    public float cl_03_02;
    public float cl_03_03;
    public float cl_04_01;
    public float cl_04_02;
    public float cl_04_03;
    public float cl_05_01;
    public float cl_05_02;
    public float cl_05_03;
    public float cl_06_01;
    public float cl_06_02;
    public float cl_06_03;
    public float cl_07_01;
    public float cl_07_02;
    public float cl_07_03;
    public float cl_08_01;
    public float cl_08_02;
    public float cl_08_03;

    /// <summary>Base threat.</summary>
    public float bas_hatred;

    public float bas_hit;

    /// <summary>Base critical damage in percent.</summary>
    public float bas_c_damage;

    public float bas_attack;
    public string sound = "";
}

/// <summary>The table "hero_E".</summary>
public sealed class Hero_E_Array : ConfigTable<Hero_E>;
