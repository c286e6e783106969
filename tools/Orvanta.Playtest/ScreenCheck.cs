namespace Orvanta.Playtest;

/// <summary>The flaws of a screen that can be told without looking at it.</summary>
public static class ScreenCheck
{
    /// <summary>A text that had to shrink below this share of its size has too small a box.</summary>
    private const float LeastShare = 0.68f;

    /// <summary>Everything that is shown, each widget before its children.</summary>
    public static IEnumerable<Widget> Shown(Container holder) =>
        holder
            .Children.Where(child => child.IsShown && child.Alpha > 0)
            .SelectMany(child => child is Container inner ? Shown(inner).Prepend(child) : [child]);

    public static IEnumerable<string> Flaws()
    {
        foreach (var field in Shown(Ui.Root).OfType<TextField>())
        {
            if (TextTemplate.IsUnfilled(field.Text))
                yield return $"{field} shows a variable: {field.Text}";
            else if (field.ShownText.Contains("<br") || field.ShownText.Contains("<font"))
                yield return $"{field} shows markup: {field.Text}";
            else if (field.ShownFontSize < field.FontSize * LeastShare)
                yield return $"{field} is shrunk to {field.ShownFontSize}: {field.Text}";
        }
    }
}
