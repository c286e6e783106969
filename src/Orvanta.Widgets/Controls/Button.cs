namespace Orvanta.Widgets;

public enum ButtonMode
{
    Plain,

    /// <summary>A click selects it or clears it.</summary>
    Check,

    /// <summary>A click selects it.</summary>
    Radio,
}

internal enum ButtonState
{
    Up,
    Hovered,
    Pressed,
}

/// <summary>A label that answers the pointer. Its controller "button", if it has one, is on page 1 while it is selected.</summary>
public class Button : Label
{
    private const float PressDip = 3;

    private Controller? linked;
    private int linkedPage;

    public ButtonMode Mode { get; set; }

    /// <summary>When false, neither a click nor the list around it selects it: its handler decides.</summary>
    public bool ChangesStateOnClick { get; set; } = true;

    /// <summary>When false it neither lightens under the pointer nor dips, as suits a large surface.</summary>
    public bool Reacts { get; set; } = true;

    public bool Selected
    {
        get;
        set
        {
            field = value;
            FindController("button")?.Index = value ? 1 : 0;
            (Parent as ListView)?.OnItemSelected(this, value);
        }
    }

    internal ButtonState State
    {
        get;
        set => Change(ref field, Reacts ? value : ButtonState.Up);
    }

    internal override Vector2 ChildShift => new(0, State == ButtonState.Pressed ? PressDip : 0);

    private protected override bool TakesTaps => true;

    private protected override Tone OwnTone =>
        State switch
        {
            ButtonState.Hovered => Tone.Light,
            ButtonState.Pressed => Tone.Dark,
            _ => Tone.Normal,
        };

    /// <summary>Makes it the tab of a page: a click turns to the page, and it is selected while that page shows.</summary>
    internal void Link(Controller controller, int page)
    {
        (linked, linkedPage) = (controller, page);
        controller.Turned += Follow;
        Follow();

        void Follow() => Selected = controller.Index == page;
    }

    internal override void OnClick(ClickEvent click)
    {
        if (ChangesStateOnClick && Parent is not ListView { SelectionMode: not SelectionMode.None })
            Toggle();
        base.OnClick(click);
    }

    private void Toggle()
    {
        if (linked != null)
            linked.Index = linkedPage;
        else if (Mode != ButtonMode.Plain)
            Selected = Mode == ButtonMode.Radio || !Selected;
    }
}
