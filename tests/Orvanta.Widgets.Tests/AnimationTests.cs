/*
 * Checks the timing and the callbacks of transitions, tweens and stage events. Most tests show the
 * same small view, let time pass with Wait, and compare the box's position or the order of the
 * names gathered in heard.
 */
namespace Orvanta.Widgets.Tests;

public sealed class AnimationTests : StageTest
{
    /// <summary>
    /// The box travels 100 units in one second at an even pace, so its X reads as a percentage of
    /// the run; the mark fires halfway.
    /// </summary>
    private const string Slide = """
        <Box name="box" size="10 10"/>
        <Transition name="slide">
          <Tween name="way" target="box" at="0,0 100,0" time="1" ease="linear"/>
          <Mark name="half" after="0.5"/>
        </Transition>
        """;

    private readonly List<string> heard = [];

    [Fact]
    public void A_transition_takes_its_start_and_speed_from_code_and_calls_back_once_after_its_repeats()
    {
        var view = Show(Slide);
        var slide = view.GetTransition("slide");
        // Starting at 60, the halfway point is 60 + 40 / 2 = 80, in both runs. At double speed the
        // two runs take one second together.
        slide.SetStart("way", new Vector2(60, 0));
        slide.SetHook("half", () => heard.Add($"half {view.Child("box").X}"));
        slide.TimeScale = 2;
        slide.Play(() => heard.Add("done"), times: 2);
        Wait(2);
        Assert.Equal(["half 80", "half 80", "done"], heard);
        Assert.Equal(100, view.Child("box").X);
    }

    [Fact]
    public void Disposing_even_from_a_hook_ends_transitions_and_tweens_without_calling_back()
    {
        var view = Show(Slide);
        view.RemovedFromStage += () => heard.Add("removed");
        // The hook disposes the view while its transition and the box's move are both under way.
        // The two seconds would be enough for either to finish, so their silence is not for lack
        // of time.
        view.GetTransition("slide").SetHook("half", view.Dispose);
        view.GetTransition("slide").Play(() => heard.Add("done"));
        view.Child("box").MoveTo(new Vector2(5, 5), 1, () => heard.Add("arrived"));
        Wait(2);
        Assert.Equal(["removed"], heard);
    }

    [Fact]
    public void An_ambient_move_steps_on_every_second_frame_and_arrives_when_a_plain_one_does()
    {
        var view = Show(Slide);
        var (plain, drifting) = (view.Child("box"), view.Add(new Box()));
        plain.MoveTo(new Vector2(60, 0), 1, () => heard.Add("plain"));
        drifting.MoveTo(new Vector2(60, 0), 1, () => heard.Add("ambient"), ambient: true);
        var moves = new List<bool>();
        for (int frame = 0; frame < 20; frame++)
        {
            float before = drifting.X;
            Wait(1.0 / 60, 1.0 / 60);
            moves.Add(drifting.X != before);
        }
        // Frames count from 0, so the ambient box stands still in even frames and moves in odd
        // ones.
        Assert.Equal(Enumerable.Range(0, 20).Select(frame => frame % 2 == 1), moves);
        // The 20 frames and 0.7 seconds come to just over the one second the moves take.
        Wait(0.7, 1.0 / 60);
        Assert.Equal(["plain", "ambient"], heard);
        Assert.Equal(60, drifting.X);
    }

    [Fact]
    public void Asking_a_loop_to_loop_does_not_restart_it()
    {
        var view = Show(Slide);
        view.GetTransition("slide").Loop();
        Wait(1.25);
        view.GetTransition("slide").Loop();
        // After 1.25 seconds the box is a quarter into its second pass. A restart would have put
        // it back to 0.
        Assert.Equal(25, view.Child("box").X);
    }

    [Fact]
    public void A_stage_handler_that_disposes_its_widget_makes_no_sibling_miss_the_change()
    {
        var view = new Component();
        var (first, second, third) = (view.Add(new Box()), view.Add(new Box()), view.Add(new Box()));
        // A handler that disposes its widget changes the list of children while they are being
        // told. The second box must still hear of the arrival, and the third of the removal.
        first.AddedToStage += first.Dispose;
        second.RemovedFromStage += second.Dispose;
        Ui.Root.Add(view);
        Assert.True(second.IsOnStage);
        view.Dispose();
        Assert.False(third.IsOnStage);
    }
}
