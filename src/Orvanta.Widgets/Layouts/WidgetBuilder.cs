/*
 * Turns a checked Node into a widget with all its children. Build creates the widget, from a bound
 * class if its layout has one, and Populate fills it: first from the basis, then from the node
 * itself, which so overrides the basis. Children are built by the same path, and a chain of scopes
 * lets them find the controllers around them before they are added to a parent.
 */
namespace Orvanta.Widgets;

/// <summary>Builds widgets from nodes.</summary>
internal sealed class WidgetBuilder
{
    private readonly Dictionary<string, Func<Component>> classes = [];

    public void Bind(string url, Func<Component> create) => classes[url] = create;

    public Widget Build(Node node) => Build(node, null);

    private Widget Build(Node node, Scope? around)
    {
        // The root of a layout file is its own layout, and a node that uses one has it as its
        // basis. Any other node has none and is created by its kind.
        var layout = node.Url != null ? node : node.Basis;
        var widget = layout != null && classes.TryGetValue(layout.Url!, out var create) ? create() : node.Kind.Create();
        if (!node.Kind.Type.IsInstanceOfType(widget))
            throw new LayoutException(
                layout!.Origin,
                $"the class {widget.GetType().Name} is not a {node.Kind.Type.Name}"
            );

        widget.Url = layout?.Url;
        widget.Origin = layout?.Origin ?? node.Origin;
        Populate(widget, node, around);
        if (widget is Component component)
        {
            // Runs once the children, settings and transitions are in place. The node's own name
            // is given only afterwards.
            component.DesignSize = layout?.DesignSize ?? widget.Size;
            component.OnConstructed();
        }
        if (node.Name != "")
            widget.Name = node.Name;
        return widget;
    }

    private void Populate(Widget widget, Node node, Scope? around)
    {
        // Built without a scope, so a layout finds only its own controllers and not those of the
        // place that uses it.
        if (node.Basis != null)
            Populate(widget, node.Basis, null);
        if (node.Size is { } size)
            widget.Size = size;
        else if (node.FillsParent)
            (widget.Size, widget.Anchors) = (around!.Widget.Size, (Anchor.Fill, Anchor.Fill));

        var scope = new Scope(widget, around);
        // Attached before the children, which look them up while they are built.
        foreach (var (name, pages) in node.Controllers)
            ((Component)widget).Attach(new Controller(name, pages));
        foreach (var child in node.Children)
            ((Container)widget).Add(Build(child, scope));
        foreach (var setting in node.Settings)
            setting.ApplyTo(widget);
        // Needs the children to exist, and wins over the values they were built with.
        foreach (var (target, setting) in node.Overrides)
            setting.ApplyTo(((Container)widget).Child(target));
        foreach (var timeline in node.Timelines)
            ((Component)widget).Attach(new Transition((Component)widget, timeline));
        foreach (var start in node.StartPages)
            scope.Controller(start).Index = start.Pages[0];
        // Added after the settings, as "at" replaces the position, and before FollowPages, which
        // saves it as the usual value.
        widget.Position += node.Shift;
        (widget as ListView)?.Arrange();
        // A nested node follows the controllers around it. A root has none around and follows its
        // own.
        FollowPages(widget, node, around ?? scope);
    }

    private static void FollowPages(Widget widget, Node node, Scope scope)
    {
        foreach (var pages in node.ShownOn)
            PageBindings.Show(widget, scope.Controller(pages), pages);
        // Grouped by hand: the first screen would wait while the framework compiles a grouping of pairs.
        var properties = new List<Property>();
        foreach (var variant in node.Variants)
            if (!properties.Contains(variant.Setting.Property))
                properties.Add(variant.Setting.Property);
        foreach (var property in properties)
        {
            var values = new List<(Controller, PageSet, object?)>();
            // Keeps the order of the variants, as the last match wins. An "at" of 10,20 in a group
            // shifted by 5,0 becomes 15,20.
            foreach (var (pages, setting) in node.Variants)
                if (setting.Property == property)
                    values.Add((scope.Controller(pages), pages, Shifted(setting)));
            PageBindings.Vary(widget, property, [.. values]);
        }
        if (node.Tab is { } tab)
        {
            (widget as Button)?.Link(scope.Controller(tab), tab.Pages[0]);
            (widget as ListView)?.Link(scope.Controller(tab));
        }

        object? Shifted(Setting setting) =>
            setting.Property.Name == "at" ? (Vector2)setting.Value! + node.Shift : setting.Value;
    }

    /// <summary>The widgets being built around a node, which do not hold each other yet.</summary>
    private sealed record Scope(Widget Widget, Scope? Outer)
    {
        /// <summary>
        /// The innermost controller of that name wins.
        /// </summary>
        public Controller Controller(PageSet pages) =>
            (Widget as Component)?.FindController(pages.Controller) ?? Outer!.Controller(pages);
    }
}
