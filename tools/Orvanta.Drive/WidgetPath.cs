namespace Orvanta.Drive;

/// <summary>
/// Finds a widget by names joined with "/". A leading "/" starts at the current screen's view; otherwise the first
/// name is the topmost visible widget of that name or component name. A number is an item or a child.
/// </summary>
public static class WidgetPath
{
    /// <exception cref="DriveException">There is no such widget.</exception>
    public static Widget Resolve(string path) => Find(path) ?? throw new DriveException($"there is no {path}");

    public static Widget? Find(string path)
    {
        string[] names = path.Split('/');
        var widget = names[0] == "" ? GameScene.GetCurr()?.GetView() : Topmost(Ui.Root, names[0]);
        foreach (string name in names.Skip(1).Where(name => name != ""))
            widget = Step(widget is Loader { Children: [Component content] } ? content : widget, name);
        return widget;
    }

    private static Widget? Step(Widget? widget, string name)
    {
        if (widget is not Container holder)
            return null;
        if (!int.TryParse(name, out int index) || index < 0)
            return holder.Find(name);
        if (holder is not ListView list)
            return holder.Children.ElementAtOrDefault(index);
        if (list.IsVirtual)
            list.ScrollToItem(index);
        return list.ItemAt(index);
    }

    private static Widget? Topmost(Container holder, string name)
    {
        foreach (var child in holder.Children.Reverse().Where(child => child.IsShown))
        {
            if (child is Container inner && Topmost(inner, name) is { } found)
                return found;
            if (child.Name == name || child.Url?.EndsWith("/" + name, StringComparison.Ordinal) == true)
                return child;
        }
        return null;
    }
}
