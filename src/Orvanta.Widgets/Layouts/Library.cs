using System.Reflection;

namespace Orvanta.Widgets;

/// <summary>The packages, by URL. A layout is read when its package is added or when it is first needed.</summary>
public sealed class Library
{
    private readonly Dictionary<string, Package> packages = [];
    private readonly Dictionary<string, Ahead<Package>> opening = [];
    private readonly Dictionary<string, Node?> layouts = [];
    private readonly Dictionary<string, Picture?> pictures = [];
    private readonly Dictionary<string, Typeface> typefaces = [];
    private readonly WidgetBuilder builder = new();
    private readonly Resources resources;
    private readonly Ahead<Theme> theme;
    private readonly Ahead<Properties> properties;

    internal Library(Resources resources, IEnumerable<string> readAhead)
    {
        if (!Directory.Exists(resources.FilePath("UI")))
            throw new FatalException($"The game's content is missing: there is no folder {resources.FilePath("UI")}.");
        this.resources = resources;
        // The spare threads take these in turn, and an index is wanted first.
        foreach (string url in readAhead)
            Preload(url);
        // Every layout wears the theme: it is read while the rest starts.
        theme = new(() => new Theme(LayoutElement.Load(resources.FilePath("UI/theme.xml"), "UI/theme.xml")));
        // Defining every attribute takes a while, and nothing needs them before the first layout is read.
        properties = new(() => new Properties(this));
    }

    public Theme Theme => theme.Value;

    internal Properties Properties => properties.Value;

    /// <summary>Registers each class of an assembly that is marked with <see cref="BoundToAttribute"/>.</summary>
    /// <remarks>A class is loaded when its component is first built.</remarks>
    public void BindClasses(Assembly assembly)
    {
        foreach (var (url, name) in BoundClasses.In(assembly))
        {
            Type? type = null;
            builder.Bind(url, () => (Component)Activator.CreateInstance(type ??= assembly.GetType(name, true)!)!);
        }
    }

    /// <summary>Reads the index of the package that holds this URL on another thread, ahead of its first use.</summary>
    public void Preload(string url)
    {
        if (url.Split('/') is ["ui:", "", var name, _] && !packages.ContainsKey(name) && !opening.ContainsKey(name))
        {
            string folder = resources.FilePath($"UI/{name}");
            opening[name] = new(() => new Package(folder));
        }
    }

    /// <summary>Reads and checks every layout of the package at a resource path such as "UI/A_main".</summary>
    public void AddPackage(string path)
    {
        foreach (string url in LayoutUrls(Path.GetFileName(path)))
            Layout(url);
    }

    public IEnumerable<string> LayoutUrls(string package) =>
        Open(package).LayoutFiles.Keys.Select(name => $"{Ui.Scheme}{package}/{name}");

    public bool HasPicture(string url) => FindPicture(url) != null;

    /// <summary>The file of a picture's first frame, or null.</summary>
    public string? PictureFile(string url) => FindPicture(url)?.Frames[0];

    public bool HasLayout(string url) =>
        FindPicture(url) == null && Split(url) is var (package, name) && package.LayoutFiles.ContainsKey(name);

    internal Widget Create(string url)
    {
        if (FindPicture(url) is { } picture)
        {
            var image = picture.Frames.Length > 1 ? new MovieClip() : new Image();
            (image.Url, image.Icon, image.Size) = (url, url, picture.Size);
            return image;
        }
        if (!layouts.ContainsKey(url) && !HasLayout(url))
            throw new LayoutException(new Origin(FileOf(url), 0), "there is no such layout");
        return builder.Build(Layout(url));
    }

    internal Picture? FindPicture(string url)
    {
        if (!pictures.TryGetValue(url, out var picture))
            pictures[url] = picture = Split(url) is var (package, name)
                ? package.Pictures.GetValueOrDefault(name)
                : null;
        return picture;
    }

    internal Node Layout(string url)
    {
        if (layouts.TryGetValue(url, out var known))
            return known ?? throw new FormatException("a layout cannot hold itself");
        if (Split(url) is not var (package, name) || !package.LayoutFiles.TryGetValue(name, out string? file))
            throw new FormatException("there is no such layout");

        layouts[url] = null;
        var root = new LayoutReader(this).ReadRoot(LayoutElement.Load(file, FileOf(url)));
        root.Url = url;
        return layouts[url] = root;
    }

    internal Typeface Typeface(string name)
    {
        if (!typefaces.TryGetValue(name, out var typeface))
        {
            string file = resources.FilePath($"Fonts/{name}.ttf");
            typefaces[name] = typeface = File.Exists(file)
                ? Widgets.Typeface.Load(file)
                : throw new FormatException($"there is no font {file}");
        }
        return typeface;
    }

    internal void ApplyStyle(Widget widget, string style)
    {
        foreach (var (name, value) in Theme.Style(style))
            Properties.Read(widget.GetType(), name, value).ApplyTo(widget);
    }

    /// <summary>The URL of a picture that a layout names as "package/name"; null for the empty name.</summary>
    internal string? PictureUrl(string path) =>
        path == "" ? null
        : HasPicture(Ui.Scheme + path) ? Ui.Scheme + path
        : throw new FormatException("there is no such picture");

    /// <summary>The same for a picture or a component.</summary>
    internal string? AnyUrl(string path) => HasLayout(Ui.Scheme + path) ? Ui.Scheme + path : PictureUrl(path);

    private static string FileOf(string url) => $"UI/{url.Replace(Ui.Scheme, "")}.xml";

    private (Package Package, string Name)? Split(string url) =>
        url.Split('/') is ["ui:", "", var package, var name] ? (Open(package), name) : null;

    private Package Open(string name)
    {
        if (!packages.TryGetValue(name, out var package))
            packages[name] = package = opening.Remove(name, out var read)
                ? read.Value
                : new Package(resources.FilePath($"UI/{name}"));
        return package;
    }
}
