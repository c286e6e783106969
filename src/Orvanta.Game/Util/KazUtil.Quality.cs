/*
 * Turns a quality number into its display colour, its Chinese name and its decomposing factor.
 * Colour and name come from fixed switches here, the factor from a configuration entry looked up
 * by quality. A new quality therefore needs a constant and an arm in both switches.
 */
namespace Orvanta.Game;

// The qualities of equipment (1 to 6) and of heroes (1 to 8).
public static partial class KazUtil
{
    public const int COLOR_1_WHITE = 1;
    public const int COLOR_2_GREEN = 2;
    public const int COLOR_3_BLUE = 3;
    public const int COLOR_4_PURPLE = 4;
    public const int COLOR_5_ORANGE = 5;
    public const int COLOR_6_YELLOW = 6;
    public const int COLOR_7_PINK = 7;
    public const int COLOR_8_RED = 8;

    /// <summary>
    /// White has no arm of its own: 1 reaches the default, as does any number outside 2 to 8, so 0
    /// or 9 also paints white.
    /// </summary>
    public static SKColor get_color(int color) =>
        color switch
        {
            COLOR_2_GREEN => new(0, 255, 0),
            COLOR_3_BLUE => new(0, 150, 255),
            COLOR_4_PURPLE => new(128, 0, 128),
            COLOR_5_ORANGE => new(255, 128, 26),
            COLOR_6_YELLOW => new(255, 235, 4),
            COLOR_7_PINK => new(196, 89, 207),
            COLOR_8_RED => new(255, 0, 0),
            _ => new(255, 255, 255),
        };

    /// <summary>
    /// Unlike get_color, an unknown number shows here: 9 gives "Error".
    /// </summary>
    public static string get_color_name(int color) =>
        color switch
        {
            COLOR_1_WHITE => "白色",
            COLOR_2_GREEN => "绿色",
            COLOR_3_BLUE => "蓝色",
            COLOR_4_PURPLE => "紫色",
            COLOR_5_ORANGE => "橙色",
            COLOR_6_YELLOW => "金色",
            COLOR_7_PINK => "粉色",
            COLOR_8_RED => "红色",
            _ => "Error",
        };

    /// <summary>The factor of the gold for decomposing a piece of that quality.</summary>
    public static int get_equ_fenjie_x(int color) =>
        Zzz_game_E_Util.GetEntry(GameConstant.DecomposeFactorByQuality, color);
}
