namespace Orvanta.Desktop.Tests;

internal static class ScreenPixels
{
    /// <summary>
    /// The share of an area's pixels that look like those of a picture of the whole screen, from the screen's pixels
    /// as blue, green, red and a spare byte.
    /// </summary>
    public static double Likeness(ReadOnlySpan<byte> screen, SKBitmap expected, SKRectI area)
    {
        int alike = 0;
        for (int y = area.Top; y < area.Bottom; y++)
        for (int x = area.Left; x < area.Right; x++)
        {
            int at = 4 * (y * expected.Width + x);
            var wanted = expected.GetPixel(x, y);
            if (
                Math.Abs(screen[at] - wanted.Blue)
                    + Math.Abs(screen[at + 1] - wanted.Green)
                    + Math.Abs(screen[at + 2] - wanted.Red)
                < 12
            )
                alike++;
        }
        return (double)alike / (area.Width * area.Height);
    }
}
