/*
 * Starts each window in a process of its own and prints the share of a core that it uses. The two
 * button screens each get an empty data folder; the game is measured twice in one run, first on
 * its main screen and then unmapped.
 */
namespace Orvanta.Bench;

/// <summary>The share of a core that a window takes while nobody touches it.</summary>
internal static class Idling
{
    private const string Unit = "% of a core";

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Watching = TimeSpan.FromSeconds(5);

    public static void Measure(Workbench bench)
    {
        Figure.Print("A still screen", LoadOf(bench, Role.Still), 2, Unit);
        Figure.Print("A screen with a small pulsing button", LoadOf(bench, Role.Pulsing), 5, Unit);

        using var game = bench.StartGame(bench.CopyOf(SampleSave.Middling));
        game.WaitFor(StartUp.MainScreenLine);
        bench.Command($"windowmove 0 0 windowsize {Workbench.FullHd.Width} {Workbench.FullHd.Height}");
        Figure.Print("Left on the main screen, with music", Load(game), 10, Unit);
        bench.Command("windowunmap");
        Figure.Print("Minimised", Load(game), 1, Unit);
    }

    private static double LoadOf(Workbench bench, string role)
    {
        using var window = bench.StartRole(role, bench.EmptyFolder());
        window.WaitFor(FrameLoop.FirstFrameLine);
        return Load(window);
    }

    /// <summary>
    /// Start-up work is slept through before the first reading. Processor time is summed over
    /// threads, so 0.1 s used in the 5 s watched gives 2, and busy threads could pass 100.
    /// </summary>
    private static double Load(Subject subject)
    {
        Thread.Sleep(Settling);
        var before = subject.ProcessorTime;
        Thread.Sleep(Watching);
        return 100 * (subject.ProcessorTime - before) / Watching;
    }
}
