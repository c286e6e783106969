namespace Orvanta.Game;

/// <summary>Floating numbers of one kind. They take turns, so that a burst of hits stays readable.</summary>
internal sealed class PopupQueue
{
    private readonly Queue<Func<Transition>> _waiting = new();
    private bool _busy;

    /// <summary>
    /// When its turn comes, <paramref name="show"/> starts a number and returns its transition.
    /// The next one follows when that passes its mark "next".
    /// </summary>
    public void Add(Func<Transition> show)
    {
        _waiting.Enqueue(show);
        if (!_busy)
            ShowNext();
    }

    private void ShowNext()
    {
        _busy = _waiting.TryDequeue(out var show);
        show?.Invoke().SetHook("next", ShowNext);
    }
}
