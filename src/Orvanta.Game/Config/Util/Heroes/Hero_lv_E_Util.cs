namespace Orvanta.Game;

/// <summary>The limits of a hero's level.</summary>
public static class Hero_lv_E_Util
{
    /// <summary>The cap of the highest quality, past which no hero awakens.</summary>
    public const int TopLevel = 100;

    /// <summary>The highest level of a hero of that quality.</summary>
    public static int get_level_max(int color) =>
        color is >= KazUtil.COLOR_1_WHITE and <= KazUtil.COLOR_8_RED ? color * 10 + 20 : 10;
}
