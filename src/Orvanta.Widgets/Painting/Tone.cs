using System.Numerics;
using System.Runtime.InteropServices;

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
        if (tone == Tone.Normal && tint.Alpha == 255)
        {
            Tint(tint, pixels);
            return;
        }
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

    /// <summary>
    /// An opaque tint alone, as a backdrop has, by table: four times as quick, and to the bit the same, since a channel
    /// times a tint over 255 never lies within rounding distance of a half.
    /// </summary>
    private static void Tint(SKColor tint, Span<byte> pixels)
    {
        Span<byte> blue = stackalloc byte[256];
        Span<byte> green = stackalloc byte[256];
        Span<byte> red = stackalloc byte[256];
        for (int value = 0; value < 256; value++)
        {
            blue[value] = Times(value, tint.Blue);
            green[value] = Times(value, tint.Green);
            red[value] = Times(value, tint.Red);
        }
        // BGRA in a little-endian word: blue is the lowest byte, alpha the highest.
        var words = MemoryMarshal.Cast<byte, uint>(pixels);
        for (int i = 0; i < words.Length; i++)
        {
            uint word = words[i];
            if (word >> 24 == 0)
                continue;
            words[i] =
                (word & 0xFF000000)
                | (uint)red[(byte)(word >> 16)] << 16
                | (uint)green[(byte)(word >> 8)] << 8
                | blue[(byte)word];
        }

        static byte Times(int channel, byte tint) => (byte)((channel * tint * 2 + 255) / 510);
    }
}
