/*
 * Exercises what GameScene does around the screens of a booted game: regaining stamina over time,
 * delayed callbacks, the back button, windows and toasts, and saving by frame. The stamina tests
 * spend 20 of the 120 first, so that there is room to grow, and restart the count with
 * SetPowerTime before they move the clock.
 */
namespace Orvanta.Game.Tests;

public sealed class GameSceneTests : GameTest
{
    public GameSceneTests() => Boot();

    /// <summary>
    /// Spending 20 leaves 100. 299 seconds hold no whole period and add nothing, 899 hold two and
    /// give 102, a day stops at the cap of 120, and a clock set back an hour takes nothing away.
    /// </summary>
    [Theory]
    [InlineData(299, 100)]
    [InlineData(899, 102)]
    [InlineData(86400, 120)]
    [InlineData(-3600, 100)]
    public void Stamina_grows_by_whole_periods_up_to_the_cap(int seconds, int stamina)
    {
        Money_Util.inst.ReducePower(20);
        Money_Util.inst.SetPowerTime();
        KazUtil.SetTime(KazUtil.GetTime() + seconds);
        GameScene.LoadScene<A_Main>();
        Assert.Equal($"{stamina}/120", TextOf("/ListView_res/0/text_value"));
    }

    [Fact]
    public void Stamina_earned_while_the_computer_slept_shows_on_waking()
    {
        Money_Util.inst.ReducePower(20);
        Money_Util.inst.SetPowerTime();
        Skip(3 * 3600);
        Assert.Equal("120/120", TextOf("/ListView_res/0/text_value"));
        Money_Util.inst.ReducePower(20);
        Skip(899);
        Assert.Equal("102/120", TextOf("/ListView_res/0/text_value"));
    }

    [Fact]
    public void The_stamina_check_leaves_a_dropped_save_alone()
    {
        KazUtil.DropTableAll();
        GameScene.LoadScene<LoadingUI>();
        // The check is called by hand while the tables are dropped; the game must still come up
        // with the full 120 of a fresh start.
        GameScene.inst.update_power();
        WaitUntil(() => Screen == nameof(A_Main));
        Assert.Equal("120/120", TextOf("/ListView_res/0/text_value"));
    }

    [Fact]
    public void The_first_delay_to_expire_runs_the_latest_callback_once()
    {
        var calls = new List<string>();
        // The second registration replaces the callback but not the first timer: "second" runs
        // after 1 second, and nothing more happens once the 5 seconds are over.
        GameScene.inst.RegFuture(1, () => calls.Add("first"));
        GameScene.inst.RegFuture(5, () => calls.Add("second"));
        Wait(1.1);
        Assert.Equal(["second"], calls);
        Wait(5);
        Assert.Single(calls);
    }

    [Fact]
    public void Back_quits_only_when_pressed_twice_in_one_second()
    {
        Game.Back();
        Wait(1);
        // Waiting for the clock to turn to a new second puts the next two presses inside the same
        // one. The first of them comes too late to pair with the earliest press, so it starts a
        // new pair.
        int second = KazUtil.GetTime();
        WaitUntil(() => KazUtil.GetTime() != second);
        Game.Back();
        Assert.False(Game.Runtime.QuitRequested);
        Game.Back();
        Assert.True(Game.Runtime.QuitRequested);
    }

    [Theory]
    [InlineData("Button_01", 1)]
    [InlineData("Button_02", 0)]
    [InlineData("Button_close", 0)]
    public void A_question_goes_on_only_when_it_is_confirmed(string button, int expected)
    {
        int confirmed = 0;
        KazUtil.show_comfirm_window("确定吗？", () => confirmed++);
        Wait(0.3);
        Tap("Label_common_02/" + button);
        Assert.Equal(expected, confirmed);
        Assert.Null(Find("Label_common_02"));
    }

    [Fact]
    public void A_screen_change_takes_windows_and_toasts_with_it()
    {
        KazUtil.show_msg_window("消息");
        KazUtil.show_msg_tips("提示");
        var scene = GameScene.LoadScene<A_Main>();
        // Assert.Single returns the one child left, which must be the new screen's own view.
        Assert.Same(scene.GetView(), Assert.Single(Ui.Root.Children));
    }

    [Fact]
    public void Only_finished_frames_survive_a_crash()
    {
        int gold = Money_Util.inst.GetGold();
        Money_Util.inst.AddGold(5);
        // The finished frame saves the 5 gold; the 70 added after it are lost in the crash.
        Game.RunFrame();
        Money_Util.inst.AddGold(70);
        Crash();
        Boot();
        Assert.Equal(gold + 5, Money_Util.inst.GetGold());
    }
}
