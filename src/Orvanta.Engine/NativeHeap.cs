using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Orvanta.Engine;

/// <summary>
/// How glibc's allocator serves the process. Left alone, it gives each new thread a heap of its own, up to eight
/// for each core, and keeps what that thread frees for it: the decoding threads would double the process.
/// </summary>
public static class NativeHeap
{
    /// <summary>
    /// Allocations from this size get pages of their own, which go back to the system when freed. Sprites from an
    /// icon's size up come and go with the screens, and among small blocks they left holes that kept the heaps twice
    /// as large.
    /// </summary>
    public const int LargeBlock = 1 << 17;

    // The names of mallopt's parameters, from malloc.h.
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    private static readonly bool IsGlibc =
        OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl");

    private static int returning;

    /// <summary>
    /// Runs before anything else in the engine, so before the game starts a thread: glibc fixes how many heaps it
    /// may make once it has made eight, and a limit set later is ignored.
    /// </summary>
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The limit holds only if set before threads start.")]
    internal static void KeepLean()
    {
        if (!IsGlibc)
            return;
        mallopt(ArenaMax, 1);
        mallopt(MmapThreshold, LargeBlock);
        mallopt(TrimThreshold, 2 * LargeBlock);
    }

    /// <summary>
    /// Hands the system the pages that lie free between blocks still in use, off the calling thread. Freed small
    /// blocks leave such holes, which glibc would otherwise keep, tens of megabytes of them.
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

    [DllImport("libc")]
    private static extern int mallopt(int parameter, int value);

    [DllImport("libc")]
    private static extern int malloc_trim(nuint pad);
}
