namespace Orvanta.Game;

/// <summary>One recipe of an expedition's pool; <c>key</c> is the pool.</summary>
public sealed class Drop_map_drawing_E : ConfigRow
{
    /// <summary>Count of the pool's owned recipes for which this line gives the chance.</summary>
    public int num;

    /// <summary>Chance per ten thousand.</summary>
    public int value;

    public int drawing_id;
    public int weight;
}

/// <summary>The table "drop_map_drawing_E".</summary>
public sealed class Drop_map_drawing_E_Array : ConfigTable<Drop_map_drawing_E>;
