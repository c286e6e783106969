using SkiaSharp;

namespace Orvanta.Game;

/// <summary>
/// Keeps what floats up from the units apart: their numbers, and the signs of their skills' names and their word
/// pictures. Each kind rises from a place of its own, at a pace of its own, so one can come up under another or catch up
/// with it, on its own unit or on the next: wherever two would touch, the upper one is lifted clear, and a number is
/// always lifted over a sign.
/// </summary>
internal sealed class NumberColumn
{
    /// <summary>Room left between two, beyond their letters, so that their outlines do not touch.</summary>
    private const float Gap = 4;

    /// <summary>Less than this is left alone: rounding must not keep lifting by nothing.</summary>
    private const float Slack = 0.5f;

    private readonly List<Rising> _live = [];
    private int _added;

    /// <summary>A number, which goes when it is disposed. Only its letters count.</summary>
    public void Add(Component number) => _live.Add(new Rising(number, null, _added++));

    /// <summary>A sign that is shown again and again, while its transition plays. All of it counts.</summary>
    public void Add(Component sign, Transition show)
    {
        float home = sign.Y;
        int shown = _live.FindIndex(rising => rising.Item == sign);
        if (shown >= 0)
        {
            home = sign.Y = _live[shown].Home;
            _live.RemoveAt(shown);
        }
        _live.Add(new Rising(sign, show, _added++) { Home = home });
    }

    /// <summary>Runs after everything has moved in a frame, and before it is drawn.</summary>
    public void Space()
    {
        for (int i = _live.Count - 1; i >= 0; i--)
        {
            if (_live[i].IsLive)
                _live[i].Box = BoxOf(_live[i]);
            else
            {
                _live[i].Sink();
                _live.RemoveAt(i);
            }
        }
        _live.Sort(Placing);

        for (int i = 1; i < _live.Count; i++)
        {
            var upper = _live[i];
            // Lifting it clear of one may bring it against another lower down, so look again until none.
            for (bool lifted = true; lifted; )
            {
                lifted = false;
                for (int j = 0; j < i; j++)
                {
                    var lower = _live[j].Box;
                    float overlap = upper.Box.Bottom + Gap - lower.Top;
                    if (
                        overlap > Slack
                        && upper.Box.Right > lower.Left
                        && upper.Box.Left < lower.Right
                        && upper.Box.Top < lower.Bottom
                    )
                    {
                        upper.Lift(overlap);
                        lifted = true;
                    }
                }
            }
        }
    }

    /// <summary>
    /// Signs first, so that they keep to the unit's own figure and numbers go over them rather than push them into the
    /// next unit; then from the ground up, and of two at one height the older is the one to rise.
    /// </summary>
    private static int Placing(Rising a, Rising b) =>
        (a.Show is null) != (b.Show is null) ? (a.Show is null ? 1 : -1)
        : a.Box.MidY != b.Box.MidY ? b.Box.MidY.CompareTo(a.Box.MidY)
        : b.Order.CompareTo(a.Order);

    /// <summary>What it covers on the screen, as it is now.</summary>
    private static SKRect BoxOf(Rising rising)
    {
        if (rising.Show is not null)
            return Mapped(rising.Item, SKRect.Create(rising.Item.Width, rising.Item.Height));

        var box = SKRect.Empty;
        // By index: this runs in every frame, and walking the list as an interface would make garbage.
        var children = ((Container)rising.Item).Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i] is TextField { IsShown: true, TextBox.IsEmpty: false } field)
                box = box.IsEmpty ? Mapped(field, field.TextBox) : SKRect.Union(box, Mapped(field, field.TextBox));
        }
        return box;
    }

    private static SKRect Mapped(Widget widget, SKRect box)
    {
        var from = widget.LocalToRoot(new Vector2(box.Left, box.Top));
        var to = widget.LocalToRoot(new Vector2(box.Right, box.Bottom));
        return new SKRect(from.X, from.Y, to.X, to.Y);
    }

    private sealed class Rising(Widget item, Transition? show, int order)
    {
        public Widget Item { get; } = item;
        public Transition? Show { get; } = show;
        public int Order { get; } = order;
        public float Home { get; init; }
        public SKRect Box { get; set; }

        public bool IsLive => !Item.IsDisposed && (Show is null || Show.IsPlaying);

        /// <summary>Lifts for good, so that it never sinks back once the one below has gone.</summary>
        public void Lift(float by)
        {
            // The lift is measured on the screen, and made where the item stands.
            var parent = Item.Parent!;
            Item.Y -= by / (parent.LocalToRoot(Vector2.UnitY) - parent.LocalToRoot(Vector2.Zero)).Y;
            Box = SKRect.Create(Box.Left, Box.Top - by, Box.Width, Box.Height);
        }

        /// <summary>A sign goes back to its own place for its next showing.</summary>
        public void Sink()
        {
            if (Show is not null)
                Item.Y = Home;
        }
    }
}
