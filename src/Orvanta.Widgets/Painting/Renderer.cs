using System.Numerics;

namespace Orvanta.Widgets;

/// <summary>Paints the root, scaled and centred, onto a surface that keeps its pixels from frame to frame.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>More threads than this gain little: they wait on the memory's bandwidth.</summary>
    private const int MostThreads = 8;

    private readonly Root root;
    private readonly SpriteCache sprites = new();
    private readonly PaintPlan plan;
    private readonly List<SKRectI> painted = [];
    private Bands bands = new(Math.Min(Environment.ProcessorCount, MostThreads));
    private SKSizeI surface;
    private Vector2 origin;
    private float density = 1;

    internal Renderer(Root root) => (this.root, plan) = (root, new PaintPlan(sprites));

    internal Damage Damage { get; } = new();

    /// <summary>How many threads paint a frame. The picture is the same with any number.</summary>
    internal int Threads
    {
        get => bands.Threads;
        set
        {
            bands.Dispose();
            bands = new Bands(value);
        }
    }

    /// <summary>Says that the surface is new, or has lost its pixels: the next frame paints all of it.</summary>
    public void Reset(SKSizeI size)
    {
        surface = size;
        var pixels = new Vector2(size.Width, size.Height);
        density = Math.Min(pixels.X / root.Width, pixels.Y / root.Height);
        origin = Vector2.Truncate((pixels - root.Size * density) / 2);
        sprites.FitBudgetTo(size);
        root.Invalidate();
        Damage.Add(SKRectI.Create(size));
    }

    public Vector2 PixelToRoot(Vector2 pixel) => (pixel - origin) / density;

    public Vector2 RootToPixel(Vector2 point) => point * density + origin;

    /// <summary>Decodes a full-screen picture off the main thread, ahead of the screen that will show it.</summary>
    public void Prefetch(string url)
    {
        if (surface.IsEmpty || Ui.Library.FindPicture(url) is not { } picture)
            return;
        var pixels = Graphic.PixelSize(new SKSize(picture.Size.X, picture.Size.Y), density);
        sprites.Prefetch(new PictureRecipe(picture, 0, pixels, density, false, false, 0, SKColors.White, Tone.Normal));
    }

    /// <summary>
    /// Paints what changed since the last call, and returns the rectangles that it touched. Each part is handed to
    /// <paramref name="show"/> as soon as it is painted.
    /// </summary>
    public IReadOnlyList<SKRectI> Paint(SKSurface target, Action<IReadOnlyList<SKRectI>>? show = null)
    {
        painted.Clear();
        if (!root.NeedsPreparing && !Damage.Any)
            return painted;

        var bounds = SKRectI.Create(surface);
        var matrix = Matrix3x2.CreateScale(density) * Matrix3x2.CreateTranslation(origin);
        root.Prepare(new PaintContext(matrix, density, 1, Tone.Normal, bounds, Damage, sprites), outerChanged: false);
        sprites.BakeWanted();

        Damage.MoveTo(painted, bounds);
        plan.Clear();
        foreach (var area in painted)
            root.Ready(plan, area);
        bands.Paint(target, painted, plan.Whole, PaintInParts, show ?? (_ => { }));
        sprites.EndFrame();
        return painted;
    }

    public void Dispose()
    {
        bands.Dispose();
        sprites.Dispose();
    }

    /// <summary>
    /// Where a panel hides most of an area, only the rim around it needs what lies beneath. The rim is that of the
    /// whole area, whichever band paints a part of it: a rounded fill is cut by the same clips with any bands.
    /// </summary>
    private void PaintInParts(Painter painter, SKRectI area, SKRectI rows)
    {
        var hidden = root.Hidden(area);
        if (Pixels.IsNone(hidden))
        {
            PaintPart(painter, area, rows);
            return;
        }
        PaintPart(painter, hidden, rows);
        PaintPart(painter, area with { Bottom = hidden.Top }, rows);
        PaintPart(painter, area with { Top = hidden.Bottom }, rows);
        PaintPart(painter, hidden with { Left = area.Left, Right = hidden.Left }, rows);
        PaintPart(painter, hidden with { Left = hidden.Right, Right = area.Right }, rows);
    }

    private void PaintPart(Painter painter, SKRectI whole, SKRectI rows)
    {
        var part = Pixels.Intersect(whole, rows);
        if (Pixels.IsNone(part))
            return;
        painter.PushClip(part);
        if (root.Hidden(part) != part)
            painter.Clear();
        root.Paint(painter, part);
        painter.PopClip();
    }
}
