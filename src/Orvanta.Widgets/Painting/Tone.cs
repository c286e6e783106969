namespace Orvanta.Widgets;

/// <summary>A change of colour that a widget passes down to what it holds. The later one wins.</summary>
internal enum Tone
{
    Normal,
    Light,
    Dark,
    Gray,
    Flash,
}

internal static class Tones
{
    /// <summary>The colour of a text or a box in a tone: only graying changes those.</summary>
    public static SKColor Apply(this Tone tone, SKColor color)
    {
        if (tone != Tone.Gray)
            return color;
        byte gray = (byte)(Luminance(color) * 215);
        return new SKColor(gray, gray, gray, color.Alpha);
    }

    public static float Luminance(SKColor color) => (0.3f * color.Red + 0.59f * color.Green + 0.11f * color.Blue) / 255;

    /// <summary>The filter that tints a picture and gives it the tone; null when it would change nothing.</summary>
    public static SKColorFilter? Filter(this Tone tone, SKColor tint)
    {
        if (tone == Tone.Normal && tint == SKColors.White)
            return null;
        var (gain, lift) = tone switch
        {
            Tone.Light => (1.12f, 0.05f),
            Tone.Dark => (0.8f, 0),
            Tone.Gray => (0.8f, 0.03f),
            Tone.Flash => (0.45f, 0.6f),
            _ => (1f, 0f),
        };
        var (r, g, b) = (gain * tint.Red / 255, gain * tint.Green / 255, gain * tint.Blue / 255);
        float[] gray = [0.3f * r, 0.59f * g, 0.11f * b, 0, lift];
        float[] alpha = [0, 0, 0, tint.Alpha / 255f, 0];
        return SKColorFilter.CreateColorMatrix(
            tone == Tone.Gray
                ? [.. gray, .. gray, .. gray, .. alpha]
                : (float[])[r, 0, 0, 0, lift, 0, g, 0, 0, lift, 0, 0, b, 0, lift, .. alpha]
        );
    }
}
