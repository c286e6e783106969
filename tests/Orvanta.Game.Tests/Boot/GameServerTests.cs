/*
 * Drives the game against a loopback web server that answers by the last part of the path and
 * records what it was sent. The constructor gives good answers for the two sources of the time; a
 * test replaces answers, or the addresses, before the request that it is about. A boot asks for
 * the time and then reaches the main screen, and an arrival there sends the next step of the
 * exchange, so the number of visits decides which step a test reaches. Tests that provoke failures
 * check the logged errors and then clear them.
 */
using System.IO.Compression;
using System.Text;
using System.Web;
using SQLite;

namespace Orvanta.Game.Tests;

public sealed class GameServerTests : GameTest
{
    private const string WaitingLine = "正在等待网络… 连上后会自动进入游戏";

    /// <summary>
    /// The test runner makes a new instance for each case, so answers and recorded requests are not
    /// shared between cases.
    /// </summary>
    private readonly LoopbackServer server = new();

    public GameServerTests()
    {
        server.Answers["getSysTime"] = """{"code":0,"msg":"2030-05-06 07:08:09"}""";
        server.Answers["time"] = """{"sysTime2":"2031-02-03T04:05:06+08:00"}""";
        Settings
            .With(ServiceOptions.Server, new Uri(server.Address, "kaz/user/open"))
            .With(ServiceOptions.TimeService, new Uri(server.Address, "time"));
    }

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The boot's own arrival sends the login. The four visits then send upload_UserDefault,
    /// uploadDB, cmd_android and the login again, which with the time request makes six.
    /// </summary>
    [Fact]
    public void Visits_of_the_main_screen_take_the_four_steps_in_turn()
    {
        Boot();
        BagGoods_Util.inst.add(GoodsId.Voucher, 7);
        Visit();
        // Added between the second step and the third: the details sent before it hold one gold
        // less than the save sent after it.
        Money_Util.inst.AddGold(1);
        Visit(3);

        Assert.Equal(
            ["getSysTime", "login", "upload_UserDefault", "uploadDB", "cmd_android", "login"],
            server.Requests.Select(request => request.Line.Replace("POST /kaz/user/open/", ""))
        );
        Assert.Equal("2030-05-06 07:08", $"{KazUtil.GetDateTime():yyyy-MM-dd HH:mm}");
        // Latin-1 turns each byte into one character and back, so the compressed save in the
        // fourth body survives as a string.
        var bodies = server.Requests.Select(request => Encoding.Latin1.GetString(request.Body)).ToArray();
        string code = Sys_Util.inst.GetCode();
        Assert.Equal(["", $"usercode={code}", $"usercode={code}"], [bodies[0], bodies[1], bodies[4]]);
        Assert.Equal(
            $"usercode={code}&player_code={code}&gold={Money_Util.inst.GetGold() - 1}"
                + $"&diamond={Money_Util.inst.GetDiamond()}&level=1&prestige=0&platform=android&version=1.1.5"
                + """&login_count=1&daijin=7&goods=[{"goods_id":11000027,"num":7}]""",
            HttpUtility.UrlDecode(bodies[2])
        );

        // The copy holds the gold that was added in the very frame of the visit.
        Assert.Contains($"name=\"file\"; filename=\"{code}.gzip\"", bodies[3]);
        Assert.Equal(Money_Util.inst.GetGold(), GoldInUpload(bodies[3]));
    }

    [Fact]
    public void Under_the_Windows_rules_the_exchange_stops_before_the_save_is_sent()
    {
        // Five arrivals at the main screen follow, yet only the time, the login and the details
        // are sent; the login does not come round again either.
        Settings.With(EngineOptions.Developer, true);
        Boot();
        Visit(4);

        Assert.Equal(3, server.Requests.Count);
        Assert.Contains("platform=win", Encoding.UTF8.GetString(server.Requests.Last().Body));
    }

    [Theory]
    [InlineData(LoopbackServer.Broken)]
    [InlineData("")]
    [InlineData("<html>")]
    [InlineData("[1]")]
    [InlineData("""{"code":0,"msg":"soon"}""")]
    [InlineData("""{"code":0,"msg":"2999-01-01 00:00:00"}""")]
    public void A_failed_time_request_falls_back_on_the_time_service(string answer)
    {
        // The cases are a failing status, an empty body, text that is not JSON, JSON of the wrong
        // shape, a date that cannot be read and a date too far ahead. They must end alike, with
        // one error and the other service's time.
        server.Answers["getSysTime"] = answer;
        Boot();

        Assert.Equal("2031-02-03 04:05", $"{KazUtil.GetDateTime():yyyy-MM-dd HH:mm}");
        Assert.EndsWith("/getSysTime", Assert.Single(Errors));
        Errors.Clear();
    }

