using System.Numerics;

namespace Orvanta.Widgets;

/// <summary>A widget that is drawn once into a sprite at the window's density, and copied from there in each frame.</summary>
public abstract class Graphic : Widget
{
    private Sprite? sprite;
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
        if (sprite != null)
            plan.Sprites.Ready(ref sprite);
    }

    internal override void Paint(Painter painter, SKRectI area)
    {
        if (sprite?.Baked is not { } image)
            return;
        var (share, cap) = Cut;
        if (share >= 1)
        {
            Draw(painter, image, 0);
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

        var covered = Place(context, box.Location, pixels);
        if (!Pixels.IsNone(covered) && (sprite == null || spriteLook != (context.Density, context.Tone)))
        {
            spriteLook = (context.Density, context.Tone);
            sprite = context.Sprites.Want(Recipe(pixels, context.Density, context.Tone));
        }
        return covered;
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

    private void Draw(Painter painter, SKImage image, int shift)
    {
        if (upright)
            painter.Copy(image, new SKPointI((int)placement.M31 + shift, (int)placement.M32), alpha);
        else
            painter.Draw(image, Matrix3x2.CreateTranslation(shift, 0) * placement, alpha);
    }
}
