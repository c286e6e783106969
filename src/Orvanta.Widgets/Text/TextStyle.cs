namespace Orvanta.Widgets;

/// <summary>How a text looks and how it takes its box.</summary>
/// <param name="Fade">The colour that the letters turn to at their foot; empty for none.</param>
/// <param name="Outline">The colour of the stroke around the letters; empty for none.</param>
/// <param name="Leading">The height of a line, in font sizes.</param>
internal readonly record struct TextStyle(
    Typeface Typeface,
    float Size,
    SKColor Color,
    SKColor Fade = default,
    SKColor Outline = default,
    Alignment Align = Alignment.Start,
    Alignment VerticalAlign = Alignment.Center,
    float Leading = 1.4f,
    bool Wraps = false,
    bool IsRich = false
)
{
    public float OutlineWidth(float size) => Outline.Alpha == 0 ? 0 : Math.Max(3, size / 5);
}
