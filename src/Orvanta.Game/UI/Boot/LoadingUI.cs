namespace Orvanta.Game;

/// <summary>
/// The boot screen. Once the publisher approves it runs one start-up step a frame, and when they are done and the
/// time is known it opens the main screen. Both gates stay open for the run, so a progress reset waits for neither.
/// Without a time answer it says that it waits for the network, or for a clock that the game can hold, and asks
/// again every few seconds.
/// </summary>
public sealed partial class LoadingUI : BaseScene
{
    public const string version = "1.1.5";
    public const string BackdropUrl = "ui://Res_list/bg_loading";

    private const string LoginUrl = "ui://0_loading/Label_login";
    private const int AskAgainSeconds = 5;

    private ProgressBar _bar = null!;
    private Component? loginCom;
    private int max;
    private bool isStart;
    private int updates;
    private int secondsWaited;

    /// <summary>The approval gate. Opening it takes the login overlay away.</summary>
    public static bool anti_ok
    {
        get;
        set
        {
            field = value;
            if (value)
                GameScene.GetCurrScene<LoadingUI>()?.loginCom?.Dispose();
        }
    }

    /// <summary>The time gate: a time answer has set the game clock.</summary>
    public static bool time_ok { get; set; }

    public override string GetPath() => "ui://0_loading/Component_loading";

    public override void Start()
    {
        Log.Info(App.PersistentDataPath);
        App.Runtime.KeepScreenAwake = true;
        PublisherUtil.Init();
        ShowLogin();
        AdUtil.Init();

        var view = GetView();
        view.Child<TextField>("text_id").SetVar("player_id", App.Prefs.GetString(PrefKey.UserCode));
        view.Child("text_id").Visible = App.Prefs.HasKey(PrefKey.UserCode);
        view.Child<TextField>("text_edition").SetVar("edition", version);
        _bar = view.Child<ProgressBar>("ProgressBar");
        FillQueues();
        max = StepsLeft;
        ShowProgress();
        isStart = true;
    }

    public override void Update()
    {
        // The first frame shows the screen as it stands: the tip, the time request and the steps would hold it up.
        if (!isStart || ++updates == 1)
            return;
        if (updates == 2)
        {
            ShowTip();
            HttpUtil.NetworkTime_1();
        }
        if (!anti_ok)
            return;
        RunNextStep();
        ShowProgress();
        if (StepsLeft > 0)
            return;
        GetView().SetPage(WaitPage, "net");
        if (IsWaitingForTime)
            return;
        KazUtil.PullStartsToNow();
        SoundUtil.Init();
        GameScene.LoadScene<A_Main>();
    }

    /// <summary>
    /// While the time is all that is missing, the server and the time service are asked again, a few seconds after the
    /// last ask has ended, so that a server that never answers is not asked over and over at once.
    /// </summary>
    public override void InvokeSecond()
    {
        if (!IsWaitingForTime || HttpUtil.IsAskingTime)
            secondsWaited = 0;
        else if (++secondsWaited >= AskAgainSeconds)
        {
            secondsWaited = 0;
            HttpUtil.NetworkTime_1();
        }
    }

    /// <summary>Covers the screen until approval. The overlay comes first, since a verdict may be given at once.</summary>
    public void ShowLogin()
    {
        loginCom = Ui.Root.Add(Ui.Create<Component>(LoginUrl));
        loginCom.MakeFullScreen();
        loginCom.Child("Button").Click.Set(PublisherUtil.Startup_AntiAddiction);
        if (PublisherUtil.IsAvailable)
            PublisherUtil.Startup_AntiAddiction();
        else
            anti_ok = true;
    }

    private bool IsWaitingForTime => isStart && anti_ok && StepsLeft == 0 && !time_ok;

    /// <summary>What the waiting line says: nothing while the steps run, then the network, or a clock out of range.</summary>
    private int WaitPage =>
        !IsWaitingForTime ? 0
        : HttpUtil.IsTimeBeyondClock ? 2
        : 1;

    private void ShowTip()
    {
        Help_E_Array.Init();
        GetView().Child("text_tip").Text = Help_E_Util.get_random();
    }

    private void ShowProgress()
    {
        float percent = (max - StepsLeft) * 100f / max;
        _bar.Child<TextField>("txt").SetVar("v", (int)MathF.Round(percent, MidpointRounding.ToEven));
        _bar.Value = percent;
    }
}
