using Rect = (System.Numerics.Vector2 From, System.Numerics.Vector2 To);

namespace Orvanta.Game;

/// <summary>Dims all but one control and lays a hand on it. A tap on the hand clicks the control for the player.</summary>
public sealed partial class HandOverlay
{
    private const string LayoutUrl = "ui://0_newPlayer/Label_touch";

    /// <summary>The controller that lifts the shade for a control as large as the screen, so any tap will do.</summary>
    private const string Anywhere = "anywhere";

    private readonly Component view = Ui.Create<Component>(LayoutUrl);
    private readonly TutorialTarget? target;
    private readonly Component hand;
    private readonly Widget bubble;
    private readonly Widget tip;
    private (Vector2 Centre, Vector2 Size, bool Anywhere, Rect? Spoken)? shownAt;

    /// <summary>How long the controls under the step stand still before it is placed again among them.</summary>
    private const double Settle = 0.25;

    /// <summary>Where the controls under the step stood when it was placed, and where they last moved to, when.</summary>
    private int placedAmong;
    private int seenAmong;
    private double movedAt;

    private HandOverlay(New_grove step, Action finished)
    {
        target = TutorialTarget.Of(step.id);
        hand = view.Child<Component>("Button");
        bubble = view.Child("node_tip");
        tip = view.Child("text_tip");
        tip.Text = step.des;
        hand.Click.Set(ClickTarget);
        view.Child("pic_anywhere").Click.Set(ClickTarget);
        view.MakeFullScreen();
        Light(hand.Center, hand.Size, anywhere: false, [], []);

        void ClickTarget()
        {
            target?.Find()?.SendClick();
            finished();
        }
    }

    public static Component Show(New_grove step, Action finished)
    {
        var overlay = new HandOverlay(step, finished);
        Ui.Root.Add(overlay.view);
        GameScene.inst.StartRoutine(overlay.FollowTarget());
        return overlay.view;
    }

    /// <summary>A screen gets its data after its step is shown, and panels slide in, so the hand keeps looking.</summary>
    private IEnumerable<Task?> FollowTarget()
    {
        while (!view.IsDisposed)
        {
            var control = target?.Find();
            // A popup opened over the step is read and closed first; the step waits under it, out of sight.
            view.Visible = !PopupAbove(control);
            if (control is not null && view.Visible)
            {
                var part = target!.PointedPartOf(control);
                var (from, to) = RectOf(part);
                var size = FillsScreen(part) ? hand.DesignSize : Vector2.Abs(to - from) + new Vector2(2 * Halo);
                (Vector2 Centre, Vector2 Size, bool Anywhere, Rect? Spoken) lit = (
                    (from + to) / 2,
                    size,
                    FillsScreen(control),
                    target.FindSpoken() is { } spoken ? RectOf(spoken) : null
                );
                // Placing looks over every widget on the screen, so it is done again only once the target moves,
                // or once the controls around it, having moved, have come to rest.
                int among = ControlsStand();
                if (among != seenAmong)
                    (seenAmong, movedAt) = (among, App.Time.Unscaled);
                bool rested = among != placedAmong && App.Time.Unscaled - movedAt >= Settle;
                if (lit != shownAt || rested)
                {
                    (shownAt, placedAmong) = (lit, among);
                    Arrange(lit.Centre, lit.Size, lit.Anywhere, lit.Spoken, control, part);
                }
            }
            yield return null;
        }
    }

    /// <summary>Whether something that fills the screen has been opened above the step, other than its own panel.</summary>
    private bool PopupAbove(Widget? control)
    {
        var shown = Ui.Root.Children;
        for (int i = shown.Count - 1; i >= 0 && shown[i] != view; i--)
        {
            if (shown[i] is Container { IsShown: true } popup && FillsScreen(popup) && !Holds(popup, control))
                return true;
        }
        return false;

        static bool Holds(Widget popup, Widget? control)
        {
            for (var widget = control; widget is not null; widget = widget.Parent)
                if (widget == popup)
                    return true;
            return false;
        }
    }

    private static Rect RectOf(Widget widget) => (widget.LocalToRoot(Vector2.Zero), widget.LocalToRoot(widget.Size));

    private bool FillsScreen(Widget widget) => widget.Width >= view.Width && widget.Height >= view.Height;

    /// <summary>The buttons, icons and words shown under the step, the words with where their letters are.</summary>
    private IEnumerable<(Widget Control, Rect Area)> ControlsShown()
    {
        var reached = new Stack<Widget>(Ui.Root.Children.TakeWhile(child => child != view).Reverse());
        while (reached.TryPop(out var widget))
        {
            if (!widget.IsShown)
                continue;
            switch (widget)
            {
                case Button or Loader { Icon.Length: > 0 }:
                    yield return (widget, RectOf(widget));
                    break;
                // Words count where their letters are, not all of their box.
                case TextField { TextBox: { IsEmpty: false } letters }:
                    yield return (
                        widget,
                        (
                            widget.LocalToRoot(new(letters.Left, letters.Top)),
                            widget.LocalToRoot(new(letters.Right, letters.Bottom))
                        )
                    );
                    break;
            }
            if (widget is Container container)
                for (int i = container.Children.Count - 1; i >= 0; i--)
                    reached.Push(container.Children[i]);
        }
    }

    /// <summary>Where the controls under the step stand, as one number that changes when any of them moves.</summary>
    private int ControlsStand()
    {
        var hash = new HashCode();
        foreach (var (control, _) in ControlsShown())
            hash.Add(RectOf(control));
        return hash.ToHashCode();
    }

    private static void Place(Widget widget, Vector2 from, Vector2 to) =>
        (widget.Position, widget.Size) = (from, Vector2.Max(to - from, Vector2.Zero));
}
