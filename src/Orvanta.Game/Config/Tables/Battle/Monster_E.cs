namespace Orvanta.Game;

/// <summary>One member of a monster group; a group's first member is its boss.</summary>
public sealed class Monster_E : ConfigRow
{
    public int group_id;
    public int sc;

    /// <summary>The hero whose looks the monster wears.</summary>
    public int id;

    public string name = "";
    public int wt;
    public int lv;

    // Attack, armour and life.
    public int att;
    public int ar;
    public int hp;

    /// <summary>Attack interval.</summary>
    public float sp;

    /// <summary>Chance of a critical hit.</summary>
    public float cri_t;

    /// <summary>Critical damage factor.</summary>
    public float cri_v;

    /// <summary>Hit.</summary>
    public float hit_a;

    /// <summary>Dodge.</summary>
    public float hit_v;

    /// <summary>Share of the attack bar filled at the start.</summary>
    public float bas_sp_rate;

    /// <summary>Chance of casting a skill, in percent points.</summary>
    public float skill_rate;

    public float first_skill_rate;
    public float hatred_rate;
    public int bas_hatred;

    // Up to six skills with their levels; id 0 is none.
    public int skill_01_id;
    public int skill_01_lv;
    public int skill_02_id;
    public int skill_02_lv;
    public int skill_03_id;
    public int skill_03_lv;
    public int skill_04_id;
    public int skill_04_lv;
    public int skill_05_id;
    public int skill_05_lv;
    public int skill_06_id;
    public int skill_06_lv;

    /// <summary>What the monster says as a challenger.</summary>
    public string words = "";
}

/// <summary>The table "monster_E".</summary>
public sealed class Monster_E_Array : ConfigTable<Monster_E>;
