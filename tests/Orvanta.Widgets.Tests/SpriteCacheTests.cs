using SkiaSharp;

namespace Orvanta.Widgets.Tests;

public sealed class SpriteCacheTests : IDisposable
{
    private static readonly SKSizeI Screen = new(1334, 750);

    private readonly SpriteCache cache = new();

    public SpriteCacheTests() => cache.FitBudgetTo(Screen);

    public void Dispose() => cache.Dispose();

    [Fact]
    public void Backdrops_push_out_older_backdrops_but_not_icons()
    {
        var icon = Draw(new Blank(new SKSizeI(64, 64), 0));
        var backdrops = Enumerable.Range(1, 12).Select(id => Draw(new Blank(Screen, id))).ToList();

        Assert.False(icon.IsEvicted);
        Assert.True(backdrops[0].IsEvicted);
        Assert.False(backdrops[^2].IsEvicted);
    }

    [Fact]
    public void A_screen_larger_than_the_budget_is_not_baked_again_in_each_frame()
    {
        var sprites = Enumerable.Range(1, 8).Select(id => cache.Want(new Blank(Screen, id))).ToArray();
        for (int frame = 0; frame < 3; frame++)
        {
            cache.BakeWanted();
            Assert.DoesNotContain(sprites, sprite => sprite.IsEvicted);
            for (int i = 0; i < sprites.Length; i++)
                cache.ImageOf(ref sprites[i]);
            cache.EndFrame();
        }
    }

    private Sprite Draw(SpriteRecipe recipe)
    {
        var sprite = cache.Want(recipe);
        cache.BakeWanted();
        cache.ImageOf(ref sprite);
        cache.EndFrame();
        return sprite;
    }

    private sealed record Blank(SKSizeI Size, int Id) : SpriteRecipe(Size)
    {
        public override SKImage Bake() => SKImage.Create(Pixels.Format(Size));
    }
}
