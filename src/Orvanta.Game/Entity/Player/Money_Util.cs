namespace Orvanta.Game;

/// <summary>The wallet: gold, diamonds, prestige, altar keys used and the record of top-ups.</summary>
public sealed partial class Money_Util : SingleRow_Util<Money>
{
    /// <summary>For a panel that lays a resource bar of its own over the screen's.</summary>
    public event Action? BalanceChanged;

    public static Money_Util inst => field ??= new();

    public int GetGold() => GetOne().gold;

    public int GetDiamond() => GetOne().diamond;

    public int GetPrestige() => GetOne().prestige;

    public int GetRechargeDay() => GetOne().recharge_day;

    public int GetRechargeRewardTime() => GetOne().recharge_reward_time;

    /// <summary>The amount topped up today.</summary>
    public int GetRechargeMoney() => DailyCounter.Read(GetOne().recharge_time, GetOne().recharge_money);

    public void AddGold(int gold)
    {
        if (gold > 0)
        {
            ChangeAndShow(wallet => wallet.gold = Saturating.Add(wallet.gold, gold));
            AchievementUtil.inst.add_value(AchievementType.GoldEarned, gold);
        }
    }

    public void AddDiamond(int num)
    {
        if (num > 0)
            ChangeAndShow(wallet => wallet.diamond = Saturating.Add(wallet.diamond, num));
    }

    public void AddPrestige(int prestige)
    {
        if (prestige > 0)
            Change(wallet => wallet.prestige = Saturating.Add(wallet.prestige, prestige));
    }

    /// <summary>Spends gold or tells the player that it is short. A price of 0 is silently refused.</summary>
    public bool ReduceGold(int gold)
    {
        if (gold <= 0)
            return false;
        if (GetGold() < gold)
        {
            KazUtil.not_enough_gold_tips();
            return false;
        }
        ChangeAndShow(wallet => wallet.gold -= gold);
        return true;
    }

    /// <summary>Spends diamonds or tells the player that they are short. A price of 0 is free.</summary>
    public bool ReduceDiamond(int diamond)
    {
        if (diamond <= 0)
            return diamond == 0;
        if (GetDiamond() < diamond)
        {
            KazUtil.not_enough_diamond_tips();
            return false;
        }
        ChangeAndShow(wallet => wallet.diamond -= diamond);
        return true;
    }

    /// <summary>Pays for a facility level.</summary>
    public bool ReduceMoney(Building_up_E be) =>
        be.money_type switch
        {
            MoneyType.Gold => ReduceGold(be.money_value),
            MoneyType.Diamond => ReduceDiamond(be.money_value),
            _ => false,
        };

    /// <summary>Pays the gold price when there is one, else the diamond price.</summary>
    public bool ReduceMoney(int gold, int diamond) =>
        gold > 0 ? ReduceGold(gold) : diamond > 0 && ReduceDiamond(diamond);

    /// <summary>Counts an iron key as used.</summary>
    public void AddyYaoshiTie() => Change(wallet => wallet.yaoshi_tie++);

    /// <summary>Counts a bronze key as used.</summary>
    public void AddyYaoshiTong() => Change(wallet => wallet.yaoshi_tong++);

    /// <summary>Adds to today's top-up amount; the first of a day also counts that day.</summary>
    public void AddRecharge(int money) =>
        Change(wallet =>
        {
            if (!KazUtil.IsSameDay(wallet.recharge_time))
            {
                wallet.recharge_money = 0;
                wallet.recharge_day++;
            }
            wallet.recharge_money = Saturating.Add(wallet.recharge_money, money);
            wallet.recharge_time = KazUtil.DayStamp(wallet.recharge_time);
        });

    public void SetRechargeRewardTime() => Change(wallet => wallet.recharge_reward_time = KazUtil.GetTime());

    /// <summary>Redraws the current screen's resource bar.</summary>
    public void SetResTitle()
    {
        GameScene.GetCurr()?.SetResTitle();
        BalanceChanged?.Invoke();
    }

    protected override Money CreateDefault() =>
        new()
        {
            level = 1,
            power = UserSys_Util.get_power_max(),
            gold = Zzz_game_E_Util.get_int(GameConstant.StartingGold),
            diamond = Zzz_game_E_Util.get_int(GameConstant.StartingDiamonds),
        };

    private void ChangeAndShow(Action<Money> change)
    {
        Change(change);
        SetResTitle();
    }
}
