using Rect = (System.Numerics.Vector2 From, System.Numerics.Vector2 To);

namespace Orvanta.Game;

// Where the hand and the tip stand around the lit control.
public sealed partial class HandOverlay
{
    /// <summary>The light around the control.</summary>
    private const float Halo = 8;

    /// <summary>How far the hand reaches from the control's edge, where its fingertip rests, as it pokes.</summary>
    private const float HandLength = 112;

    /// <summary>How far the tip keeps from the screen's edge, the hand, the lit control and any other control.</summary>
    private const float Margin = 14;

    /// <summary>The hand's width, and how much of it lies left of its fingertip when it points up.</summary>
    private const float HandWidth = 80;
    private const float HandSide = 30;

    /// <summary>How far apart the spots lie that the tip, or a hand free to stand anywhere, is tried at.</summary>
    private const float Step = 10;

    /// <summary>Places the step around the target, looking at the screen under it as a tap would find it.</summary>
    private void Arrange(Vector2 centre, Vector2 size, bool anywhere, Rect? spoken, Widget control, Widget part)
    {
        List<Rect> avoid = [RectOf(view.Child("text_past"))];
        if (spoken is { } area)
            avoid.Add(area);
        bool free = FillsScreen(part);
        view.Touchable = false;
        try
        {
            var others = OthersInView(part, free);
            // With nothing in particular to point at, the hand may stand wherever a tap does what it says.
            if (free)
                centre = FreeSpot(centre, size, control, avoid, others);
            Light(centre, size, anywhere, avoid, others);
        }
        finally
        {
            view.Touchable = true;
        }
    }

    private void Light(Vector2 centre, Vector2 size, bool anywhere, List<Rect> avoid, List<Other> others)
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
        var pointing = anywhere ? Pointing.Beside : Point(centre, from, to, avoid, others);
        hand.SetPage((int)pointing);
        List<Rect> keepClear = [(from, to), HandReach(centre, from, to, pointing), .. avoid];

