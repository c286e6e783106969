/*
 * Runs groups of measurements on one shared Workbench and prints a Markdown table. Run hands the
 * options and Measure to CommandLine; Measure prints the heading, then calls the chosen groups in
 * table order.
 */
namespace Orvanta.Bench;

/// <summary>Runs the measurements one after another, so that none disturbs the next.</summary>
internal static class Benchmark
{
    /// <summary>
    /// Has to stay above GroupNames and Only: static fields are initialised in the order they are
    /// written, and GroupNames reads this table at once.
    /// </summary>
    private static readonly (string Name, Action<Workbench> Measure)[] Groups =
    [
        ("start", StartUp.Measure),
        ("screens", bench => bench.RunToEnd(Role.Screens, bench.CopyOf(SampleSave.Late))),
        ("idle", Idling.Measure),
        ("growth", bench => bench.RunToEnd(Role.Growth, bench.CopyOf(SampleSave.Late))),
    ];

    private static readonly string GroupNames = string.Join(", ", Groups.Select(group => group.Name));

    /// <summary>
    /// The empty default stands for all groups; a name missing from the table is refused with a
    /// FormatException.
    /// </summary>
    private static readonly Option<string> Only = new(
        "only",
        "GROUP",
        $"measures just one of: {GroupNames}",
        "",
        name => Array.Exists(Groups, group => group.Name == name) ? name : throw new FormatException()
    );

    private static readonly Option<bool> Details = Option.Switch("details", "also lists the figures of each screen");

    public static int Run(string[] arguments) =>
        CommandLine.Run(
            arguments,
            "Measures the game in a real window, and prints each figure beside its goal. Needs Xvfb and xdotool.",
            [Only, Details],
            Measure
        );

    private static void Measure(Settings settings)
    {
        // Every chosen group uses this one bench, which is disposed only after the last.
        using var bench = new Workbench(settings.Get(Details));
        Console.WriteLine(Figure.Heading);
        foreach (var (name, measure) in Groups)
            if (settings.Get(Only) is var only && (only == "" || only == name))
                measure(bench);
    }
}
