namespace Orvanta.Widgets;

/// <summary>Keeps sprites within a budget, dropping those that were drawn longest ago.</summary>
internal sealed class SpriteShelf(float budgetInScreens)
{
    /// <summary>In a small window, sprites are not much smaller than in one of this many pixels.</summary>
    private const long LeastScreen = 1334 * 750;

    private const long Headroom = 1 << 20;

    private readonly Dictionary<SpriteRecipe, Sprite> sprites = [];
    private long screen = LeastScreen;

    private long Bytes { get; set; }

    private long Budget => (long)(4 * screen * budgetInScreens);

    public void FitBudgetTo(SKSizeI size) => screen = Math.Max(LeastScreen, (long)size.Width * size.Height);

    public Sprite? Find(SpriteRecipe recipe) => sprites.GetValueOrDefault(recipe);

    public Sprite Enter(SpriteRecipe recipe, long frame)
    {
        Bytes += recipe.Bytes;
        return sprites[recipe] = new Sprite(recipe) { LastUsed = frame };
    }

    /// <summary>
    /// Drops sprites that were last drawn before a frame. It makes some room beyond
    /// the budget, so that the next new sprite does not start another trim.
    /// </summary>
    /// <returns>Whether it dropped any.</returns>
    public bool Trim(long usedBefore)
    {
        long before = Bytes;
        if (Bytes > Budget)
            EvictOldest(usedBefore, Budget - Headroom);
        return Bytes < before;
    }

    public void Clear() => EvictOldest(long.MaxValue, 0);

    private void EvictOldest(long usedBefore, long bytesLeft)
    {
        foreach (var sprite in sprites.Values.OrderBy(sprite => sprite.LastUsed))
        {
            if (Bytes <= bytesLeft || sprite.LastUsed >= usedBefore)
                break;
            sprites.Remove(sprite.Recipe);
            Bytes -= sprite.Recipe.Bytes;
            sprite.Evict();
        }
    }
}
