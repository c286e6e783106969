namespace Orvanta.Widgets;

/// <summary>A widget as a layout describes it, checked and ready to be built any number of times.</summary>
internal sealed class Node(Origin origin, WidgetKind kind, Node? basis)
{
    public Origin Origin => origin;
    public WidgetKind Kind => kind;

    /// <summary>The layout that it uses or extends. That one is built first, and this one adds to it.</summary>
    public Node? Basis => basis;

    /// <summary>Set on the root of a layout file.</summary>
    public string? Url { get; set; }

    public string Name { get; set; } = "";
    public Vector2? Size { get; set; }

    /// <summary>With no size of its own, it takes its parent's and follows it.</summary>
    public bool FillsParent { get; set; }

    /// <summary>What the groups around it add to its position.</summary>
    public Vector2 Shift { get; set; }

    public List<Setting> Settings { get; } = [];
    public List<Node> Children { get; } = [];
    public List<(string Name, string[] Pages)> Controllers { get; } = [];
    public List<Timeline> Timelines { get; } = [];
    public List<(string Target, Setting Setting)> Overrides { get; } = [];
    public List<PageSet> StartPages { get; } = [];

    /// <summary>It shows only while all of these hold.</summary>
    public List<PageSet> ShownOn { get; } = [];

    public List<(PageSet Pages, Setting Setting)> Variants { get; } = [];

    /// <summary>The controller whose tab a button is, or whose tabs a list holds.</summary>
    public PageSet? Tab { get; set; }

    public Vector2? DesignSize => Size ?? Basis?.DesignSize;

    public string[]? FindPages(string controller) =>
        Controllers.Find(own => own.Name == controller).Pages ?? Basis?.FindPages(controller);

    public bool HasTimeline(string name) =>
        Timelines.Exists(own => own.Name == name) || Basis?.HasTimeline(name) == true;

    public Node? Find(string path)
    {
        if (path == "")
            return this;
        string[] names = path.Split('/', 2);
        var child = Basis?.Find(names[0]) ?? Children.Find(own => own.Name == names[0]);
        return names.Length == 1 ? child : child?.Find(names[1]);
    }
}

/// <summary>Some pages of a controller.</summary>
internal sealed record PageSet(string Controller, int[] Pages)
{
    public bool Holds(Controller controller) => Pages.Contains(controller.Index);
}
