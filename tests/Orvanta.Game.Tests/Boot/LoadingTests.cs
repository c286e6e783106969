/*
 * Checks the loading screen from launch to main screen: its pace, the player code, and the
 * publisher's login and verdict that let the boot start. Most tests choose a verdict in the
 * settings before launching. The login test instead swaps in a publisher of its own, which fails
 * the first login and answers the second.
 */
namespace Orvanta.Game.Tests;

public sealed class LoadingTests : GameTest
{
    /// <summary>
    /// Frames from launch to the main screen: 94 in the loop reach 99%, and the 95th changes the
    /// screen. A step added to the boot or removed from it changes this number.
    /// </summary>
    private const int Steps = 95;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_boot_takes_one_frame_a_step_under_either_platforms_rules(bool developer)
    {
        Settings.With(EngineOptions.Developer, developer);
        Launch();
        Assert.EndsWith(" 0%", TextOf("/ProgressBar/txt"));
        Assert.Null(Find("Label_login"));

        // The first frame only shows the screen.
        for (int frame = 1; frame < Steps; frame++)
            Game.RunFrame();
        Assert.EndsWith(" 99%", TextOf("/ProgressBar/txt"));
        Game.RunFrame();

        Assert.Equal(nameof(A_Main), Screen);
        Assert.InRange(KazUtil.GetTime(Clock.Now) - KazUtil.GetTime(), 0, 1);
    }

    [Fact]
    public void The_player_code_is_shown_from_the_second_start_on()
    {
        Launch();
        Assert.False(Get("/text_id").Visible);
        Boot();
        string code = Sys_Util.inst.GetCode();

        // A second launch on the same save, which now holds a code.
        Launch();
        Assert.True(Get("/text_id").Visible);
        Assert.EndsWith(code, TextOf("/text_id"));
    }

    [Theory]
    [InlineData(Verdict.MayPlay, null, true)]
    [InlineData(Verdict.MinorTimed, "未成年状态，游戏开始计时", true)]
    [InlineData(Verdict.MinorBarred, "未成年状态，无法继续游戏", false)]
    [InlineData(1000, null, false)]
    public void The_verdict_decides_whether_the_boot_starts(int verdict, string? message, bool starts)
    {
        Settings.With(ServiceOptions.PublisherVerdict, verdict);
        Launch();
        // Read before any waiting; null means that no message is open.
        Assert.Equal(message, Find("Label_common_02/text")?.Text);

        Wait(2);
        Assert.Equal(starts ? nameof(A_Main) : nameof(LoadingUI), Screen);
        // A boot that may not start leaves the login label up, also for the unknown verdict 1000,
        // which brings no message.
        Assert.Equal(starts, Find("Label_login") is null);
    }

    [Fact]
    public void The_timed_minors_message_stays_over_the_main_screen_until_it_is_closed()
    {
        Settings.With(ServiceOptions.PublisherVerdict, Verdict.MinorTimed);
        Launch();
        WaitUntil(() => Screen == nameof(A_Main));
        Wait(5);

        var message = Get("Label_common_02");
        Assert.Equal("未成年状态，游戏开始计时", TextOf("Label_common_02/text"));
        // Finding the message does not prove that it is on top, so the widget hit at its centre is
        // checked as well.
        Assert.True(Ui.Root.WidgetAt(message.Center)?.IsWithin(message));
        Tap("Label_common_02/Button_03");
        Assert.Null(Find("Label_common_02"));

        // What it covered answers taps again, and the next screen opens without it.
        Tap("text_past");
        Wait(A_Main.QuietSeconds);
        Tap("/Button_01");
        Assert.Equal((nameof(B_01_bag), null), (Screen, Find("Label_common_02")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_login_can_be_tried_again_and_only_the_publishers_own_error_is_shown(bool publishersOwn)
    {
        Settings.With(ServiceOptions.PublisherVerdict, 0);
        Launch();
        // Both failures carry the same text, so only the exception's type can decide whether it is
        // shown.
        PublisherUtil.Publisher = new FailsOnce(
            publishersOwn ? new PublisherException(PublisherException.Cancelled, "已取消") : new IOException("已取消")
        );
        // Must follow the swap: the new publisher has no callback until it is set up, and its
        // verdict would fail without one.
        PublisherUtil.Init();

        Tap("Label_login/Button");
        Assert.Equal(publishersOwn ? "已取消" : null, Find("Label_common_02/text")?.Text);
        // A failed login must not count as a verdict to play.
        Assert.False(LoadingUI.anti_ok);

        // Only the publisher's own error opens a message, which has to be closed before the login
        // button is tapped again.
        if (publishersOwn)
            Tap("Label_common_02/Button_03");
        Tap("Label_login/Button");
        WaitUntil(() => Screen == nameof(A_Main));
    }

    private sealed class FailsOnce(Exception failure) : IPublisher
    {
        private Action<int, string>? callback;
        private int logins;

        public void Init(PublisherConfig config) { }

        public void SetVerdictCallback(Action<int, string> callback) => this.callback = callback;

        /// <summary>
        /// Nobody is signed in yet, so the player has to log in by the button.
        /// </summary>
        public Task<PublisherUser?> GetCurrentUser() => Task.FromResult<PublisherUser?>(null);

        public async Task<PublisherUser> Login()
        {
            // Lets the caller go on before the outcome is known, as with a real login.
            await Task.Yield();
            // The counter is 0 at the first call, which throws, and 1 at the second, which returns
            // a user.
            return logins++ == 0 ? throw failure : new PublisherUser("id", "", "");
        }

        public void StartAntiAddiction(string userId) => callback!(Verdict.MayPlay, "");

        public void EnterGame() { }
    }
}
