namespace Orvanta.Game;

/// <summary>One level of one skill; found by the pair of <c>id</c> and <c>level</c>.</summary>
public sealed class Skill_E : ConfigRow
{
    public int id;
    public string name = "";
    public int level;
    public int type;

    /// <summary>Short description.</summary>
    public string des1 = "";

    public string des = "";
    public int is_show;

    /// <summary>Threat that the skill raises.</summary>
    public float hatred;

    /// <summary>Draw weight among a unit's skills.</summary>
    public int wt;

    public int target;

    /// <summary>Number of targets or hits.</summary>
    public int att_num;

    /// <summary>Damage factor.</summary>
    public float att_rate;

    // Up to three effects: a code and its list of numbers.
    public int effect_1_id;
    public string effect_1_value = "";
    public int effect_2_id;
    public string effect_2_value = "";
    public int effect_3_id;
    public string effect_3_value = "";

    /// <summary>Name of the effect clip.</summary>
    public string effect_id = "";

    public string sound = "";
    public string skill_icon = "";
}

/// <summary>The table "skill_E".</summary>
public sealed class Skill_E_Array : ConfigTable<Skill_E>;
