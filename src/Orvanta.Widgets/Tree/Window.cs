namespace Orvanta.Widgets;

/// <summary>A modal window: its content, centred over a shade.</summary>
public sealed class Window : Component
{
    internal Window(Component content)
    {
        Name = "window";
        MakeFullScreen();
        Add(new Box { Size = Size, Color = Ui.Library.Theme.Color("shade") });
        Content = Add(content);
        content.Center = Size / 2;
    }

    public Component Content { get; }

    /// <summary>Closes it for good.</summary>
    public void Hide() => Dispose();

    /// <summary>Makes each of the content's children of these names, where it exists, close the window.</summary>
    public void HideOnClick(params ReadOnlySpan<string> buttons)
    {
        foreach (string name in buttons)
            Content.Find(name)?.Click.Set(Hide);
    }

    // A shade left alone would block the game for good.
    private protected override void OnChildrenChanged()
    {
        if (Content is { Parent: null })
            Hide();
    }
}
