/*
 * Indexes the library's elements by id and makes each picture's SVG self-contained. Complete
 * expands the shorthand, then follows references from the picture through the definitions they
 * lead to, copying each needed one into a defs element. The resulting text is what Oven hashes for
 * its file names, so it must depend on nothing the picture does not use.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Orvanta.Art;

/// <summary>Shapes, gradients and filters that pictures share by id.</summary>
public sealed partial class SvgLibrary
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>
    /// Holds the elements as loaded, shorthand included; Complete expands copies and leaves these
    /// alone.
    /// </summary>
    private readonly Dictionary<string, XElement> definitions = [];

    /// <summary>
    /// Nested elements are indexed too, not just top-level ones. An id may occur once in the whole
    /// library, otherwise a reference would depend on file order.
    /// </summary>
    public SvgLibrary(IEnumerable<string> files)
    {
        foreach (string file in files)
        foreach (var element in Load(file).Descendants())
            if (Id(element) is { } id && !definitions.TryAdd(id, element))
                throw new SourceException(file, $"another library file also defines #{id}");
    }

    /// <summary>
    /// Malformed XML becomes a SourceException with the line number, so the build prints it as a
    /// source mistake. Whitespace used only for indentation is dropped on loading, so reindenting a
    /// file rebakes nothing.
    /// </summary>
    public static XElement Load(string file)
    {
        try
        {
            return XElement.Load(file);
        }
        catch (XmlException error)
        {
            throw new SourceException($"{file}({error.LineNumber})", error.Message);
        }
    }

    public bool Defines(string id) => definitions.ContainsKey(id);

    /// <summary>The document with the definitions that it uses and no others, so that only a change to those rebakes it.</summary>
    public string Complete(XElement document, string source)
    {
        // The picture is searched before the library, so its own styles win. The lambda reads the
        // variable, so after the next statement it searches the expanded copy.
        var shorthand = new Shorthand(id =>
            document.Descendants().FirstOrDefault(element => Id(element) == id) ?? definitions.GetValueOrDefault(id)
        );
        document = shorthand.Expand(document);
        var defs = new XElement(Svg + "defs");
        var known = document.Descendants().Select(Id).ToHashSet();
        var wanted = new Queue<string>(References(document));
        while (wanted.TryDequeue(out string? id))
        {
            // Skips what the picture or an earlier definition already holds, and the generated
            // gradients, which join the defs after the loop.
            if (known.Contains(id) || shorthand.Gradients.Any(gradient => Id(gradient) == id))
                continue;
            var definition = shorthand.Expand(
                definitions.GetValueOrDefault(id) ?? throw new SourceException(source, $"nothing defines #{id}")
            );
            defs.Add(definition);
            // Marking the definition and its nested ids as known keeps them from being added twice
            // and ends the loop when definitions refer to each other in a circle.
            known.UnionWith(definition.DescendantsAndSelf().Select(Id));
            foreach (string reference in References(definition))
                wanted.Enqueue(reference);
        }
        defs.Add(shorthand.Gradients);
        // Only child elements are carried over, so comments directly under the root do not affect
        // the text or its hash.
        return new XElement(document.Name, document.Attributes(), defs, document.Elements()).ToString(
            SaveOptions.DisableFormatting
        );
    }

    private static string? Id(XElement element) => (string?)element.Attribute("id");

    /// <summary>
    /// Matching on the local name finds both href and xlink:href. Its value is taken as an id
    /// within the document, so one that names anything else ends in the "nothing defines" error.
    /// </summary>
    private static IEnumerable<string> References(XElement root)
    {
        foreach (var attribute in root.DescendantsAndSelf().Attributes())
        {
            if (attribute.Name.LocalName == "href")
                yield return attribute.Value.TrimStart('#');
            else if (UrlReference().Match(attribute.Value) is { Success: true } match)
                yield return match.Groups[1].Value;
        }
    }

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex UrlReference();
}
