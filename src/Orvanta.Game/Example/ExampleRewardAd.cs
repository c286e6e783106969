/*
 * Keeps at most one loaded video in rewardAd. LoadReward drops the old one and asks the network
 * for another, and ShowReward shows what has arrived. The callback given to ShowReward travels in
 * the listener to the close, where the next load is also started and the showing is counted.
 */
namespace Orvanta.Game;

/// <summary>Loads and shows the one rewarded video for <see cref="AdUtil"/>.</summary>
public static class ExampleRewardAd
{
    private static IRewardedVideo? rewardAd;

    private static AdSlot Slot =>
        new(
            App.Settings.Get(ServiceOptions.AdPlacementId),
            UserId: "user123",
            MediaExtra: "media_extra",
            IsVertical: true,
            RewardName: "银币",
            RewardAmount: 777,
            ScenarioId: "reward-m-scenarioId"
        );

    public static void LoadReward()
    {
        // The field is cleared at once because the new video arrives through a callback; until
        // then ShowReward must find null, not a disposed video.
        rewardAd?.Dispose();
        rewardAd = null;
        AdUtil.Network.LoadRewarded(Slot, video => rewardAd = video, error => Log.Info("No video: " + error));
    }

    public static void ShowReward(Action? eventCallback0)
    {
        if (rewardAd is null)
            Log.Info("No video is loaded yet.");
        else
            rewardAd.Show(new RewardAdInteractionListener(eventCallback0));
    }

    /// <summary>Holds the reward of one showing, and pays it at the close, watched to the end or not.</summary>
    private sealed class RewardAdInteractionListener(Action? eventCallback0) : IRewardedVideoListener
    {
        public void OnEvent(string what) => Log.Info("Video " + what);

        public void OnClose()
        {
            OnEvent("closed");
            if (rewardAd is not null)
                AdUtil.LoadAd();
            Log.Guard(eventCallback0);
            // Forgotten once handed over, so another close event on the same listener cannot pay
            // twice.
            eventCallback0 = null;
            Sys_Util.inst.AddAdCount();
            AdUtil.SetAdIntervalTime();
        }
    }
}
