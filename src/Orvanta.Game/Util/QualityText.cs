namespace Orvanta.Game;

/// <summary>Text in the colour of a quality.</summary>
public static class QualityText
{
    /// <summary>Whether the colour needs a pale plate to be read on.</summary>
    public static bool IsDark(int quality) => quality == KazUtil.COLOR_4_PURPLE;

    public static void Show(Widget field, string text, int quality) =>
        (field.Text, field.Color) = (text, KazUtil.get_color(quality));
}
