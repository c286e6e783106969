using System.Xml;
using System.Xml.Linq;

namespace Orvanta.Widgets;

/// <summary>An element of a layout file while it is read. Attributes are taken one by one; any that is left is unknown.</summary>
/// <remarks>
/// Plain loops rather than queries over pairs: the framework's queries over value types are compiled when the first
/// screen is read, which the first frame waits for.
/// </remarks>
internal sealed class LayoutElement(string file, XElement element)
{
    private readonly List<(string Name, string Value)> left = Attributes(element);

    public string Name => element.Name.LocalName;
    public Origin Origin { get; } = Origin.Of(file, element);
    public IEnumerable<LayoutElement> Children => element.Elements().Select(child => new LayoutElement(file, child));

    public static LayoutElement Load(string path, string file)
    {
        try
        {
            return new LayoutElement(file, XElement.Load(path, LoadOptions.SetLineInfo));
        }
        catch (XmlException error)
        {
            throw new LayoutException(new Origin(file, error.LineNumber), error.Message);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LayoutException(new Origin(file, 0), error.Message);
        }
    }

    /// <summary>Reads a tiny layout, so that the reader's first use, which takes some 20 ms, is over by the first screen.</summary>
    public static void WarmUp() => XElement.Load(new MemoryStream("<a b=\"c\"/>"u8.ToArray()), LoadOptions.SetLineInfo);

    /// <summary>Adds the attributes of its styles. Its own win, and a later style wins over an earlier one.</summary>
    public LayoutElement Wear(Theme theme)
    {
        var worn = Take("style", names => Worn(theme, names), []);
        for (int i = worn.Count - 1; i >= 0; i--)
            if (!left.Exists(own => own.Name == worn[i].Name))
                left.Insert(0, worn[i]);
        return this;
    }

    public string? Take(string attribute)
    {
        int at = left.FindIndex(pair => pair.Name == attribute);
        if (at < 0)
            return null;
        string value = left[at].Value;
        left.RemoveAt(at);
        return value;
    }

    public T Take<T>(string attribute, Func<string, T> parse, T fallback) =>
        Take(attribute) is { } text ? Parse(attribute, text, parse) : fallback;

    public string Require(string attribute) =>
        Take(attribute) ?? throw Error($"<{Name}> needs the attribute {attribute}");

    public List<(string Name, string Value)> TakeRest()
    {
        var rest = new List<(string Name, string Value)>(left);
        left.Clear();
        return rest;
    }

    public void RejectRest()
    {
        if (left.Count > 0)
            throw Error($"<{Name}> has no attribute {left[0].Name}");
    }

    /// <summary>The element itself, which must hold no others.</summary>
    public LayoutElement AsLeaf() =>
        Children.FirstOrDefault() is { } child ? throw child.Error($"<{Name}> cannot hold <{child.Name}>") : this;

    public T Parse<T>(string attribute, string text, Func<string, T> parse)
    {
        try
        {
            return parse(text);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw Error($"{attribute}=\"{text}\": {error.Message}");
        }
    }

    public LayoutException Error(string problem) => new(Origin, problem);

    private static List<(string Name, string Value)> Worn(Theme theme, string names)
    {
        var worn = new List<(string Name, string Value)>();
        foreach (string style in Values.Words(names))
            worn.AddRange(theme.Style(style));
        return worn;
    }

    private static List<(string Name, string Value)> Attributes(XElement element)
    {
        var attributes = new List<(string Name, string Value)>();
        foreach (var attribute in element.Attributes())
            attributes.Add((attribute.Name.LocalName, attribute.Value));
        return attributes;
    }
}
