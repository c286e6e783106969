/*
 * Declares the driver's three settings, each with its default and the function that turns its text
 * into a value, and joins them to the game's own for the command line.
 */
using System.Globalization;
using SkiaSharp;

namespace Orvanta.Drive;

/// <summary>The driver's settings, beside the game's.</summary>
public static class DriveOptions
{
    private const int LargestSide = 8192;

    /// <summary>
    /// Without it the value is null and Program takes a fresh seed, so runs differ.
    /// </summary>
    public static readonly Option<long?> Seed = new(
        "seed",
        "N",
        "seeds the random numbers",
        null,
        text => long.Parse(text)
    );

    public static readonly Option<DateTime?> Now = new(
        "now",
        "\"yyyy-MM-dd HH:mm:ss\"",
        "the device's clock at the start",
        null,
        text => DateTime.Parse(text, CultureInfo.InvariantCulture)
    );

    public static readonly Option<SKSizeI> Size = new(
        "size",
        "WxH",
        "the pixels that are drawn",
        new(1334, 750),
        ParseSize
    );

    /// <summary>
    /// Must stay below the fields it lists: static fields are set from top to bottom, and one
    /// placed later would still be null here.
    /// </summary>
    public static readonly Option[] All = [.. GameOptions.All, Seed, Now, Size];

    /// <summary>
    /// "1334x750" gives 1334 by 750, while "1334", "0x750" and "9000x750" throw, as exactly two
    /// numbers from 1 to 8192 are needed.
    /// </summary>
    private static SKSizeI ParseSize(string text) =>
        Array.ConvertAll(text.Split('x'), int.Parse)
            is [> 0 and <= LargestSide and var width, > 0 and <= LargestSide and var height]
            ? new SKSizeI(width, height)
            : throw new FormatException();
}
