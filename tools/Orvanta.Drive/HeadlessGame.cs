using System.Diagnostics;
using SkiaSharp;

namespace Orvanta.Drive;

/// <summary>One run of the real game with no window and no sound device, on a manual clock.</summary>
public sealed partial class HeadlessGame : IDisposable
{
    // Rounded up, so that sixty frames are never short of a second.
    private static readonly TimeSpan FrameStep = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / 60 + 1);

    private readonly ManualClock clock;
    private readonly SKSizeI size;
    private SKSurface? surface;

    public HeadlessGame(Settings settings, ManualClock clock, IRandom random, SKSizeI size)
    {
        (this.clock, this.size) = (clock, size);
        GameStatics.Reset();
        KazUtil.Toasted += Toasts.Add;
        Log.Written += OnLog;
        Runtime = new Runtime(settings, clock, random);
        Runtime.Audio.Played += Sounds.Add;
        Stage = OrvantaGame.Start(Runtime);
    }

    public Runtime Runtime { get; }
    public Stage Stage { get; }

    /// <summary>What has happened; whoever reads these lists may clear them.</summary>
    public List<string> Toasts { get; } = [];
    public List<string> Sounds { get; } = [];
    public List<string> Errors { get; } = [];

    public void RunFrame()
    {
        Runtime.WaitForRoutines();
        clock.Advance(FrameStep);
        Runtime.RunFrame();
    }

    /// <summary>Runs frames without drawing.</summary>
    public void Wait(double seconds)
    {
        for (int frames = FramesIn(seconds); frames > 0 && !Runtime.QuitRequested; frames--)
            RunFrame();
    }

    /// <summary>Lets real time pass with no frames, as a sleeping laptop does, then runs one.</summary>
    public void Skip(double seconds)
    {
        clock.Advance(TimeSpan.FromSeconds(seconds));
        RunFrame();
    }

    /// <summary>Paints what changed, as the window does.</summary>
    public SKSurface Draw()
    {
        if (surface == null)
        {
            surface = SKSurface.Create(
                new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul)
            );
            Stage.Renderer.Reset(size);
        }
        Stage.Renderer.Paint(surface);
        return surface;
    }

    public void Shot(string file)
    {
        using var image = Draw().Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.AsSpan());
    }

    /// <summary>Runs and draws frames, and measures them.</summary>
    public FrameCost Time(double seconds, Action? beforeFrame = null)
    {
        Draw();
        double[] milliseconds = new double[Math.Max(1, FramesIn(seconds))];
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < milliseconds.Length; i++)
        {
            long start = Stopwatch.GetTimestamp();
            beforeFrame?.Invoke();
            RunFrame();
            Draw();
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Array.Sort(milliseconds);
        return new FrameCost(
            milliseconds[milliseconds.Length / 2],
            milliseconds[milliseconds.Length * 99 / 100],
            allocated / milliseconds.Length
        );
    }

    /// <summary>The player closes the window.</summary>
    public void Close()
    {
        Runtime.Close();
        Dispose();
    }

    /// <summary>Without <see cref="Close"/>, the process is killed: only finished frames are kept.</summary>
    public void Dispose()
    {
        Runtime.Dispose();
        Log.Written -= OnLog;
        surface?.Dispose();
        surface = null;
    }

    private static int FramesIn(double seconds) => (int)Math.Round(seconds * 60);

    private void OnLog(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            lock (Errors)
                Errors.Add(message);
    }
}

public readonly record struct FrameCost(double MedianMs, double P99Ms, long BytesPerFrame);
