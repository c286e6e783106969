/*
 * Maps an element's name to a widget type and a factory, so that callers can test the type before
 * creating anything, and gives null for a name that is not in the table.
 */
namespace Orvanta.Widgets;

/// <summary>What an element's name stands for.</summary>
internal sealed record WidgetKind(Type Type, Func<Widget> Create)
{
    private static readonly Dictionary<string, WidgetKind> ByElement = new()
    {
        ["Component"] = Of(() => new Component()),
        ["Label"] = Of(() => new Label()),
        ["Button"] = Of(() => new Button()),
        ["ProgressBar"] = Of(() => new ProgressBar()),
        ["Input"] = Of(() => new TextInput()),
        ["List"] = Of(() => new ListView()),
        ["Loader"] = Of(() => new Loader()),
        ["Image"] = Of(() => new Image()),
        ["Panel"] = Of(() => new Image { Solid = true, Fit = Fit.Stretch }),
        ["Clip"] = Of(() => new MovieClip()),
        ["Box"] = Of(() => new Box()),
        ["Text"] = Of(() => new TextField()),
    };

    public static WidgetKind? Find(string element) => ByElement.GetValueOrDefault(element);

    public bool Is<T>() => Type.IsAssignableTo(typeof(T));

    /// <summary>
    /// T is inferred from the lambda, so Panel, a preset Image, counts as an Image in Is.
    /// </summary>
    private static WidgetKind Of<T>(Func<T> create)
        where T : Widget => new(typeof(T), create);
}
