/*
 * Talks to the game server in a rotation that DoAction drives through the shared field round. A
 * step only queues a request, or starts a routine that queues one later; the client's Update sends
 * them, one a frame. Answers therefore arrive frames afterwards, in the callbacks given to
 * AddRequest. What a login or grants answer leads to waits in AfterBoot until the loading screen
 * is gone.
 */
using SQLite;

namespace Orvanta.Game;

// The exchange with the game server: each visit of the main screen takes the next of its four steps.
public sealed partial class HttpUtil
{
    private const string BanNoticeUrl = "ui://Common_node/Label_tip";

    private static ExchangeStep round = ExchangeStep.Login;

    private enum ExchangeStep
    {
        /// <summary>
        /// The values must stay consecutive, with Grants last, because DoAction finds the next step
        /// by adding 1.
        /// </summary>
        Login = 1,
        Statistics,
        SaveCopy,
        Grants,
    }

    private static bool IsWindows => App.Platform == PlatformId.WindowsPlayer;

    public static void DoAction()
    {
        switch (round)
        {
            case ExchangeStep.Login:
                LoginCheck();
                break;
            case ExchangeStep.Statistics:
                PostUser();
                break;
            // Returning here skips the advance below, so on Windows the round stays at this step
            // and further calls do nothing.
            case ExchangeStep.SaveCopy when IsWindows:
                return;
            case ExchangeStep.SaveCopy:
                inst.StartRoutine(uploadDB());
                break;
            case ExchangeStep.Grants:
                GetCmd();
                break;
        }
        // Moves on without waiting for an answer: a failed step is tried again only when the
        // rotation returns to it.
        round = round == ExchangeStep.Grants ? ExchangeStep.Login : round + 1;
    }

    public static void LoginCheck() =>
        AddRequest(
            ServerCommand.Login,
            UserForm(),
            result =>
            {
                // An answer without a code reads as 0, and a request that fails never gets here,
                // so an outage shows no notice.
                if (result.code != 0)
                    inst.StartRoutine(AfterBoot(ShowBanNotice));
            }
        );

    public static void PostUser()
    {
        var wallet = Money_Util.inst;
        var form = UserForm()
            .Add("player_code", Sys_Util.inst.GetCode())
            .Add("gold", wallet.GetGold())
            .Add("diamond", wallet.GetDiamond())
            .Add("level", wallet.GetLevel())
            .Add("prestige", wallet.GetPrestige())
            .Add("platform", IsWindows ? "win" : "android")
            .Add("version", LoadingUI.version)
            .Add("login_count", Sys_Util.inst.GetLoginCount())
            .Add("daijin", BagGoods_Util.inst.get_num(GoodsId.Voucher))
            .Add("goods", SaveJson.Write(BagGoods_Util.inst.GetDatas()));
        // With no callback, an empty answer counts as success.
        AddRequest(ServerCommand.Statistics, form, null);
    }

    public static IEnumerable<Task?> uploadDB()
    {
        string fileName = Sys_Util.inst.GetCode() + ".gzip";
        // What this frame wrote is committed at its end, and belongs in the copy.
        while (DataService.HasUncommittedWrites)
            yield return null;
        if (ReadSave() is not { } save)
            yield break;

        // Packs on a pool thread, so that compressing a large save does not hold up the frame.
        var packing = Task.Run(() => ZipUtil.ZipByte(save));
        yield return packing;
        AddRequest(ServerCommand.SaveCopy, new WebForm().AddFile("file", fileName, packing.Result), null);
        Log.Info("上传文件=" + packing.Result.Length);
    }

    public static void GetCmd() =>
        AddRequest(
            ServerCommand.Grants,
            UserForm(),
            result =>
            {
                // Data that is missing or JSON null does not match, so nothing is paid.
                if (result is { code: 0, data: { } grants })
                    inst.StartRoutine(AfterBoot(() => ServerGrants.PayAll(grants)));
            }
        );

    private static WebForm UserForm() => new WebForm().Add("usercode", Sys_Util.inst.GetCode());

    /// <summary>A slow answer can arrive during a progress reset, when there is no save to act on.</summary>
    private static IEnumerable<Task?> AfterBoot(Action action)
    {
        // Checked once a frame; the action then runs outside Deliver, whose catch no longer covers
        // it.
        while (GameScene.GetCurr() is LoadingUI)
            yield return null;
        action();
    }

    private static byte[]? ReadSave()
    {
        try
        {
            return DataService.Snapshot();
        }
        catch (Exception error) when (error is SQLiteException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"file:///{App.PersistentDataPath}/{DataService.FileName} {error.Message}");
            // Null makes uploadDB end without queuing a request.
            return null;
        }
    }

    private static void ShowBanNotice()
    {
        var notice = Ui.Root.Add(Ui.Create<Label>(BanNoticeUrl));
        notice.MakeFullScreen();
        notice.Child("type").Text = "封号";
        notice.Child("text").Text = "点击加入qq群";
        // A roll of 0.3 gives group 1, and 0.5 gives group 2.
        notice.Child("text").Click.Set(() => KazUtil.QQ_Group(App.Random.Range(0f, 1f) < 0.5f ? 1 : 2));
    }
}
