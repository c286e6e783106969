using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Orvanta.Widgets;

/// <summary>
/// Lays rows of premultiplied BGRA pixels over others, to the bit as the canvas does: each colour under keeps
/// (256 - alpha) / 256 of itself. Doing it here spares the canvas's setting up of each copy, which costs more than
/// blending a small sprite.
/// </summary>
internal static class Blend
{
    // Compiled at its best from the first call: its first, unoptimised form is many times slower.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Over(ReadOnlySpan<uint> from, Span<uint> to)
    {
        ref uint source0 = ref MemoryMarshal.GetReference(from);
        ref uint under0 = ref MemoryMarshal.GetReference(to);
        int i = 0;
        if (Vector256.IsHardwareAccelerated)
            for (; i + 8 <= to.Length; i += 8)
            {
                var source = Vector256.LoadUnsafe(ref source0, (nuint)i);
                var alpha = source & Vector256.Create(0xff000000u);
                if (alpha == Vector256<uint>.Zero)
                    continue;
                if (alpha == Vector256.Create(0xff000000u))
                {
                    source.StoreUnsafe(ref under0, (nuint)i);
                    continue;
                }
                var (low, high) = Vector256.Widen(Vector256.LoadUnsafe(ref under0, (nuint)i).AsByte());
                var (sourceLow, sourceHigh) = Vector256.Widen(source.AsByte());
                low = sourceLow + ((low * Keep(sourceLow)) >> 8);
                high = sourceHigh + ((high * Keep(sourceHigh)) >> 8);
                Vector256.Narrow(low, high).AsUInt32().StoreUnsafe(ref under0, (nuint)i);
            }
        for (; i < to.Length; i++)
            to[i] = Over(from[i], to[i]);
    }

    /// <summary>
    /// As the canvas lays a picture that it resamples: each colour under keeps (255 - alpha) / 256 of itself, rounded
    /// up, so that a resampled picture baked once and copied gives the pixels that resampling it again would.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void OverResampled(ReadOnlySpan<uint> from, Span<uint> to)
    {
        ref uint source0 = ref MemoryMarshal.GetReference(from);
        ref uint under0 = ref MemoryMarshal.GetReference(to);
        var roundUp = Vector256.Create((ushort)255);
        int i = 0;
        if (Vector256.IsHardwareAccelerated)
            for (; i + 8 <= to.Length; i += 8)
            {
                var source = Vector256.LoadUnsafe(ref source0, (nuint)i);
                var alpha = source & Vector256.Create(0xff000000u);
                if (alpha == Vector256<uint>.Zero)
                    continue;
                if (alpha == Vector256.Create(0xff000000u))
                {
                    source.StoreUnsafe(ref under0, (nuint)i);
                    continue;
                }
                var (low, high) = Vector256.Widen(Vector256.LoadUnsafe(ref under0, (nuint)i).AsByte());
                var (sourceLow, sourceHigh) = Vector256.Widen(source.AsByte());
                low = sourceLow + ((low * (Keep(sourceLow) - Vector256<ushort>.One) + roundUp) >> 8);
                high = sourceHigh + ((high * (Keep(sourceHigh) - Vector256<ushort>.One) + roundUp) >> 8);
                Vector256.Narrow(low, high).AsUInt32().StoreUnsafe(ref under0, (nuint)i);
            }
        for (; i < to.Length; i++)
            to[i] = OverResampled(from[i], to[i]);
    }

    private static uint Over(uint source, uint under)
    {
        uint keep = 256 - (source >> 24);
        uint redBlue = (under & 0x00ff00ffu) * keep >> 8 & 0x00ff00ffu;
        uint alphaGreen = (under >> 8 & 0x00ff00ffu) * keep & 0xff00ff00u;
        return source + (redBlue | alphaGreen);
    }

    private static uint OverResampled(uint source, uint under)
    {
        uint keep = 255 - (source >> 24);
        uint result = source;
        for (int shift = 0; shift < 32; shift += 8)
            result += ((under >> shift & 0xff) * keep + 255) >> 8 << shift;
        return result;
    }

    /// <summary>256 - alpha, for each of the four channels of four pixels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Keep(Vector256<ushort> pixels) =>
        Vector256.Create((ushort)256)
        - Vector256.Shuffle(pixels, Vector256.Create((ushort)3, 3, 3, 3, 7, 7, 7, 7, 11, 11, 11, 11, 15, 15, 15, 15));
}
