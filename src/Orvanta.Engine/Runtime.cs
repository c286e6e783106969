using System.Globalization;

namespace Orvanta.Engine;

/// <summary>One run of the engine: its services, its behaviours and the order of a frame. A host calls the frames.</summary>
public sealed class Runtime : IDisposable
{
    private readonly List<Behaviour> behaviours = [];
    private readonly MainThread mainThread = new();
    private readonly DataFolder folder;

    /// <exception cref="FatalException">The data folder cannot be written, or another run is using it.</exception>
    public Runtime(Settings settings, IClock clock, IRandom random)
    {
        // Tables, saves and texts hold numbers in one form, whatever the user's locale.
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = FixedCulture();

        Settings = settings;
        Clock = clock;
        Random = random;
        Time = new FrameTime(clock);
        Platform = settings.Get(EngineOptions.Developer) ? PlatformId.WindowsPlayer : PlatformId.Android;
        Resources = new Resources(settings.Get(EngineOptions.Content));
        folder = new DataFolder(settings.Get(EngineOptions.DataDir));
        Prefs = new Preferences(Path.Combine(folder.Path, "preferences.json"));
        App.Attach(this);
    }

    /// <summary>Raised after everything else in a frame, and once more when the program is closed.</summary>
    public event Action? FrameEnded;

    public Settings Settings { get; }
    public IClock Clock { get; }
    public FrameTime Time { get; }
    public IRandom Random { get; set; }
    public PlatformId Platform { get; }
    public Resources Resources { get; }
    public Preferences Prefs { get; }
    public Mixer Audio { get; } = new();
    public IClipboard Clipboard { get; set; } = new MemoryClipboard();
    public string PersistentDataPath => folder.Path;
    public int TargetFrameRate { get; set; } = 30;
    public bool KeepScreenAwake { get; set; }
    public bool QuitRequested { get; private set; }

    /// <summary>True during the frame that follows a press of the back key.</summary>
    public bool BackPressed { get; private set; }

    public void PressBack() => BackPressed = true;

    public void Quit() => QuitRequested = true;

    public T Add<T>(T behaviour)
        where T : Behaviour
    {
        behaviours.Add(behaviour);
        behaviour.Begin();
        return behaviour;
    }

    /// <summary>Runs outside input as a part of the coming frame, so that what it awaits resumes in a frame.</summary>
    public void Dispatch(Action input)
    {
        using var scope = mainThread.Enter();
        Log.Guard(input);
    }

    public void RunFrame()
    {
        using var scope = mainThread.Enter();
        Time.Advance();
        for (int i = 0; i < behaviours.Count; i++)
            behaviours[i].EnsureStarted();
        mainThread.RunPosted();
        for (int i = 0; i < behaviours.Count; i++)
            behaviours[i].RunFrame(Time);
        BackPressed = false;
        EndFrame();
    }

    /// <summary>Blocks until the tasks that routines wait for are done, so that a manual clock cannot outrun them.</summary>
    public void WaitForRoutines()
    {
        foreach (var behaviour in behaviours)
            behaviour.WaitForRoutines();
    }

    /// <summary>The orderly end of the program: what was written since the last frame is kept.</summary>
    public void Close()
    {
        EndFrame();
        Dispose();
    }

    /// <summary>Releases everything. Without <see cref="Close"/> this is a crash: an unfinished frame is lost whole.</summary>
    public void Dispose()
    {
        for (int i = behaviours.Count - 1; i >= 0; i--)
            behaviours[i].End();
        behaviours.Clear();
        folder.Dispose();
    }

    /// <summary>The invariant culture, less the blank that it puts before a percent sign.</summary>
    private static CultureInfo FixedCulture()
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.PercentPositivePattern = culture.NumberFormat.PercentNegativePattern = 1;
        return CultureInfo.ReadOnly(culture);
    }

    private void EndFrame()
    {
        Log.Guard(FrameEnded);
        Prefs.Flush();
    }
}
