namespace Orvanta.Game;

/// <summary>The stacks of goods in the bag, and the one way to grant any goods, currencies included.</summary>
public sealed class BagGoods_Util : Stack_Util<BagGoods>
{
    public static BagGoods_Util inst => field ??= new();

    /// <summary>Grants goods. What a full stack cannot hold is lost.</summary>
    public void add(int key, int num = 1)
    {
        if (num <= 0)
            return;
        var goods = Goods_E_Array.Require(key);
        if (goods.is_bag == 0)
            AddToWallet(key, num);
        else
            Pile(key, num, goods.num_limit);
    }

    /// <summary>Grants every row of a reward list that holds only goods.</summary>
    public void AddRewardList(int drop_id)
    {
        foreach (var reward in Drop_index_E_Util.get_by_drop_id(drop_id))
            add(reward.item_id, reward.num_1);
    }

    /// <summary>Takes the whole amount or nothing. Telling the player of a shortage is up to the caller.</summary>
    public bool reduce(int id, int num = 1) => num > 0 && Take(id, num);

    public void sort(List<BagGoods> list) => list.SortBy(stack => stack.goods_id);

    protected override string? Unknown(BagGoods row) =>
        Goods_E_Array.GetByKey(row.goods_id) is null
            ? $"goods {row.goods_id}, which the goods table does not hold"
            : null;

    private static void AddToWallet(int key, int num)
    {
        var wallet = Money_Util.inst;
        switch (key)
        {
            case GoodsId.Diamond:
                wallet.AddDiamond(num);
                break;
            case GoodsId.Gold:
                wallet.AddGold(num);
                break;
            case GoodsId.Stamina:
                wallet.AddPower(num);
                break;
            case GoodsId.PlayerExp:
                wallet.AddExp(num);
                break;
            case GoodsId.Prestige:
                wallet.AddPrestige(num);
                break;
        }
    }
}
