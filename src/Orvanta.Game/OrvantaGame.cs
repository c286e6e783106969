namespace Orvanta.Game;

/// <summary>The game as its hosts see it: the window, the driver and the tests all start it here.</summary>
public static class OrvantaGame
{
    public const string Title = "奥梵塔 Orvanta";
    public const string IconUrl = "ui://Common_res/icon_compose";

    public static readonly Vector2 DesignSize = new(1334, 750);

    /// <summary>Puts the game's long-lived behaviours into an engine. The first frame shows the loading screen.</summary>
    public static Stage Start(Runtime runtime)
    {
        // The backdrop's index is the largest that the first frame needs: it is read while the rest starts.
        var stage = runtime.Add(new Stage(DesignSize, runtime.Resources, LoadingUI.BackdropUrl));
        runtime.Add(new GameScene());
        runtime.Add(new SoundUtil());
        runtime.Add(new HttpUtil());
        return stage;
    }
}
