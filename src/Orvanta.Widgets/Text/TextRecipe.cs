/*
 * Draws a laid-out text into an image, and serves as the value by which equal texts are
 * recognised. Bake takes the runs from the layout and goes over them twice, first stroking the
 * outlines and then filling the letters, so that no outline covers a neighbouring letter.
 * Positions come in design pixels and are turned into image pixels by Pixel.
 */
namespace Orvanta.Widgets;

/// <summary>A laid-out text at one density.</summary>
internal sealed record TextRecipe(
    string Text,
    TextStyle Style,
    TextLayout Layout,
    SKSizeI Size,
    float Density,
    bool IsGray
) : SpriteRecipe(Size)
{
    /// <summary>Letters darker than this would drown in a dark outline, so they get a pale one.</summary>
    private const float DarkLetters = 0.25f;

    /// <summary>A pale outline is thinner, or it fills the gaps between the strokes of small letters.</summary>
    private const float PaleWidth = 0.6f;

    private static readonly SKColor PaleOutline = new(0xef, 0xdc, 0xf7);

    // The layout follows from the rest, and is another object in every field.
    public bool Equals(TextRecipe? other) => other != null && Key == other.Key;

    /// <summary>
    /// Uses only part of Key, so equal recipes hash alike; those that differ just in style, font
    /// size, density or tone collide and are told apart by Equals.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(Text, Size);

    private (string, TextStyle, float, SKSizeI, float, bool) Key =>
        (Text, Style, Layout.FontSize, Size, Density, IsGray);

    private Tone Tone => IsGray ? Tone.Gray : Tone.Normal;

    public override SKImage Bake()
    {
        using var bitmap = new SKBitmap(Pixels.Format(Size));
        using var canvas = new SKCanvas(bitmap);
        using var font = Style.Typeface.CreateFont(Layout.FontSize * Density);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Clear();
        var runs = Layout.Runs();
        if (Style.Outline.Alpha > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            float width = Style.OutlineWidth(Layout.FontSize) * Density;
            foreach (var (text, color, at) in runs)
            {
                var outline = OutlineAround(color ?? Style.Color);
                // At font size 30 and density 2 the width is 12 pixels, or 7.2 for a pale outline.
                // The comparison needs the colour as it was before the tone is applied.
                paint.StrokeWidth = outline == PaleOutline ? width * PaleWidth : width;
                paint.Color = Tone.Apply(outline);
                canvas.DrawText(text, Pixel(at), SKTextAlign.Left, font, paint);
            }
        }
        paint.Style = SKPaintStyle.Fill;
        foreach (var (text, color, at) in runs)
        {
            using var fade = color == null ? Fade(Pixel(at), font.Size) : null;
            paint.Color = Tone.Apply(color ?? Style.Color);
            // Assigned even when null, or a run with its own colour would keep the gradient of the
            // run before.
            paint.Shader = fade;
            canvas.DrawText(text, Pixel(at), SKTextAlign.Left, font, paint);
        }
        return Freeze(bitmap);
    }

    private SKColor OutlineAround(SKColor letters) =>
        Tones.Luminance(letters) < DarkLetters && Tones.Luminance(Style.Outline) < DarkLetters
            ? PaleOutline
            : Style.Outline;

    private SKPoint Pixel(Vector2 at) =>
        new((at.X + Layout.Overhang) * Density, MathF.Round((at.Y + Layout.Overhang) * Density));

    /// <summary>
    /// The size is already in image pixels. With size 40 and a baseline at 50 the gradient runs
    /// from 22 to 50; clamping keeps descenders in the fade colour.
    /// </summary>
    private SKShader? Fade(SKPoint baseline, float size) =>
        Style.Fade.Alpha == 0
            ? null
            : SKShader.CreateLinearGradient(
                new SKPoint(0, baseline.Y - size * 0.7f),
                new SKPoint(0, baseline.Y),
                [Tone.Apply(Style.Color), Tone.Apply(Style.Fade)],
                SKShaderTileMode.Clamp
            );
}
