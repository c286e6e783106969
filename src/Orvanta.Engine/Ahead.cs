namespace Orvanta.Engine;

/// <summary>
/// Work handed to a spare thread ahead of its use. Whoever needs it before a thread has taken it up does it there and
/// then, since at the start the spare threads are often all busy, and waiting in their queue would be slower.
/// </summary>
public sealed class Ahead<T>
{
    private readonly Lazy<T> work;

    public Ahead(Func<T> make)
    {
        work = new Lazy<T>(make, LazyThreadSafetyMode.ExecutionAndPublication);
        // A failure is kept by the lazy value and thrown to the one who asks for it.
        Task.Run(() => work.Value);
    }

    /// <summary>The result, made now if no other thread has begun it; an exception in the work is thrown here.</summary>
    public T Value => work.Value;
}
