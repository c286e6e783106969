/*
 * Queues the continuations of awaits made inside an entered scope until Runtime.RunFrame runs
 * them. Post may be called from any thread.
 */
using System.Collections.Concurrent;

namespace Orvanta.Engine;

/// <summary>Brings code that awaited a task back into a frame.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<Action> posted = new();

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue(() => callback(state));

    public Scope Enter()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(this);
        return scope;
    }

    public void RunPosted()
    {
        // The count is taken once, so a continuation that posts another leaves it for the next
        // frame and cannot keep this one from ending.
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var continuation); left--)
            Log.Guard(continuation);
    }

    public readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(outer);
    }
}
