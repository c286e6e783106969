namespace Orvanta.Game;

// The close buttons of the other screens and of many windows lie where the forge has a button of its own. A quick second
// tap on one must not open what lies beneath it here, so the forge takes no taps for a moment after the player comes
// back to it or a window over it closes.
public sealed partial class A_Main
{
    /// <summary>How long the forge takes no taps once what stood over it has closed.</summary>
    public const double QuietSeconds = 0.3;

    private double _quietUntil;
    private bool _covered;

    private void QuietOnArrival()
    {
        if (Ui.Stage.Pointer.IsClicking)
            _quietUntil = App.Time.Unscaled + QuietSeconds;
        FollowCover();
    }

    private void FollowCover()
    {
        bool covered = IsCovered();
        if (_covered && !covered)
            _quietUntil = App.Time.Unscaled + QuietSeconds;
        _covered = covered;
        GetView().Touchable = covered || App.Time.Unscaled >= _quietUntil;
    }

    /// <summary>Whether a window or a popup stands over the forge; toasts do not count.</summary>
    private bool IsCovered() =>
        Ui.Root.Children.SkipWhile(child => child != GetView()).Skip(1).Any(child => !KazUtil.IsToast(child))
        || GetView().Children.Any(child => child is XX_Component);
}
