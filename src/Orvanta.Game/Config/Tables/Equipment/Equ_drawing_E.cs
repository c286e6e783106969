namespace Orvanta.Game;

/// <summary>A recipe.</summary>
public sealed class Equ_drawing_E : ConfigRow
{
    /// <summary>An <see cref="EquipPosition"/>.</summary>
    public int position;

    /// <summary>Tier, 1 to 5.</summary>
    public int vv_lv;

    public int equ_id;
    public string equ_name = "";
    public string equ_icon = "";
    public int gold;

    /// <summary>Base making time in seconds.</summary>
    public int make_time;

    public int make_exp;

    // Up to four materials; an id or count of 0 leaves the slot empty.
    public int mat_1_id;
    public int mat_1_num;
    public int mat_2_id;
    public int mat_2_num;
    public int mat_3_id;
    public int mat_3_num;
    public int mat_4_id;
    public int mat_4_num;

    // The StarBonus of each star, with the text of its value.
    public int star_skill_01;
    public string star_value_01 = "";
    public int star_skill_02;
    public string star_value_02 = "";
    public int star_skill_03;
    public string star_value_03 = "";
    public int star_skill_04;
    public string star_value_04 = "";
    public int star_skill_05;
    public string star_value_05 = "";

    public int skill_id;
}

/// <summary>The table "equ_drawing_E".</summary>
public sealed class Equ_drawing_E_Array : ConfigTable<Equ_drawing_E>;
