namespace Orvanta.Game;

/// <summary>What the player has done today.</summary>
public sealed partial class Sys_Util
{
    /// <summary>Free instant crafts.</summary>
    public int GetFreeEquCount() => DailyCounter.Read(GetOne().free_equ_time, GetOne().free_equ_count);

    public void AddFreeEquCount() =>
        Change(sys =>
            (sys.free_equ_time, sys.free_equ_count) = DailyCounter.Next(sys.free_equ_time, sys.free_equ_count)
        );

    /// <summary>Expedition speed-ups.</summary>
    public int GetGuajiCount() => DailyCounter.Read(GetOne().guaji_time, GetOne().guaji_count);

    public void AddGuajiCount() =>
        Change(sys => (sys.guaji_time, sys.guaji_count) = DailyCounter.Next(sys.guaji_time, sys.guaji_count));

    /// <summary>Shop refreshes, free or paid.</summary>
    public int GetShopCount() => DailyCounter.Read(GetOne().shop_time, GetOne().shop_count);

    public void AddShopCount() =>
        Change(sys => (sys.shop_time, sys.shop_count) = DailyCounter.NextKeepingStamp(sys.shop_time, sys.shop_count));

    /// <summary>Gold exchanges.</summary>
    public int GetGoldenCount() => DailyCounter.Read(GetOne().golden_time, GetOne().golden_count);

    public void AddGoldenCount() =>
        Change(sys =>
            (sys.golden_time, sys.golden_count) = DailyCounter.NextKeepingStamp(sys.golden_time, sys.golden_count)
        );

    /// <summary>Rewards from the flying bat.</summary>
    public int GetBatCount() => DailyCounter.Read(GetOne().bat_time, GetOne().bat_count);

    public int GetBatTime() => GetOne().bat_time;

    public void AddBatCount() =>
        Change(sys => (sys.bat_time, sys.bat_count) = DailyCounter.Next(sys.bat_time, sys.bat_count));

    /// <summary>Ads counted toward the ad-welfare tiers.</summary>
    public int GetAdCount() => DailyCounter.Read(GetOne().ad_time, GetOne().ad_count);

    public void AddAdCount() =>
        Change(sys => (sys.ad_time, sys.ad_count) = DailyCounter.Next(sys.ad_time, sys.ad_count));

    /// <summary>Ads counted toward the wait between two of them.</summary>
    public int GetAdWaitCount() => DailyCounter.Read(GetOne().ad_wait_time, GetOne().ad_wait_count);

    public int GetAdWaitTime() => GetOne().ad_wait_time;

    public void SetAdWaitCountAndTime() =>
        Change(sys => (sys.ad_wait_time, sys.ad_wait_count) = DailyCounter.Next(sys.ad_wait_time, sys.ad_wait_count));

    /// <summary>Online rewards claimed on the day of the last claim, which need not be today.</summary>
    public int GetOnlineRewardCount() => GetOne().online_reward_count;

    public int GetOnlineRewardTime() => GetOne().online_reward_time;

    public void AddOnlineRewardCount() =>
        Change(sys =>
        {
            (sys.online_reward_time, sys.online_reward_count) = DailyCounter.Next(
                sys.online_reward_time,
                sys.online_reward_count
            );
            sys.online_reward_key = 0;
        });

    /// <summary>The days played. The first read of a day counts that day.</summary>
    public int GetLoginCount()
    {
        if (!KazUtil.IsSameDay(GetOne().login_time))
            Change(sys => (sys.login_time, sys.login_count) = (KazUtil.GetTime(), sys.login_count + 1));
        return GetOne().login_count;
    }
}
