namespace Orvanta.Game;

/// <summary>The texts of the recipes' star bonuses.</summary>
public static class Equ_drawing_star_E_Util
{
    public static string get_des(Equ_drawing_star_E ds) =>
        ds.des.Replace("x", KazUtil.FormatValue("{0}", ds.value * 100));

    public static string get_des(int key) => get_des(Equ_drawing_star_E_Array.Require(key));
}
