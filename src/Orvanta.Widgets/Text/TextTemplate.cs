using System.Text;
using System.Text.RegularExpressions;

namespace Orvanta.Widgets;

/// <summary>Texts with {variables}.</summary>
public static partial class TextTemplate
{
    /// <summary>True when a text still holds a variable: one that nobody set stays in view, to be noticed.</summary>
    public static bool IsUnfilled(string text) => Variable().IsMatch(text);

    /// <remarks>Not by replacing: the framework compiles that afresh while the first frame waits for its texts.</remarks>
    internal static string Fill(string template, Dictionary<string, string> values)
    {
        var filled = new StringBuilder(template.Length);
        int at = 0;
        foreach (Match variable in Variable().Matches(template))
        {
            filled.Append(template, at, variable.Index - at);
            filled.Append(values.GetValueOrDefault(variable.Groups[1].Value, variable.Value));
            at = variable.Index + variable.Length;
        }
        return filled.Append(template, at, template.Length - at).ToString();
    }

    [GeneratedRegex(@"\{(\w+)\}")]
    private static partial Regex Variable();
}
