namespace Orvanta.Desktop.Tests;

/// <summary>A headless Wayland compositor of the test's own, exactly the size of the game, with a view of its pixels.</summary>
public sealed class WaylandCompositor : IDisposable
{
    private const string Socket = "wayland-orvanta";

    private readonly TempFolder folder = new();
    private readonly Process server;

    /// <summary>Skips the test where weston is missing, unless this is CI.</summary>
    public WaylandCompositor()
    {
        Assert.SkipUnless(
            Environment.GetEnvironmentVariable("CI") != null || VirtualDisplay.IsInstalled("weston"),
            "Needs weston."
        );
        // No panel, so that the game's window lies over the whole output, and no going idle. The debugging
        // protocols let a client take screenshots.
        folder.Write("weston.ini", "[core]\nidle-time=0\n[shell]\npanel-position=none\n");
        string[] arguments =
        [
            "--backend=headless-backend.so",
            "--use-pixman",
            "--width=1334",
            "--height=750",
            "--config=" + folder["weston.ini"],
            "--socket=" + Socket,
            "--debug",
        ];
        server = Process.Start(Command("weston", arguments))!;
        server.BeginOutputReadLine();
        server.BeginErrorReadLine();
        for (var waited = Stopwatch.StartNew(); !File.Exists(folder[Socket]); Thread.Sleep(50))
            Assert.True(waited.Elapsed.TotalSeconds < 20 && !server.HasExited, "weston never opened its socket.");
    }

    /// <summary>What a game needs to open its window here and nowhere else.</summary>
    public (string, string?)[] Variables =>
        [("XDG_RUNTIME_DIR", folder.Path), ("WAYLAND_DISPLAY", Socket), ("SDL_VIDEO_DRIVER", "wayland")];

    /// <inheritdoc cref="ScreenPixels.Likeness"/>
    public double Likeness(SKBitmap expected, SKRectI area)
    {
        string shots = Directory.CreateDirectory(folder["shots"]).FullName;
        using (var tool = Process.Start(Command("weston-screenshooter", [], shots))!)
        {
            tool.BeginOutputReadLine();
            tool.BeginErrorReadLine();
            tool.WaitForExit();
        }
        string? file = Directory.GetFiles(shots).FirstOrDefault();
        if (file == null)
            return 0;
        using var codec = SKCodec.Create(file);
        using var shot = SKBitmap.Decode(codec, codec.Info.WithColorType(SKColorType.Bgra8888));
        File.Delete(file);
        return ScreenPixels.Likeness(shot.GetPixelSpan(), expected, area);
    }

    public void Dispose()
    {
        server.Kill(entireProcessTree: true);
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }

    private ProcessStartInfo Command(string program, string[] arguments, string? workingDirectory = null) =>
        new(program, arguments)
        {
            WorkingDirectory = workingDirectory ?? folder.Path,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["XDG_RUNTIME_DIR"] = folder.Path,
                ["WAYLAND_DISPLAY"] = Socket,
                ["DISPLAY"] = null,
            },
        };
}
