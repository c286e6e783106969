namespace Orvanta.Game;

/// <summary>One kind of goods, the currencies included.</summary>
public sealed class Goods_E : ConfigRow
{
    public string name = "";
    public int type;
    public string des = "";

    /// <summary>0 for the currencies, which go to the wallet.</summary>
    public int is_bag;

    public int colour;

    /// <summary>Largest stack.</summary>
    public int num_limit;

    /// <summary>Drop table opened by using the goods; 0 for none.</summary>
    public int value;

    public string icon = "";

    /// <summary>Count spent per use; 0 means 1.</summary>
    public int value_01;
}

/// <summary>The table "goods_E".</summary>
public sealed class Goods_E_Array : ConfigTable<Goods_E>;
