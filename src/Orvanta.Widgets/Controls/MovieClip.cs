namespace Orvanta.Widgets;

/// <summary>A picture of several frames. It loops while on stage, in scaled time, until it is told otherwise.</summary>
public sealed class MovieClip : Image, IAnimation
{
    private (int First, int Last, int Times, int EndAt) settings = (0, -1, 0, -1);
    private Action? ended;
    private float elapsed;

    public bool Playing
    {
        get;
        set
        {
            field = value;
            if (value && IsOnStage)
                Ui.Stage.Animator.Start(this);
        }
    } = true;

    /// <summary>Plays frames first to last (-1 is the final one) so many times (0 is for ever), then rests at endAt.</summary>
    public void Play(int first = 0, int last = -1, int times = 1, int endAt = -1, Action? ended = null)
    {
        settings = (first, last, times, endAt);
        this.ended = ended;
        elapsed = 0;
        Frame = first;
        Playing = true;
    }

    bool IAnimation.IsRunning => Playing && IsOnStage;

    void IAnimation.Advance(FrameTime time)
    {
        var (first, last, times, endAt) = settings;
        if (last < 0)
            last = (Picture?.Frames.Length ?? 1) - 1;
        elapsed += time.Delta;
        int shown = (int)(elapsed * (Picture?.FramesPerSecond ?? 1));
        int length = Math.Max(1, last - first + 1);
        if (times == 0 || shown < length * times)
        {
            Frame = first + shown % length;
            return;
        }
        Frame = endAt < 0 ? last : endAt;
        Playing = false;
        ended?.Invoke();
    }

    internal override void SetOnStage(bool onStage)
    {
        base.SetOnStage(onStage);
        if (Playing && IsOnStage)
            Ui.Stage.Animator.Start(this);
    }
}
