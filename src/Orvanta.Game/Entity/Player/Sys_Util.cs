namespace Orvanta.Game;

/// <summary>The player code and the flags that belong to no other table.</summary>
public sealed partial class Sys_Util : SingleRow_Util<Sys>
{
    private const int CodeLength = 10;

    public static Sys_Util inst => field ??= new();

    public string CreateCode() => KazUtil.GetRandomStrs(CodeLength);

    /// <summary>The player code. Reading it also refreshes the copy that the loading screen shows.</summary>
    public string GetCode()
    {
        string code = GetOne().code;
        App.Prefs.SetString(PrefKey.UserCode, code);
        return code;
    }

    /// <summary>The tutorial step.</summary>
    public int GetNewSetup() => GetOne().new_setup;

    public void SetNewSetup(int val) => Change(sys => sys.new_setup = val);

    /// <summary>The key of the weekly event.</summary>
    public int GetWeekAct() => GetOne().week_act;

    public int GetWeekActTime() => GetOne().week_act_time;

    public void SetWeekAct(int val) => Change(sys => (sys.week_act, sys.week_act_time) = (val, KazUtil.GetTime()));

    public int GetResearchPage() => GetOne().research_page;

    public void SetResearchPage(int val) => Change(sys => sys.research_page = val);

    public bool IsFund() => GetOne().fund;

    public void BuyFund() => Change(sys => sys.fund = true);

    /// <summary>
    /// The stamps that waits count from. The online reward's, the ads' and the bat's also date their daily counts,
    /// so they stay on their own day: what was taken that day stays taken once the clock reaches it again.
    /// </summary>
    public override void PullStartsToNow()
    {
        PullToNow(sys => sys.shop_free_time, (sys, time) => sys.shop_free_time = time);
        PullToNow(
            sys => sys.online_reward_time,
            (sys, time) => sys.online_reward_time = time,
            KazUtil.NotAheadOfItsDay
        );
        PullToNow(sys => sys.ad_wait_time, (sys, time) => sys.ad_wait_time = time, KazUtil.NotAheadOfItsDay);
        PullToNow(sys => sys.bat_time, (sys, time) => sys.bat_time = time, KazUtil.NotAheadOfItsDay);
    }

    /// <summary>The online reward now running; 0 when none has been drawn.</summary>
    public int GetOnlineRewardKey() => GetOne().online_reward_key;

    public void SetOnlineRewardKey(int key) => Change(sys => sys.online_reward_key = key);

    protected override Sys CreateDefault() =>
        new() { code = CreateCode(), shop_free_count = Shopping_Util.Free_Refresh_Max };
}
