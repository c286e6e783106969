namespace Orvanta.Game;

/// <summary>The root behaviour: it owns the current screen, ticks it, and commits the save after each frame.</summary>
public sealed partial class GameScene : Behaviour
{
    private const string InvokeSecondName = "InvokeSecond";
    private const string InvokeFutureName = "InvokeFuture";

    private Action? FutureFun;
    private int exit_time;

    public static GameScene inst { get; private set; } = null!;

    public BaseScene? curr { get; private set; }

    public static BaseScene? GetCurr() => inst?.curr;

    /// <summary>The current screen if it is a T, else null.</summary>
    public static T? GetCurrScene<T>()
        where T : BaseScene => GetCurr() as T;

    public static string GetSceneName() => GetCurr()?.GetName() ?? "";

    /// <summary>Windows that stay over every screen until the player closes them.</summary>
    private static List<Widget> _lasting => field ??= [];

    /// <summary>Keeps a window open across screen changes, above each new screen.</summary>
    public static void KeepOpen(Widget window) => _lasting.Add(window);

    /// <summary>
    /// The only way to change screens. Every popup, window and toast goes with the old one, but for those kept
    /// open and what the old screen still has to say as it is left.
    /// </summary>
    public static T LoadScene<T>()
        where T : BaseScene, new()
    {
        var farewell = inst.curr?.Farewell();
        inst.curr?.Dispose();
        _lasting.RemoveAll(window => window.IsDisposed);
        _lasting.ForEach(Ui.Root.Remove);
        Ui.Root.DisposeChildren();

        var scene = BaseScene.Create<T>();
        inst.curr = scene;
        Log.Info("Screen: " + scene.GetName());
        Ui.Root.Add(scene.GetView());
        scene.SetCloseTitle();
        scene.SetResTitle();
        scene.Start();
        if (scene is not LoadingUI)
            NewPlayer_Util.doing_new(false);
        if (scene is A_Main)
            inst.update_power();
        _lasting.ForEach(window => Ui.Root.Add(window));
        farewell?.Invoke();
        return scene;
    }

    /// <summary>The one deferred call: the first delay to expire runs the latest callback, and ends the others.</summary>
    public void RegFuture(float seconds, Action callback)
    {
        FutureFun = callback;
        Invoke(InvokeFutureName, seconds, InvokeFuture);
    }

    protected override void Awake()
    {
        Log.Info("当前平台=" + App.Platform);
        inst = this;
        App.Runtime.TargetFrameRate = 60;
        App.Runtime.KeepScreenAwake = true;
        App.Runtime.FrameEnded += DataService.Commit;
    }

    protected override void Start()
    {
        // Not on waking: the host asks for the first pictures in between, and they take longer.
        Ui.Library.BindClasses(typeof(GameScene).Assembly);
        LoadScene<LoadingUI>();
        InvokeRepeating(
            InvokeSecondName,
            1,
            1,
            () =>
            {
                HttpUtil.StopAtClockEnd();
                curr?.InvokeSecond();
            }
        );
        InvokeRepeating(nameof(update_power), PowerCheckSeconds, PowerCheckSeconds, update_power);
    }

    protected override void Update()
    {
        WatchTheDay();
        CheckPowerAfterAway();
        curr?.Update();
        if (!App.Runtime.BackPressed)
            return;
        if (KazUtil.GetTime() == exit_time)
            App.Runtime.Quit();
        exit_time = KazUtil.GetTime();
    }

    protected override void Shutdown() => DataService.Close();

    private void InvokeFuture()
    {
        if (curr == null)
            return;
        Log.Guard(FutureFun);
        FutureFun = null;
        CancelInvoke(InvokeFutureName);
    }
}
