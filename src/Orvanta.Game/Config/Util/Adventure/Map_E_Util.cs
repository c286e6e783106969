namespace Orvanta.Game;

/// <summary>The levels of the world map, and what they and the dungeons pay.</summary>
public static partial class Map_E_Util
{
    /// <summary>Each level's parsed id lists, by the level's key.</summary>
    public static IReadOnlyDictionary<int, Map_E_Value> values => ParsedLists.Value;

    private static TableCache<Map_E, Dictionary<int, Map_E_Value>> ParsedLists =>
        field ??= new(maps =>
            maps.DistinctBy(map => map.key).ToDictionary(map => map.key, map => new Map_E_Value(map))
        );

    /// <summary>The stamina for fighting a level of that difficulty.</summary>
    public static int get_power(int lv) => Zzz_game_E_Util.GetEntry(GameConstant.StaminaByDifficulty, lv);

    /// <summary>Whether the level that must be cleared before it, if any, has been.</summary>
    public static bool IsOpen(Map_E level) => level.limit == 0 || Map_Tong_Util.inst.is_tong(level.limit);

    /// <summary>One difficulty of one land.</summary>
    public static Map_E? get_by_mage_lv(string mage, int lv) =>
        Map_E_Array.Find(map => map.mage == mage && map.lv == lv);

    /// <summary>Every difficulty of one land.</summary>
    public static List<Map_E> get_by_mage(string mage) => Map_E_Array.FindAll(map => map.mage == mage);

    /// <summary>The first level of each land, in the lands' order.</summary>
    public static List<Map_E> vec_by_mage()
    {
        List<Map_E> lands = [];
        foreach (Map_E map in Map_E_Array.GetDatas())
        {
            if (map.mage == $"map_{lands.Count + 1:00}")
                lands.Add(map);
        }
        return lands;
    }

    /// <summary>The name of a difficulty.</summary>
    public static string get_lv_name(int lv) =>
        lv switch
        {
            1 => "普通",
            2 => "困难",
            3 => "噩梦",
            4 => "疯狂",
            5 => "地狱",
            _ => "未知",
        };
}
