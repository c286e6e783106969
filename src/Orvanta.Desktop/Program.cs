using System.Text;
using Orvanta.Desktop;
using Orvanta.Game;

// Windows would write in the console's code page, which turns Chinese messages into question marks.
if (OperatingSystem.IsWindows())
{
    var utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
    Console.SetOut(new StreamWriter(Console.OpenStandardOutput(), utf8) { AutoFlush = true });
    Console.SetError(new StreamWriter(Console.OpenStandardError(), utf8) { AutoFlush = true });
}

// The layout reader takes a while to start, and needs none of the settings.
Ui.WarmUp();
return CommandLine.Run(args, "Orvanta: run a frontier forge, equip heroes and send them out.", GameOptions.All, Play);

static void Play(Settings settings)
{
    StartProfile.Replay(settings.Get(EngineOptions.DataDir));

    // The game builds its first screen while the window opens; from then on both stay on this thread.
    var starting = Task.Run(() => Start(settings));
    using var window = new NativeWindow(OrvantaGame.Title, OrvantaGame.DesignSize);
    try
    {
        using var runtime = starting.GetAwaiter().GetResult();
        new FrameLoop(runtime, Ui.Stage, window).Run(OrvantaGame.IconUrl);
        runtime.Close();
    }
    catch (FatalException error)
    {
        FailureNotice.Show(window, settings, error.Message);
        throw;
    }
}

static Runtime Start(Settings settings)
{
    var runtime = new Runtime(settings, new SystemClock(), SeededRandom.Fresh());
    var renderer = OrvantaGame.Start(runtime).Renderer;

    // The window is not open yet. Unless the display is scaled, it will have the design size.
    renderer.Reset(new SKSizeI((int)OrvantaGame.DesignSize.X, (int)OrvantaGame.DesignSize.Y));
    renderer.Prefetch(LoadingUI.BackdropUrl);
    runtime.RunFrame();
    return runtime;
}
