/*
 * Compares the game's picture under Wayland with that of a headless twin, then stops it with a
 * signal and expects exit code 0 and an empty console. The twin has its own data folder, so the
 * two share no save.
 */
namespace Orvanta.Desktop.Tests;

/// <summary>Plays the real program under a Wayland compositor, with no X server at all.</summary>
public sealed class WaylandTests : IDisposable
{
    private static readonly SKRectI WholeScreen = SKRectI.Create(1334, 750);

    private readonly WaylandCompositor compositor = new();
    private readonly TempFolder folder = new();
    private readonly HeadlessGame twin;

    public WaylandTests() => twin = SavedGame.Open(folder["twin"]);

    public void Dispose()
    {
        twin.Dispose();
        compositor.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void The_game_reaches_its_main_screen_stays_up_and_logs_nothing()
    {
        Assert.SkipWhen(Wine.Plays, "Wine opens its windows through X.");
        // A null display removes DISPLAY, and the compositor's variables replace the defaults that
        // GameProcess sets.
        using var game = new GameProcess(display: null, ["--data-dir", folder["data"]], compositor.Variables);
        twin.Wait(4);
        using var picture = twin.Draw().Snapshot();
        using var expected = SKBitmap.FromImage(picture);

        game.WaitUntil("the forge", () => compositor.Likeness(expected, WholeScreen) > 0.85);
        // The second look catches a game that draws its main screen once and then dies or changes.
        Thread.Sleep(TimeSpan.FromSeconds(5));
        game.WaitUntil("the forge still", () => compositor.Likeness(expected, WholeScreen) > 0.85);
        game.Terminate();

        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.Lines);
    }
}
