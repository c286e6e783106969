using System.Collections.Concurrent;

namespace Orvanta.Widgets;

/// <summary>
/// Bakes sprites and keeps them. Large ones have a budget of their own: one backdrop would otherwise push out
/// hundreds of icons and figures, which together take far longer to bake again.
/// </summary>
internal sealed class SpriteCache : IDisposable
{
    /// <summary>A sprite is large from this share of the screen.</summary>
    private const int LargeShare = 8;

    /// <summary>Fewer new pixels than this are baked on the spot: waking other threads would cost more.</summary>
    private const long ParallelBytes = 256 << 10;

    private static readonly ParallelOptions OneThreadPerCore = new()
    {
        MaxDegreeOfParallelism = Environment.ProcessorCount,
    };

    private readonly SpriteShelf large = new(budgetInScreens: 5);
    private readonly SpriteShelf small = new(budgetInScreens: 2.5f);
    private readonly List<Sprite> wanted = [];
    private long largeBytes;
    private long frame;
    private bool dropped;
    private Task prefetching = Task.CompletedTask;

    /// <summary>Counts the frames painted.</summary>
    public long Frame => frame;

    public void FitBudgetTo(SKSizeI screen)
    {
        largeBytes = 4L * screen.Width * screen.Height / LargeShare;
        large.FitBudgetTo(screen);
        small.FitBudgetTo(screen);
    }

    /// <summary>The sprite of a recipe, which this frame is going to draw.</summary>
    public Sprite Want(SpriteRecipe recipe)
    {
        var shelf = ShelfFor(recipe);
        if (shelf.Find(recipe) is not { } sprite)
        {
            wanted.Add(sprite = shelf.Enter(recipe, frame));
            if (recipe is PictureRecipe { Tone: not Tone.Normal } toned)
                sprite.Plain = shelf.Find(toned with { Tone = Tone.Normal });
            if (recipe is PictureRecipe { Whole: { } whole })
                sprite.Whole = Want(whole);
        }
        else if (!sprite.IsBaked && !wanted.Contains(sprite))
            wanted.Add(sprite); // Prefetched, but not yet reached: this frame cannot wait its turn.
        sprite.LastUsed = frame;
        return sprite;
    }

    /// <summary>
    /// Bakes a sprite off the main thread, one after another, so that the sprites of a new screen, baked side by
    /// side in its first frame, share the cores with at most one of these.
    /// </summary>
    public void Prefetch(SpriteRecipe recipe)
    {
        var shelf = ShelfFor(recipe);
        if (shelf.Find(recipe) != null)
            return;
        var sprite = shelf.Enter(recipe, frame);
        prefetching = prefetching.ContinueWith(_ => sprite.Bake(), TaskScheduler.Default);
    }

    /// <summary>Makes room for the new sprites and bakes them side by side, before any is drawn.</summary>
    public void BakeWanted()
    {
        // What the last frame drew is likely to be drawn again in this one.
        dropped = large.Trim(usedBefore: frame - 1) | small.Trim(usedBefore: frame - 1);
        long bytes = 0;
        foreach (var sprite in wanted)
            bytes += sprite.Recipe.Bytes;
        if (wanted.Count > 1 && bytes > ParallelBytes)
        {
            // The backdrop takes longest, so it starts first and nothing queues behind it.
            wanted.Sort(static (a, b) => b.Recipe.Bytes.CompareTo(a.Recipe.Bytes));
            Parallel.ForEach(
                Partitioner.Create(wanted, EnumerablePartitionerOptions.NoBuffering),
                OneThreadPerCore,
                static sprite => sprite.Bake()
            );
        }
        wanted.Clear();
    }

    /// <summary>
    /// Readies a sprite that a widget holds to be painted: marks it used, and bakes it, again if it was dropped
    /// meanwhile. Only this changes the cache while a frame is painted, and only before the painting starts.
    /// </summary>
    public void Ready(ref Sprite sprite)
    {
        if (sprite.IsEvicted)
            sprite = Want(sprite.Recipe);
        sprite.LastUsed = frame;
        sprite.Bake();
    }

    /// <summary>The sprite of a recipe that this frame paints once the others are baked: kept, or baked on the spot.</summary>
    public Sprite Baked(SpriteRecipe recipe)
    {
        var shelf = ShelfFor(recipe);
        var sprite = shelf.Find(recipe) ?? shelf.Enter(recipe, frame);
        Ready(ref sprite);
        return sprite;
    }

    public void EndFrame()
    {
        PixelHeap.FreeSpares();
        if (dropped)
            NativeHeap.ReturnFreePages();
        frame++;
    }

    public void Dispose()
    {
        large.Clear();
        small.Clear();
        PixelHeap.FreeSpares();
    }

    private SpriteShelf ShelfFor(SpriteRecipe recipe) => recipe.Bytes >= largeBytes ? large : small;
}
