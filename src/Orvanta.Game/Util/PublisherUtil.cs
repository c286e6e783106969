namespace Orvanta.Game;

/// <summary>Logs the player in at the publisher, and opens the boot's gate when the anti-addiction check allows.</summary>
public static class PublisherUtil
{
    private const string MainlandChina = "CN";

    /// <summary>The publisher exists only under the Android rules.</summary>
    public static bool IsAvailable => App.Platform == PlatformId.Android;

    internal static IPublisher Publisher
    {
        get => field ??= new LocalPublisher(App.Settings.Get(ServiceOptions.PublisherVerdict));
        set;
    }

    private static string clientId => App.Settings.Get(ServiceOptions.PublisherClientId);

    public static void Init()
    {
        if (!IsAvailable)
            return;
        Publisher.Init(
            new PublisherConfig(
                clientId,
                App.Settings.Get(ServiceOptions.PublisherToken),
                App.Settings.Get(ServiceOptions.PublisherServer),
                MainlandChina,
                ShowsSwitchAccount: false,
                UsesPublisherLogin: true
            )
        );
        Log.Info("The publisher is initialised.");
        Log.Info("防沉迷初始化");
        Publisher.SetVerdictCallback(OnVerdict);
    }

    /// <summary>One attempt to log in and be checked. After a failure the player may start another.</summary>
    public static async void Startup_AntiAddiction()
    {
        try
        {
            if (IsAvailable && await GetCurrentUser() is { } user)
                Publisher.StartAntiAddiction(user.ObjectId);
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }

    /// <summary>The user, who is asked to log in if need be; null when that fails.</summary>
    public static async Task<PublisherUser?> GetCurrentUser()
    {
        var user = await Publisher.GetCurrentUser();
        Log.Info(user is null ? "当前未登录" : "已登录");
        return user ?? await LoginWithPublisher();
    }

    public static async Task<PublisherUser?> LoginWithPublisher()
    {
        try
        {
            var user = await Publisher.Login();
            Log.Info($"login sucess:{user}");
            return user;
        }
        catch (PublisherException refusal)
        {
            if (refusal.Code == PublisherException.Cancelled)
                Log.Info("登录取消");
            KazUtil.show_msg_window(refusal.Message);
        }
        catch (Exception error)
        {
            Log.Info("The login failed: " + error.Message);
        }
        return null;
    }

    private static void OnVerdict(int code, string message)
    {
        switch (code)
        {
            case Verdict.MayPlay:
                Log.Info("玩家登录后判断当前玩家可以进行游戏");
                EnterGame();
                break;
            case Verdict.MinorTimed:
                // The boot goes on behind it, so it has to outlast the loading screen.
                GameScene.KeepOpen(KazUtil.show_msg_window("未成年状态，游戏开始计时"));
                EnterGame();
                break;
            case Verdict.MinorBarred:
                KazUtil.show_msg_window("未成年状态，无法继续游戏");
                break;
        }
        Log.Info($"code: {code} error Message: {message}");
        Log.Info("防沉迷回调防沉迷回调防沉迷回调防沉迷回调防沉迷回调防沉迷回调");
    }

    private static void EnterGame()
    {
        Publisher.EnterGame();
        LoadingUI.anti_ok = true;
    }
}
