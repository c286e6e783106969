namespace Orvanta.Game;

// The turn of the day, told to the screen that stands open across it.
public sealed partial class GameScene
{
    /// <summary>The day of the last frame; default before the first.</summary>
    private DateTime lastDay;

    private void WatchTheDay()
    {
        var today = KazUtil.GetDateTime().Date;
        if (today == lastDay)
            return;
        bool turned = lastDay != default;
        lastDay = today;
        if (turned)
            curr?.OnNewDay();
    }
}
