using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;
using Svg.Skia;

namespace Orvanta.Art;

/// <summary>
/// Turns SVG into WebP files, named after their source so that nothing is baked twice. A tall lossy picture is stored
/// as bands, one WebP image after another from the top down, so that the game can decode them side by side. A
/// picture is also stored smaller, for the game to decode wherever it is shown that small.
/// </summary>
public sealed class Oven(string cache)
{
    /// <summary>Larger pictures are stored lossily, which is smaller and quicker to decode.</summary>
    private const int LosslessPixels = 300 * 300;

    /// <summary>A whole number of the encoder's 16-row blocks, so that no block straddles two bands.</summary>
    private const int BandRows = 384;

    /// <summary>
    /// The densities at which a lossy picture is also stored: those of a full-HD screen and of the game's own window,
    /// where it then decodes at its own size. Shrinking as it decodes takes twice as long.
    /// </summary>
    private static readonly float[] SmallerDensities = [1920f / 1334, 1];

    /// <summary>
    /// A lossless picture takes as long to decode as its stored pixels, however small it is shown, so it is also
    /// stored at the window's density: an icon in a list, shown smaller than its design size, then decodes a quarter
    /// of the pixels. This copy takes 15 MB on disk; a full-HD one as well took another 24.
    /// </summary>
    private const float LosslessSmallerDensity = 1;

    /// <summary>The sizes at which a picture is stored, its own first and then the others from the largest down.</summary>
    public static IReadOnlyList<SKSizeI> Sizes(Picture picture)
    {
        var size = Pixels(picture);
        float[] smaller = [.. IsLossy(size) ? SmallerDensities : [LosslessSmallerDensity], .. picture.AlsoAt];
        return
        [
            size,
            .. smaller
                .Where(density => density < picture.Density)
                .OrderDescending()
                .Select(density => Pixels(picture, density)),
        ];
    }

    /// <summary>Where a frame's bitmap lies once it is baked.</summary>
    public string FileOf(Picture picture, int frame) => FileOf(picture, frame, Pixels(picture));

    /// <summary>Where a frame's bitmap at one of its sizes lies once it is baked.</summary>
    public string FileOf(Picture picture, int frame, SKSizeI size)
    {
        string layout = Bands(size).Count() > 1 ? $"bands of {BandRows}" : "";
        var source = Encoding.UTF8.GetBytes($"{size}{layout}{picture.Frames[frame]}");
        return Path.Combine(cache, Convert.ToHexStringLower(SHA256.HashData(source), 0, 12) + ".webp");
    }

    /// <summary>The picture in a baked file, its bands put together.</summary>
    public static SKImage Read(string file)
    {
        var bytes = File.ReadAllBytes(file);
        List<SKImage> bands = [];
        for (int at = 0; at + 8 <= bytes.Length; at += 8 + BitConverter.ToInt32(bytes, at + 4))
            bands.Add(SKImage.FromEncodedData(bytes.AsSpan(at, 8 + BitConverter.ToInt32(bytes, at + 4))));
        using var surface = SKSurface.Create(new SKImageInfo(bands[0].Width, bands.Sum(band => band.Height)));
        int top = 0;
        foreach (var band in bands)
        {
            surface.Canvas.DrawImage(band, 0, top, SKSamplingOptions.Default);
            top += band.Height;
            band.Dispose();
        }
        return surface.Snapshot();
    }

    public void Bake(IEnumerable<Picture> pictures)
    {
        Directory.CreateDirectory(cache);
        var frames = pictures
            .OrderByDescending(picture => picture.Width * picture.Height)
            .SelectMany(picture => picture.Frames.Select((_, frame) => (picture, frame)));
        Parallel.ForEach(
            Partitioner.Create(frames, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            job => Bake(job.picture, job.frame)
        );
    }

    /// <summary>As the game sizes a picture's sprite on a screen of that density.</summary>
    private static SKSizeI Pixels(Picture picture, float density) =>
        new((int)MathF.Ceiling(picture.Width * density - 0.01f), (int)MathF.Ceiling(picture.Height * density - 0.01f));

    private static SKSizeI Pixels(Picture picture) =>
        new((int)MathF.Round(picture.Width * picture.Density), (int)MathF.Round(picture.Height * picture.Density));

    private void Bake(Picture picture, int frame)
    {
        var sizes = Sizes(picture).Where(size => !File.Exists(FileOf(picture, frame, size))).ToList();
        if (sizes.Count == 0)
            return;

        using var svg = new SKSvg();
        var drawing = Parse(svg, picture, frame);
        foreach (var size in sizes)
        {
            using var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear();
                canvas.Scale(size.Width / picture.Width, size.Height / picture.Height);
                canvas.DrawPicture(drawing);
            }
            Write(bitmap, FileOf(picture, frame, size));
        }
    }

    private static void Write(SKBitmap bitmap, string file)
    {
        // An interrupted build must not leave half a picture under the final name.
        string partial = $"{file}.{Guid.NewGuid():N}";
        var size = new SKSizeI(bitmap.Width, bitmap.Height);
        using (var output = File.Create(partial))
        using (var whole = bitmap.PeekPixels())
            foreach (var band in Bands(size))
            {
                using var pixels = whole.ExtractSubset(band)!;
                using var encoded = pixels.Encode(Format(size))!;
                output.Write(encoded.AsSpan());
            }
        File.Move(partial, file, overwrite: true);
    }

    private static bool IsLossy(SKSizeI size) => size.Width * size.Height > LosslessPixels;

    private static SKWebpEncoderOptions Format(SKSizeI size) =>
        IsLossy(size)
            ? new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossy, 90)
            : new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossless, 10);

    private static IEnumerable<SKRectI> Bands(SKSizeI size)
    {
        int rows = IsLossy(size) ? BandRows : size.Height;
        for (int top = 0; top < size.Height; top += rows)
            yield return new SKRectI(0, top, size.Width, Math.Min(size.Height, top + rows));
    }

    private static SKPicture Parse(SKSvg svg, Picture picture, int frame)
    {
        try
        {
            return svg.FromSvg(picture.Frames[frame]) ?? throw new InvalidDataException("it draws nothing");
        }
        catch (Exception error)
        {
            throw new SourceException($"{picture.Package}/{picture.Name}", error.Message);
        }
    }
}
