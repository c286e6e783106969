/*
 * Turns the element tree of a layout into a tree of nodes, checking the names of elements,
 * controllers, pages and children on the way. ReadRoot and ReadWidget both start a node with Begin
 * and fill it with ReadContent, which comes back to ReadWidget for the children through
 * ReadChildren. Attributes with a special meaning are taken off the element first; Settings then
 * reads whatever is left as properties, so a new special attribute must be taken before Settings
 * runs. The scope stack is shared state: ReadContent pushes a node while its inside is read, and
 * Pages searches the stack for controllers.
 */
namespace Orvanta.Widgets;

/// <summary>Reads a layout file into nodes, and checks every name in it.</summary>
internal sealed partial class LayoutReader(Library library)
{
    /// <summary>The elements that are being read, the innermost first. Their controllers are in reach.</summary>
    private readonly Stack<Node> scope = [];

    public Node ReadRoot(LayoutElement element)
    {
        var root = Begin(element, element.Take("extends"));
        if (!root.Kind.Is<Component>())
            throw element.Error($"a layout cannot be a <{element.Name}>");
        ReadContent(root, element);
        // Checked last, because the size attribute reaches the node only in ReadContent.
        return root.DesignSize != null ? root : throw element.Error("a layout needs a size");
    }

    /// <summary>
    /// The kind of the layout built upon wins over the element's own name, so &lt;Use&gt; needs no
    /// kind of its own. Callers take extends or component before the styles are worn here, so a
    /// style cannot supply those two, though it can supply the name.
    /// </summary>
    private Node Begin(LayoutElement element, string? uses)
    {
        element.Wear(library.Theme);
        var basis = uses == null ? null : element.Parse("component", uses, path => library.Layout(Ui.Scheme + path));
        var kind =
            basis?.Kind
            ?? WidgetKind.Find(element.Name)
            ?? throw element.Error($"there is no element <{element.Name}>");
        return new Node(element.Origin, kind, basis) { Name = element.Take("name") ?? "" };
    }

    private Node ReadWidget(LayoutElement element)
    {
        var node = Begin(element, element.Name == "Use" ? element.Require("component") : null);
        // The node is not in scope yet, so shown, tab and tabs refer to controllers of the
        // elements around it.
        node.ShownOn.AddRange(element.Take("shown", Conditions, []));
        if (node.Kind.Is<Button>())
            node.Tab = element.Take("tab", Pages, null);
        else if (node.Kind.Is<ListView>())
            node.Tab = element.Take("tabs", name => Pages(name + "=0"), null);
        ReadContent(node, element);

        // Without a size of its own, an image or clip takes that of its picture. This needs the
        // src setting, which ReadContent has just stored.
        if (node.DesignSize == null && element.Name is "Image" or "Clip")
            node.Size = node.Settings.Find(setting => setting.Property.Name == "src").Value is string url
                ? library.FindPicture(url)?.Size
                : null;
        node.FillsParent = node.DesignSize == null;
        return node;
    }

    /// <summary>
    /// The order matters. Controllers come first, since the conditions further in refer to them;
    /// children come before settings, overrides and transitions, which look children up by name.
    /// </summary>
    private void ReadContent(Node node, LayoutElement element)
    {
        var inside = element.Children.ToLookup(child => child.Name);
        foreach (var controller in inside["Controller"])
            ReadController(node, controller);

        // A page that changes this widget is one of the component around it; only a root has none around it.
        if (scope.Count > 0)
            ReadVariants(node, inside["When"]);
        scope.Push(node);
        // Just after the push, a count of 1 means the root, whose variants can now find its own
        // controllers.
        if (scope.Count == 1)
            ReadVariants(node, inside["When"]);
        // These search this node alone, not the elements around it.
        node.StartPages.AddRange(
            element.Take("pages", text => Values.Words(text).Select(word => Pages(word, [node])).ToList(), [])
        );
        ReadChildren(node, element, Vector2.Zero, []);
        scope.Pop();

        foreach (var setting in Settings(node.Kind, element))
        {
            // Called only for its check: it throws if the child is missing.
            if (ChildNamedBy(node.Kind, setting) is { } child)
                Target(node, element, child);
            if (setting.Property.Name == "size")
                node.Size = (Vector2)setting.Value!;
            else
                node.Settings.Add(setting);
        }
        foreach (var change in inside["Set"])
        {
            // The target is taken before Settings runs, which would otherwise read it as a
            // property.
            var (path, target) = Target(node, change, change.Require("target"));
            foreach (var setting in Settings(target.Kind, change.AsLeaf()))
                node.Overrides.Add((path, setting));
        }
        node.Timelines.AddRange(inside["Transition"].Select(transition => ReadTimeline(node, transition)));
    }

