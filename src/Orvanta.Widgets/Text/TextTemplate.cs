using System.Text.RegularExpressions;

namespace Orvanta.Widgets;

/// <summary>Texts with {variables}.</summary>
public static partial class TextTemplate
{
    /// <summary>True when a text still holds a variable: one that nobody set stays in view, to be noticed.</summary>
    public static bool IsUnfilled(string text) => Variable().IsMatch(text);

    internal static string Fill(string template, Dictionary<string, string> values) =>
        Variable().Replace(template, variable => values.GetValueOrDefault(variable.Groups[1].Value, variable.Value));

    [GeneratedRegex(@"\{(\w+)\}")]
    private static partial Regex Variable();
}