    [Fact]
    public void Without_any_time_the_boot_waits_at_a_hundred_percent_and_says_so()
    {
        server.Answers["getSysTime"] = server.Answers["time"] = LoopbackServer.Broken;
        Launch();
        Assert.True(Get("/text_tip").IsShown);
        Wait(5);

        Assert.Contains("100%", TextOf("/ProgressBar/txt"));
        Assert.Equal(WaitingLine, TextOf("/text_wait"));
        Assert.False(Get("/text_tip").IsShown);
        // One ask goes to both services within the five seconds. Both respond, though with a
        // failure, so each request logs its own error, unlike at a dead address.
        Assert.Equal((2, 2), (server.Requests.Count, Errors.Count));
        Errors.Clear();
    }

    [Fact]
    public void A_boot_against_a_dead_server_asks_again_and_goes_on_once_a_server_answers()
    {
        var dead = LoopbackServer.FreeAddress();
        Settings
            .With(ServiceOptions.Server, new Uri(dead, "kaz/user/open"))
            .With(ServiceOptions.TimeService, new Uri(dead, "time"));
        Launch();
        // Long enough for repeated asks, given that the end of this test expects the next one
        // within 6 seconds.
        Wait(12);
        Assert.Equal((nameof(LoadingUI), WaitingLine), (Screen, TextOf("/text_wait")));

        // Every ask fails twice, the server and then the time service, but the outage is told once.
        Assert.EndsWith("/getSysTime", Assert.Single(Errors));
        Errors.Clear();

        // Listens at the very address that was dead, so the game recovers without a change of
        // settings. The time service needs no answer here, as the game server is asked first.
        using var revived = new LoopbackServer(dead);
        revived.Answers["getSysTime"] = server.Answers["getSysTime"];
        WaitUntil(() => Screen == nameof(A_Main), atMostSeconds: 6);
        Assert.Equal("2030-05-06 07:08", $"{KazUtil.GetDateTime():yyyy-MM-dd HH:mm}");
        Assert.Equal("POST /kaz/user/open/getSysTime", revived.Requests.First().Line);
        // The recovery is reported through the same list as the errors, and also just once.
        Assert.Equal($"{dead.GetLeftPart(UriPartial.Authority)} answers again.", Assert.Single(Errors));
        Errors.Clear();
    }

    [Fact]
    public void The_stamina_check_waits_for_the_time()
    {
        Boot();
        int stamp = Money_Util.inst.GetPowerTime();
        server.Answers["getSysTime"] = server.Answers["time"] = LoopbackServer.Broken;
        Launch();
        // The stamp is read from the save, so the save must be open before the comparison, even
        // though the boot cannot finish.
        WaitUntil(() => DataService.IsOpen);
        Errors.Clear();

        Wait(31);

        // While the time is unknown the stamp must stay untouched, or stamina would be reckoned
        // from a wrong moment.
        Assert.Equal(stamp, Money_Util.inst.GetPowerTime());
        Assert.All(Errors, error => Assert.Contains("500", error));
        Errors.Clear();
    }

    [Fact]
    public void A_silent_server_holds_up_no_frame_and_times_out()
    {
        Boot();
        Wait(0.1);
        server.Answers["upload_UserDefault"] = LoopbackServer.Silent;
        // The short timeout keeps the test quick. It is set after the boot, whose arrival has
        // taken the login, so the visit below sends upload_UserDefault.
        HttpUtil.inst.Server = new HttpGameServer(TimeSpan.FromSeconds(1));
        GameScene.LoadScene<A_Main>();

        // Bare runtime frames return while the request is still open and log nothing. The
        // Game.RunFrame further down returns with the timeout already logged.
        Game.Runtime.RunFrame();
        Game.Runtime.RunFrame();
        Assert.Empty(Errors);

        Game.RunFrame();
        Assert.EndsWith("/upload_UserDefault", Assert.Single(Errors));
        Errors.Clear();
    }

    /// <summary>
    /// The last case is well formed, so nothing is logged, but its amounts are unusable: -5 would
    /// take ore away and 1e30 does not fit an int. The ore must stay at 9.
    /// </summary>
    [Theory]
    [InlineData("<html>", true)]
    [InlineData("""{"code":"banned"}""", true)]
    [InlineData("""{"code":0,"data":{"keyId":11000024,"num":5}}""", true)]
    [InlineData("""{"code":0,"data":[{"keyId":11000024,"num":-5},{"keyId":11000024,"num":1e30}]}""", false)]
    public void Rubbish_at_every_step_neither_bans_nor_pays(string answer, bool logged)
    {
        Boot();
        BagGoods_Util.inst.add(GoodsId.CrystalOre, 9);
        foreach (string step in (string[])["login", "upload_UserDefault", "uploadDB", "cmd_android"])
            server.Answers[step] = answer;
        // Four visits bring the answer to all four steps, ending with a second login.
        Visit(4);

        Assert.Null(Find("Label_tip"));
        Assert.Equal(9, BagGoods_Util.inst.get_num(GoodsId.CrystalOre));
        Assert.Equal(logged, Errors.Count > 0);
        Errors.Clear();
    }