    /// <summary>A group lends its position and its pages to what it holds, and leaves no widget behind.</summary>
    private void ReadChildren(Node parent, LayoutElement holder, Vector2 shift, List<PageSet> shownOn)
    {
        foreach (var element in holder.Children)
        {
            // ReadContent has handled these among a widget's direct children. It does not look
            // into groups, so there they are not passed over but go on to ReadWidget like any
            // other element.
            if (holder.Name != "Group" && element.Name is "Controller" or "When" or "Set" or "Transition")
                continue;
            if (!parent.Kind.Is<Container>() || parent.Kind.Is<Loader>())
                throw element.Error($"<{holder.Name}> cannot hold <{element.Name}>");
            if (element.Name == "Group")
            {
                // Shifts add up: a group at (10, 20) inside one at (5, 5) shifts its children by
                // (15, 25). Conditions gather in the same way, the outer ones first.
                var at = shift + element.Take("at", Values.Pair, Vector2.Zero);
                ReadChildren(parent, element, at, [.. shownOn, .. element.Take("shown", Conditions, [])]);
                element.RejectRest();
                continue;
            }
            var child = ReadWidget(element);
            // The child is added only below, so Find cannot meet the child itself here. Children
            // without a name are not compared.
            if (child.Name != "" && parent.Find(child.Name) != null)
                throw element.Error($"there is already a child named {child.Name}");
            child.Shift = shift;
            child.ShownOn.AddRange(shownOn);
            parent.Children.Add(child);
        }
    }

    private static void ReadController(Node node, LayoutElement element)
    {
        string name = element.AsLeaf().Require("name");
        string[] pages = Values.Words(element.Require("pages"));
        element.RejectRest();
        if (!node.Kind.Is<Component>() || pages.Length == 0 || node.FindPages(name) != null)
            throw element.Error("a controller belongs to a component, and needs pages and a name of its own");
        node.Controllers.Add((name, pages));
    }

    /// <summary>
    /// Each setting becomes a variant of its own: a &lt;When&gt; with three settings adds three,
    /// all with the same page set.
    /// </summary>
    private void ReadVariants(Node node, IEnumerable<LayoutElement> elements)
    {
        foreach (var element in elements)
        {
            var pages = element.Parse("page", element.Require("page"), Pages);
            foreach (var setting in Settings(node.Kind, element.AsLeaf()))
                node.Variants.Add((pages, setting));
        }
    }

    /// <summary>The element's remaining attributes. Content comes last, so that it meets the finished look.</summary>
    private List<Setting> Settings(WidgetKind kind, LayoutElement element)
    {
        // A widget's style was already taken in Begin; for <When> and <Set> the styles are worn
        // here.
        var rest = element.Wear(library.Theme).TakeRest();
        var settings = new List<Setting>(rest.Count);
        // One pass for each rank keeps the written order within a rank: text, alpha, hugs becomes
        // alpha, hugs, text.
        for (int rank = 0; rank <= 2; rank++)
            foreach (var (name, value) in rest)
                if (Rank(name) == rank)
                    settings.Add(element.Parse(name, value, text => library.Properties.Read(kind.Type, name, text)));
        return settings;

        static int Rank(string name) =>
            name switch
            {
                "grow" or "hugs" => 1,
                "text" or "src" or "icon" => 2,
                _ => 0,
            };
    }

    /// <summary>The child that a setting cannot do without, if any.</summary>
    private static string? ChildNamedBy(WidgetKind kind, Setting setting) =>
        setting.Property.Name switch
        {
            "hugs" => (string?)setting.Value,
            "icon" => "icon",
            "color" when kind.Is<Label>() => "title",
            _ => null,
        };

    private static (string Path, Node Node) Target(Node owner, LayoutElement element, string path) =>
        (path, owner.Find(path) ?? throw element.Error($"there is no child {path}"));

    private List<PageSet> Conditions(string text) => [.. Values.Words(text).Select(Pages)];

    /// <summary>
    /// The stack yields the innermost element first, so a controller hides one of the same name
    /// further out.
    /// </summary>
    private PageSet Pages(string text) => Pages(text, scope);

    /// <summary>Reads "controller=page,page", with pages by name or by number.</summary>
    private static PageSet Pages(string text, IEnumerable<Node> owners)
    {
        if (text.Split('=') is not [var controller, var wanted])
            throw new FormatException("controller=page is expected");
        string[] pages =
            owners.Select(owner => owner.FindPages(controller)).FirstOrDefault(found => found != null)
            ?? throw new FormatException($"there is no controller {controller}");
        return new PageSet(controller, [.. wanted.Split(',').Select(Index)]);

        // A name wins over a number. With the pages bag and shop, shop gives 1 and 0 gives bag's
        // index, 0; a number outside the range is refused.
        int Index(string page) =>
            Array.IndexOf(pages, page) is >= 0 and var named ? named
            : int.TryParse(page, out int number) && number >= 0 && number < pages.Length ? number
            : throw new FormatException($"the controller {controller} has no page {page}");
    }
}
