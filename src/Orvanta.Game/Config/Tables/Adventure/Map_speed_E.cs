namespace Orvanta.Game;

/// <summary>One expedition speed-up; <c>key</c> is its number within the day.</summary>
public sealed class Map_speed_E : ConfigRow
{
    // Diamond price with 1 to 4 teams out.
    public int value1;
    public int value2;
    public int value3;
    public int value4;
}

/// <summary>The table "map_speed_E".</summary>
public sealed class Map_speed_E_Array : ConfigTable<Map_speed_E>;
