namespace Orvanta.Widgets;

/// <summary>All that a sprite's pixels depend on. Equal recipes share one sprite. Baking may run on any thread.</summary>
internal abstract record SpriteRecipe(SKSizeI Size)
{
    public long Bytes => 4L * Size.Width * Size.Height;

    public abstract SKImage Bake();

    private protected static SKImage Freeze(SKBitmap bitmap)
    {
        bitmap.SetImmutable(); // The image then shares the pixels instead of copying them.
        return SKImage.FromBitmap(bitmap);
    }
}

/// <summary>A cache entry: the pixels of one recipe.</summary>
internal sealed class Sprite(SpriteRecipe recipe)
{
    private readonly Lock baking = new();
    private SKImage? image;
    private SKRectI core;
    private SKRectI? reach;
    private volatile bool done;

    public SpriteRecipe Recipe => recipe;
    public long LastUsed { get; set; }

    /// <summary>For a picture in a tone: the same in none, if that is at hand to be copied.</summary>
    public Sprite? Plain { get; set; }

    /// <summary>For a sliced picture: the decoded whole that each of its sizes is cut from.</summary>
    public Sprite? Whole { get; set; }

    public bool IsEvicted { get; private set; }
    public bool IsBaked => done;

    /// <summary>The pixels that nothing shows through; none until it is baked.</summary>
    public SKRectI Core => done ? core : SKRectI.Empty;

    /// <summary>How far its colours reach when it is resampled; null until it is baked. Found on first use, on the main thread.</summary>
    public SKRectI? Reach => Baked is { } image ? reach ??= Widgets.Reach.Of(image) : null;

    /// <summary>The pixels, baked on first use; null when that failed.</summary>
    public SKImage? Image
    {
        get
        {
            if (!done)
                Bake();
            return image;
        }
    }

    /// <summary>The pixels if they are baked, and null otherwise. Unlike <see cref="Image"/>, it changes nothing.</summary>
    public SKImage? Baked => done ? image : null;

    public void Bake()
    {
        lock (baking)
        {
            if (!done)
                Log.Guard(() => core = OpaqueCore.Of(image = Draw()));
            Plain = Whole = null;
            done = true;
        }
    }

    public void Evict()
    {
        lock (baking)
        {
            image?.Dispose();
            image = null;
            done = IsEvicted = true;
        }
    }

    private SKImage Draw() =>
        recipe is not PictureRecipe picture ? recipe.Bake()
        : Plain?.Image is { } plain ? picture.Toned(plain)
        : Whole?.Image is { } whole ? picture.CutFrom(whole)
        : recipe.Bake();
}
