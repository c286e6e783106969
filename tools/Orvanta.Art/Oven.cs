using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;
using Svg.Skia;

namespace Orvanta.Art;

/// <summary>Turns SVG into WebP files, named after their source so that nothing is baked twice.</summary>
public sealed class Oven(string cache)
{
    /// <summary>Larger pictures are stored lossily, which is smaller and quicker to decode.</summary>
    private const int LosslessPixels = 300 * 300;

    /// <summary>Where a frame's bitmap lies once it is baked.</summary>
    public string FileOf(Picture picture, int frame)
    {
        var source = Encoding.UTF8.GetBytes($"{Pixels(picture)}{picture.Frames[frame]}");
        return Path.Combine(cache, Convert.ToHexStringLower(SHA256.HashData(source), 0, 12) + ".webp");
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

    private static SKSizeI Pixels(Picture picture) =>
        new((int)MathF.Round(picture.Width * picture.Density), (int)MathF.Round(picture.Height * picture.Density));

    private void Bake(Picture picture, int frame)
    {
        string file = FileOf(picture, frame);
        if (File.Exists(file))
            return;

        using var svg = new SKSvg();
        var drawing = Parse(svg, picture, frame);
        var size = Pixels(picture);
        using var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(size.Width / picture.Width, size.Height / picture.Height);
            canvas.DrawPicture(drawing);
        }

        var format =
            size.Width * size.Height <= LosslessPixels
                ? new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossless, 10)
                : new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossy, 90);
        using var pixels = bitmap.PeekPixels();
        using var encoded = pixels.Encode(format)!;

        // An interrupted build must not leave half a picture under the final name.
        string partial = $"{file}.{Guid.NewGuid():N}";
        File.WriteAllBytes(partial, encoded.AsSpan());
        File.Move(partial, file, overwrite: true);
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
