namespace Orvanta.Bench;

/// <summary>Plays the game in a full-HD window on a manual clock, so that each frame can be timed and none is waited for.</summary>
internal sealed class Player : IDisposable
{
    private const int TeamSize = 5;
    private const int HighestSpeed = 5;
    private const double Megabyte = 1 << 20;

    private readonly NativeWindow window = NewWindow();

    public Player(string data)
    {
        Game = NewGame(data);
        Game.Runtime.Audio.HasListener = true; // Sounds then start as with a device, but none is mixed or read.
        window.AcquireCanvas();
        Game.Stage.Renderer.Reset(window.Size);
        do Frame();
        while (GameScene.GetCurr() is LoadingUI);
    }

    public HeadlessGame Game { get; }

    /// <summary>All that the process holds in memory, its libraries and the window's pixels included.</summary>
    public static double ResidentMegabytes => Environment.WorkingSet / Megabyte;

    /// <summary>What the game's objects take, once the garbage is gone.</summary>
    public static double LiveMegabytes => GC.GetTotalMemory(forceFullCollection: true) / Megabyte;

    public static bool IsBattleOver =>
        WidgetPath.Find("05_fight_success") != null || WidgetPath.Find("06_fight_fail") != null;

    public static NativeWindow NewWindow() =>
        new("Benchmark", new Vector2(Workbench.FullHd.Width, Workbench.FullHd.Height));

    public static HeadlessGame NewGame(string data) =>
        new(
            new Settings().With(EngineOptions.DataDir, data),
            new ManualClock(Workbench.SaveTime),
            new SeededRandom(1),
            Workbench.FullHd
        );

    /// <summary>The save's best five against five monsters at a time, at the highest speed.</summary>
    public static void StartBattle()
    {
        App.Prefs.SetInt(PrefKey.BattleSpeed, HighestSpeed);
        var level = Map_E_Array.GetDatas().Last(level => level.num == TeamSize);
        List<BagHero> team = [.. BagHero_Util.inst.GetDatas().OrderByDescending(hero => hero.level).Take(TeamSize)];
        GameScene.LoadScene<A_Battle>().set_item(team, map: level);
    }

    /// <summary>The milliseconds from the start of an action until the window shows what it did.</summary>
    public double Time(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        Show();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public double Frame() => Time(Game.RunFrame);

    public void Show()
    {
        Game.Stage.Renderer.Paint(window.Surface, window.Present);
        Game.Sounds.Clear();
        Game.Toasts.Clear();
        if (Game.Errors is [var error, ..])
            throw new FatalException(error);
    }

    public void Dispose()
    {
        Game.Dispose();
        window.Dispose();
    }
}
