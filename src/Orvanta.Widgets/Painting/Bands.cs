using System.Runtime.ExceptionServices;

namespace Orvanta.Widgets;

/// <summary>
/// Paints a frame's damage in horizontal bands on several threads at once, each with its own painter and its own
/// canvas over the same pixels. A band paints only the damage within its rows, so no two write the same pixel. The
/// calling thread shows the bands from the top as soon as they are done, so that the window copies them while the
/// rest are painted.
/// </summary>
internal sealed class Bands : IDisposable
{
    /// <summary>
    /// A thread paints about this many pixels or more. Waking one costs a little, which a screen's small endless
    /// animations, such as the main screen's, would pay on every frame.
    /// </summary>
    private const long PixelsPerThread = 96 * 1024;

    /// <summary>Two bands to a thread, so that one that finishes early takes another. Each band walks the tree again.</summary>
    private const int BandsPerThread = 2;

    private readonly Painter[] painters;
    private readonly SKSurface?[] canvases;
    private readonly Thread?[] workers;

    // Workers sleep on this without spinning first, as a semaphore would: the spinning of idle workers cost more
    // than their painting on a screen of small animations.
    private readonly object gate = new();
    private int toStart;
    private readonly CountdownEvent finished = new(0);
    private readonly SemaphoreSlim bandDone = new(0);
    private readonly List<SKRectI> parts = [];
    private readonly List<int> tops = [];
    private readonly SKPixmap shared = new();
    private bool[] done = [];
    private SKCanvas target = null!;
    private int[] widths = [];
    private IReadOnlyList<SKRectI> areas = [];
    private Action<Painter, SKRectI, SKRectI> paint = null!;
    private int nextBand;
    private ExceptionDispatchInfo? failure;
    private volatile bool stopping;

    /// <param name="threads">How many threads paint, the calling one included.</param>
    public Bands(int threads)
    {
        painters = [.. Enumerable.Range(0, threads).Select(_ => new Painter())];
        canvases = new SKSurface?[threads];
        workers = new Thread?[threads];
    }

    public int Threads => painters.Length;

    /// <summary>Paints each area with a painter over the target, in bands when the areas are large, and shows it.</summary>
    /// <param name="paintArea">Paints the rows of an area that lie within another rectangle.</param>
    /// <param name="whole">Rows that no band may start within.</param>
    public void Paint(
        SKSurface surface,
        IReadOnlyList<SKRectI> damage,
        IReadOnlyList<(int Top, int Bottom)> whole,
        Action<Painter, SKRectI, SKRectI> paintArea,
        Action<IReadOnlyList<SKRectI>> show
    )
    {
        long pixels = damage.Sum(Pixels.Area);
        int threads = (int)Math.Clamp(pixels / PixelsPerThread, 1, painters.Length);
        int count = threads * BandsPerThread;
        surface.PeekPixels(shared);
        if (threads == 1)
        {
            painters[0].Begin(surface.Canvas, shared);
            foreach (var area in damage)
                paintArea(painters[0], area, area);
            show(damage);
            return;
        }

        (target, areas, paint, nextBand, failure) = (surface.Canvas, damage, paintArea, 0, null);
        Split(shared.Height, pixels, count, whole);
        int bands = tops.Count - 1;
        if (done.Length < bands)
            done = new bool[bands];
        Array.Clear(done);
        while (bandDone.Wait(0)) { } // Left over from the last frame, whose bands were shown without waiting.
        ReadyWorkers();
        int working = threads - 1;
        finished.Reset(working);
        Wake(working);
        painters[0].Begin(target, shared);
        try
        {
            for (int next = 0; next < bands; )
                if (Volatile.Read(ref done[next]))
                    next = ShowFrom(next, show);
                else if (TakeBand() is var band and >= 0)
                    PaintBand(0, band);
                else
                    bandDone.Wait();
        }
        finally
        {
            finished.Wait(); // The workers must be idle again before the next frame, even if showing failed.
            (target, areas) = (null!, []);
        }
        failure?.Throw();
    }

