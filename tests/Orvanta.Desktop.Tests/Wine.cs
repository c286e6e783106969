namespace Orvanta.Desktop.Tests;

/// <summary>Starts a Windows build of the game through Wine, in a prefix of the test run's own.</summary>
internal static class Wine
{
    private static readonly Lazy<string> Prefix = new(Boot);

    /// <summary>Whether GAME_UNDER_TEST names a Windows build, which this system can only run through Wine.</summary>
    public static bool Plays =>
        !OperatingSystem.IsWindows()
        && (Environment.GetEnvironmentVariable("GAME_UNDER_TEST") ?? "").EndsWith(
            ".exe",
            StringComparison.OrdinalIgnoreCase
        );

    /// <summary>What the game runs in: quiet, and with W^X off, without which the runtime dies under Wine.</summary>
    public static (string Name, string? Value)[] Variables =>
        [("WINEPREFIX", Prefix.Value), ("WINEDEBUG", "-all"), ("DOTNET_EnableWriteXorExecute", "0")];

    /// <summary>An absolute path as the game names it. A new prefix maps Wine's drive Z: to the root.</summary>
    public static string PathForGame(string path) =>
        Plays && path.StartsWith('/') ? "Z:" + path.Replace('/', '\\') : path;

    /// <summary>
    /// Ends what Wine still runs for a game that has gone, since its helpers keep to the X server they started on,
    /// and the next test brings a new one.
    /// </summary>
    public static void EndAll()
    {
        if (Prefix.IsValueCreated)
            Run(Prefix.Value, "wineserver", "--kill");
    }

    private static string Boot()
    {
        Assert.SkipUnless(
            Environment.GetEnvironmentVariable("CI") != null || VirtualDisplay.IsInstalled("wine"),
            "Needs wine to play a Windows build."
        );
        string prefix = Directory.CreateTempSubdirectory("orvanta-wine-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try
            {
                Run(prefix, "wineserver", "--kill");
            }
            finally
            {
                Directory.Delete(prefix, recursive: true);
            }
        };
        // The first boot would offer to fetch Wine's own .NET and browser engine: with both turned off and no
        // display, it asks nothing. The game itself needs the first, which loads its assemblies.
        var (exitCode, output) = Run(prefix, "wine", "wineboot", "--init");
        Assert.True(exitCode == 0, $"Wine could not make its prefix:\n{output}");
        Run(prefix, "wineserver", "--wait");
        return prefix;
    }

    private static (int ExitCode, string Output) Run(string prefix, params string[] command)
    {
        using var tool = Process.Start(
            new ProcessStartInfo(command[0], command[1..])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment =
                {
                    ["WINEPREFIX"] = prefix,
                    ["WINEDEBUG"] = "-all",
                    ["WINEDLLOVERRIDES"] = "mscoree,mshtml=",
                    ["DISPLAY"] = null,
                },
            }
        )!;
        var output = Task.WhenAll(tool.StandardOutput.ReadToEndAsync(), tool.StandardError.ReadToEndAsync());
        tool.WaitForExit();
        return (tool.ExitCode, string.Concat(output.Result));
    }
}
