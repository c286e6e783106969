namespace Orvanta.Game;

/// <summary>Dims all but one control and lays a hand on it. A tap on the hand clicks the control for the player.</summary>
public sealed class HandOverlay
{
    private const string LayoutUrl = "ui://0_newPlayer/Label_touch";

    /// <summary>The light around the control.</summary>
    private const float Halo = 8;

    /// <summary>How far the hand reaches from the control's edge, where its fingertip rests, as it pokes.</summary>
    private const float HandLength = 112;

    private const float Margin = 14;

    /// <summary>The hand's width, and how much of it lies left of its fingertip when it points up.</summary>
    private const float HandWidth = 80;
    private const float HandSide = 30;

    /// <summary>The controller that lifts the shade for a control as large as the screen, so any tap will do.</summary>
    private const string Anywhere = "anywhere";

    private readonly Component view = Ui.Create<Component>(LayoutUrl);
    private readonly TutorialTarget? target;
    private readonly Component hand;
    private readonly Widget bubble;
    private readonly Widget tip;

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
        Light(hand.Center, hand.Size, anywhere: false);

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
            if (target?.Find() is { } control)
            {
                var part = target.PointedPartOf(control);
                var (from, to) = RectOf(part);
                var size = FillsScreen(part) ? hand.DesignSize : Vector2.Abs(to - from) + new Vector2(2 * Halo);
                Light(
                    (from + to) / 2,
                    size,
                    FillsScreen(control),
                    target.FindSpoken() is { } spoken ? RectOf(spoken) : null
                );
            }
            yield return null;
        }
    }

    private static (Vector2 From, Vector2 To) RectOf(Widget widget) =>
        (widget.LocalToRoot(Vector2.Zero), widget.LocalToRoot(widget.Size));

    private bool FillsScreen(Widget widget) => widget.Width >= view.Width && widget.Height >= view.Height;

    private void Light(Vector2 centre, Vector2 size, bool anywhere, (Vector2 From, Vector2 To)? spoken = null)
    {
        view.SetPage(anywhere, Anywhere);
        var (from, to) = (Vector2.Round(centre - size / 2), Vector2.Round(centre + size / 2));
        Place(hand, from, to);
        Place(view.Child("shade_top"), Vector2.Zero, new(view.Width, from.Y));
        Place(view.Child("shade_left"), new(0, from.Y), new(from.X, to.Y));
        Place(view.Child("shade_right"), new(to.X, from.Y), new(view.Width, to.Y));
        Place(view.Child("shade_bottom"), new(0, to.Y), view.Size);

        // The hand points at the control's edge, leaving the control in view: from below, unless there is no room
        // there or it would hide what the step speaks of. On a screen to tap anywhere, it points at the words that
        // say so from their side, leaving above and below them to be read.
        var pointing =
            anywhere ? Pointing.Beside
            : Below(to) + bubble.Height + Margin > view.Height
            || spoken is { } hidden && Overlaps(HandReach(centre, from, to, Pointing.Below), hidden)
                ? Pointing.Above
            : Pointing.Below;
        hand.SetPage((int)pointing);
        List<(Vector2, Vector2)> keepClear = [(from, to), HandReach(centre, from, to, pointing)];
        if (spoken is { } area)
            keepClear.Add(area);

        var candidates = Candidates(centre, from, to, pointing).Select(Vector2.Round).ToList();
        var corner = candidates.FirstOrDefault(
            at => !keepClear.Exists(rect => Overlaps((at, at + bubble.Size), rect)),
            candidates[0]
        );
        tip.Position += corner - bubble.Position;
        bubble.Position = corner;
    }

    /// <summary>
    /// Where the tip may stand, best first, each kept on the screen: under or over the control, then beside it, then
    /// at either edge of the screen. With nothing dimmed the screen is there to be read, so the tip stands aside.
    /// </summary>
    private IEnumerable<Vector2> Candidates(Vector2 centre, Vector2 from, Vector2 to, Pointing pointing)
    {
        var (width, height) = (bubble.Width, bubble.Height);
        float above = from.Y + Halo - HandLength - Margin - height;
        float[] rows = pointing == Pointing.Above ? [above, Below(to)] : [Below(to), above];
        float middle = centre.Y - height / 2;
        IEnumerable<Vector2> all = [];
        if (pointing == Pointing.Beside)
            all = all.Append(new(to.X - Halo + HandLength + Margin, middle));
        foreach (float row in rows)
            all = all.Concat([new(centre.X - width / 2, row), new(to.X - width, row), new(from.X, row)]);
        all = all.Concat([new(from.X - Margin - width, middle), new(to.X + Margin, middle)]);
        foreach (float row in rows)
            all = all.Concat([new(Margin, row), new(view.Width - width - Margin, row)]);
        var (least, most) = (new Vector2(Margin), view.Size - bubble.Size - new Vector2(Margin));
        return all.Select(corner => Vector2.Clamp(corner, least, most));
    }

    /// <summary>The top of a tip that stands under the hand.</summary>
    private static float Below(Vector2 to) => to.Y - Halo + HandLength + Margin;

    /// <summary>What the hand covers as it pokes, from its fingertip on the control's edge.</summary>
    private static (Vector2, Vector2) HandReach(Vector2 centre, Vector2 from, Vector2 to, Pointing pointing) =>
        pointing switch
        {
            Pointing.Below => (
                new(centre.X - HandSide, to.Y - Halo),
                new(centre.X + HandWidth - HandSide, to.Y - Halo + HandLength)
            ),
            Pointing.Above => (
                new(centre.X - HandWidth + HandSide, from.Y + Halo - HandLength),
                new(centre.X + HandSide, from.Y + Halo)
            ),
            _ => (
                new(to.X - Halo, centre.Y - HandWidth + HandSide),
                new(to.X - Halo + HandLength, centre.Y + HandSide)
            ),
        };

    /// <summary>The pages of the hand's controller: where it stands, pointing at the control.</summary>
    private enum Pointing
    {
        Below,
        Above,
        Beside,
    }

    private static bool Overlaps((Vector2 From, Vector2 To) one, (Vector2 From, Vector2 To) other) =>
        one.From.X < other.To.X && other.From.X < one.To.X && one.From.Y < other.To.Y && other.From.Y < one.To.Y;

    private static void Place(Widget widget, Vector2 from, Vector2 to) =>
        (widget.Position, widget.Size) = (from, Vector2.Max(to - from, Vector2.Zero));
}
