/*
 * Runs the game as a child process with a controlled environment and gathers its standard output
 * and error into one queue. The constructor builds the command, adding Wine where needed, and Keep
 * then fills the queue on background threads while tests poll it through WaitUntil. A test ends
 * the game itself and calls WaitForExit for the exit code, or leaves it to Dispose, which kills
 * it.
 */
using System.Collections.Concurrent;

namespace Orvanta.Desktop.Tests;

/// <summary>
/// The real program, and the lines it writes to its console. GAME_UNDER_TEST names a published one to run instead: a
/// Windows build runs through Wine, and is handed its paths as Windows names them.
/// </summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly ConcurrentQueue<string> lines = new();
    private readonly Process process;

    /// <param name="variables">Set for the game, or left out where null.</param>
    public GameProcess(string? display, string[] arguments, params (string Name, string? Value)[] variables)
        : this([], display, arguments, variables) { }

    private GameProcess(
        string[] launcher,
        string? display,
        string[] arguments,
        (string Name, string? Value)[] variables
    )
    {
        string program =
            Environment.GetEnvironmentVariable("GAME_UNDER_TEST")
            ?? Path.Combine(AppContext.BaseDirectory, "Orvanta.Desktop");
        // Later entries win when the variables are applied, so the caller's override Wine's.
        if (Wine.Plays)
            (launcher, variables) = ([.. launcher, "wine"], [.. Wine.Variables, .. variables]);
        // Under Wine an argument such as "/tmp/x" becomes "Z:\tmp\x", while "--data-dir" passes
        // unchanged.
        string[] command = [.. launcher, program, .. arguments.Select(Wine.PathForGame)];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            WorkingDirectory = Path.GetTempPath(),
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_RUNTIME_DIR"] = Path.GetTempPath(),
                ["SDL_AUDIO_DRIVER"] = "none",
            },
        };
        // These come after the defaults above, so a caller can replace them, or remove one with
        // null.
        foreach (var (name, value) in variables)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        // Both handlers are attached before reading begins, so no early line is lost. Lines of the
        // two streams may interleave in either order.
        process.OutputDataReceived += Keep;
        process.ErrorDataReceived += Keep;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public IReadOnlyCollection<string> Lines => lines;

    /// <summary>Starts a game that file permissions bind, even when the tests run as root.</summary>
    public static GameProcess Unprivileged(string display, string[] arguments) =>
        new(
            Environment.IsPrivilegedProcess
                ? ["setpriv", "--bounding-set=-dac_override", "--inh-caps=-dac_override"]
                : [],
            display,
            arguments,
            []
        );

    /// <summary>
    /// Tests the condition first and then about every 50 ms, so a condition with side effects, such
    /// as a click, repeats them. On running out of patience it fails with the output so far.
    /// </summary>
    public void WaitUntil(string what, Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
            Assert.True(waited.Elapsed < Patience, $"Never saw {what}.\n{string.Join('\n', lines)}");
    }

    /// <summary>
    /// Sends SIGTERM, which the game can handle, whereas Process.Kill would end it at once.
    /// </summary>
    public void Terminate() => Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]).Dispose();

    public int WaitForExit()
    {
        WaitUntil("the end", () => process.HasExited);
        // The first wait has a time limit. This one returns only when the redirected output has
        // been read to its end, so Lines is complete afterwards.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        if (Wine.Plays)
            Wine.EndAll();
    }

    private void Keep(object sender, DataReceivedEventArgs line)
    {
        // A null marks the end of a stream and is not a line.
        if (line.Data != null)
            lines.Enqueue(line.Data);
    }
}
