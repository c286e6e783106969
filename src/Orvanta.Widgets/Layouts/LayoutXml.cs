/*
 * Parses layout text into a tree of LayoutTag records in one pass, without going back. Parse
 * creates a reader for each text, and ReadElement calls itself for every nested element. All
 * methods share the position at and the current line, and each leaves the position just after what
 * it has read. Next counts the lines as it passes them, and Error reports the line reached so far,
 * so a method that may cross a line break should advance through Next.
 */
using System.Text;

namespace Orvanta.Widgets;

/// <summary>An element of a layout file as it is written: its name, its attributes, what it holds, and its line.</summary>
internal sealed record LayoutTag(
    string Name,
    List<(string Name, string Value)> Attributes,
    List<LayoutTag> Children,
    int Line
);

/// <summary>
/// Reads what layouts use of XML: elements, attributes, comments, and named and numbered characters. The framework's
/// reader took longer to get going on its first small file than the loading screen takes to build.
/// </summary>
internal sealed class LayoutXml
{
    private readonly string text;
    private readonly string file;
    private int at;
    private int line = 1;

    private LayoutXml(string text, string file) => (this.text, this.file) = (text, file);

    /// <exception cref="LayoutException">The text is not well-formed.</exception>
    public static LayoutTag Parse(string text, string file)
    {
        var reader = new LayoutXml(text, file);
        reader.SkipBetween();
        var root = reader.ReadElement();
        reader.SkipBetween();
        // SkipBetween stops only at a < or at the end, so anything left here is the start of
        // another tag. Loose text around the root is passed over.
        return reader.at == text.Length ? root : throw reader.Error("a layout holds one element only");
    }

    private LayoutTag ReadElement()
    {
        // Kept because the line moves on while the element is read; the tag, and the error for a
        // missing end, need the line where it began.
        int start = line;
        Expect('<');
        var tag = new LayoutTag(ReadName(), [], [], start);
        while (true)
        {
            SkipSpace();
            if (Take("/>"))
                return tag;
            if (Take(">"))
                break;
            string name = ReadName();
            SkipSpace();
            Expect('=');
            SkipSpace();
            string value = ReadValue();
            // Names are compared exactly, so attributes that differ in case count as two.
            if (tag.Attributes.Exists(attribute => attribute.Name == name))
                throw Error($"the attribute {name} is given twice");
            tag.Attributes.Add((name, value));
        }
        while (true)
        {
            SkipBetween();
            if (at == text.Length)
                throw new LayoutException(new Origin(file, start), $"<{tag.Name}> is never closed");
            // SkipBetween has stopped at a <, which opens either this element's end tag or a
            // child.
            if (!Take("</"))
            {
                tag.Children.Add(ReadElement());
                continue;
            }
            string end = ReadName();
            SkipSpace();
            Expect('>');
            return end == tag.Name ? tag : throw Error($"</{end}> cannot close <{tag.Name}>");
        }
    }

    private string ReadName()
    {
        // None of the accepted characters is a line break, so the position may move without Next.
        // A name may begin with any of them, even a digit.
        int from = at;
        while (at < text.Length && (char.IsLetterOrDigit(text[at]) || text[at] is '_' or '-' or '.' or ':'))
            at++;
        return at > from
            ? text[from..at]
            : throw Error(at == text.Length ? "the file ends too soon" : "a name is expected");
    }

    /// <summary>A quoted value. Its line breaks and tabs become blanks, as in any XML.</summary>
    private string ReadValue()
    {
        char quote =
            at < text.Length && text[at] is '"' or '\'' ? text[at++] : throw Error("a quoted value is expected");
        var value = new StringBuilder();
        while (true)
        {
            char next = Next();
            if (next == quote)
                return value.ToString();
            if (next == '<')
                throw Error("a value cannot hold <");
            // What a reference yields is added as it is, so &quot; does not end the value and &lt;
            // is allowed in it.
            if (next == '&')
                value.Append(ReadReference());
            else if (next == '\r' && at < text.Length && text[at] == '\n')
                continue;
            else
                value.Append(next is '\r' or '\n' or '\t' ? ' ' : next);
        }
    }

    private string ReadReference()
    {
        // The position is just after the &. A missing ; gives -1, and an empty name gives end
        // equal to at; both are refused.
        int end = text.IndexOf(';', at);
        string name = end > at ? text[at..end] : throw Error("& begins a character that never ends");
        at = end + 1;
        // &#x41; and &#65; both give A. A number that does not parse falls through to the error at
        // the end.
        return name switch
        {
            "lt" => "<",
            "gt" => ">",
            "amp" => "&",
            "quot" => "\"",
            "apos" => "'",
            ['#', 'x', .. var hex]
                when int.TryParse(hex, System.Globalization.NumberStyles.HexNumber, null, out int code) =>
                char.ConvertFromUtf32(code),
            ['#', .. var digits] when int.TryParse(digits, out int code) => char.ConvertFromUtf32(code),
            _ => throw Error($"there is no character &{name};"),
        };
    }

    /// <summary>Passes blanks, text, comments and declarations, up to the next tag.</summary>
    private void SkipBetween()
    {
        while (at < text.Length)
        {
            // Comments and declarations also begin with <, so they are tried before the plain <.
            // Other markup, such as <!DOCTYPE, is not skipped and fails later, where a name is
            // expected.
            if (Take("<!--"))
                SkipPast("-->");
            else if (Take("<?"))
                SkipPast("?>");
            else if (text[at] == '<')
                return;
            else
                Next();
        }
    }

    private void SkipSpace()
    {
        while (at < text.Length && char.IsWhiteSpace(text[at]))
            Next();
    }

    private void SkipPast(string end)
    {
        // If the end never comes, Next throws at the end of the text, which ends the loop.
        while (!Take(end))
            Next();
    }

    private bool Take(string expected)
    {
        // Moves only on a full match; too little text left counts as a mismatch. Lines are not
        // counted here, so the expected text must hold no line break.
        if (string.CompareOrdinal(text, at, expected, 0, expected.Length) != 0)
            return false;
        at += expected.Length;
        return true;
    }

    private void Expect(char expected)
    {
        if (Next() != expected)
            throw Error($"{expected} is expected");
    }

    private char Next()
    {
        if (at == text.Length)
            throw Error("the file ends too soon");
        char next = text[at++];
        if (next == '\n')
            line++;
        return next;
    }

    private LayoutException Error(string problem) => new(new Origin(file, line), problem);
}