    [Fact]
    public void A_banned_player_can_only_ask_for_the_group()
    {
        server.Answers["login"] = """{"code":1}""";
        Launch();
        WaitUntil(() => Find("Label_tip") is not null);

        Assert.Equal("封号", TextOf("Label_tip/type"));
        // The notice must block the screen beneath it, so the driver refuses this tap.
        Assert.Throws<DriveException>(() => Tap("text_past"));
        Tap("Label_tip/text");
        Assert.Equal(["暂无玩家交流群"], Toasts);
    }

    [Fact]
    public void Grants_are_paid_around_those_that_make_no_sense()
    {
        Boot();
        var hero = Hero_E_Array.Find(row => row.key is > 82000002 and <= 89000000)!;
        var recipe = Equ_drawing_E_Array.GetDatas()[^1];
        // The grant below names this pack by its item_value, not by its key. The value is changed
        // to 1999, and the purchase is then looked up by key.
        var workerPack = Recharge_E_Array.Find(row => row is { type: 3, item_value: < 100 })!;
        workerPack.item_value = 1999;
        var pack = Recharge_E_Array.Find(row => row is { get_diamond: > 0, drop_id: 0, item_value: > 9999 })!;
        int diamonds = Money_Util.inst.GetDiamond();
        // The first two grants differ in which value is quoted, and a total of 5 ore shows that
        // only one of them is paid. The valid grants stand last, so a bad one must not end the
        // list.
        server.Answers["cmd_android"] = $$"""
            {"code":0,"data":[
              {"keyId":"11000024","num":5}, {"keyId":11000024,"num":"5"}, {"keyId":100}, {"keyId":80000000},
              {"keyId":18999999,"num":1}, {"keyId":88999999}, {"keyId":98999999}, {"keyId":"x"}, {"num":1}, 7,
              {"keyId":{{hero.key}}}, {"keyId":{{recipe.key}}}, {"keyId":{{workerPack.item_value}}}, {"keyId":{{pack.key}}}
            ]}
            """;
        // The third visit is the one that asks for the grants.
        Visit(3);

        Assert.Equal(5, BagGoods_Util.inst.get_num(GoodsId.CrystalOre));
        Assert.Contains(BagHero_Util.inst.GetDatas(), owned => owned.hero_id == hero.key);
        Assert.Contains(BagHero_Util.inst.GetDatas(), owned => owned.hero_id == pack.item_value);
        Assert.True(BagDrawing_Util.inst.has(recipe.key));
        Assert.True(Recharge_E_Util.is_buy(workerPack.key) && Recharge_E_Util.is_buy(pack.key));
        Assert.Equal(diamonds + pack.get_diamond, Money_Util.inst.GetDiamond());
        Assert.Equal(6, Errors.Count);
        Errors.Clear();
    }

    [Fact]
    public void Grants_that_arrive_during_a_reset_go_to_the_new_save()
    {
        Boot();
        server.Answers["cmd_android"] = """{"code":0,"data":[{"keyId":11000024,"num":5}]}""";
        // The request goes out before the tables are dropped, and no frame runs between these
        // calls. The ore must turn up in the save made afterwards.
        HttpUtil.GetCmd();
        KazUtil.DropTableAll();
        GameScene.LoadScene<LoadingUI>();
        Wait(2);

        Assert.Equal(5, BagGoods_Util.inst.get_num(GoodsId.CrystalOre));
    }

    private void Visit(int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            GameScene.LoadScene<A_Main>();
            // Gives the step time to finish, so that the next visit moves on to the following one.
            Wait(0.2);
        }
    }

    private int GoldInUpload(string multipart)
    {
        // The file's bytes lie between the blank line that ends the part's headers and the closing
        // boundary. This expects a body of one part. The end is searched from the back, as
        // compressed bytes might hold the same characters.
        int start = multipart.IndexOf("\r\n\r\n", StringComparison.Ordinal) + 4;
        int end = multipart.LastIndexOf("\r\n--", StringComparison.Ordinal);
        using var packed = new MemoryStream(Encoding.Latin1.GetBytes(multipart[start..end]));
        // The file is closed at the end of this statement, before SQLite opens it.
        using (var gzip = new GZipStream(packed, CompressionMode.Decompress))
        using (var file = File.Create(Folder["upload.db"]))
            gzip.CopyTo(file);
        using var copy = new SQLiteConnection(Folder["upload.db"]);
        return copy.ExecuteScalar<int>("select gold from Money");
    }
}
