using SkiaSharp;

namespace Orvanta.Game;

/// <summary>
/// Keeps the floating numbers of one unit apart. Each kind rises from a place of its own, at a pace of its own, so a
/// number can come up under another or catch up with it: wherever two would touch, the upper one is lifted clear.
/// </summary>
internal sealed class NumberColumn(Widget unit)
{
    /// <summary>Room left between two numbers, beyond their letters, so that their outlines do not touch.</summary>
    private const float Gap = 4;

    private readonly List<Rising> _live = [];
    private int _added;

    public bool IsEmpty => _live.Count == 0;

    public void Add(Component number) => _live.Add(new Rising(number, _added++));

    /// <summary>Runs after the numbers have moved in a frame, and before it is drawn.</summary>
    public void Space()
    {
        _live.RemoveAll(rising => rising.Number.IsDisposed);
        foreach (var rising in _live)
            rising.Box = BoxOf(rising.Number);
        // From the ground up; of two at one height, the older is the one to rise.
        _live.Sort((a, b) => a.Box.MidY != b.Box.MidY ? b.Box.MidY.CompareTo(a.Box.MidY) : b.Order.CompareTo(a.Order));

        for (int i = 1; i < _live.Count; i++)
        {
            var upper = _live[i];
            // Lifting it clear of one number may bring it against another lower down, so look again until none.
            for (bool lifted = true; lifted; )
            {
                lifted = false;
                for (int j = 0; j < i; j++)
                {
                    var lower = _live[j].Box;
                    float overlap = upper.Box.Bottom + Gap - lower.Top;
                    if (
                        overlap > 0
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

    /// <summary>What its letters cover, in the unit's coordinates, as it is now.</summary>
    private SKRect BoxOf(Component number)
    {
        var box = SKRect.Empty;
        foreach (var child in number.Children)
        {
            if (child is not TextField { IsShown: true } field || field.TextBox.IsEmpty)
                continue;
            var letters = field.TextBox;
            var from = unit.RootToLocal(field.LocalToRoot(new Vector2(letters.Left, letters.Top)));
            var to = unit.RootToLocal(field.LocalToRoot(new Vector2(letters.Right, letters.Bottom)));
            var part = new SKRect(from.X, from.Y, to.X, to.Y);
            box = box.IsEmpty ? part : SKRect.Union(box, part);
        }
        return box;
    }

    private sealed class Rising(Component number, int order)
    {
        public Component Number { get; } = number;
        public int Order { get; } = order;
        public SKRect Box { get; set; }

        /// <summary>Lifts for good, so that it never sinks back once the number below has gone.</summary>
        public void Lift(float by)
        {
            Number.Y -= by;
            Box = SKRect.Create(Box.Left, Box.Top - by, Box.Width, Box.Height);
        }
    }
}
