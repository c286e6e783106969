namespace Orvanta.Game;

/// <summary>One line of the altar's key chests.</summary>
public sealed class Drop_key_E : ConfigRow
{
    /// <summary>The pool, 1 to 5.</summary>
    public int group;

    /// <summary>A <see cref="ChestItemGroup"/>.</summary>
    public int item_group;

    /// <summary>1 on recipe lines, which also give the recipe chance; 2 on the lines giving the hero and rune chances.</summary>
    public int pro_type;

    /// <summary>Count of owned recipes for which a recipe line gives the chance.</summary>
    public int num;

    /// <summary>Chance per ten thousand.</summary>
    public int pro;

    public int item_id;
    public string item_name = "";

    /// <summary>Weight within the item group.</summary>
    public int wt;
}

/// <summary>The table "drop_key_E".</summary>
public sealed class Drop_key_E_Array : ConfigTable<Drop_key_E>;
