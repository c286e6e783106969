namespace Orvanta.Widgets;

/// <summary>Keeps baked sprites within a budget, dropping those that were drawn longest ago.</summary>
internal sealed class SpriteCache : IDisposable
{
    private const int BudgetInScreens = 6;
    private const long LeastBudget = 32 << 20;

    /// <summary>Fewer new pixels than this are baked on the spot: waking other threads would cost more.</summary>
    private const long ParallelBytes = 256 << 10;

    private readonly Dictionary<SpriteRecipe, Sprite> sprites = [];
    private readonly List<Sprite> wanted = [];
    private long budget = LeastBudget;
    private long frame;

    public long Bytes { get; private set; }

    public void FitBudgetTo(SKSizeI screen) =>
        budget = Math.Max(LeastBudget, 4L * screen.Width * screen.Height * BudgetInScreens);

    /// <summary>The sprite of a recipe, which this frame is going to draw.</summary>
    public Sprite Want(SpriteRecipe recipe)
    {
        if (!sprites.TryGetValue(recipe, out var sprite))
            wanted.Add(sprite = Enter(recipe));
        sprite.LastUsed = frame;
        return sprite;
    }

    public void Prefetch(SpriteRecipe recipe)
    {
        if (!sprites.ContainsKey(recipe))
            Task.Run(Enter(recipe).Bake);
    }

    /// <summary>Bakes a new screen's sprites side by side, before any is drawn.</summary>
    public void BakeWanted()
    {
        long bytes = 0;
        foreach (var sprite in wanted)
            bytes += sprite.Bytes;
        if (wanted.Count > 1 && bytes > ParallelBytes)
            Parallel.ForEach(wanted, static sprite => sprite.Bake());
        wanted.Clear();
    }

    /// <summary>The pixels of a sprite that a widget holds, baking them again if they were dropped meanwhile.</summary>
    public SKImage? ImageOf(ref Sprite sprite)
    {
        if (sprite.IsEvicted)
            sprite = Want(sprite.Recipe);
        sprite.LastUsed = frame;
        return sprite.Image;
    }

    public void EndFrame()
    {
        if (Bytes > budget)
            Trim();
        frame++;
    }

    public void Dispose()
    {
        foreach (var sprite in sprites.Values)
            sprite.Evict();
        sprites.Clear();
    }

    private Sprite Enter(SpriteRecipe recipe)
    {
        var sprite = sprites[recipe] = new Sprite(recipe) { LastUsed = frame };
        Bytes += sprite.Bytes;
        return sprite;
    }

    /// <summary>Makes some room beyond the budget, so that the next new sprite does not start another trim.</summary>
    private void Trim()
    {
        foreach (
            var sprite in sprites.Values.Where(sprite => sprite.LastUsed < frame).OrderBy(sprite => sprite.LastUsed)
        )
        {
            if (Bytes <= budget * 7 / 8)
                break;
            sprites.Remove(sprite.Recipe);
            Bytes -= sprite.Bytes;
            sprite.Evict();
        }
    }
}
