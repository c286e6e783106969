using System.Text.Json.Serialization;

namespace Orvanta.Game;

/// <summary>One line of a drop table; <c>key</c> is the drop table and <c>id</c> the line.</summary>
public sealed class Drop_index_E : ConfigRow
{
    [JsonPropertyOrder(-2)]
    public int id;
    public string drop_name = "";

    /// <summary>1: the first line's group drops by its chance per ten thousand. Otherwise groups are drawn by weight.</summary>
    public int group_drop_type;

    public int group;
    public int group_rate;

    /// <summary>A <see cref="DropItemType"/>.</summary>
    public int item_type;

    public int item_id;
    public string item_name = "";
    public int item_drop_type;

    /// <summary>Weight of the line within its group.</summary>
    public int item_rate;

    /// <summary>Amount; a line without one takes part in no drop.</summary>
    public int num_1;

    public int num_2;
    public int w1;
    public int w2;
}

/// <summary>The table "drop_index_E".</summary>
public sealed class Drop_index_E_Array : ConfigTable<Drop_index_E>;