    public void Dispose()
    {
        stopping = true;
        Wake(workers.Length);
        foreach (var worker in workers)
            worker?.Join();
        foreach (var canvas in canvases)
            canvas?.Dispose();
        foreach (var painter in painters)
            painter.Dispose();
        finished.Dispose();
        bandDone.Dispose();
        shared.Dispose();
    }

    /// <summary>Cuts the rows into bands that hold about as many damaged pixels each.</summary>
    private void Split(int height, long pixels, int count, IReadOnlyList<(int Top, int Bottom)> whole)
    {
        if (widths.Length < height + 1)
            widths = new int[height + 1];
        Array.Clear(widths);
        foreach (var area in areas)
        {
            widths[area.Top] += area.Width;
            widths[area.Bottom] -= area.Width;
        }
        tops.Clear();
        tops.Add(0);
        long sum = 0;
        for (int row = 0, width = 0; row < height && tops.Count < count; row++)
        {
            sum += width += widths[row];
            if (sum * count >= pixels * tops.Count && !Cuts(whole, row + 1))
                tops.Add(row + 1);
        }
        tops.Add(height);
    }

    private static bool Cuts(IReadOnlyList<(int Top, int Bottom)> whole, int row)
    {
        foreach (var (top, bottom) in whole)
            if (top < row && row < bottom)
                return true;
        return false;
    }

    /// <summary>Each worker has a canvas of its own over the target's pixels, and a thread that lives with it.</summary>
    private void ReadyWorkers()
    {
        for (int i = 1; i < painters.Length; i++)
        {
            if (canvases[i] is not { } canvas || !SamePixels(canvas, shared))
            {
                canvases[i]?.Dispose();
                canvases[i] = SKSurface.Create(shared.Info, shared.GetPixels(), shared.RowBytes);
            }
            if (workers[i] == null)
            {
                int worker = i;
                workers[i] = new Thread(() => Work(worker)) { IsBackground = true, Name = "Painting" };
                workers[i]!.Start();
            }
        }
    }

    private static bool SamePixels(SKSurface canvas, SKPixmap pixels)
    {
        using var own = canvas.PeekPixels();
        return own.GetPixels() == pixels.GetPixels() && own.Info == pixels.Info && own.RowBytes == pixels.RowBytes;
    }

    private void Wake(int count)
    {
        lock (gate)
        {
            toStart += count;
            for (int i = 0; i < count; i++)
                Monitor.Pulse(gate);
        }
    }

    private void Work(int worker)
    {
        while (true)
        {
            lock (gate)
            {
                while (toStart == 0)
                    Monitor.Wait(gate);
                toStart--;
            }
            if (stopping)
                return;
            PaintBands(worker);
            finished.Signal();
        }
    }

    /// <summary>Takes bands until none is left.</summary>
    private void PaintBands(int worker)
    {
        painters[worker].Begin(canvases[worker]!.Canvas, shared);
        for (int band; (band = TakeBand()) >= 0; bandDone.Release())
            PaintBand(worker, band);
    }

    /// <returns>The next band that no thread has taken, or -1.</returns>
    private int TakeBand() => Interlocked.Increment(ref nextBand) - 1 is var band && band < tops.Count - 1 ? band : -1;

    private void PaintBand(int worker, int band)
    {
        try
        {
            var rows = RowsOf(band);
            foreach (var area in areas)
                if (Pixels.Overlap(area, rows))
                    paint(painters[worker], area, rows);
        }
        catch (Exception error)
        {
            Interlocked.CompareExchange(ref failure, ExceptionDispatchInfo.Capture(error), null);
        }
        finally
        {
            Volatile.Write(ref done[band], true);
        }
    }

    private SKRectI RowsOf(int band) => new(int.MinValue / 2, tops[band], int.MaxValue / 2, tops[band + 1]);

    /// <summary>Shows the bands that are done, from one on.</summary>
    /// <returns>The first band that is not done.</returns>
    private int ShowFrom(int band, Action<IReadOnlyList<SKRectI>> show)
    {
        parts.Clear();
        for (; band < tops.Count - 1 && Volatile.Read(ref done[band]); band++)
            foreach (var area in areas)
                if (Pixels.Intersect(area, RowsOf(band)) is var part && !Pixels.IsNone(part))
                    parts.Add(part);
        show(parts);
        return band;
    }
}
