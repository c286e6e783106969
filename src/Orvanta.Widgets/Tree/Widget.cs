namespace Orvanta.Widgets;

/// <summary>Anything that can stand in the tree. This file: its identity, its state and its life.</summary>
public abstract partial class Widget : IDisposable
{
    private int pagesHiding;

    public event Action? AddedToStage;
    public event Action? RemovedFromStage;

    public string Name { get; set; } = "";

    /// <summary>The URL it was built from; null for what a layout describes in place.</summary>
    public string? Url { get; internal set; }

    public Container? Parent { get; internal set; }

    /// <summary>Whatever its user wants to remember with it.</summary>
    public object? Data { get; set; }

    public bool IsOnStage { get; private protected set; }
    public bool IsDisposed { get; private set; }

    public bool Visible
    {
        get;
        set
        {
            if (Change(ref field, value))
                Parent?.OnChildExtentChanged(this, Vector2.Zero);
        }
    } = true;

    /// <summary>Visible, and not hidden by a controller's page.</summary>
    public bool IsShown => Visible && pagesHiding == 0;

    /// <summary>Drawn without colour, with all that it holds. This alone does not stop taps.</summary>
    public bool Grayed
    {
        get;
        set => Change(ref field, value);
    }

    public float Alpha
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>The text of a text field, or the title of a label or a button.</summary>
    public virtual string Text
    {
        get => "";
        set => throw Lacks("text");
    }

    /// <summary>The URL of the picture that an image, a loader, a label or a button shows.</summary>
    public virtual string? Icon
    {
        get => null;
        set => throw Lacks("icon");
    }

    /// <summary>The colour of a text or a box, or the tint of a picture.</summary>
    public virtual SKColor Color
    {
        get => SKColors.White;
        set => throw Lacks("colour");
    }

    /// <summary>The file and line that describe it, for error messages.</summary>
    internal Origin? Origin { get; set; }

    public T As<T>()
        where T : Widget => this as T ?? throw new InvalidOperationException($"{this} is not a {typeof(T).Name}.");

    /// <summary>True for the widget itself and for anything that holds it, at any depth.</summary>
    public bool IsWithin(Widget other) => this == other || Parent?.IsWithin(other) == true;

    /// <summary>Whether it is drawn after another widget of its tree, when neither holds the other.</summary>
    public bool IsDrawnOver(Widget other)
    {
        var mine = this;
        while (!other.IsWithin(mine.Parent!))
            mine = mine.Parent!;
        while (other.Parent != mine.Parent)
            other = other.Parent!;
        return mine.Parent!.IndexOf(mine) > mine.Parent.IndexOf(other);
    }

    /// <summary>Leaves the tree for good, with all that it holds. Its transitions and tweens end without calling back.</summary>
    public void Dispose()
    {
        if (IsDisposed)
            return;
        Parent?.Remove(this);
        MarkDisposed();
    }

    public override string ToString() => $"{GetType().Name} \"{Name}\" ({Origin?.ToString() ?? Url})";

    internal void HideByPage(bool hide)
    {
        pagesHiding += hide ? 1 : -1;
        Invalidate();
        Parent?.OnChildExtentChanged(this, Vector2.Zero);
    }

    internal virtual void MarkDisposed() => IsDisposed = true;

    internal virtual void SetOnStage(bool onStage)
    {
        IsOnStage = onStage;
        Log.Guard(onStage ? AddedToStage : RemovedFromStage);
    }

    /// <summary>Stores a value that shows. True, and the widget is painted again, when it differs.</summary>
    private protected bool Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return false;
        stored = value;
        Invalidate();
        return true;
    }

    private InvalidOperationException Lacks(string what) => new($"{this} has no {what}.");
}
