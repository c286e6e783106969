/*
 * Feeds text command lines to Commands and checks the JSON answer that comes back. The constructor
 * boots the game first, because Commands is built around that running Game. Each line is run by a
 * call to Run, which returns ok along with details such as the screen, the toasts, the node asked
 * for or, on refusal, the reason in why.
 */
namespace Orvanta.Game.Tests;

public sealed class DriverTests : GameTest
{
    private readonly Commands commands;

    public DriverTests()
    {
        Boot();
        commands = new Commands(Game);
    }

    [Fact]
    public void An_answer_holds_what_happened_since_the_one_before()
    {
        var answer = commands.Run("tap /ListView_res/0/Button");
        Assert.Equal(
            (true, "A_Main", "体力已满"),
            ((bool)answer["ok"]!, (string?)answer["screen"], (string?)answer["toasts"]![0])
        );

        // The toast was reported in the answer before, so this one must come back with an empty
        // list.
        answer = commands.Run("get /ListView_res");
        Assert.Empty(answer["toasts"]!.AsArray());
        Assert.Equal(3, (int)answer["node"]!["items"]!);
    }

    [Theory]
    [InlineData("tap /Button_01", "covered")]
    [InlineData("tap Label_common_02/Button_01", "hidden")]
    [InlineData("tap /nothing", "there is no")]
    [InlineData("tap Label_common_02/Button_03 5000 0", "out of view")]
    [InlineData("wait soon", "number")]
    [InlineData("wait 1,5", "number")]
    [InlineData("time 1e8", "no more than")]
    [InlineData("type 你好", "focus")]
    [InlineData("dance", "command")]
    public void A_command_that_cannot_be_done_says_why_and_does_nothing(string line, string why)
    {
        KazUtil.show_msg_window("消息");
        var answer = commands.Run(line);
        Assert.False((bool)answer["ok"]!);
        Assert.Contains(why, (string?)answer["why"]);
        // The window opened beforehand must still stand, which shows that the refused line had no
        // effect.
        Assert.NotNull(Find("Label_common_02"));
    }

    [Fact]
    public void A_text_is_not_covered_by_the_panel_beneath_it()
    {
        KazUtil.show_msg_window("消息");
        commands.Run("wait 1");
        Assert.Null((string?)commands.Run("tap Label_common_02/text")["why"]);
    }
}
