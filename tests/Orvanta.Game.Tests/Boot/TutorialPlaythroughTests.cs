using System.Numerics;

namespace Orvanta.Game.Tests;

/// <summary>Plays the shipped script as a new player does, tapping only the talk, the hand and what pops up above them.</summary>
public sealed class TutorialPlaythroughTests : GameTest
{
    /// <summary>Long enough for a panel to slide in and for a chest to open.</summary>
    private const double Unhurried = 1.2;
    private const double LongestBattle = 180;

    /// <summary>Where a player who has been adventuring between lessons leaves the map.</summary>
    private const float FarAlongTheMap = 1334;

    /// <summary>Steps whose tip must leave more than their control in view, named here apart from the script.</summary>
    private static readonly Dictionary<int, string> KeptInView = new()
    {
        [3016] = "ListView_value", // the hero's attributes, just after equipping
        [3076] = "node_msg/ListView_diff/0", // the difficulty that the expedition has just gone to
        [2041] = "Button_07", // the rune tile
    };

    private readonly List<int> stepsTaken = [];
    private readonly HashSet<int> keptInViewChecked = [];

    private static New_grove Step => NewPlayer_Util._now!;

    private static Component? Overlay =>
        (Ui.Root.Find(NewPlayer_Util.NewPlayer_talk) ?? Ui.Root.Find(NewPlayer_Util.NewPlayer_click)) as Component;

    private string SaveFile => Path.Combine(Folder["data"], DataService.FileName);

    [Theory]
    [InlineData(1, Unhurried)]
    [InlineData(2, Unhurried)]
    [InlineData(3, Unhurried)]
    [InlineData(4, Unhurried)]
    [InlineData(5, 0)]
    [InlineData(6, 0)]
    public void Every_step_is_shown_in_turn_and_does_what_it_says(int seed, double secondsPerStep)
    {
        Random.Unscripted = new SeededRandom(seed);
        Boot(tutorial: true);
        while (NewPlayer_Util._now is not null)
            TakeStep(secondsPerStep);

        Assert.Equal(New_grove_Array.GetDatas().Select(step => step.key).Order(), stepsTaken);
        Assert.Equal(secondsPerStep > 0 ? KeptInView.Keys.Order() : [], keptInViewChecked.Order());
        Assert.Contains(BagEqu_Util.inst.GetDatas(), piece => piece.hero_id != BagEqu_Util.InBag);
        Assert.NotEqual(90300001, EquMaking_Util.inst.get(0)!.drawing_id);
        Assert.True(BagHero_Util.inst.Count() >= 2);
        Assert.False(B_03_altar.is_has_yaoshi());
        Assert.Single(Guaji_Util.inst.GetDatas());
        Assert.True(WorkerState_Util.inst.get_tech() > 0);

        Restart();
        Assert.Null(Overlay);
    }

    [Fact]
    public void A_restart_at_any_step_resumes_and_plays_on_through_the_next_lesson()
    {
        Boot(tutorial: true);
        List<byte[]> saves = [];
        while (NewPlayer_Util._now is not null)
        {
            TakeStep(Unhurried);
            byte[] save = DataService.Snapshot();
            if (!saves.Exists(earlier => earlier.SequenceEqual(save)))
                saves.Add(save);
        }

        foreach (byte[] save in saves)
        {
            Quit();
            File.WriteAllBytes(SaveFile, save);
            Boot(tutorial: true);
            int resumed = NewPlayer_Util.get_setup();
            while (NewPlayer_Util._now is not null && NewPlayer_Util.get_setup() < resumed + 2)
                TakeStep(Unhurried);
        }
    }

    private void TakeStep(double pause)
    {
        if (Overlay is null && Screen != nameof(A_Battle))
            PlayOnToTheNextLesson();
        WaitUntil(() => Overlay is not null, LongestBattle);
        Wait(pause);
        CloseReveals();

        var step = Step;
        AssertSkipCoversNoControl();
        if (Overlay!.Find("Button") is { } hand)
        {
            AssertHandIsOnItsTarget(hand, atRest: pause > 0);
            if (pause > 0)
                AssertTipLeavesInView();
            Game.Tap(hand);
        }
        else
        {
            Game.Tap(Overlay);
        }
        Assert.NotSame(step, NewPlayer_Util._now);
        bool opensAFeature = step.id is >= 2000 and < 3000 && step.scene != nameof(B_08_pub);
        Assert.False(opensAFeature && Screen == step.scene, $"Step {step.key} opened nothing.");
        stepsTaken.Add(step.key);
    }

    /// <summary>The player is left alone only between lessons, and each begins at the forge.</summary>
    private static void PlayOnToTheNextLesson()
    {
        Assert.True(Step == NewPlayer_Util.get_by_setup(Step.setup), $"Step {Step.key} is not shown on {Screen}.");
        App.Prefs.SetFloat(PrefKey.MapPosition, FarAlongTheMap);
        GameScene.LoadScene<A_Main>();
        var wallet = Money_Util.inst;
        while (wallet.GetLevel() < Step.value)
            wallet.AddExp(Player_lv_E_Array.Require(wallet.GetLevel()).value);
    }

    private void CloseReveals()
    {
        while (Ui.Root.Children.Skip(Ui.Root.IndexOf(Overlay!) + 1).LastOrDefault(HasBackdrop) is Component reveal)
        {
            Assert.False(Overlay!.IsShown, $"Step {Step.key} is shown under {reveal}.");
            Game.Tap(reveal.Child("pic_di"), new Vector2(5));
            Assert.True(reveal.IsDisposed, $"{reveal} does not close.");
            Wait(0.1);
        }
        Assert.True(Overlay!.IsShown, $"Step {Step.key} stays hidden.");

        static bool HasBackdrop(Widget widget) => (widget as Component)?.Find("pic_di") is not null;
    }

