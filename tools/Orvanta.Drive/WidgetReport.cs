/*
 * Turns a widget into a JSON tree by calling Describe on each shown child in turn, with ShownText
 * choosing the text for each node.
 */
using System.Text.Json.Nodes;

namespace Orvanta.Drive;

/// <summary>A widget and its visible descendants as JSON.</summary>
public static class WidgetReport
{
    /// <summary>
    /// The widget asked for is described even when hidden, with "visible" false; hidden children
    /// are left out with all they hold.
    /// </summary>
    public static JsonObject Describe(Widget widget)
    {
        var corner = widget.LocalToRoot(Vector2.Zero);
        // Both corners are taken in the root's coordinates, so the size is as drawn there, with
        // any scaling of the holders counted: corners at 10 and 60 give a width of 50.
        var size = widget.LocalToRoot(widget.Size) - corner;
        var controllers = (widget as Component)?.Controllers ?? [];
        var children = (widget as Container)?.Children ?? [];
        return new JsonObject
        {
            ["name"] = widget.Name,
            ["url"] = widget.Url,
            ["text"] = ShownText(widget),
            ["icon"] = widget.Icon,
            ["rect"] = new JsonArray(Round(corner.X), Round(corner.Y), Round(size.X), Round(size.Y)),
            ["visible"] = widget.IsShown,
            ["touchable"] = widget.Touchable,
            ["grayed"] = widget.Grayed,
            ["selected"] = widget is Button { Selected: true },
            ["pages"] = new JsonObject(
                controllers.Select(controller => KeyValuePair.Create(controller.Name, (JsonNode?)controller.Index))
            ),
            ["items"] = (widget as ListView)?.ItemCount,
            ["children"] = new JsonArray([.. children.Where(child => child.IsShown).Select(Describe)]),
        };
    }

    /// <summary>What the player reads on a text, a label or a button; null for anything else.</summary>
    public static string? ShownText(Widget widget) =>
        widget switch
        {
            TextField field => field.ShownText,
            Label label when label.Find("title") is TextField title => title.ShownText,
            Label or TextInput => widget.Text,
            _ => null,
        };

    /// <summary>
    /// One decimal keeps the lines short.
    /// </summary>
    private static double Round(float value) => Math.Round(value, 1);
}
