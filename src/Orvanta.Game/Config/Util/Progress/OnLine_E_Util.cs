namespace Orvanta.Game;

/// <summary>The online-time reward: rolled once, and granted after a wait that grows with each one taken.</summary>
public static class OnLine_E_Util
{
    /// <summary>The rewards possible at that player level.</summary>
    public static List<OnLine_E> get_by_lv(int lv)
    {
        int bracket = Player_lv_E_Util.GetBracket(lv);
        return OnLine_E_Array.FindAll(reward => reward.lv == bracket);
    }

    public static int get_reward_count() => Sys_Util.inst.GetOnlineRewardCount();

    /// <summary>When the last reward was taken.</summary>
    public static int get_reward_time() => Sys_Util.inst.GetOnlineRewardTime();

    /// <summary>The seconds until the next reward is ready; 0 once it is. Past the table's end its last wait repeats.</summary>
    public static int GetSecondsLeft()
    {
        int count = get_reward_count();
        if (count == 0)
            return 0;
        OnLine_time_E? wait = OnLine_time_E_Array.GetByKey(count) ?? OnLine_time_E_Array.GetDatas().LastOrDefault();
        return Math.Max((wait?.time ?? 0) - KazUtil.Elapsed(get_reward_time()), 0);
    }

    /// <summary>The pending reward, which is drawn when there is none and then kept until it is taken.</summary>
    public static OnLine_E? random_reward()
    {
        int pending = Sys_Util.inst.GetOnlineRewardKey();
        if (pending == 0)
            return DrawReward();

        OnLine_E? reward = OnLine_E_Array.GetByKey(pending);
        if (reward is null)
            Log.Info("random_reward 数据异常");
        return reward;
    }

    /// <summary>Grants the pending reward if its wait is over.</summary>
    public static bool get_reward()
    {
        if (GetSecondsLeft() > 0)
        {
            KazUtil.show_msg_tips("请稍后");
            return false;
        }
        if (random_reward() is not { } reward)
            return false;

        Goods_E_Util.GrantWithToast(reward.id, reward.num);
        Sys_Util.inst.AddOnlineRewardCount();
        return true;
    }

    private static OnLine_E? DrawReward()
    {
        List<OnLine_E> rewards = get_by_lv(Money_Util.inst.GetLevel());
        OnLine_E? reward = RandomPick.Exclusive(rewards, row => row.weight) ?? rewards.FirstOrDefault();
        if (reward is not null)
            Sys_Util.inst.SetOnlineRewardKey(reward.key);
        return reward;
    }
}
