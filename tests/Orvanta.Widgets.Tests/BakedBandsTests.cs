/*
 * Checks how a picture recipe turns WebP files into an image of the wanted size. Test files are
 * made of plain coloured images in a temporary folder that goes with the test, and pixels of the
 * baked result are compared with those colours. A picture may be stored as several bands one after
 * another in a file, or in several sizes.
 */
using SkiaSharp;

namespace Orvanta.Widgets.Tests;

public sealed class BakedBandsTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(16, 24)]
    [InlineData(8, 12)]
    [InlineData(5, 7)]
    public void Bands_decode_side_by_side_into_their_share_of_the_rows(int width, int height)
    {
        SKColor[] colours = [SKColors.Red, SKColors.Lime, SKColors.Blue];
        string file = folder["bands.webp"];
        // The file is simply three complete images of 16 by 8 joined end to end, top band first.
        File.WriteAllBytes(file, [.. colours.SelectMany(colour => Encoded(colour, new SKSizeI(16, 8)))]);

        using var image = Recipe(file, new SKSizeI(width, height)).Bake();

        Assert.Equal(SKAlphaType.Opaque, image.AlphaType);
        using var bitmap = SKBitmap.FromImage(image);
        var rows = Enumerable.Range(0, height).Select(row => bitmap.GetPixel(width / 2, row)).ToList();
        // Distinct keeps the order of first appearance, so this checks the order of the bands and
        // also that no mixed colour shows at the seams.
        Assert.Equal(colours, rows.Distinct());
        // With 7 rows for three bands, each gets 7 / 3 = 2 or one more.
        Assert.All(colours, colour => Assert.InRange(rows.Count(colour.Equals), height / 3, height / 3 + 1));
    }

    [Fact]
    public void Every_band_of_a_tinted_picture_takes_the_tint_rounded_to_the_nearest()
    {
        SKColor[] colours = [new(200, 100, 50), new(17, 250, 129), new(1, 2, 254)];
        var tint = new SKColor(0xb0, 0xa0, 0x98);
        var size = new SKSizeI(16, 24);
        string file = folder["bands.webp"];
        File.WriteAllBytes(file, [.. colours.SelectMany(colour => Encoded(colour, new SKSizeI(16, 8)))]);

        // The expected colours come from the untinted bake rather than the list above, so only the
        // tint is under test.
        using var plain = SKBitmap.FromImage(Recipe(file, size).Bake());
        using var tinted = SKBitmap.FromImage((Recipe(file, size) with { Tint = tint }).Bake());

        for (int row = 0; row < size.Height; row++)
        {
            var pixel = plain.GetPixel(size.Width / 2, row);
            var expected = new SKColor(
                Times(pixel.Red, tint.Red),
                Times(pixel.Green, tint.Green),
                Times(pixel.Blue, tint.Blue)
            );
            Assert.Equal(expected, tinted.GetPixel(size.Width / 2, row));
        }

        // For a channel of 17 and a tint of 176 the result is 11.73, so 12, where cutting off
        // would give 11. A product divided by 255 never ends in exactly one half, so the way
        // Math.Round treats halves does not matter.
        static byte Times(byte channel, byte tint) => (byte)Math.Round(channel * tint / 255.0);
    }

    [Theory]
    [InlineData(8, 6, 0xFF0000FFu)]
    [InlineData(4, 3, 0xFF0000FFu)]
    [InlineData(9, 6, 0xFF00FF00u)]
    [InlineData(12, 9, 0xFF00FF00u)]
    [InlineData(12, 10, 0xFFFF0000u)]
    [InlineData(16, 12, 0xFFFF0000u)]
    public void The_smallest_stored_size_that_need_not_be_enlarged_is_decoded(int width, int height, uint colour)
    {
        // Red is stored at 16 by 12, lime at 12 by 9 and blue at 8 by 6, so the colour baked tells
        // which file was read. Both sides must fit: 9 by 6 is too wide for blue and takes lime,
        // and 12 by 10 is one row too tall for lime and takes red.
        string[] files = [folder["red.webp"], folder["lime.webp"], folder["blue.webp"]];
        File.WriteAllBytes(files[0], Encoded(SKColors.Red, new SKSizeI(16, 12)));
        File.WriteAllBytes(files[1], Encoded(SKColors.Lime, new SKSizeI(12, 9)));
        File.WriteAllBytes(files[2], Encoded(SKColors.Blue, new SKSizeI(8, 6)));
        var picture = new Picture(new(16, 12), [], 0, [files[0]], [(new(8, 6), [files[2]]), (new(12, 9), [files[1]])]);
        var size = new SKSizeI(width, height);

        using var image = new PictureRecipe(picture, 0, size, 1, false, false, 0, SKColors.White, Tone.Normal).Bake();

        using var bitmap = SKBitmap.FromImage(image);
        Assert.Equal(new SKColor(colour), bitmap.GetPixel(width / 2, height / 2));
    }

    [Fact]
    public void A_file_that_is_no_picture_is_refused()
    {
        // The text carries the RIFF and WEBP marks but no image data, so the marks alone must not
        // pass for a picture.
        string file = folder.Write("broken.webp", "RIFF\u0004\0\0\0WEBP");
        Assert.Throws<InvalidDataException>(() => Recipe(file, new SKSizeI(4, 4)).Bake());
    }

    /// <summary>
    /// The picture's own size is set to the wanted size and only one file is given, so no choice
    /// between stored sizes comes into play. The white tint leaves colours as they are.
    /// </summary>
    private static PictureRecipe Recipe(string file, SKSizeI size) =>
        new(
            new Picture(new(size.Width, size.Height), [], 0, [file]),
            0,
            size,
            1,
            false,
            false,
            0,
            SKColors.White,
            Tone.Normal
        );

    /// <summary>
    /// The tests compare colours exactly, so a quality below 100 could break them.
    /// </summary>
    private static byte[] Encoded(SKColor colour, SKSizeI size)
    {
        using var bitmap = new SKBitmap(
            new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Opaque)
        );
        bitmap.Erase(colour);
        using var data = bitmap.Encode(SKEncodedImageFormat.Webp, 100);
        return data.ToArray();
    }
}
