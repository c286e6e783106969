namespace Orvanta.Game;

/// <summary>The growth fund and the three tracks of top-up rewards, whose tests give a <see cref="RewardState"/>.</summary>
public sealed class Fund_Util : Entity_Util<Fund>
{
    public const int DaysPerCycle = 10;

    public static Fund_Util inst => field ??= new();

    /// <summary>The place of the latest top-up day in its cycle, 1 to 10; 0 before the first top-up.</summary>
    public int DayInCycle => Money_Util.inst.GetRechargeDay() is > 0 and var days ? (days - 1) % DaysPerCycle + 1 : 0;

    public bool buy_fund(Recharge_E r)
    {
        Recharge_E_Util.reduce_rmb(r);
        Sys_Util.inst.BuyFund();
        return true;
    }

    public bool is_buy_fund() => Sys_Util.inst.IsFund();

    /// <summary>Whether a tier of the fund has been claimed.</summary>
    public bool is_get_fund(int key) => datas.Exists(row => row.key == key);

    /// <summary>Claims a tier of the fund. The screen tests its level requirement.</summary>
    public bool get_fund(int key)
    {
        if (!is_buy_fund() || is_get_fund(key))
            return false;
        Money_Util.inst.AddDiamond(Up_fund_E_Array.Require(key).total);
        Insert(new Fund { key = key });
        return true;
    }

    /// <summary>The gift for any top-up today.</summary>
    public int is_get_everyday() =>
        RewardState.Of(Recharge_E_Util.get_day_money() > 0, KazUtil.IsSameDay(Money_Util.inst.GetRechargeRewardTime()));

    public bool get_everyday(int drop_id) => Claim(is_get_everyday(), drop_id, Money_Util.inst.SetRechargeRewardTime);

    /// <summary>The reward for topping up that much today.</summary>
    public int is_get_day_money(int money) =>
        RewardState.Of(Recharge_E_Util.get_day_money() >= money, DayMoneyReward_Util.inst.IsGet(money));

    public bool get_day_money(int drop_id, int money) =>
        Claim(is_get_day_money(money), drop_id, () => DayMoneyReward_Util.inst.Add(money));

    /// <summary>The reward for that many top-up days. It is paid once: a new cycle does not renew it.</summary>
    public int is_get_day_count(int day) =>
        RewardState.Of(DayInCycle >= Math.Max(day, 1), App.Prefs.GetInt(PrefKey.TopUpDay(day)) == 1);

    public bool get_day_count(int drop_id, int day) =>
        Claim(is_get_day_count(day), drop_id, () => App.Prefs.SetInt(PrefKey.TopUpDay(day), 1));

    private static bool Claim(int state, int dropId, Action markClaimed)
    {
        if (state != RewardState.Claimable)
            return false;
        BagGoods_Util.inst.AddRewardList(dropId);
        markClaimed();
        return true;
    }
}
