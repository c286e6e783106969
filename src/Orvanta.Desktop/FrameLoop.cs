using System.Diagnostics;

namespace Orvanta.Desktop;

/// <summary>Runs the engine in a window: input, a frame, the changed pixels, then sleep until the next frame is due.</summary>
public sealed class FrameLoop(Runtime runtime, Stage stage, NativeWindow window)
{
    public const string FirstFrameLine = "The first frame is on screen.";

    /// <summary>Out of sight, frames only have to come often enough for no time to be dropped.</summary>
    private const double HiddenFrameSeconds = FrameTime.MaxStep * 0.75;

    private readonly WindowInput input = new(runtime, stage, window);
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double nextFrame;

    /// <summary>Returns when the player closes the window or the game quits.</summary>
    public void Run(string iconUrl)
    {
        runtime.Clipboard = new SystemClipboard();
        Draw();
        Log.Info(FirstFrameLine);

        // None of these is worth delaying the first picture for.
        StartProfile.Save();
        if (stage.Library.PictureFile(iconUrl) is { } icon)
            window.SetIcon(icon);
        using var audio = AudioDevice.Open(runtime.Audio);
        using var signals = new StopSignals();
        if (!runtime.KeepScreenAwake)
            SDL_EnableScreenSaver();

        while (!runtime.QuitRequested)
        {
            input.Pump();
            runtime.RunFrame();
            bool hidden = window.IsHidden;
            if (!hidden)
                Draw();
            Sleep(hidden ? HiddenFrameSeconds : 1.0 / runtime.TargetFrameRate);
        }
    }

    private void Draw()
    {
        if (window.AcquireCanvas() | input.TakeExposure())
            stage.Renderer.Reset(window.Size);
        stage.Renderer.Paint(window.Surface, window.Present);
    }

    /// <summary>Keeps to a steady beat. One slow frame is made up for; after a longer hold-up the beat starts afresh.</summary>
    private void Sleep(double frameSeconds)
    {
        double now = clock.Elapsed.TotalSeconds;
        nextFrame = Math.Max(nextFrame + frameSeconds, now - frameSeconds);
        if (nextFrame > now)
            SDL_DelayNS((ulong)((nextFrame - now) * 1e9));
    }
}
