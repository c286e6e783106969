using System.Numerics;
using SkiaSharp;

namespace Orvanta.Game.Tests;

/// <summary>
/// The base of a test that plays the whole game, with its shipped content, through real taps. A test calls
/// <see cref="Boot"/>, arranges the save through the managers, and taps. Any logged error fails it.
/// </summary>
public abstract class GameTest : IDisposable
{
    protected const string GmCode = "open-sesame";

    private HeadlessGame? game;

    protected GameTest() =>
        Settings = new Settings().With(EngineOptions.DataDir, Folder["data"]).With(GameOptions.GmCode, GmCode);

    protected TempFolder Folder { get; } = new();

    /// <summary>What the next start runs with.</summary>
    protected Settings Settings { get; }

    /// <summary>The device's clock. It starts on a Monday morning and goes on across restarts.</summary>
    protected ManualClock Clock { get; } = new(new DateTime(2027, 1, 4, 10, 0, 0));

    protected ScriptedRandom Random { get; } = new();

    protected HeadlessGame Game => game ?? throw new InvalidOperationException("The game is not running.");

    protected List<string> Toasts => Game.Toasts;
    protected List<string> Sounds => Game.Sounds;

    /// <summary>The errors logged. A test that expects one checks it and then clears the list.</summary>
    protected List<string> Errors => Game.Errors;

    protected static string Screen => GameScene.GetSceneName();

    public virtual void Dispose()
    {
        try
        {
            Quit();
        }
        finally
        {
            Folder.Dispose();
            GC.SuppressFinalize(this);
        }
    }

    /// <summary>Starts the program and runs its first frame, on the loading screen.</summary>
    protected void Launch()
    {
        Quit();
        game = new HeadlessGame(Settings, Clock, Random, new SKSizeI(1334, 750));
        game.RunFrame();
    }

    /// <summary>Starts the program, closing it first if it runs, and waits for the main screen.</summary>
    protected void Boot(bool tutorial = false)
    {
        Launch();
        WaitUntil(() => GameScene.GetCurr() is A_Main);
        if (!tutorial && Find("text_past") is { } skip)
            Game.Tap(skip);
        Toasts.Clear();
        Sounds.Clear();
    }

    /// <summary>The player closes the window.</summary>
    protected void Quit() => End(running => running.Close());

    /// <summary>The process is killed: only finished frames are kept.</summary>
    protected void Crash() => End(running => running.Dispose());

    /// <summary>Quits, lets time pass, and boots again.</summary>
    protected void Restart(TimeSpan away = default)
    {
        Quit();
        Clock.Advance(away);
        Boot(tutorial: true);
    }

    protected void Wait(double seconds) => Game.Wait(seconds);

    protected void Skip(double seconds) => Game.Skip(seconds);

    protected void WaitUntil(Func<bool> condition, double atMostSeconds = 30)
    {
        for (int frames = 0; !condition(); frames++)
        {
            Assert.True(frames < atMostSeconds * 60, $"Still waiting on {Screen}. {string.Join('\n', Errors)}");
            Game.RunFrame();
        }
    }

    /// <summary>Taps a widget by its path, as the driver does; fails if it is missing, hidden or covered.</summary>
    protected void Tap(string path) => Game.Tap(Get(path));

    protected void Tap(string path, float x, float y) => Game.Tap(Get(path), new Vector2(x, y));

    protected void Shot(string file) => Game.Shot(file);

    protected static Widget? Find(string path) => WidgetPath.Find(path);

    protected static Widget Get(string path) => WidgetPath.Resolve(path);

    protected static T Get<T>(string path)
        where T : Widget => Get(path).As<T>();

    protected static string? TextOf(string path) => WidgetReport.ShownText(Get(path));

    protected static int PageOf(string path, string controller = Component.MainController) =>
        Get<Component>(path).GetPage(controller);

    private void End(Action<HeadlessGame> end)
    {
        if (game is not { } running)
            return;
        game = null;
        end(running);
        Assert.True(running.Errors.Count == 0, string.Join('\n', running.Errors));
    }
}
