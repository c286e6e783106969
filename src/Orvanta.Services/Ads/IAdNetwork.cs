namespace Orvanta.Services;

/// <summary>The source of rewarded videos. Everything comes back on the main thread.</summary>
public interface IAdNetwork
{
    /// <summary>Starts the network, and then reports whether that worked, with a message.</summary>
    void Start(AdConfig config, Action<bool, string> started);

    void LoadRewarded(AdSlot slot, Action<IRewardedVideo> loaded, Action<string> failed);
}

/// <summary>A video that is ready to be shown.</summary>
public interface IRewardedVideo : IDisposable
{
    void Show(IRewardedVideoListener listener);
}

/// <summary>Hears what becomes of one showing.</summary>
public interface IRewardedVideoListener
{
    /// <summary>Anything short of the close: shown, clicked, skipped, completed or failed.</summary>
    void OnEvent(string what);

    void OnClose();
}

/// <summary>How the game introduces itself to the ad network.</summary>
public sealed record AdConfig(string AppId, string AppName, bool UsesMediation, bool Debug);

/// <summary>Which video is wanted, and what the network is told of its reward.</summary>
public sealed record AdSlot(
    string PlacementId,
    string UserId,
    string MediaExtra,
    bool IsVertical,
    string RewardName,
    int RewardAmount,
    string ScenarioId
);
