namespace Orvanta.Game;

/// <summary>Rewarded videos: keeps one loaded, and limits how many are watched in a day and how close together.</summary>
public static class AdUtil
{
    private const int DailyAllowance = 40;
    private const int SecondsBetweenAds = 100;
    private const string DefaultAppName = "Orvanta";

    internal static IAdNetwork Network => field ??= new CardAdNetwork();

    private static bool SkipsAds => App.Platform == PlatformId.WindowsPlayer;

    public static void Init()
    {
        string name = App.Settings.Get(ServiceOptions.AdAppName);
        var config = new AdConfig(
            App.Settings.Get(ServiceOptions.AdAppId),
            name == "" ? DefaultAppName : name,
            UsesMediation: true,
            Debug: false
        );
        Network.Start(config, SdkInitCallback);
    }

    public static void SdkInitCallback(bool success, string message)
    {
        Log.Info($"Ads started: {success}, {message}");
        LoadAd();
    }

    public static void LoadAd()
    {
        if (!SkipsAds)
            ExampleRewardAd.LoadReward();
    }

    /// <summary>Shows a video and pays the reward when it is closed. A refusal pays nothing.</summary>
    public static void ShowAd(Action? callback0)
    {
        if (SkipsAds)
            callback0?.Invoke();
        else if (GetAdWaitCount() < 0)
            KazUtil.show_msg_tips("请明天再继续观看");
        else if (GetAdWaitTime() is > 0 and var seconds)
            KazUtil.show_msg_tips($"请等待{seconds}秒");
        else
            ExampleRewardAd.ShowReward(callback0);
    }

    /// <summary>What is left of today's allowance. Videos are refused only once it is below zero.</summary>
    public static int GetAdWaitCount() => DailyAllowance - Sys_Util.inst.GetAdWaitCount();

    /// <summary>The seconds until the next video may be shown.</summary>
    public static int GetAdWaitTime() => SecondsBetweenAds - KazUtil.Elapsed(Sys_Util.inst.GetAdWaitTime());

    public static void SetAdIntervalTime() => Sys_Util.inst.SetAdWaitCountAndTime();
}
