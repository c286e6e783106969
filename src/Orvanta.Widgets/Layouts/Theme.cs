namespace Orvanta.Widgets;

/// <summary>The named colours, and the styles: named sets of attributes that any element can wear.</summary>
public sealed class Theme
{
    private readonly Dictionary<string, SKColor> colors = [];
    private readonly Dictionary<string, List<(string Name, string Value)>> styles = [];

    internal Theme(LayoutElement root)
    {
        foreach (var element in root.Children)
        {
            string name = element.Require("name");
            bool isNew = element.Name switch
            {
                "Color" => colors.TryAdd(name, element.Parse("value", element.Require("value"), Color)),
                "Style" => styles.TryAdd(name, element.Wear(this).TakeRest()),
                _ => throw element.Error($"a theme has no <{element.Name}>"),
            };
            element.RejectRest();
            if (!isNew)
                throw element.Error($"{name} is defined twice");
        }
    }

    /// <summary>A colour by its name, or written as #rrggbb or #rrggbbaa.</summary>
    public SKColor Color(string name) => colors.TryGetValue(name, out var color) ? color : Values.HexColor(name);

    public bool HasStyle(string name) => styles.ContainsKey(name);

    internal List<(string Name, string Value)> Style(string name) =>
        styles.GetValueOrDefault(name) ?? throw new FormatException($"the theme has no style {name}");
}
