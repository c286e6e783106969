namespace Orvanta.Widgets;

/// <summary>An animation of a component, described by its layout. It runs in real time, times its own time scale.</summary>
public sealed class Transition : IAnimation
{
    public const int Forever = -1;

    private readonly Component owner;
    private readonly Timeline timeline;
    private readonly Widget[] targets;
    private readonly Vector2?[] firstKeys;
    private Dictionary<string, Action>? hooks;
    private Action? completed;
    private int timesLeft;
    private int nextCue;
    private float position;

    /// <summary>Counts starts and stops, to notice when a hook has restarted the transition that called it.</summary>
    private int generation;

    internal Transition(Component owner, Timeline timeline)
    {
        (this.owner, this.timeline) = (owner, timeline);
        targets = Array.ConvertAll(timeline.Tracks, track => Target(track.Target));
        firstKeys = new Vector2?[targets.Length];
    }

    public string Name => timeline.Name;
    public float TimeScale { get; set; } = 1;
    public bool IsPlaying => timesLeft != 0 && !owner.IsDisposed;

    bool IAnimation.IsRunning => IsPlaying;

    /// <summary>Plays from the start. If it was playing, the earlier callback is dropped.</summary>
    public void Play(Action? completed = null, int times = 1, float delay = 0)
    {
        this.completed = completed;
        timesLeft = times;
        generation++;
        Rewind();
        position = -delay;
        if (delay <= 0)
            RunCues();
        Ui.Stage.Animator.Start(this);
    }

    /// <summary>Plays for ever. Asking again does not disturb it.</summary>
    public void Loop()
    {
        if (timesLeft != Forever)
            Play(times: Forever);
    }

    /// <summary>Jumps to its last values without calling back.</summary>
    public void Stop()
    {
        if (timesLeft == 0)
            return;
        timesLeft = 0;
        generation++;
        ApplyTracks(float.NegativeInfinity, timeline.Length);
    }

    /// <summary>Calls a hook each time the transition passes the mark of that name.</summary>
    public void SetHook(string label, Action hook)
    {
        if (!Array.Exists(timeline.Cues, cue => cue.Label == label))
            throw Lacks(label);
        (hooks ??= [])[label] = hook;
    }

    /// <summary>Replaces the first key of the tween of that name.</summary>
    public void SetStart(string label, Vector2 value)
    {
        int track = Array.FindIndex(timeline.Tracks, track => track.Label == label);
        firstKeys[track >= 0 ? track : throw Lacks(label)] = value;
    }

    void IAnimation.Advance(FrameTime time)
    {
        float before = position;
        int started = generation;
        position += (timesLeft == Forever ? Ui.Stage.Animator.AmbientDelta : time.UnscaledDelta) * TimeScale;
        ApplyTracks(before, position);
        RunCues();
        if (started != generation || !IsPlaying || position < timeline.Length)
            return;

        if (timesLeft == Forever || --timesLeft > 0)
        {
            position = timeline.Length > 0 ? position % timeline.Length : 0;
            Rewind();
            ApplyTracks(0, position);
        }
        else
            completed?.Invoke();
    }

    internal void OnStageChanged(bool onStage)
    {
        if (onStage && timeline.AutoPlays && !IsPlaying)
            Play(times: timeline.Times);
        else if (!onStage && timesLeft == Forever)
            Stop();
    }

    /// <summary>Gives each value its first key. Tracks are in order of time, so going backwards lets the earliest win.</summary>
    private void Rewind()
    {
        nextCue = 0;
        for (int i = targets.Length - 1; i >= 0; i--)
            timeline.Tracks[i].Set(targets[i], firstKeys[i] ?? timeline.Tracks[i].Keys[0]);
    }

    private void ApplyTracks(float from, float to)
    {
        for (int i = 0; i < targets.Length; i++)
        {
            var track = timeline.Tracks[i];
            if (to >= track.Start && from <= track.Start + track.Length)
                track.Set(targets[i], track.ValueAt(to, firstKeys[i]));
        }
    }

    private void RunCues()
    {
        int started = generation;
        while (
            started == generation
            && IsPlaying
            && nextCue < timeline.Cues.Length
            && timeline.Cues[nextCue].Time <= position
        )
        {
            var cue = timeline.Cues[nextCue++];
            cue.Apply?.Invoke(Target(cue.Target));
            Log.Guard(hooks?.GetValueOrDefault(cue.Label));
        }
    }

    private Widget Target(string path) => path == "" ? owner : owner.Child(path);

    private InvalidOperationException Lacks(string label) =>
        new($"The transition \"{Name}\" of {owner} has no \"{label}\".");
}
