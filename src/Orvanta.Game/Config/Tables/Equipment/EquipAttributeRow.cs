namespace Orvanta.Game;

/// <summary>What main and extra attributes have in common; <c>key</c> is an <see cref="AttributeId"/>.</summary>
public abstract class EquipAttributeRow : ConfigRow
{
    public string des = "";

    // Draw weight on each equipment position.
    public int pos_1_wt;
    public int pos_2_wt;
    public int pos_3_wt;
    public int pos_4_wt;
    public int pos_5_wt;
    public int pos_6_wt;

    public int value_type;

    // Value at each tier.
    public float vv_1_value;
    public float vv_2_value;
    public float vv_3_value;
    public float vv_4_value;
    public float vv_5_value;

    /// <summary>The draw weight on an equipment position; 0 for an unknown position.</summary>
    public int WeightAt(int position) =>
        position switch
        {
            1 => pos_1_wt,
            2 => pos_2_wt,
            3 => pos_3_wt,
            4 => pos_4_wt,
            5 => pos_5_wt,
            6 => pos_6_wt,
            _ => 0,
        };

    /// <summary>The value at a tier; 0 for an unknown tier.</summary>
    public float ValueAt(int tier) =>
        tier switch
        {
            1 => vv_1_value,
            2 => vv_2_value,
            3 => vv_3_value,
            4 => vv_4_value,
            5 => vv_5_value,
            _ => 0,
        };
}
