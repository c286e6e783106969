namespace Orvanta.Game;

/// <summary>Finds packs, says whether they may be bought, and books their purchase.</summary>
public static class Recharge_E_Util
{
    /// <summary>The key of the pack that restores stamina.</summary>
    public const int StaminaPack = 1;

    /// <summary>The key of the pack that stands for the gold exchange.</summary>
    public const int GoldExchangePack = 2;

    /// <summary>The key of the pack that buys the growth fund.</summary>
    public const int FundPack = 43;

    public static Recharge_E? get_by_name(string name) => Recharge_E_Array.Find(pack => pack.name == name);

    public static List<Recharge_E> get_by_type(int type) => Recharge_E_Array.FindAll(pack => pack.type == type);

    /// <summary>The pack that sells that worker or hero.</summary>
    public static Recharge_E? get_by_item_value(int item_value) =>
        Recharge_E_Array.Find(pack => pack.item_value == item_value);

    /// <summary>How many rungs of that type's ladder of packs are bought.</summary>
    public static int get_libao_lv(int type) => Libao_Up_Util.inst.GetLv(type);

    /// <summary>Moves that type's ladder one rung up.</summary>
    public static void set_libao_lv(int type) => Libao_Up_Util.inst.AddLv(type);

    /// <summary>The pack that the type's ladder offers now; the last one stays on offer.</summary>
    public static Recharge_E? get_libao_up(int type)
    {
        List<Recharge_E> packs = get_by_type(type);
        int rung = get_libao_lv(type);
        return rung == 0 ? packs.Find(pack => pack.up >= 1) : packs.ElementAtOrDefault(rung) ?? packs.LastOrDefault();
    }

    /// <summary>Whether the pack was ever bought.</summary>
    public static bool is_buy(int key) => Recharge_Util.inst.IsBuy(key);

    /// <summary>How often the pack was bought today.</summary>
    public static int get_limit_count(int key) => Recharge_Util.inst.GetDayCount(key);

    public static bool is_can_buy(Recharge_E r)
    {
        if (IsSoldOnce(r))
            return !is_buy(r.key);
        return r.daily_limit <= 0 || get_limit_count(r.key) < GetDailyLimit(r);
    }

    /// <summary>The pack's own daily limit, unless the VIP level gives the stamina pack another.</summary>
    public static int GetDailyLimit(Recharge_E pack)
    {
        int vipLimit = pack.key == StaminaPack ? (int)Vip_lv_E_Util.get_vip_value(VipBenefit.StaminaPacksPerDay) : 0;
        return vipLimit != 0 ? vipLimit : pack.daily_limit;
    }

    /// <summary>Counts a purchase and books its price as a top-up; false when there is no price to book.</summary>
    public static bool reduce_rmb(Recharge_E? r)
    {
        if (r is null)
            return false;
        Recharge_Util.inst.AddCount(r.key);
        return reduce_rmb(r.value);
    }

    /// <summary>Adds a paid amount to the prestige and to today's top-up.</summary>
    public static bool reduce_rmb(int value)
    {
        if (value <= 0)
            return false;
        Money_Util.inst.AddPrestige(value);
        Money_Util.inst.AddRecharge(value);
        return true;
    }

    /// <summary>Books a purchase; a free pack counts as bought too.</summary>
    public static bool buy(Recharge_E r)
    {
        reduce_rmb(r);
        return true;
    }

    /// <summary>Grants a pack's goods, diamonds and hero. Its worker is only announced; the pub then offers them.</summary>
    public static void Grant(Recharge_E pack)
    {
        BagGoods_Util.inst.AddRewardList(pack.drop_id);
        Money_Util.inst.AddDiamond(pack.get_diamond);
        if (ItemId.IsWorker(pack.item_value))
            Worker_E_Util.play_new_worker(Worker_E_Array.GetByKey(pack.item_value));
        else if (pack.item_value != 0)
            BagHero_Util.inst.add(pack.item_value);
    }

    /// <summary>The number of days with a top-up.</summary>
    public static int get_day_count() => Money_Util.inst.GetRechargeDay();

    /// <summary>Today's top-up.</summary>
    public static int get_day_money() => Money_Util.inst.GetRechargeMoney();

    private static bool IsSoldOnce(Recharge_E pack) => pack.type is PackType.Vip or PackType.Recruit;
}
