using System.Numerics;

namespace Orvanta.Widgets;

/// <summary>A widget that is drawn once into a sprite at the window's density, and copied from there in each frame.</summary>
public abstract class Graphic : Widget
{
    private Sprite? sprite;

    /// <summary>How it looks turned or zoomed where it stands, once it has stood there for a frame.</summary>
    private Sprite? turned;

    /// <summary>The frame in which it last moved, turned, zoomed or faded.</summary>
    private long movedIn;

    private (float Density, Tone Tone) spriteLook;
    private Matrix3x2 placement;
    private bool upright;
    private float alpha;

    /// <summary>The share of its width that is drawn, and the width of the right end that closes a shorter piece.</summary>
    private protected virtual (float Share, float Cap) Cut => (1, 0);

    internal static SKSizeI PixelSize(SKSize size, float density) =>
        new((int)MathF.Ceiling(size.Width * density - 0.01f), (int)MathF.Ceiling(size.Height * density - 0.01f));

    internal override void Ready(PaintPlan plan, SKRectI area)
    {
        if (sprite == null)
            return;
        plan.Sprites.Ready(ref sprite);
        if (!upright && Cut.Share >= 1)
            ReadyTurned(plan.Sprites);
    }

    internal override void Paint(Painter painter, SKRectI area)
    {
        if (sprite?.Baked is not { } image)
            return;
        var (share, cap) = Cut;
        if (turned?.Baked is { } look)
        {
            painter.CopyResampled(look, Painted.Location);
            return;
        }
        if (share >= 1)
        {
            DrawWhole(painter, image);
            return;
        }
        // The sprite is the full bar: its left part is drawn, then its right end, moved up to close it.
        float width = image.Width * share;
        int split = (int)(placement.M31 + placement.M11 * Math.Max(width - cap * spriteLook.Density, width / 2));
        painter.PushClip(Painted with { Right = Math.Max(split, Painted.Left) });
        Draw(painter, image, 0);
        painter.PopClip();
        painter.PushClip(Painted with { Left = Math.Min(split, Painted.Right) });
        Draw(painter, image, (int)width - image.Width);
        painter.PopClip();
    }

    internal override SKRectI Hidden(SKRectI area)
    {
        if (sprite == null || !upright || alpha < 1 || Cut.Share < 1)
            return SKRectI.Empty;
        var core = sprite.Core;
        core.Offset((int)placement.M31, (int)placement.M32);
        return Pixels.Intersect(core, Pixels.Intersect(Painted, area));
    }

    /// <summary>The part of its own coordinates that the sprite covers; empty when there is nothing to draw.</summary>
    private protected abstract SKRect ContentBox();

    private protected abstract SpriteRecipe Recipe(SKSizeI pixels, float density, Tone tone);

    /// <summary>Stores a value that the sprite depends on.</summary>
    private protected bool Restyle<T>(ref T stored, T value)
    {
        if (!Change(ref stored, value))
            return false;
        DropSprite();
        return true;
    }

    private protected void DropSprite()
    {
        sprite = null;
        Invalidate();
    }

    private protected override void OnResized(Vector2 growth) => DropSprite();

    private protected override SKRectI PrepareContent(in PaintContext context, bool moved)
    {
        var box = ContentBox();
        var pixels = PixelSize(box.Size, context.Density);
        if (pixels.Width <= 0 || pixels.Height <= 0)
            return SKRectI.Empty;

        var (wasPlaced, wasAlpha) = (placement, alpha);
        var covered = Place(context, box.Location, pixels);
        if (!Pixels.IsNone(covered) && (sprite == null || spriteLook != (context.Density, context.Tone)))
        {
            spriteLook = (context.Density, context.Tone);
            sprite = context.Sprites.Want(Recipe(pixels, context.Density, context.Tone));
        }
        // A turned picture covers a box larger than itself, and resampling its clear corners costs as much as its
        // pixels. Until its sprite is baked, the whole box is counted.
        if (!upright && Cut.Share >= 1 && sprite?.Reach is { } reach)
            covered = (context with { Matrix = placement }).Cover(reach);
        if (placement != wasPlaced || alpha != wasAlpha || covered != Painted)
            (turned, movedIn) = (null, context.Sprites.Frame);
        return covered;
    }

    /// <summary>
    /// Resampling costs many times a copy. So when a turned picture is painted again where it stood in an earlier
    /// frame, for what changed under or over it, it is resampled once more into a sprite of its own, and copied from
    /// then on until it moves. One that moves in every frame it is painted, as a pulsing button does, is never baked.
    /// </summary>
    private void ReadyTurned(SpriteCache sprites)
    {
        if (turned?.Recipe is TurnedRecipe { Source: var source } && source != sprite)
            turned = null;
        if (turned != null)
            sprites.Ready(ref turned);
        else if (sprites.Frame > movedIn)
            turned = sprites.Baked(new TurnedRecipe(sprite!, placement, alpha, Painted));
    }

    private SKRectI Place(in PaintContext context, SKPoint corner, SKSizeI pixels)
    {
        alpha = context.Alpha;
        upright = context.IsUpright;
        placement =
            Matrix3x2.CreateScale(1 / context.Density)
            * Matrix3x2.CreateTranslation(corner.X, corner.Y)
            * context.Matrix;
        if (upright)
            placement = Matrix3x2.CreateTranslation(
                Vector2.Round(placement.Translation, MidpointRounding.AwayFromZero)
            );
        return (context with { Matrix = placement }).Cover(SKRect.Create(pixels.Width, pixels.Height));
    }

    private void DrawWhole(Painter painter, SKImage image)
    {
        if (upright)
        {
            Draw(painter, image, 0);
            return;
        }
        painter.PushClip(Painted); // Only as far as its pixels reach is resampled.
        Draw(painter, image, 0);
        painter.PopClip();
    }

    private void Draw(Painter painter, SKImage image, int shift)
    {
        if (upright)
            painter.Copy(image, new SKPointI((int)placement.M31 + shift, (int)placement.M32), alpha);
        else
            painter.Draw(image, Matrix3x2.CreateTranslation(shift, 0) * placement, alpha);
    }
}
