namespace Orvanta.Game.Tests;

/// <summary>
/// The base of a test of the rules: an engine on a temporary folder, a new save in a real file, and empty
/// configuration tables that the test fills with <c>SetDatas</c>. Any logged error fails the test.
/// </summary>
public abstract class RuleTest : IDisposable
{
    protected const string GmCode = "abcd123!@#";

    /// <summary>Where the clock starts: noon on a Wednesday.</summary>
    protected static readonly DateTime Start = new(2024, 5, 15, 12, 0, 0);

    private readonly Runtime runtime;

    protected RuleTest()
    {
        GameStatics.Reset();
        var settings = new Settings()
            .With(EngineOptions.DataDir, Folder["data"])
            .With(EngineOptions.Content, Folder["content"])
            .With(GameOptions.GmCode, GmCode);
        runtime = new Runtime(settings, Clock, Random);
        // Rules show toasts and windows, so the shipped layouts are in reach, though no screen is loaded.
        runtime.Add(new Stage(OrvantaGame.DesignSize, new Resources(EngineOptions.Content.Default)));
        Ui.Library.BindClasses(typeof(OrvantaGame).Assembly);
        runtime.FrameEnded += DataService.Commit;
        Log.Written += OnLog;
        KazUtil.Toasted += Toasts.Add;

        SetNow(Start);
        SetConstants();
        Reboot();
    }

    /// <summary>Holds "data", with the save, and "content", which is empty.</summary>
    protected TempFolder Folder { get; } = new();

    protected ManualClock Clock { get; } = new(Start);

    protected ScriptedRandom Random { get; } = new();

    protected List<string> Toasts { get; } = [];

    protected List<string> LogLines { get; } = [];

    /// <summary>The errors logged. A test that expects one checks it and then clears the list.</summary>
    protected List<string> Errors { get; } = [];

    protected string SaveFile => Path.Combine(runtime.PersistentDataPath, DataService.FileName);

    public virtual void Dispose()
    {
        Log.Written -= OnLog;
        DataService.Close();
        runtime.Dispose();
        GameStatics.Reset();
        Folder.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    /// <summary>Sets the game constants. Unless they say otherwise, the wallet starts empty.</summary>
    protected static void SetConstants(params (int Key, string Value)[] constants) =>
        Zzz_game_E_Array.SetDatas([
            .. constants
                .Concat([
                    (Key: GameConstant.StartingGold, Value: "0"),
                    (Key: GameConstant.StartingDiamonds, Value: "0"),
                ])
                .Select(constant => new Zzz_game_E { key = constant.Key, value = constant.Value }),
        ]);

    protected static void SetNow(DateTime now) => KazUtil.SetTime(KazUtil.GetTime(now));

    /// <summary>Commits, opens the save again and reads every table from the file, as a second boot does.</summary>
    protected static void Reboot()
    {
        DataService.Init();
        KazUtil.InitTableAll();
    }

    /// <summary>Lets real time pass and runs one frame, whose end commits the save.</summary>
    protected void Advance(double seconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        runtime.RunFrame();
    }

    private void OnLog(LogLevel level, string message) => (level == LogLevel.Error ? Errors : LogLines).Add(message);
}
