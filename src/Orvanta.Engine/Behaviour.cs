namespace Orvanta.Engine;

/// <summary>A long-lived part of the program, called when it is added, before its first frame and in every frame.</summary>
public abstract class Behaviour
{
    private readonly TimedCalls calls = new();
    private readonly Routines routines = new();
    private bool started;

    /// <summary>Calls once after a delay in scaled time. The name only serves to cancel the call.</summary>
    public void Invoke(string name, float delay, Action call) => calls.Add(name, delay, 0, call);

    /// <summary>Calls after a delay and then at every interval, in scaled time.</summary>
    public void InvokeRepeating(string name, float delay, float interval, Action call) =>
        calls.Add(name, delay, interval, call);

    public void CancelInvoke(string name) => calls.Cancel(name);

    /// <summary>Runs a routine up to its first yield. It yields null to wait a frame, or a task to wait for that.</summary>
    public void StartRoutine(IEnumerable<Task?> routine) => routines.Start(routine);

    protected virtual void Awake() { }

    protected virtual void Start() { }

    protected virtual void Update() { }

    /// <summary>Called once when the program ends.</summary>
    protected virtual void Shutdown() { }

    internal void Begin() => Awake();

    internal void End() => Log.Guard(Shutdown);

    internal void EnsureStarted()
    {
        if (started)
            return;
        started = true;
        Log.Guard(Start);
    }

    internal void RunFrame(FrameTime time)
    {
        calls.RunDue(time.Scaled);
        Log.Guard(static behaviour => behaviour.Update(), this);
        routines.Resume();
    }

    internal void WaitForRoutines() => routines.WaitForTasks();
}
