using Rect = (System.Numerics.Vector2 From, System.Numerics.Vector2 To);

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
    private (Vector2 Centre, Vector2 Size, bool Anywhere, Rect? Spoken)? shownAt;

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
                // Placing looks over every widget on the screen, so it is done again only once the target moves.
                if (lit != shownAt)
                {
                    shownAt = lit;
                    Light(lit.Centre, lit.Size, lit.Anywhere, lit.Spoken);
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

    private void Light(Vector2 centre, Vector2 size, bool anywhere, Rect? spoken = null)
    {
        view.SetPage(anywhere, Anywhere);
        // The ring is drawn a halo's width around the lit part, so that part keeps that far inside the screen.
        var edge = new Vector2(Halo);
        var (from, to) = (
            Vector2.Max(Vector2.Round(centre - size / 2), edge),
            Vector2.Min(Vector2.Round(centre + size / 2), view.Size - edge)
        );
        centre = (from + to) / 2;
        Place(hand, from, to);
        Place(view.Child("shade_top"), Vector2.Zero, new(view.Width, from.Y));
        Place(view.Child("shade_left"), new(0, from.Y), new(from.X, to.Y));
        Place(view.Child("shade_right"), new(to.X, from.Y), new(view.Width, to.Y));
        Place(view.Child("shade_bottom"), new(0, to.Y), view.Size);

        // The hand stands on the lit part's edge, so only the tip must miss it all.
        List<Rect> avoid = [RectOf(view.Child("text_past"))];
        if (spoken is { } area)
            avoid.Add(area);
        var others = anywhere ? [] : OthersOnScreen((from + edge, to - edge));
        var pointing = anywhere ? Pointing.Beside : Point(centre, from, to, avoid, others);
        hand.SetPage((int)pointing);
        List<Rect> keepClear = [(from, to), HandReach(centre, from, to, pointing), .. avoid];

        var candidates = Candidates(centre, from, to, pointing).Select(Vector2.Round).ToList();
        var clear = candidates.Where(at => !keepClear.Exists(rect => Overlaps((at, at + bubble.Size), rect))).ToList();
        var corner = clear.Count == 0 ? candidates[0] : clear.MinBy(at => Covered((at, at + bubble.Size), others));
        tip.Position += corner - bubble.Position;
        bubble.Position = corner;
    }

    /// <summary>
    /// The hand points at the control's edge, leaving the control in view: from below unless the tip has no room
    /// under it, leaning left or coming from a side where the screen's edge is near. It stays on the screen, off what
    /// the step speaks of and the skip button, and over as few other controls as it can. (On a screen to tap anywhere,
    /// it points at the words that say so from their side, leaving above and below them to be read.)
    /// </summary>
    private Pointing Point(Vector2 centre, Vector2 from, Vector2 to, List<Rect> avoid, List<Rect> others)
    {
        Pointing[] upright =
            Below(to) + bubble.Height + Margin > view.Height
                ? [Pointing.Above, Pointing.AboveLeft, Pointing.Below, Pointing.BelowLeft]
                : [Pointing.Below, Pointing.BelowLeft, Pointing.Above, Pointing.AboveLeft];
        Pointing[] order = [.. upright, Pointing.Beside, Pointing.Before];
        var onScreen = order.Where(way => Inside(HandReach(centre, from, to, way))).ToList();
        var clear = onScreen
            .Where(way => !avoid.Exists(rect => Overlaps(HandReach(centre, from, to, way), rect)))
            .ToList();
        var best = clear.Count > 0 ? clear : onScreen;
        return best.Count == 0 ? order[0] : best.MinBy(way => Covered(HandReach(centre, from, to, way), others));
    }

    private bool Inside(Rect rect) =>
        rect.From.X >= 0 && rect.From.Y >= 0 && rect.To.X <= view.Width && rect.To.Y <= view.Height;

    /// <summary>The buttons and words shown under the step, but for the control, what it holds and what holds it.</summary>
    private List<Rect> OthersOnScreen(Rect control)
    {
        List<Rect> found = [];
        foreach (var child in Ui.Root.Children.TakeWhile(child => child != view))
            Collect(child);
        return found;

        void Collect(Widget widget)
        {
            if (!widget.IsShown)
                return;
            Rect? rect = widget switch
            {
                Button => RectOf(widget),
                // Words count where their letters are, not all of their box.
                TextField { TextBox: { IsEmpty: false } letters } => (
                    widget.LocalToRoot(new(letters.Left, letters.Top)),
                    widget.LocalToRoot(new(letters.Right, letters.Bottom))
                ),
                _ => null,
            };
            if (rect is { } area && !Overlaps(area, control) && Overlaps(area, (Vector2.Zero, view.Size)))
                found.Add(area);
            if (widget is Container container)
                foreach (var inner in container.Children)
                    Collect(inner);
        }
    }

    /// <summary>How many of the others a rectangle covers, and then how much of them.</summary>
    private static (int, float) Covered(Rect rect, List<Rect> others)
    {
        var covered = others.Where(other => Overlaps(rect, other)).ToList();
        return (
            covered.Count,
            covered.Sum(other => Area(Vector2.Min(rect.To, other.To) - Vector2.Max(rect.From, other.From)))
        );

        static float Area(Vector2 size) => size.X * size.Y;
    }

    /// <summary>
    /// Where the tip may stand, best first, each kept on the screen: under or over the control, then beside it, then
    /// at either edge of the screen. With nothing dimmed the screen is there to be read, so the tip stands aside.
    /// </summary>
    private IEnumerable<Vector2> Candidates(Vector2 centre, Vector2 from, Vector2 to, Pointing pointing)
    {
        var (width, height) = (bubble.Width, bubble.Height);
        float above = from.Y + Halo - HandLength - Margin - height;
        float[] rows = pointing is Pointing.Above or Pointing.AboveLeft ? [above, Below(to)] : [Below(to), above];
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
    private static Rect HandReach(Vector2 centre, Vector2 from, Vector2 to, Pointing pointing) =>
        pointing switch
        {
            Pointing.Below => (
                new(centre.X - HandSide, to.Y - Halo),
                new(centre.X + HandWidth - HandSide, to.Y - Halo + HandLength)
            ),
            Pointing.BelowLeft => (
                new(centre.X - HandWidth + HandSide, to.Y - Halo),
                new(centre.X + HandSide, to.Y - Halo + HandLength)
            ),
            Pointing.Above => (
                new(centre.X - HandWidth + HandSide, from.Y + Halo - HandLength),
                new(centre.X + HandSide, from.Y + Halo)
            ),
            Pointing.AboveLeft => (
                new(centre.X - HandSide, from.Y + Halo - HandLength),
                new(centre.X + HandWidth - HandSide, from.Y + Halo)
            ),
            Pointing.Before => (
                new(from.X + Halo - HandLength, centre.Y - HandSide),
                new(from.X + Halo, centre.Y + HandWidth - HandSide)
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
        BelowLeft,
        AboveLeft,
        Before,
    }

    private static bool Overlaps(Rect one, Rect other) =>
        one.From.X < other.To.X && other.From.X < one.To.X && one.From.Y < other.To.Y && other.From.Y < one.To.Y;

    private static void Place(Widget widget, Vector2 from, Vector2 to) =>
        (widget.Position, widget.Size) = (from, Vector2.Max(to - from, Vector2.Zero));
}
