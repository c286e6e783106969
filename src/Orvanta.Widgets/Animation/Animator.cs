namespace Orvanta.Widgets;

/// <summary>Something that changes from frame to frame.</summary>
internal interface IAnimation
{
    bool IsRunning { get; }

    void Advance(FrameTime time);
}

/// <summary>Advances everything that moves, in the order in which it started.</summary>
internal sealed class Animator
{
    /// <summary>Between one frame and two at 60 a second, so that jitter cannot make the beat uneven.</summary>
    private const float AmbientBeat = 0.025f;

    private readonly List<IAnimation> running = [];
    private readonly HashSet<IAnimation> known = [];
    private float sinceBeat;

    /// <summary>
    /// The real time that endless transitions advance by in this frame. They all move together on every second frame,
    /// which halves what a screen costs while it is left alone.
    /// </summary>
    public float AmbientDelta { get; private set; }

    public void Start(IAnimation animation)
    {
        if (known.Add(animation))
            running.Add(animation);
    }

    public void Advance(FrameTime time)
    {
        sinceBeat += time.UnscaledDelta;
        (AmbientDelta, sinceBeat) = sinceBeat >= AmbientBeat ? (sinceBeat, 0f) : (0f, sinceBeat);

        // What a callback starts waits for the next frame.
        for (int i = 0, count = running.Count; i < count; i++)
            if (running[i].IsRunning)
                Log.Guard(static step => step.Animation.Advance(step.Time), (Animation: running[i], Time: time));

        int kept = 0;
        for (int i = 0; i < running.Count; i++)
        {
            if (running[i].IsRunning)
                running[kept++] = running[i];
            else
                known.Remove(running[i]);
        }
        running.RemoveRange(kept, running.Count - kept);
    }
}
