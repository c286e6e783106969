/*
 * Gives each test its own runtime, stage and temporary folder with a small package t, and fails
 * the test if the log has received anything by the end. Tests write layouts, build them with Show,
 * act through Tap and Drag, and let time pass with Wait. Time stands still otherwise, as the clock
 * is manual.
 */
namespace Orvanta.Widgets.Tests;

/// <summary>A 400 x 300 stage over a package "t" that the test writes, with the shipped fonts and shared pictures.</summary>
public abstract class StageTest : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly ManualClock clock = new(default);
    private readonly Runtime runtime;

    protected StageTest()
    {
        folder.Write(
            "UI/theme.xml",
            """<Theme><Color name="shade" value="#00000080"/><Color name="scrollbar" value="#ffffff80"/><Style name="big" fontSize="20"/></Theme>"""
        );
        foreach (string shipped in new[] { "Fonts", "UI/Common_res" })
            Directory.CreateSymbolicLink(folder[shipped], Path.Combine(EngineOptions.Content.Default, shipped));
        Layout(
            "Cell",
            """<Button size="100 50"><Controller name="button" pages="up down"/><Text name="title"/></Button>"""
        );
        runtime = new Runtime(new Settings().With(EngineOptions.DataDir, folder["data"]), clock, new SeededRandom(1));
        // The files are written and linked before this, so the stage finds its theme and fonts
        // when it is created.
        Stage = runtime.Add(new Stage(new Vector2(400, 300), new Resources(folder.Path)));
        Log.Written += OnLog;
    }

    protected Stage Stage { get; }
    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        Log.Written -= OnLog;
        runtime.Dispose();
        folder.Dispose();
        GC.SuppressFinalize(this);
        // Checked last, so that a failure here cannot skip the cleanup above.
        Assert.Empty(Errors);
    }

    protected void Layout(string name, string xml) => folder.Write($"UI/t/{name}.xml", xml);

    protected void WritePackageFile(string name, string text) => folder.Write($"UI/t/{name}", text);

    /// <summary>Shows a full-size component with these elements in it. They start on line 2.</summary>
    protected Component Show(string elements)
    {
        Layout("View", $"<Component size=\"400 300\">\n{elements}</Component>");
        return Ui.Root.Add(Ui.Create<Component>("ui://t/View"));
    }

    protected void Tap(float x, float y) => Drag(new Vector2(x, y), new Vector2(x, y));

    protected void Drag(Vector2 from, Vector2 to)
    {
        // There is no move in between: the release carries the end point, and a tap is a drag of
        // no length.
        Stage.Pointer.Press(from);
        Stage.Pointer.Release(to);
    }

    protected void Wait(double seconds, double frame = 0.125)
    {
        // Rounds up to whole frames: 0.1 seconds run one frame of 0.125, and 3 seconds run 24.
        for (; seconds > 0; seconds -= frame)
        {
            clock.Advance(TimeSpan.FromSeconds(frame));
            runtime.RunFrame();
        }
    }

    /// <summary>
    /// Keeps messages of any level, not errors alone.
    /// </summary>
    private void OnLog(LogLevel level, string message) => Errors.Add(message);
}
