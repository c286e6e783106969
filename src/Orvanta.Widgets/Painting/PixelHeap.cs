using System.Runtime.InteropServices;

namespace Orvanta.Widgets;

/// <summary>
/// The memory of pictures. A large one takes over the block of one just dropped, since fresh pages from the system
/// cost nearly as much time as decoding into them.
/// </summary>
internal static class PixelHeap
{
    private const int LargeBlock = NativeHeap.LargeBlock;

    private static readonly List<Block> Spares = [];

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

    private sealed record Block(nint Address, int Bytes);
}
