using System.ComponentModel;

namespace Orvanta.Bench;

/// <summary>What the measurements share: a virtual display, a scratch folder and saves to start from.</summary>
internal sealed class Workbench : IDisposable
{
    public static readonly SKSizeI FullHd = new(1920, 1080);

    /// <summary>When the saves were last played. A fixed day keeps the same dungeons and activities open.</summary>
    public static readonly DateTime SaveTime = new(2026, 1, 5, 10, 0, 0);

    private readonly bool details;
    private readonly Process server;
    private readonly string display;
    private readonly DirectoryInfo scratch;
    private int folders;

    /// <exception cref="FatalException">Xvfb is not installed.</exception>
    public Workbench(bool details)
    {
        this.details = details;
        server = StartTool(
            new ProcessStartInfo("Xvfb", $"-displayfd 1 -screen 0 {FullHd.Width}x{FullHd.Height}x24 -nocursor -noreset")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        );
        display = ":" + server.StandardOutput.ReadLine();
        scratch = Directory.CreateTempSubdirectory("orvanta-bench-");
    }

    public string EmptyFolder() => scratch.CreateSubdirectory($"{++folders}").FullName;

    /// <summary>A data folder of its own that holds a sample save.</summary>
    public string CopyOf(SampleSave save)
    {
        var original = new DirectoryInfo(Path.Combine(scratch.FullName, $"{save}"));
        if (!original.Exists)
        {
            using var game = Player.NewGame(original.FullName);
            game.Boot(save);
            game.Close();
        }
        string copy = EmptyFolder();
        foreach (var file in original.EnumerateFiles())
            file.CopyTo(Path.Combine(copy, file.Name));
        return copy;
    }

    /// <summary>Starts the program that players run.</summary>
    public Subject StartGame(string data) => Start("Orvanta.Desktop", "--data-dir", data, "--verbose");

    public Subject StartRole(params string[] arguments) => Start("Orvanta.Bench", arguments);

    /// <summary>Runs a role that prints its own figures.</summary>
    public void RunToEnd(string role, string data)
    {
        using var subject = StartRole(role, data);
        foreach (string line in subject.RemainingLines().Where(_ => details))
            Console.Error.WriteLine(line);
    }

    /// <summary>Has xdotool do something to the game's window.</summary>
    public void Command(string command)
    {
        using var tool = StartTool(
            new ProcessStartInfo("xdotool", $"search --name Orvanta {command}")
            {
                Environment = { ["DISPLAY"] = display },
            }
        );
        tool.WaitForExit();
        if (tool.ExitCode != 0)
            throw new FatalException($"xdotool could not {command}.");
    }

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
        scratch.Delete(recursive: true);
    }

    private static Process StartTool(ProcessStartInfo tool)
    {
        try
        {
            return Process.Start(tool)!;
        }
        catch (Win32Exception error)
        {
            throw new FatalException($"The benchmark needs {tool.FileName}.", error);
        }
    }

    // The dummy sound driver takes the mixer's samples at the pace of a real device.
    private Subject Start(string program, params string[] arguments) =>
        new(
            new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, program), arguments)
            {
                Environment = { ["DISPLAY"] = display, ["SDL_AUDIO_DRIVER"] = "dummy" },
            }
        );
}
