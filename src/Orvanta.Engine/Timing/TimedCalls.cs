/*
 * Queues actions against the scaled game clock and runs the due ones whenever RunDue is called.
 * Cancel only marks calls as ended; RunDue removes them after its loop, so a cancel from inside an
 * action cannot shift the indexes being walked.
 */
namespace Orvanta.Engine;

/// <summary>The delayed and repeating calls of one behaviour.</summary>
internal sealed class TimedCalls
{
    private readonly List<Call> calls = [];

    public void Add(string name, float delay, float interval, Action action) =>
        calls.Add(new Call(name, interval, action) { Due = App.Time.Scaled + delay });

    public void Cancel(string name)
    {
        foreach (var call in calls)
            call.Ended |= call.Name == name;
    }

    public void RunDue(double now)
    {
        // Calls that a call adds wait for the next frame.
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            // A late repeat catches up: due at 1.0 with interval 0.5, it runs three times when now
            // is 2.2, for 1.0, 1.5 and 2.0.
            while (!call.Ended && call.Due <= now)
            {
                // Set before the action runs; set afterwards, it would overwrite the mark left by
                // an action that cancels its own name.
                call.Ended = call.Interval <= 0;
                call.Due += call.Interval;
                Log.Guard(call.Action);
            }
        }
        calls.RemoveAll(static call => call.Ended);
    }

    private sealed record Call(string Name, float Interval, Action Action)
    {
        public double Due { get; set; }
        public bool Ended { get; set; }
    }
}
