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
    public static void Over(ReadOnlySpan<uint> from, Span<uint> to) => Lay<Drawn>(from, to);

    /// <summary>
    /// As the canvas lays a picture that it resamples: each colour under keeps (255 - alpha) / 256 of itself, rounded
    /// up, so that a resampled picture baked once and copied gives the pixels that resampling it again would.
    /// </summary>
    public static void OverResampled(ReadOnlySpan<uint> from, Span<uint> to) => Lay<Resampled>(from, to);

    // Compiled at its best from the first call: its first, unoptimised form is many times slower. The rule is a
    // struct, so each is compiled into a loop of its own.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Lay<TRule>(ReadOnlySpan<uint> from, Span<uint> to)
        where TRule : struct, IRule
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
                low = sourceLow + TRule.Kept(low, Keep(sourceLow));
                high = sourceHigh + TRule.Kept(high, Keep(sourceHigh));
                Vector256.Narrow(low, high).AsUInt32().StoreUnsafe(ref under0, (nuint)i);
            }
        for (; i < to.Length; i++)
            to[i] = TRule.Over(from[i], to[i]);
    }

    /// <summary>How much of each colour under a pixel is kept, for eight pixels and for one.</summary>
    private interface IRule
    {
        static abstract Vector256<ushort> Kept(Vector256<ushort> under, Vector256<ushort> keep);

        static abstract uint Over(uint source, uint under);
    }

    private readonly struct Drawn : IRule
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static Vector256<ushort> Kept(Vector256<ushort> under, Vector256<ushort> keep) => (under * keep) >> 8;

        public static uint Over(uint source, uint under)
        {
            uint keep = 256 - (source >> 24);
            uint redBlue = (under & 0x00ff00ffu) * keep >> 8 & 0x00ff00ffu;
            uint alphaGreen = (under >> 8 & 0x00ff00ffu) * keep & 0xff00ff00u;
            return source + (redBlue | alphaGreen);
        }
    }

    private readonly struct Resampled : IRule
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static Vector256<ushort> Kept(Vector256<ushort> under, Vector256<ushort> keep) =>
            (under * (keep - Vector256<ushort>.One) + Vector256.Create((ushort)255)) >> 8;

        public static uint Over(uint source, uint under)
        {
            uint keep = 255 - (source >> 24);
            uint result = source;
            for (int shift = 0; shift < 32; shift += 8)
                result += ((under >> shift & 0xff) * keep + 255) >> 8 << shift;
            return result;
        }
    }

    /// <summary>256 - alpha, for each of the four channels of four pixels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Keep(Vector256<ushort> pixels) =>
        Vector256.Create((ushort)256)
        - Vector256.Shuffle(pixels, Vector256.Create((ushort)3, 3, 3, 3, 7, 7, 7, 7, 11, 11, 11, 11, 15, 15, 15, 15));
}
