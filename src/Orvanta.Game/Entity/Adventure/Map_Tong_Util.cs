/*
 * Remembers cleared maps as rows, searched in memory and saved when added.
 */
namespace Orvanta.Game;

/// <summary>The map levels that have been cleared.</summary>
public sealed class Map_Tong_Util : Entity_Util<Map_Tong>
{
    public static Map_Tong_Util inst => field ??= new();

    public bool is_tong(int map_id) => datas.Exists(row => row.map_id == map_id);

    public void add(int map_id)
    {
        // The map id is the primary key, so repeats must be skipped.
        if (!is_tong(map_id))
            Insert(new Map_Tong { map_id = map_id });
    }
}
