/*
 * Keeps track of the single focused text input, telling the old one that it lost the focus before
 * the new one gains it.
 */
namespace Orvanta.Widgets;

public enum EditKey
{
    Left,
    Right,
    Home,
    End,
    Backspace,
    Delete,
    Paste,
}

/// <summary>Knows which text input the player is typing into.</summary>
public sealed class Keyboard
{
    private TextInput? focused;

    /// <summary>
    /// An input that is off stage stays in the field but is not reported.
    /// </summary>
    public TextInput? Focused => focused is { IsOnStage: true } ? focused : null;

    public void Focus(TextInput? input)
    {
        if (focused == input)
            return;
        focused?.SetFocus(false);
        focused = input;
        focused?.SetFocus(true);
    }
}
