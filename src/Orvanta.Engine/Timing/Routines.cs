namespace Orvanta.Engine;

/// <summary>The routines of one behaviour: work that is spread over frames.</summary>
internal sealed class Routines
{
    private readonly List<IEnumerator<Task?>> running = [];

    public void Start(IEnumerable<Task?> routine)
    {
        var steps = routine.GetEnumerator();
        if (Step(steps))
            running.Add(steps);
    }

    public void Resume()
    {
        for (int i = 0, left = running.Count; left > 0; left--)
        {
            if (running[i].Current is { IsCompleted: false } || Step(running[i]))
                i++;
            else
                running.RemoveAt(i);
        }
    }

    public void WaitForTasks()
    {
        foreach (var routine in running)
            if (routine.Current is { IsCompleted: false } task)
                Task.WaitAny(task); // Unlike Wait, this leaves a failure for the routine to handle.
    }

    private static bool Step(IEnumerator<Task?> routine)
    {
        bool goesOn = false;
        Log.Guard(() => goesOn = routine.MoveNext());
        return goesOn;
    }
}
