namespace Orvanta.Game;

/// <summary>The ids of the recipes and materials shown for a map level, parsed once.</summary>
public sealed class Map_E_Value(Map_E map)
{
    public int key { get; } = map.key;
    public int[] msg_drawing_arr { get; } = KazUtil.string_split_int(map.msg_drawing);
    public int[] msg_mat_arr { get; } = KazUtil.string_split_int(map.msg_mat);
}
