namespace Orvanta.Game;

/// <summary>The stacks of goods in the bag, and the one way to grant any goods, currencies included.</summary>
public sealed class BagGoods_Util : Entity_Util<BagGoods>
{
    public static BagGoods_Util inst => field ??= new();

    public BagGoods? get(int id) => datas.Find(stack => stack.goods_id == id);

    public int get_num(int id) => get(id)?.num ?? 0;

    /// <summary>Grants goods. What a full stack cannot hold is lost.</summary>
    public void add(int key, int num = 1)
    {
        if (num <= 0)
            return;
        var goods = Goods_E_Array.Require(key);
        if (goods.is_bag == 0)
        {
            AddToWallet(key, num);
            return;
        }
        ChangeOrInsert(
            get(key),
            new(key, 0),
            stack => stack.num = Math.Min(Saturating.Add(stack.num, num), goods.num_limit)
        );
    }

    /// <summary>Grants every row of a reward list that holds only goods.</summary>
    public void AddRewardList(int drop_id)
    {
        foreach (var reward in Drop_index_E_Util.get_by_drop_id(drop_id))
            add(reward.item_id, reward.num_1);
    }

    /// <summary>Takes the whole amount or nothing. Telling the player of a shortage is up to the caller.</summary>
    public bool reduce(int id, int num = 1)
    {
        if (num <= 0 || get(id) is not { } stack || stack.num < num)
            return false;
        stack.num -= num;
        if (stack.num == 0)
        {
            Delete(stack);
        }
        else
        {
            Update(stack);
        }
        return true;
    }

    public void sort(List<BagGoods> list) => list.SortBy(stack => stack.goods_id);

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
