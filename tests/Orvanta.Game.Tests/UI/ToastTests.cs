/*
 * Brings up a toast in three ways, by a sign-in reward, by a tap in the defeat window and by a
 * claimed novice task, each time with a titled window on screen. Every test ends in
 * AssertRisesClearOf, which must be called while the toast is still up and follows it until it is
 * gone.
 */
using System.Numerics;
using SkiaSharp;

namespace Orvanta.Game.Tests;

/// <summary>A toast that comes with a window rises beside the window's title, never over it.</summary>
public sealed class ToastTests : AdventureTest
{
    private const string ToastUrl = "ui://Common_node/Label_tips";

    [Fact]
    public void The_sign_in_toast_leaves_the_reward_window_title_clear()
    {
        Revisit();
        Tap("/ListView_act/activity");
        Tap("/ListView/0");
        Tap("/node_06/Button");
        AssertRisesClearOf("Label_common_05/title", "领取签到奖励");
    }

    [Fact]
    public void The_group_toast_leaves_the_defeat_title_clear()
    {
        // Monsters with a million health and attack make the defeat certain, whichever hero is
        // picked.
        SetEveryMonster(hp: 1_000_000);
        foreach (Monster_E monster in Monster_E_Array.GetDatas())
            (monster.att, monster.sp) = (1_000_000, 1);
        GameScene.LoadScene<Map_hero_pick>().set_item(Map_E_Array.Require(11));
        Pick(0);
        FightUntil(() => Find("06_fight_fail") is not null);
        Wait(1);
        Tap("06_fight_fail/Label");
        AssertRisesClearOf("06_fight_fail/heading", "暂无玩家交流群");
    }

    [Fact]
    public void A_claimed_task_toast_leaves_the_next_task_title_clear()
    {
        // The current task becomes one that the player already fulfils, before the screen is
        // drawn. After the claim the window shows the second task, and it is that title the toast
        // must avoid.
        var task = New_tk_E_Util.get_task_now()!;
        (task.type, task.value, task.id, task.num) = (NoviceTaskType.PlayerLevel, 1, GoodsId.Diamond, 7);
        Revisit();
        Tap("/Button_reward");
        Tap("2_new_task/Button_02");
        Assert.Equal(New_tk_E_Util.datas[1].task, TextOf("2_new_task/heading"));
        AssertRisesClearOf("2_new_task/heading", "获得[钻石] * 7");
    }

    /// <summary>Watches the toast through its whole rise, a frame at a time.</summary>
    private void AssertRisesClearOf(string headingPath, string text)
    {
        Assert.Equal(text, Toasts[^1]);
        // The title is measured once and so must stand still; the toast's plate is measured again
        // in each frame.
        var heading = RootRect(Get(headingPath));
        var toast = Ui.Root.Children.Last(child => child.Url == ToastUrl);
        // A toast that has finished is taken off its parent, which ends the loop.
        while (toast.Parent is not null)
        {
            var plate = RootRect(toast.As<Label>().Children[0]);
            Assert.False(plate.IntersectsWith(heading), $"The toast at {plate} covers the title at {heading}.");
            Game.RunFrame();
        }
    }

    /// <summary>
    /// Converting two opposite corners takes in position and scale, but would not bound a rotated
    /// widget.
    /// </summary>
    private static SKRect RootRect(Widget widget)
    {
        var (from, to) = (widget.LocalToRoot(Vector2.Zero), widget.LocalToRoot(widget.Size));
        return new SKRect(from.X, from.Y, to.X, to.Y);
    }
}
