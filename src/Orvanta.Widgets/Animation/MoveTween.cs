namespace Orvanta.Widgets;

/// <summary>Moves a widget in a straight line, in scaled time.</summary>
/// <param name="ambient">Steps only with the endless transitions, on every second frame.</param>
internal sealed class MoveTween(Widget widget, Vector2 to, float seconds, Action? arrived, bool ambient) : IAnimation
{
    private readonly Vector2 from = widget.Position;
    private float progress;

    public bool IsRunning => progress < 1 && !widget.IsDisposed;

    public void Advance(FrameTime time)
    {
        float step = ambient ? Ui.Stage.Animator.AmbientDelta * time.Scale : time.Delta;
        if (step == 0 && seconds > 0)
            return;
        progress = seconds > 0 ? Math.Min(1, progress + step / seconds) : 1;
        widget.Position = Vector2.Lerp(from, to, Ease.Out.Apply(progress));
        if (progress >= 1)
            arrived?.Invoke();
    }
}
