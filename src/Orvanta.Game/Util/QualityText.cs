namespace Orvanta.Game;

/// <summary>Text in the colour of a quality.</summary>
public static class QualityText
{
    public static void Show(Widget field, string text, int quality) =>
        (field.Text, field.Color) = (text, KazUtil.get_color(quality));
}
