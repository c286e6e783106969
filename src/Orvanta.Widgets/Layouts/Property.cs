namespace Orvanta.Widgets;

/// <summary>An attribute that layouts can give to widgets of one type.</summary>
internal sealed record Property(
    string Name,
    Func<string, object> Parse,
    Func<Widget, object?> Get,
    Action<Widget, object?> Set
);

/// <summary>A property with its value, read once and applied to every widget that the element builds.</summary>
internal readonly record struct Setting(Property Property, object? Value)
{
    public void ApplyTo(Widget widget) => Property.Set(widget, Value);
}
