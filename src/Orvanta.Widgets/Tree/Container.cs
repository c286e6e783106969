namespace Orvanta.Widgets;

/// <summary>A widget that holds others. Later children are drawn over earlier ones.</summary>
public abstract partial class Container : Widget
{
    private protected readonly List<Widget> children = [];

    public IReadOnlyList<Widget> Children => children;

    public T Add<T>(T child)
        where T : Widget => Insert(children.Count - (child.Parent == this ? 1 : 0), child);

    public T Insert<T>(int index, T child)
        where T : Widget
    {
        ObjectDisposedException.ThrowIf(child.IsDisposed, child);
        child.Parent?.Remove(child);
        children.Insert(index, child);
        child.Parent = this;
        child.Invalidate();
        OnChildrenChanged();
        if (IsDisposed)
            child.MarkDisposed();
        else if (IsOnStage)
            child.SetOnStage(true);
        return child;
    }

    /// <summary>Takes a child out, to be used elsewhere. To be rid of one, dispose it.</summary>
    public void Remove(Widget child)
    {
        if (!children.Remove(child))
            return;
        child.Unpaint();
        child.Parent = null;
        OnChildrenChanged();
        if (child.IsOnStage)
            child.SetOnStage(false);
    }

    public void DisposeChildren()
    {
        while (children.Count > 0 && !IsDisposed)
            children[^1].Dispose();
    }

    public int IndexOf(Widget child) => children.IndexOf(child);

    /// <summary>The first child of that name, or null. "a/b" reaches into a child.</summary>
    public Widget? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        if (slash >= 0)
            return (Find(path[..slash]) as Container)?.Find(path[(slash + 1)..]);
        foreach (var child in children)
            if (path.SequenceEqual(child.Name))
                return child;
        return null;
    }

    /// <summary>A child that must be there. "a/b" reaches into a child.</summary>
    public Widget Child(string path) =>
        Find(path) ?? throw new InvalidOperationException($"{this} has no child \"{path}\".");

    /// <inheritdoc cref="Child(string)"/>
    public T Child<T>(string path)
        where T : Widget => Child(path).As<T>();

    /// <summary>Everything below it, each widget before its children.</summary>
    public IEnumerable<Widget> Descendants() =>
        children.SelectMany(child => child is Container inner ? inner.Descendants().Prepend(child) : [child]);

    /// <summary>A child was shown, hidden or resized.</summary>
    internal virtual void OnChildExtentChanged(Widget child, Vector2 growth) { }

    // The children stay, so that a handler which disposed its own panel can still finish.
    internal override void MarkDisposed()
    {
        base.MarkDisposed();
        foreach (var child in children)
            child.MarkDisposed();
    }

    internal override void SetOnStage(bool onStage)
    {
        base.SetOnStage(onStage);
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.IsOnStage == IsOnStage)
                continue;
            child.SetOnStage(IsOnStage);
            // A handler has taken children out, and the others have moved up.
            if (i >= children.Count || children[i] != child)
                i = -1;
        }
    }

    private protected virtual void OnChildrenChanged() { }

    private protected override void OnResized(Vector2 growth)
    {
        foreach (var child in children)
        {
            var (x, y) = child.Anchors;
            child.Position += growth * new Vector2(Follow(x), Follow(y));
            child.Size += growth * new Vector2(x == Anchor.Fill ? 1 : 0, y == Anchor.Fill ? 1 : 0);
        }

        static float Follow(Anchor anchor) =>
            anchor switch
            {
                Anchor.Center => 0.5f,
                Anchor.End => 1,
                _ => 0,
            };
    }
}
