namespace Orvanta.Game;

/// <summary>The extra attributes of a piece: their draw, their values and their texts.</summary>
public static class Equ_add_E_Util
{
    private const int MaxAttributes = 100;

    /// <summary>The highest level of an extra attribute.</summary>
    public static int get_level_max() => 5;

    /// <summary>The chance that upgrading a piece of that quality also raises an extra attribute.</summary>
    public static float get_up_suc(int color) =>
        color switch
        {
            2 => 0.2f,
            3 => 0.4f,
            4 => 0.6f,
            5 => 0.8f,
            6 => 1f,
            _ => 0,
        };

    /// <summary>The attribute's value at a tier.</summary>
    public static float get_vv(Equ_add_E item, int vv) => item.ValueAt(vv);

    public static int get_weight(Equ_add_E item, int i) => item.WeightAt(i);

    public static int get_weight_max(int i) => Equ_add_E_Array.GetDatas().Sum(row => row.WeightAt(i));

    public static Equ_add_E? get_random(int pos) =>
        RandomPick.Exclusive(Equ_add_E_Array.GetDatas(), row => row.WeightAt(pos));

    /// <summary>How many extra attributes a piece of that quality has.</summary>
    public static int get_add_num(int color) => Zzz_game_E_Util.GetEntry(GameConstant.ExtraAttributesByQuality, color);

    /// <summary>
    /// Draws a piece's extra attributes at level 0, all different and none its main attribute. A
    /// position that has too few to offer gives the piece what it has.
    /// </summary>
    public static Dictionary<string, int> get_random(int pos, int color, int main_id)
    {
        Dictionary<string, int> drawn = [];
        int wanted = color == 0 ? 0 : Math.Clamp(get_add_num(color), 1, MaxAttributes);
        while (drawn.Count < wanted && EquipAttributes.Draw(Equ_add_E_Array.GetDatas(), pos, IsNew) is { } next)
            drawn[EquipAttributes.KeyText(next.key)] = 0;
        return drawn;

        bool IsNew(Equ_add_E row) => row.key != main_id && !drawn.ContainsKey(EquipAttributes.KeyText(row.key));
    }

    /// <summary>The share by which an attribute of that level stands above its base.</summary>
    public static float get_attr_rate(int level) =>
        level == 0 ? 0 : Zzz_game_E_Util.get_float_array(GameConstant.ExtraAttributeRateByLevel)[level - 1];

    /// <summary>The attribute's value at a tier and at its own level.</summary>
    public static float get_attr(int key, int vv, int level) =>
        Equ_add_E_Array.GetByKey(key) is { } row ? row.ValueAt(vv) * (1 + get_attr_rate(level)) : 0;

    /// <summary>What the piece's extra attributes give of one attribute.</summary>
    public static float get_attr_for_key(int key, BagEqu equ) =>
        equ.add.TryGetValue(EquipAttributes.KeyText(key), out int level)
            ? get_attr(key, BagEqu_Util.KindOf(equ).vv, level)
            : 0;

    public static string get_des(int key, int vv, int level) =>
        Equ_add_E_Array.GetByKey(key) is { } row
            ? KazUtil.FormatValue(row.des_android, get_attr(key, vv, level))
            : EquipAttributes.UnknownText;
}
