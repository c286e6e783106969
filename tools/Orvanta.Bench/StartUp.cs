namespace Orvanta.Bench;

/// <summary>Times the real program from its start to its first frame and to the main screen, against a blank window.</summary>
internal static class StartUp
{
    public const string MainScreenLine = "Screen: " + nameof(A_Main);

    private const int Runs = 7;

    /// <summary>The loading screen takes one step a frame, so it cannot be quicker than this.</summary>
    private const double BootMs = 95 * 1000.0 / 60;

    public static void Measure(Workbench bench)
    {
        string data = bench.CopyOf(SampleSave.Middling);
        List<(double Blank, double FirstFrame, double Main)> runs = [];
        while (runs.Count < Runs)
        {
            double blank;
            using (var window = bench.StartRole(Role.Blank))
                blank = window.WaitFor(FrameLoop.FirstFrameLine);
            using var game = bench.StartGame(data);
            runs.Add((blank, game.WaitFor(FrameLoop.FirstFrameLine), game.WaitFor(MainScreenLine)));
        }

        double floor = runs.Select(run => run.Blank).Median();
        Figure.Print("A blank window's first frame", floor, "ms");
        Figure.Print("The game's first frame", runs.Select(run => run.FirstFrame).Median(), 1.5 * floor, "ms");
        Figure.Print("The same, at the very first start (one run)", runs[0].FirstFrame, "ms");
        Figure.Print(
            "From the first frame to the main screen",
            runs.Select(run => run.Main - run.FirstFrame).Median(),
            1.25 * BootMs,
            "ms"
        );
        Figure.Print(
            "From the start to the main screen",
            runs.Select(run => run.Main).Median(),
            1.25 * (floor + BootMs),
            "ms"
        );
    }
}
