namespace Orvanta.Widgets;

/// <summary>Where something stands along one axis of its box.</summary>
public enum Alignment
{
    Start,
    Center,
    End,
}
