using System.Xml;
using System.Xml.Linq;

namespace Orvanta.Widgets;

/// <summary>A place in a layout file.</summary>
internal sealed record Origin(string File, int Line)
{
    public static Origin Of(string file, XObject node) => new(file, ((IXmlLineInfo)node).LineNumber);

    public override string ToString() => Line > 0 ? $"{File}:{Line}" : File;
}

/// <summary>A layout that is missing or malformed. Its message names the file and the line.</summary>
public sealed class LayoutException : FatalException
{
    internal LayoutException(Origin origin, string problem)
        : base($"{origin}: {problem}") { }
}
