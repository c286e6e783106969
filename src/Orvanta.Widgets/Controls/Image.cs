namespace Orvanta.Widgets;

/// <summary>How a picture takes its box. A nine-slice picture always stretches.</summary>
public enum Fit
{
    /// <summary>As large as fits, in the middle.</summary>
    Contain,
    Stretch,

    /// <summary>Large enough to cover the box; what reaches beyond is cut off.</summary>
    Cover,
}

/// <summary>Shows a picture of a package.</summary>
public class Image : Graphic
{
    public override string? Icon
    {
        get;
        set
        {
            if (!Restyle(ref field, value))
                return;
            Picture = string.IsNullOrEmpty(value) ? null : Ui.Library.FindPicture(value);
            if (Picture == null && !string.IsNullOrEmpty(value))
                Log.Error($"There is no picture {value} for {this}.");
        }
    }

    public override SKColor Color
    {
        get;
        set => Restyle(ref field, value);
    } = SKColors.White;

    public Fit Fit
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>Mirrored left to right.</summary>
    public bool Flipped
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>Rounds its corners; half the size makes a disc.</summary>
    public float Radius
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>The share of its width that is drawn, from the left, as for a bar.</summary>
    public float Fill
    {
        get;
        set => Change(ref field, value);
    } = 1;

    public int Frame
    {
        get;
        set => Restyle(ref field, value);
    }

    internal Picture? Picture { get; private set; }

    private protected override (float Share, float Cap) Cut => (Fill, Picture?.RightCap(Size) ?? 0);

    private protected override SKRect ContentBox()
    {
        var box = SKRect.Create(Width, Height);
        if (Picture == null || Fill <= 0)
            return SKRect.Empty;
        if (Fit != Fit.Contain || Picture.IsSliced)
            return box;
        var size = Picture.Size * Math.Min(Width / Picture.Size.X, Height / Picture.Size.Y);
        return SKRect.Create((Width - size.X) / 2, (Height - size.Y) / 2, size.X, size.Y);
    }

    private protected override SpriteRecipe Recipe(SKSizeI pixels, float density, Tone tone) =>
        new PictureRecipe(
            Picture!,
            Math.Min(Frame, Picture!.Frames.Length - 1),
            pixels,
            density,
            Fit == Fit.Cover,
            Flipped,
            Radius,
            Color,
            tone
        );
}
