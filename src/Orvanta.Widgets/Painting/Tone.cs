using System.Numerics;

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

    /// <summary>Tints premultiplied BGRA pixels and gives them the tone. A colour filter would take ten times as long.</summary>
    public static void Recolor(this Tone tone, SKColor tint, Span<byte> pixels)
    {
        var (gain, lift) = tone switch
        {
            Tone.Light => (1.12f, 0.05f),
            Tone.Dark => (0.8f, 0),
            Tone.Gray => (0.8f, 0.03f),
            Tone.Flash => (0.45f, 0.6f),
            _ => (1f, 0f),
        };
        float opacity = tint.Alpha / 255f;
        var gains = new Vector3(tint.Blue, tint.Green, tint.Red) * (gain * opacity / 255);
        for (int i = 0; i < pixels.Length; i += 4)
        {
            var pixel = pixels.Slice(i, 4);
            if (pixel[3] == 0)
                continue;
            float alpha = pixel[3] * opacity;
            var color = new Vector3(pixel[0], pixel[1], pixel[2]) * gains;
            if (tone == Tone.Gray)
                color = new Vector3(Vector3.Dot(color, new Vector3(0.11f, 0.59f, 0.3f)));
            color = Vector3.MinNative(color + new Vector3(lift * alpha), new Vector3(alpha));
            (pixel[0], pixel[1], pixel[2], pixel[3]) = (Round(color.X), Round(color.Y), Round(color.Z), Round(alpha));
        }

        static byte Round(float value) => (byte)(value + 0.5f);
    }
}
