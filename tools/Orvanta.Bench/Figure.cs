namespace Orvanta.Bench;

/// <summary>Prints the table of results, in Markdown.</summary>
internal static class Figure
{
    public const string Heading = "| figure | measured | goal | met |\n|---|---|---|---|";

    /// <summary>A measurement that meets its goal by being no larger.</summary>
    public static void Print(string name, double value, double goal, string unit) =>
        Console.WriteLine(
            $"| {name} | {Rounded(value)} {unit} | {Rounded(goal)} {unit} | {(value <= goal ? "yes" : "**no**")} |"
        );

    /// <summary>A measurement that others are judged by.</summary>
    public static void Print(string name, double value, string unit) =>
        Console.WriteLine($"| {name} | {Rounded(value)} {unit} | | |");

    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        double[] sorted = [.. samples.Order()];
        return sorted[sorted.Length * percent / 100];
    }

    private static string Rounded(double value) => value.ToString(Math.Abs(value) < 20 ? "0.#" : "0");
}