        // The tip stands a margin off the lit part, the hand and any other control, at the nearest spot that covers
        // none of the others, or else the fewest; then that touches none, or the fewest.
        var corner = Vector2.Round(
            Spots(centre, bubble.Size)
                .MinBy(at =>
                {
                    Rect area = (at, at + bubble.Size);
                    var near = Widen(area, Margin);
                    var (count, touched, covered) = Covered(near, others);
                    int clashes = keepClear.Count(rect => Overlaps(area, rect));
                    int crowds = keepClear.Count(rect => Overlaps(near, rect));
                    return (clashes, crowds, count, touched, Vector2.Distance(at + bubble.Size / 2, centre), covered);
                })
        );
        tip.Position += corner - bubble.Position;
        bubble.Position = corner;
    }

    /// <summary>
    /// Where a hand free to stand anywhere goes: where it covers no other control, or else the fewest, with room for
    /// the tip right under or over it, nearest the middle; and where a tap, at its fingertip and in the middle of its
    /// box alike, reaches the control.
    /// </summary>
    private Vector2 FreeSpot(Vector2 centre, Vector2 size, Widget control, List<Rect> avoid, List<Other> others)
    {
        return Spots(centre, size)
            .Select(at => (Spot: at + size / 2, Reach: HandReach(at + size / 2, at, at + size, Pointing.Beside)))
            .Where(hand => Inside(hand.Reach) && !avoid.Exists(rect => Overlaps(hand.Reach, rect)))
            .OrderBy(hand => Hidden(Widen(hand.Reach, Margin)))
            .ThenBy(hand => !RoomForTip(hand.Spot, hand.Reach))
            .ThenBy(hand => Vector2.Distance(hand.Spot, centre))
            .Select(hand => hand.Spot)
            .FirstOrDefault(
                spot => Reaches(control, spot) && Reaches(control, spot with { X = spot.X + size.X / 2 - Halo }),
                centre
            );

        bool RoomForTip(Vector2 spot, Rect reach)
        {
            float across = spot.X - bubble.Width / 2;
            float[] rows = [spot.Y + size.Y / 2 + Margin, spot.Y - size.Y / 2 - Margin - bubble.Height];
            return rows.Any(row =>
            {
                Rect area = (new(across, row), new Vector2(across, row) + bubble.Size);
                return Inside(Widen(area, Margin))
                    && !Overlaps(area, reach)
                    && !avoid.Exists(rect => Overlaps(area, rect))
                    && Hidden(Widen(area, Margin)) == (0, 0);
            });
        }

        (int, int) Hidden(Rect rect)
        {
            var (count, touched, _) = Covered(rect, others);
            return (count, touched);
        }
    }

    /// <summary>Whether a tap there would reach the control.</summary>
    private static bool Reaches(Widget control, Vector2 point) => Ui.Root.WidgetAt(point)?.IsWithin(control) == true;

    /// <summary>Spots for a box, a step apart on a grid through the one centred on a point, all on the screen.</summary>
    private IEnumerable<Vector2> Spots(Vector2 centre, Vector2 size)
    {
        var least = new Vector2(Margin);
        var most = Vector2.Max(view.Size - size - least, least);
        var start = centre - size / 2;
        var columns = Lattice(start.X, least.X, most.X).ToList();
        return Lattice(start.Y, least.Y, most.Y).SelectMany(y => columns.Select(x => new Vector2(x, y)));

        static IEnumerable<float> Lattice(float through, float least, float most)
        {
            yield return least;
            for (float at = through - MathF.Floor((through - least) / Step) * Step; at < most; at += Step)
                if (at > least)
                    yield return at;
            if (most > least)
                yield return most;
        }
    }

    /// <summary>
    /// The hand points at the control's edge, leaving the control in view: from below unless the tip has no room
    /// under it, leaning left or coming from a side where the screen's edge is near. It stays on the screen, off what
    /// the step speaks of and the skip button, and over as few other controls as it can. (On a screen to tap anywhere,
    /// it points at the words that say so from their side, leaving above and below them to be read.)
    /// </summary>
    private Pointing Point(Vector2 centre, Vector2 from, Vector2 to, List<Rect> avoid, List<Other> others)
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

    /// <summary>
    /// The buttons, icons and words in view under the step, but for the lit part, what it holds, what holds it and,
    /// unless it fills the screen, whatever overlaps it. One under a panel drawn over it is out of view.
    /// </summary>
    private List<Other> OthersInView(Widget part, bool fillsScreen)
    {
        var (lit, screen) = (RectOf(part), (Vector2.Zero, view.Size));
        return ControlsShown()
            .Where(shown =>
                !part.IsWithin(shown.Control)
                && !shown.Control.IsWithin(part)
                && (fillsScreen || !Overlaps(shown.Area, lit))
                && Overlaps(shown.Area, screen)
                && InView(shown.Control, (shown.Area.From + shown.Area.To) / 2)
            )
            .Select(shown => new Other(shown.Area, shown.Control is TextField))
            .ToList();

        static bool InView(Widget widget, Vector2 middle) =>
            Ui.Root.WidgetAt(middle) is not { } hit
            || hit.IsWithin(widget)
            || widget.IsWithin(hit)
            || !hit.IsDrawnOver(widget);
    }

    /// <summary>
    /// How many of the others a rectangle covers, how many more it touches, and how much of them. Words are covered
    /// where it reaches their letters; a button or an icon once it hides a quarter of it, since grazing the edge of a
    /// wide picture hides nothing, and touched where it reaches one smaller than the tip.
    /// </summary>
    private (int Count, int Touched, float Area) Covered(Rect rect, List<Other> others)
    {
        var (count, touched, area) = (0, 0, 0f);
        float small = Area(bubble.Size);
        foreach (var other in others)
        {
            if (!Overlaps(rect, other.Area))
                continue;
            float overlap = Area(Vector2.Min(rect.To, other.Area.To) - Vector2.Max(rect.From, other.Area.From));
            float whole = Area(other.Area.To - other.Area.From);
            if (other.Words || overlap * 4 >= whole)
                count++;
            else if (whole < small)
                touched++;
            area += overlap;
        }
        return (count, touched, area);

        static float Area(Vector2 size) => size.X * size.Y;
    }

    /// <summary>A button, or words, shown under the step.</summary>
    private readonly record struct Other(Rect Area, bool Words);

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

    private static Rect Widen(Rect rect, float by) => (rect.From - new Vector2(by), rect.To + new Vector2(by));

    private static bool Overlaps(Rect one, Rect other) =>
        one.From.X < other.To.X && other.From.X < one.To.X && one.From.Y < other.To.Y && other.From.Y < one.To.Y;
}
