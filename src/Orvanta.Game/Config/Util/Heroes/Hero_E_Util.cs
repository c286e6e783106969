namespace Orvanta.Game;

/// <summary>The fixed figures of a kind of hero.</summary>
public static class Hero_E_Util
{
    public const int CL_01 = AttributeId.Strength;
    public const int CL_02 = AttributeId.Agility;
    public const int CL_03 = AttributeId.Intelligence;

    /// <summary>The name of the hero's main attribute.</summary>
    public static string get_main_des(Hero_E e) =>
        e.main switch
        {
            CL_01 => "力量",
            CL_02 => "敏捷",
            CL_03 => "智力",
            _ => "error",
        };

    /// <summary>The growth per level of one primary attribute at one quality.</summary>
    public static float get_growing_up(Hero_E e, int type, int color)
    {
        (float strength, float agility, float intelligence) = color switch
        {
            1 => (e.cl_01_01, e.cl_01_02, e.cl_01_03),
            2 => (e.cl_02_01, e.cl_02_02, e.cl_02_03),
            3 => (e.cl_03_01, e.cl_03_02, e.cl_03_03),
            4 => (e.cl_04_01, e.cl_04_02, e.cl_04_03),
            5 => (e.cl_05_01, e.cl_05_02, e.cl_05_03),
            6 => (e.cl_06_01, e.cl_06_02, e.cl_06_03),
            7 => (e.cl_07_01, e.cl_07_02, e.cl_07_03),
            8 => (e.cl_08_01, e.cl_08_02, e.cl_08_03),
            _ => default,
        };
        return type switch
        {
            CL_01 => strength,
            CL_02 => agility,
            CL_03 => intelligence,
            _ => 0,
        };
    }

    /// <summary>How many other heroes of the same quality an awakening consumes.</summary>
    public static int get_awake_num(int color) => Zzz_game_E_Util.GetEntry(GameConstant.AwakenHeroesByQuality, color);

    /// <summary>The hero whose talent that skill is.</summary>
    public static Hero_E? get_by_skill_id(int skill_id) => Hero_E_Array.Find(hero => hero.talent_skill_id == skill_id);
}
