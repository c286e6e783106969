/*
 * Checks when SpriteCache evicts and how it reuses decoded pictures. Draw takes one recipe through
 * a whole frame: Want asks for the sprite, BakeWanted makes its image, Ready hands it out and
 * EndFrame closes the frame. The budget is fitted to a screen of 1334 x 750, and recipes of that
 * size play the backdrops that strain it. The test instance owns the cache, so tests share no
 * sprites.
 */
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
        // Every backdrop is drawn in a frame of its own, so the earlier ones are no longer in use
        // and may go. The icon is older than them all and still has to stay.
        var backdrops = Enumerable.Range(1, 12).Select(id => Draw(new Blank(Screen, id))).ToList();

        Assert.False(icon.IsEvicted);
        Assert.True(backdrops[0].IsEvicted);
        Assert.False(backdrops[^2].IsEvicted);
    }

    [Fact]
    public void A_screen_larger_than_the_budget_is_not_baked_again_in_each_frame()
    {
        // All eight are wanted before the first bake, so they belong to the same frame and none
        // can make room for another.
        var sprites = Enumerable.Range(1, 8).Select(id => cache.Want(new Blank(Screen, id))).ToArray();
        for (int frame = 0; frame < 3; frame++)
        {
            cache.BakeWanted();
            Assert.DoesNotContain(sprites, sprite => sprite.IsEvicted);
            // Ready takes the sprite by reference, so the array keeps whatever it hands back for
            // the next frame.
            for (int i = 0; i < sprites.Length; i++)
                cache.Ready(ref sprites[i]);
            cache.EndFrame();
        }
    }

    [Fact]
    public void A_sliced_picture_is_decoded_once_for_all_its_sizes_and_looks_as_if_decoded_for_each()
    {
        using var folder = new TempFolder();
        string file = folder["panel.webp"];
        File.WriteAllBytes(file, Panel());
        var panel = new Picture(new(20, 20), [6, 6, 6, 6], 0, [file]);
        PictureRecipe[] sizes =
        [
            new(panel, 0, new(90, 45), 1.5f, false, false, 0, SKColors.White, Tone.Normal),
            new(panel, 0, new(30, 120), 1.5f, false, true, 4, SKColors.White, Tone.Normal),
            new(panel, 0, new(64, 64), 1.5f, false, false, 0, SKColors.White, Tone.Gray),
        ];
        // Baked directly, without the cache, as the reference. ToList makes this happen now, while
        // the file still exists.
        var expected = sizes.Select(BytesOf).ToList();

        Draw(sizes[0]);
        // From here on, any recipe that tried to decode the file again would fail, so the other
        // sizes must come from what the first draw decoded.
        File.Delete(file);
        var drawn = sizes.Select(recipe => Draw(recipe).Image!).ToList();

        Assert.Equal(expected, drawn.Select(BytesOf));
    }

    private static byte[] BytesOf(PictureRecipe recipe)
    {
        using var image = recipe.Bake();
        return BytesOf(image);
    }

    private static byte[] BytesOf(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.GetPixelSpan().ToArray();
    }

    /// <summary>A frame around a shaded middle, 40 pixels square, as a baked file.</summary>
    private static byte[] Panel()
    {
        using var bitmap = new SKBitmap(40, 40);
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { IsAntialias = true })
        {
            canvas.Clear();
            paint.Shader = SKShader.CreateLinearGradient(
                new(0, 0),
                new(40, 40),
                [SKColors.Gold, SKColors.Navy],
                SKShaderTileMode.Clamp
            );
            canvas.DrawRoundRect(2, 2, 36, 36, 8, 8, paint);
        }
        using var data = bitmap.Encode(SKEncodedImageFormat.Webp, 100);
        return data.ToArray();
    }

    private Sprite Draw(SpriteRecipe recipe)
    {
        var sprite = cache.Want(recipe);
        cache.BakeWanted();
        cache.Ready(ref sprite);
        cache.EndFrame();
        return sprite;
    }

    /// <summary>
    /// Records compare by value, so Id keeps recipes of equal size apart.
    /// </summary>
    private sealed record Blank(SKSizeI Size, int Id) : SpriteRecipe(Size)
    {
        public override SKImage Bake() => SKImage.Create(Pixels.Format(Size));
    }
}
