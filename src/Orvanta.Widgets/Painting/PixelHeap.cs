using System.Runtime.InteropServices;

namespace Orvanta.Widgets;

/// <summary>
/// The memory of pictures. A large one takes over the block of one just dropped, since fresh pages from the system
/// cost nearly as much time as decoding into them.
/// </summary>
internal static class PixelHeap
{
    private const int LargeBlock = 1 << 20;

    // The names of mallopt's parameters, from malloc.h.
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    private static readonly List<Block> Spares = [];

    private static readonly bool IsGlibc =
        OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl");

    private static int returning;

    /// <summary>Left alone, glibc keeps what each baking thread frees for that thread, and the process doubles in size.</summary>
    public static void KeepAllocatorLean()
    {
        if (!IsGlibc)
            return;
        mallopt(ArenaMax, 1);
        mallopt(MmapThreshold, LargeBlock);
        mallopt(TrimThreshold, 2 * LargeBlock);
    }

    /// <summary>A bitmap whose pixels are not cleared.</summary>
    public static SKBitmap NewBitmap(SKImageInfo format)
    {
        if (format.BytesSize < LargeBlock)
            return new SKBitmap(format);
        var block = Take(format.BytesSize);
        var bitmap = new SKBitmap();
        bitmap.InstallPixels(format, block.Address, format.RowBytes, (_, _) => GiveBack(block));
        return bitmap;
    }

    /// <summary>Frees the blocks that no new picture took.</summary>
    public static void FreeSpares()
    {
        lock (Spares)
        {
            foreach (var block in Spares)
                Marshal.FreeHGlobal(block.Address);
            Spares.Clear();
        }
    }

    /// <summary>
    /// Hands the system the pages that lie free between blocks still in use, off the main thread. Dropped small
    /// pictures leave such holes in glibc's heaps, which it would otherwise keep, tens of megabytes of them.
    /// </summary>
    public static void ReturnFreePages()
    {
        if (!IsGlibc || Interlocked.Exchange(ref returning, 1) == 1)
            return;
        Task.Run(() =>
        {
            malloc_trim(0);
            Volatile.Write(ref returning, 0);
        });
    }

    private static Block Take(int bytes)
    {
        Block? spare;
        lock (Spares)
        {
            spare = Spares.MinBy(block => Math.Abs(block.Bytes - bytes));
            if (spare != null)
                Spares.Remove(spare);
        }
        return new Block(
            spare == null ? Marshal.AllocHGlobal(bytes) : Marshal.ReAllocHGlobal(spare.Address, bytes),
            bytes
        );
    }

    private static void GiveBack(Block block)
    {
        lock (Spares)
            Spares.Add(block);
    }

    [DllImport("libc")]
    private static extern int mallopt(int parameter, int value);

    [DllImport("libc")]
    private static extern int malloc_trim(nuint pad);

    private sealed record Block(nint Address, int Bytes);
}
