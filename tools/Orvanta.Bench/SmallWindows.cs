namespace Orvanta.Bench;

/// <summary>Windows with no game in them, which show what the libraries and the toolkit cost by themselves.</summary>
internal static class SmallWindows
{
    /// <summary>The floor: the least that a program on the same libraries does to show a frame.</summary>
    public static void ShowBlank()
    {
        using var window = new NativeWindow("Blank", new Vector2(1334, 750));
        window.AcquireCanvas();
        window.Surface.Canvas.Clear(SKColors.Black);
        window.Present([SKRectI.Create(window.Size)]);
        Console.Error.WriteLine(FrameLoop.FirstFrameLine);
    }

    /// <summary>A backdrop and one button, in the game's own frame loop.</summary>
    public static void ShowButton(string data, bool pulses)
    {
        Log.EchoToConsole(verbose: true);
        using var window = Player.NewWindow();
        using var runtime = new Runtime(
            new Settings().With(EngineOptions.DataDir, data),
            new SystemClock(),
            SeededRandom.Fresh()
        );
        runtime.TargetFrameRate = 60;
        var stage = runtime.Add(new Stage(OrvantaGame.DesignSize, runtime.Resources));
        stage.Root.Add(Ui.Create("ui://Res_list/bg_forge"));
        var button = stage.Root.Add(Ui.Create("ui://Common_node/Button"));
        button.Text = "领取";
        button.Center = stage.Root.Center;
        if (pulses)
            runtime.Add(new Pulse(button));
        new FrameLoop(runtime, stage, window).Run(OrvantaGame.IconUrl);
    }

    private sealed class Pulse(Widget widget) : Behaviour
    {
        protected override void Update() =>
            widget.Zoom = new Vector2(1.05f + 0.05f * (float)Math.Sin(Math.Tau * App.Time.Unscaled));
    }
}