    private static void AssertSkipCoversNoControl()
    {
        var skip = Overlay!.Child("text_past");
        var covered = GameScene
            .GetCurr()!
            .GetView()
            .Descendants()
            .OfType<Button>()
            .Where(button => button.IsShown && Overlaps(skip, button))
            .Select(button => button.Name);
        Assert.True(!covered.Any(), $"In step {Step.key} the skip button covers {string.Join(", ", covered)}.");
    }

    /// <summary>
    /// The tip, the hand and its ring stay on the screen; the tip and the hand stand clear of the skip button, the
    /// control that they point at and anything the text speaks of; the tip hides no words still in view.
    /// </summary>
    private void AssertTipLeavesInView()
    {
        var target = TutorialTarget.Of(Step.id)!;
        var pointed = target.PointedPartOf(target.Find()!);
        // A backdrop to tap anywhere on is marked by the hand's ring alone, which the hand stands on.
        bool anywhere = pointed.Size == Ui.Root.Size;
        var hand = Overlay!
            .Child<Component>("Button")
            .Children.Single(part => part.IsShown && part.Name!.StartsWith("hand"));
        List<Widget> covers = [Overlay.Child("node_tip"), .. anywhere ? Array.Empty<Widget>() : [hand]];
        var ring = Overlay.Child("Button/ring");
        var skip = Overlay.Child("text_past");
        foreach (var drawn in covers.Append(ring).Where(widget => widget.IsShown))
        {
            var (from, to) = Area(drawn);
            bool inside = from.X >= 0 && from.Y >= 0 && to.X <= Ui.Root.Width && to.Y <= Ui.Root.Height;
            Assert.True(inside, $"In step {Step.key} {drawn.Name} reaches off the screen, to {from} {to}.");
            Assert.False(
                drawn != ring && Overlaps(drawn, skip),
                $"In step {Step.key} {drawn.Name} covers the skip button."
            );
        }
        List<Widget> kept = [anywhere ? Overlay.Child("Button") : pointed];
        foreach (
            string path in new[] { target.Spoken, KeptInView.GetValueOrDefault(Step.id) }.OfType<string>().Distinct()
        )
        {
            var spoken = new TutorialTarget(path).Find();
            Assert.True(spoken is not null, $"Step {Step.key} speaks of {path}, which is not shown.");
            kept.Add(spoken);
        }
        if (KeptInView.ContainsKey(Step.id))
            keptInViewChecked.Add(Step.id);
        foreach (var cover in covers)
        foreach (var shown in kept)
            Assert.False(Overlaps(cover, shown), $"In step {Step.key} {cover.Name} covers {shown}.");
        var hidden = WordsUnder(Overlay.Child("node_tip")).Select(words => words.Text);
        Assert.True(!hidden.Any(), $"In step {Step.key} the tip hides {string.Join(", ", hidden)}.");
    }

    /// <summary>The words on the screen that a widget of the step lies over, but those a panel hides already.</summary>
    private static List<TextField> WordsUnder(Widget cover)
    {
        var (from, to) = Area(cover);
        Overlay!.Touchable = false;
        try
        {
            return Ui
                .Root.Descendants()
                .OfType<TextField>()
                .Where(words => Shown(words) && !words.IsWithin(Overlay) && !words.TextBox.IsEmpty)
                .Where(words =>
                {
                    var box = words.TextBox;
                    var (start, end) = (
                        words.LocalToRoot(new(box.Left, box.Top)),
                        words.LocalToRoot(new(box.Right, box.Bottom))
                    );
                    var hit = Ui.Root.WidgetAt((start + end) / 2);
                    bool inView = hit is null || hit.IsWithin(words) || words.IsWithin(hit) || !hit.IsDrawnOver(words);
                    return inView && start.X < to.X && from.X < end.X && start.Y < to.Y && from.Y < end.Y;
                })
                .ToList();
        }
        finally
        {
            Overlay.Touchable = true;
        }

        static bool Shown(Widget widget) => widget.IsShown && (widget.Parent is not { } parent || Shown(parent));
    }

    private static bool Overlaps(Widget one, Widget other)
    {
        var (from, to) = Area(one);
        var (start, end) = Area(other);
        return start.X < to.X && from.X < end.X && start.Y < to.Y && from.Y < end.Y;
    }

    /// <summary>What a widget covers on the screen, turned or not.</summary>
    private static (Vector2 From, Vector2 To) Area(Widget widget)
    {
        var (one, other) = (widget.LocalToRoot(Vector2.Zero), widget.LocalToRoot(widget.Size));
        return (Vector2.Min(one, other), Vector2.Max(one, other));
    }

    private void AssertHandIsOnItsTarget(Widget hand, bool atRest)
    {
        var target = TutorialTarget.Of(Step.id);
        var control = target?.Find();
        Assert.True(control is not null, $"Step {Step.key} has no target on {Screen}.");
        if (!atRest)
            return;
        var part = target!.PointedPartOf(control);
        var fingertip = hand.LocalToRoot(hand.Size / 2);
        Assert.True(part.Contains(part.RootToLocal(fingertip)), $"Step {Step.key} points beside {part}.");

        // Without the overlay, a tap there would do the same.
        Overlay!.Touchable = false;
        string? obstacle = Game.Obstacle(control, fingertip);
        Overlay.Touchable = true;
        Assert.True(obstacle is null, $"In step {Step.key}, {control} {obstacle}.");
    }
}
