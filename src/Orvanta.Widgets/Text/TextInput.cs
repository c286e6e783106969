/*
 * Edits one line of text at a caret and keeps the widgets that show it in step. Typing, pasting,
 * keys, clicks, composing and focus changes all end in Edit, which stores text and caret, restarts
 * the blink and refreshes the children. The caret is a UTF-16 index into the committed text;
 * composing text is shown there but stays out of Text.
 */
using System.Globalization;

namespace Orvanta.Widgets;

/// <summary>A line that the player types into. Its layout holds the text "title", the box "caret" and the text "prompt".</summary>
public sealed class TextInput : Component, IAnimation
{
    private const float BlinkSeconds = 0.53f;

    private string text = "";
    private string composing = "";
    private int caret;
    private float sinceEdit;

    public override string Text
    {
        get => text;
        set => Edit(value, value.Length);
    }

    public int MaxLength { get; set; } = 40;
    public bool HasFocus { get; private set; }

    bool IAnimation.IsRunning => HasFocus && IsOnStage;

    private protected override bool TakesTaps => true;

    private TextField Field => Child<TextField>("title");

    /// <summary>Inserts typed, pasted or input-method text at the caret.</summary>
    public void Type(string typed)
    {
        composing = "";
        string added = "";
        // A rune that does not fit is skipped whole, and a shorter one after it may still go in:
        // with 39 of 40 units used, a two-unit emoji is dropped but a following "a" is added.
        foreach (var rune in typed.EnumerateRunes())
            if (!System.Text.Rune.IsControl(rune) && text.Length + added.Length + rune.Utf16SequenceLength <= MaxLength)
                added += rune;
        Edit(text.Insert(caret, added), caret + added.Length);
    }

    /// <summary>Shows at the caret what an input method has not yet committed.</summary>
    public void Compose(string pending)
    {
        composing = pending;
        Edit(text, caret);
    }

    public void Press(EditKey key)
    {
        // Steps go by text element: for "e", a combining accent and "b" the starts are 0 and 2, so
        // Backspace at caret 2 removes letter and accent together. At caret 0, before is 0 and
        // Backspace removes nothing.
        int[] starts = StringInfo.ParseCombiningCharacters(text);
        int before = starts.LastOrDefault(start => start < caret);
        int after = starts.FirstOrDefault(start => start > caret, text.Length);
        if (key == EditKey.Paste)
            Type(App.Clipboard.Text);
        else if (key == EditKey.Backspace)
            Edit(text[..before] + text[caret..], before);
        else if (key == EditKey.Delete)
            Edit(text[..caret] + text[after..], caret);
        else
            Edit(
                text,
                key switch
                {
                    EditKey.Left => before,
                    EditKey.Right => after,
                    EditKey.Home => 0,
                    _ => text.Length,
                }
            );
    }

    void IAnimation.Advance(FrameTime time)
    {
        sinceEdit += time.UnscaledDelta;
        Child("caret").Visible = (int)(sinceEdit / BlinkSeconds) % 2 == 0;
    }

    protected internal override void OnConstructed() => SetFocus(false);

    internal void SetFocus(bool focus)
    {
        // Must precede Compose, because Edit reads it to show the prompt and the caret.
        HasFocus = focus;
        Compose("");
        if (focus)
            Ui.Stage.Animator.Start(this);
    }

    internal override void OnClick(ClickEvent click)
    {
        float x = Field.RootToLocal(click.Position).X;
        // The appended end lets the caret go behind the last letter, and gives MinBy its one
        // candidate when the text is empty.
        Edit(
            text,
            StringInfo.ParseCombiningCharacters(text).Append(text.Length).MinBy(at => Math.Abs(WidthOf(text[..at]) - x))
        );
        base.OnClick(click);
    }

    private void Edit(string newText, int newCaret)
    {
        (text, caret, sinceEdit) = (newText, newCaret, 0);
        Field.Text = text.Insert(caret, composing);
        Child("prompt").Visible = Field.Text == "" && !HasFocus;
        Child("caret").Visible = HasFocus;
        Child("caret").X = Field.X + WidthOf(text[..caret] + composing);
    }

    private float WidthOf(string part) =>
        Markup.Read(part, Field.Style).Sum(letter => letter.Advance) * Field.ShownFontSize;
}
