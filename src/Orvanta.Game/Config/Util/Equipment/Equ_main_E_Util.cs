namespace Orvanta.Game;

/// <summary>The main attribute of a piece: its draw, its value and its texts.</summary>
public static class Equ_main_E_Util
{
    /// <summary>The attribute's value at a tier.</summary>
    public static float get_vv(Equ_main_E item, int vv) => item.ValueAt(vv);

    public static int get_weight(Equ_main_E item, int pos) => item.WeightAt(pos);

    public static int get_weight_max(int pos) => Equ_main_E_Array.GetDatas().Sum(row => row.WeightAt(pos));

    /// <summary>
    /// Draws a main attribute. On a reroll, <paramref name="be"/> is the piece: it gets none of its
    /// extra attributes, and keeps the one it has when there is nothing else to draw.
    /// </summary>
    public static int get_random(int position, BagEqu? be = null)
    {
        Equ_main_E? drawn = EquipAttributes.Draw(
            Equ_main_E_Array.GetDatas(),
            position,
            row => be is null || !be.add.ContainsKey(EquipAttributes.KeyText(row.key))
        );
        return drawn?.key ?? be?.main ?? 0;
    }

    /// <summary>The attribute's value at a tier and an upgrade level.</summary>
    public static float get_attr(int key, int vv, int level) =>
        Equ_main_E_Array.GetByKey(key) is { } row ? row.ValueAt(vv) * (1 + Equ_upgrade_E_Util.get_main(level)) : 0;

    public static float get_attr(BagEqu equ) => get_attr(equ.main, BagEqu_Util.KindOf(equ).vv, equ.level);

    /// <summary>The attribute's name and its value before upgrades.</summary>
    public static string get_des(int main_id, int vv)
    {
        if (Equ_main_E_Array.GetByKey(main_id) is { } row)
            return KazUtil.FormatValue(row.des + row.des_v_android, row.ValueAt(vv));
        Log.Info($"{main_id} {vv}");
        return EquipAttributes.UnknownText;
    }

    /// <summary>The attribute's name and its value with the upgrades of that level.</summary>
    public static string get_total_des(int main_id, int vv, int level) =>
        Equ_main_E_Array.GetByKey(main_id) is { } row
            ? KazUtil.FormatValue(row.des + row.des_v_android, get_attr(main_id, vv, level))
            : EquipAttributes.UnknownText;

    /// <summary>What the upgrades add to the attribute.</summary>
    public static string get_level_des(int main_id, int vv, int level)
    {
        if (level == 0)
            return "";
        return Equ_main_E_Array.GetByKey(main_id) is { } row
            ? KazUtil.FormatValue(row.des_v_android, row.ValueAt(vv) * Equ_upgrade_E_Util.get_main(level))
            : EquipAttributes.UnknownText;
    }
}
