/*
 * Drives the new-player tutorial through the on-screen nodes that it shows, with each test booting
 * it afresh. A tap on the talk node moves the dialogue on, and the hand node takes the tap meant
 * for a real button. The checks read back the saved step number, the granted hero and drawing, and
 * the toast.
 */
namespace Orvanta.Game.Tests;

public sealed class TutorialTests : GameTest
{
    private const string Talk = NewPlayer_Util.NewPlayer_talk;
    private const string Hand = NewPlayer_Util.NewPlayer_click + "/Button";

    [Fact]
    public void Skipping_is_for_good_and_does_not_also_advance()
    {
        Boot(tutorial: true);
        Tap(Talk);
        Tap(Talk + "/text_past");
        Assert.Null(Find("text_past"));

        Restart();
        Assert.Null(Find("text_past"));
        // The -1 has to outlive the restart, and the single hero shows that the restart granted
        // nothing twice.
        Assert.Equal(-1, NewPlayer_Util.get_setup());
        Assert.Single(BagHero_Util.inst.GetDatas());
    }

    [Fact]
    public void A_progress_reset_grants_again_and_starts_from_the_first_line()
    {
        Boot(tutorial: true);
        Tap(Talk);
        Tap(Talk);
        KazUtil.DropTableAll();
        GameScene.LoadScene<LoadingUI>();
        WaitUntil(() => Screen == nameof(A_Main));

        Assert.Equal(NewPlayer_Util.get(1)!.des, TextOf(Talk + "/node_player"));
        Assert.Equal(82000002, Assert.Single(BagHero_Util.inst.GetDatas()).hero_id);
        Assert.Equal(90300001, EquMaking_Util.inst.get(0)?.drawing_id);
    }

    [Fact]
    public void The_toast_of_a_step_plays_out_above_the_next_steps_shade()
    {
        Boot(tutorial: true);
        Tap(Talk);
        Tap(Talk);
        Tap(Hand);

        // The toast is taken as the root's last child, so it lies above the shade, and is held
        // before the wait to see it disposed.
        var toast = Ui.Root.Children[^1];
        Assert.StartsWith("获得装备", toast.Text);
        Wait(2);
        Assert.True(toast.IsDisposed);
    }

    [Fact]
    public void Only_the_hand_takes_taps_and_a_step_whose_target_is_missing_moves_on()
    {
        Boot(tutorial: true);
        Tap(Talk);
        Tap(Talk);
        Assert.Throws<DriveException>(() => Tap("/Button_01"));

        // Emptying the list removes what the hand points at: the step still becomes 2, but the
        // piece in slot 0 stays unfinished.
        Get<ListView>("/ListView_equ_make").DisposeChildren();
        Tap(Hand);
        Assert.Equal(2, NewPlayer_Util.get_setup());
        Assert.False(EquMaking_Util.inst.get(0)!.over);
    }
}
