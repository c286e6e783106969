namespace Orvanta.Game;

/// <summary>The life cards: bought once, each pays a reward every day.</summary>
public sealed class Life_Util : Entity_Util<Life>
{
    public static Life_Util inst => field ??= new();

    public Life? Get(int key) => datas.Find(row => row.key == key);

    public bool IsBuy(int key) => Get(key) is not null;

    public bool is_buy_life(int key) => IsBuy(key);

    public void Add(int key)
    {
        if (!IsBuy(key))
            Insert(new Life { key = key });
    }

    public int GetTime(int key) => Get(key)?.time ?? 0;

    public void SetTime(int key)
    {
        if (Get(key) is { } card)
            Change(card, row => row.time = KazUtil.GetTime());
    }

    public bool buy_life(Recharge_E r)
    {
        Recharge_E_Util.reduce_rmb(r);
        Money_Util.inst.AddDiamond(r.get_diamond);
        Add(r.key);
        return true;
    }

    /// <summary>Whether the card's reward has been claimed today.</summary>
    public bool is_get_life(int key) => Get(key) is { } card && KazUtil.IsSameDay(card.time);

    /// <summary>Claims today's reward of a card.</summary>
    public bool get_life(int key)
    {
        if (!IsBuy(key) || is_get_life(key))
            return false;
        BagGoods_Util.inst.AddRewardList(Recharge_E_Array.Require(key).drop_id);
        SetTime(key);
        return true;
    }
}
