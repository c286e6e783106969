namespace Orvanta.Widgets;

/// <summary>What a widget keeps, along one axis, when its parent is resized.</summary>
public enum Anchor
{
    Start,
    Center,
    End,

    /// <summary>Both margins: it grows with the parent.</summary>
    Fill,
}
