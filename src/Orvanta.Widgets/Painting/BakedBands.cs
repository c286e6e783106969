using System.Buffers.Binary;

namespace Orvanta.Widgets;

/// <summary>
/// The file of a baked picture: one WebP image, or a tall picture's bands, one image after another from the top down,
/// which decode side by side.
/// </summary>
internal sealed class BakedBands : IDisposable
{
    private readonly List<SKCodec> bands = [];

    /// <exception cref="InvalidDataException">A band is not a picture.</exception>
    public BakedBands(string file)
    {
        // Read outside the managed heap, where each large file would stay as garbage until the next full collection.
        using var stream = new SKFileStream(file);
        using var whole = stream.IsValid
            ? SKData.Create(stream)
            : throw new FileNotFoundException($"{file} cannot be read.", file);
        var bytes = whole.AsSpan();
        for (int at = 0; at + 8 <= bytes.Length; at += Length(bytes, at))
        {
            int length = Length(bytes, at);
            if (length < 8)
                throw new InvalidDataException($"{file} is damaged.");
            using var band = whole.Subset((ulong)at, (ulong)Math.Min(length, bytes.Length - at));
            bands.Add(SKCodec.Create(band) ?? throw new InvalidDataException($"{file} is not a picture."));
        }
        if (bands.Count == 0)
            throw new InvalidDataException($"{file} is not a picture.");
        Size = new SKSizeI(bands[0].Info.Width, bands.Sum(band => band.Info.Height));
        IsOpaque = bands.TrueForAll(band => band.Info.AlphaType == SKAlphaType.Opaque);
    }

    public SKSizeI Size { get; }
    public bool IsOpaque { get; }

    /// <summary>
    /// Decodes into a bitmap of any size up to the picture's own; each band shrinks into its share of rows. Each band's
    /// pixels are then handed to <paramref name="finish"/> on the thread that decoded them, while they are still in its
    /// cache.
    /// </summary>
    public unsafe bool DecodeInto(SKBitmap bitmap, BandFinish? finish = null)
    {
        var tops = new int[bands.Count + 1];
        for (int band = 0, rows = 0; band < bands.Count; band++)
            tops[band + 1] = (int)((long)(rows += bands[band].Info.Height) * bitmap.Height / Size.Height);
        bool decoded = true;
        Parallel.For(
            0,
            bands.Count,
            band =>
            {
                var info = bitmap.Info with { Height = tops[band + 1] - tops[band] };
                if (info.Height == 0)
                    return;
                nint pixels = bitmap.GetPixels() + tops[band] * bitmap.RowBytes;
                if (
                    bands[band].GetPixels(info, pixels, bitmap.RowBytes, SKCodecOptions.Default)
                    != SKCodecResult.Success
                )
                    decoded = false;
                else
                    finish?.Invoke(new Span<byte>((void*)pixels, info.Height * bitmap.RowBytes));
            }
        );
        return decoded;
    }

    public delegate void BandFinish(Span<byte> pixels);

    public void Dispose() => bands.ForEach(band => band.Dispose());

    /// <summary>A WebP image is a RIFF chunk: its name, then the length of what follows.</summary>
    private static int Length(ReadOnlySpan<byte> bytes, int at) =>
        8 + BinaryPrimitives.ReadInt32LittleEndian(bytes[(at + 4)..]);
}
