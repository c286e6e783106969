using SQLite;

namespace Orvanta.Game;

/// <summary>A stack of goods. Screens also build unsaved ones to show an amount in a cell.</summary>
public sealed class BagGoods : Entity, IStack
{
    public BagGoods() { }

    public BagGoods(int goods_id, int num)
    {
        this.goods_id = goods_id;
        this.num = num;
    }

    [PrimaryKey]
    public int goods_id { get; set; }

    public int num { get; set; }

    int IStack.ItemId
    {
        get => goods_id;
        set => goods_id = value;
    }
}
