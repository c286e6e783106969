namespace Orvanta.Widgets;

/// <summary>A component's state as one of several pages. The layout says what each page looks like.</summary>
public sealed class Controller(string name, IReadOnlyList<string> pages)
{
    /// <summary>Raised after the widgets have taken the new page's look.</summary>
    public event Action? Changed;

    internal event Action? Turned;

    public string Name => name;
    public IReadOnlyList<string> Pages => pages;

    public int Index
    {
        get;
        set
        {
            if (value < 0 || value >= pages.Count)
                throw new ArgumentOutOfRangeException(nameof(value), $"The controller \"{name}\" has no page {value}.");
            if (field == value)
                return;
            field = value;
            Turned?.Invoke();
            Changed?.Invoke();
        }
    }
}
