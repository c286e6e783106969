using System.Globalization;
using System.Text.RegularExpressions;

namespace Orvanta.Content;

/// <summary>
/// Fills the templates of effect texts. <c>{1}</c> shows the first number whole, <c>{1%}</c> as a percentage and
/// <c>{1@}</c> as the units it aims at. Square brackets mark the phrases that a level-up line quotes.
/// </summary>
public static partial class SkillText
{
    public static int NumberCount(string template) =>
        Placeholder().Matches(template).Select(Position).DefaultIfEmpty().Max();

    /// <summary>Rounds a number to what the template shows of it, so that the battle uses exactly what the player reads.</summary>
    public static double Round(string template, int position, double value) =>
        Math.Round(value, template.Contains($"{{{position}%}}") ? 3 : 0, MidpointRounding.AwayFromZero);

    public static string Fill(string template, IReadOnlyList<double> numbers) =>
        Placeholder()
            .Replace(
                template,
                match =>
                {
                    var value = numbers[Position(match) - 1];
                    return match.Groups[2].Value switch
                    {
                        "%" => Percent(value),
                        "@" => Name((Aim)value),
                        _ => Number(value),
                    };
                }
            );

    public static string WithoutMarks(string text) => text.Replace("[", "").Replace("]", "");

    /// <summary>The marked phrases of <paramref name="text"/> that read differently in <paramref name="before"/>.</summary>
    public static IEnumerable<string> Changes(string before, string text) =>
        Phrases(text).Zip(Phrases(before)).Where(pair => pair.First != pair.Second).Select(pair => pair.First);

    public static string Percent(double value) => value.ToString("0.#%", CultureInfo.InvariantCulture);

    public static string Number(double value) => value.ToString("0.###", CultureInfo.InvariantCulture);

    private static string Name(Aim aim) =>
        aim switch
        {
            Aim.Self => "自身",
            Aim.Allies => "全体友方",
            Aim.Enemies => "全体敌人",
            Aim.MostWounded => "伤势最重的友方",
            Aim.OneFallen => "一名阵亡英雄",
            Aim.AllFallen => "所有阵亡英雄",
            _ => throw new ArgumentOutOfRangeException(nameof(aim), aim, "No such aim."),
        };

    private static IEnumerable<string> Phrases(string text) =>
        Phrase().Matches(text).Select(match => match.Groups[1].Value);

    private static int Position(Match placeholder) => placeholder.Groups[1].Value[0] - '0';

    [GeneratedRegex(@"\{([1-4])([%@]?)\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"\[(.*?)\]")]
    private static partial Regex Phrase();
}
