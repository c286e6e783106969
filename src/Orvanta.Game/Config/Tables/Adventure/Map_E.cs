namespace Orvanta.Game;

/// <summary>One difficulty of one land.</summary>
public sealed class Map_E : ConfigRow
{
    public string name = "";

    /// <summary>Key of the level to clear first; 0 for none.</summary>
    public int limit;

    /// <summary>The land: "map_" and its number in two digits.</summary>
    public string mage = "";

    /// <summary>Difficulty, 1 to 5.</summary>
    public int lv;

    /// <summary>Team size.</summary>
    public int num;

    /// <summary>Monsters to defeat.</summary>
    public int mon_num;

    /// <summary>Minutes of payout for winning the battle.</summary>
    public int suc_time;

    /// <summary>Longest expedition in seconds.</summary>
    public int max_time;

    /// <summary>Gold per minute.</summary>
    public float bas_gold;

    /// <summary>Hero experience per minute.</summary>
    public int bas_exp;

    /// <summary>Refined iron per minute.</summary>
    public float iron_rate;

    /// <summary>Rune points per minute.</summary>
    public float bas_rune;

    /// <summary>Material draws per minute.</summary>
    public float mat_rate;

    public int mat_drop_id;

    /// <summary>Recipe attempts per minute, in ten thousandths.</summary>
    public int drawing_rate;

    /// <summary>Pool of the recipes that drop here.</summary>
    public int drawing_id;

    public int monster_id;
    public int boss_id;

    /// <summary>Goods shown as the land's material.</summary>
    public int mat_id;

    // Lists of the recipe and goods ids shown for the level.
    public string msg_drawing = "";
    public string msg_mat = "";

    /// <summary>Drop table paid for the first clear.</summary>
    public int first_reward;
}

/// <summary>The table "map_E".</summary>
public sealed class Map_E_Array : ConfigTable<Map_E>;
