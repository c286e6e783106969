namespace Orvanta.Widgets;

/// <summary>Moves a widget in a straight line, in scaled time.</summary>
internal sealed class MoveTween(Widget widget, Vector2 to, float seconds, Action? arrived) : IAnimation
{
    private readonly Vector2 from = widget.Position;
    private float progress;

    public bool IsRunning => progress < 1 && !widget.IsDisposed;

    public void Advance(FrameTime time)
    {
        progress = seconds > 0 ? Math.Min(1, progress + time.Delta / seconds) : 1;
        widget.Position = Vector2.Lerp(from, to, Ease.Out.Apply(progress));
        if (progress >= 1)
            arrived?.Invoke();
    }
}
