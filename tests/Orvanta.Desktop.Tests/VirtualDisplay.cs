namespace Orvanta.Desktop.Tests;

/// <summary>An X server of the test's own, exactly the size of the game, with a mouse and a view of its pixels.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly Process server;

    /// <summary>Skips the test where Xvfb or xdotool is missing, unless this is CI.</summary>
    public VirtualDisplay()
    {
        Assert.SkipUnless(
            Environment.GetEnvironmentVariable("CI") != null || (IsInstalled("Xvfb") && IsInstalled("xdotool")),
            "Needs Xvfb and xdotool."
        );
        string[] arguments =
        [
            "-displayfd",
            "1",
            "-screen",
            "0",
            "1334x750x24",
            "-fbdir",
            folder.Path,
            "-nocursor",
            "-noreset",
        ];
        server = Process.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        Name = ":" + server.StandardOutput.ReadLine();
    }

    public string Name { get; }

    public void Click(SKPointI at) => Send("mousemove", $"{at.X}", $"{at.Y}", "click", "1");

    public void Send(params string[] command)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", command) { Environment = { ["DISPLAY"] = Name } }
        )!;
        tool.WaitForExit();
    }

    /// <inheritdoc cref="ScreenPixels.Likeness"/>
    public double Likeness(SKBitmap expected, SKRectI area)
    {
        // The server's file is a header and then the pixels.
        byte[] file = File.ReadAllBytes(folder["Xvfb_screen0"]);
        return ScreenPixels.Likeness(file.AsSpan(file.Length - expected.ByteCount), expected, area);
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }

    public static bool IsInstalled(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator)
            .Any(folder => File.Exists(Path.Combine(folder, program)));
}
