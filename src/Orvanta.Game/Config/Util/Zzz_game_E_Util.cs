namespace Orvanta.Game;

/// <summary>Reads the game constants, by their <see cref="GameConstant"/> keys.</summary>
public static class Zzz_game_E_Util
{
    public static int get_int(int key) => KazUtil.ParseInt(Zzz_game_E_Array.Require(key).value);

    public static int[] get_int_array(int key) => Array.ConvertAll(Pieces(key), KazUtil.ParseInt);

    public static float[] get_float_array(int key) => Array.ConvertAll(Pieces(key), KazUtil.float_parse);

    /// <summary>The entry of an integer list for a quality, tier or group, all of which count from 1.</summary>
    public static int GetEntry(int key, int ordinal) => get_int_array(key)[ordinal - 1];

    /// <summary>The factor of the player experience for making a piece of that quality.</summary>
    public static int get_color_x(int color) => GetEntry(GameConstant.MakingExpByQuality, color);

    private static string[] Pieces(int key) => Zzz_game_E_Array.Require(key).value.Split('_');
}
