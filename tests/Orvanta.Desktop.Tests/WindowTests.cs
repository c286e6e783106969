/*
 * Drives the real game with mouse and keys on a virtual display and judges it by its pixels, log
 * and exit code. For the picture tests a headless twin runs alongside on its own save: Tap finds a
 * widget in the twin, clicks the same spot in the real window and then taps the twin, and
 * ExpectTwinsPicture waits until the two look alike. The twin's time moves only when a test calls
 * Wait or Skip, so each step must advance it before comparing.
 */
namespace Orvanta.Desktop.Tests;

/// <summary>Plays the real window. A headless twin takes the same taps, and says where they go and what should show.</summary>
public sealed class WindowTests : IDisposable
{
    private static readonly SKRectI WholeScreen = SKRectI.Create(1334, 750);

    private readonly VirtualDisplay display = new();
    private readonly TempFolder folder = new();
    private readonly HeadlessGame twin;
    /// <summary>
    /// Null until a test starts a game, so a test skipped before that still disposes cleanly.
    /// </summary>
    private GameProcess game = null!;

    public WindowTests() =>
        twin = new HeadlessGame(
            new Settings().With(EngineOptions.DataDir, folder["twin"]),
            new ManualClock(DateTime.Now),
            new SeededRandom(1),
            WholeScreen.Size
        );

    public void Dispose()
    {
        // The game goes before the display it draws on and the folder that holds its save.
        game?.Dispose();
        twin.Dispose();
        display.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void A_new_player_makes_a_piece_quits_and_finds_it_finished_later()
    {
        Start();
        twin.Wait(4);
        ExpectTwinsPicture("the tutorial", WholeScreen);
        Assert.Contains("Screen: LoadingUI", game.Lines);

        Tap("text_past");
        ExpectTwinsPicture("the forge", WholeScreen);
        Tap("/ListView_equ_make/0");
        // The first tap changes the bench and the second opens the making screen, so this check
        // between them also keeps the second from coming too early.
        ExpectTwinsPicture("an empty bench", BenchFront());
        Tap("/ListView_equ_make/0");
        ExpectTwinsPicture("the making screen", WholeScreen);
        Tap("/ListView_drawing/0/Button_make");
        ExpectTwinsPicture("the forge again", WholeScreen);

        display.Send("key", "--repeat", "4", "--delay", "40", "Escape");
        Assert.Equal(0, game.WaitForExit());
        Assert.True(File.Exists(folder["data/" + DataService.FileName]), "The save is not where the game was told.");

        // Two hours further east, the device's clock reads two hours later.
        Start(("TZ", "Etc/GMT-2"));
        // The sign in Etc/GMT-2 is reversed by convention: it means UTC+2. The first run used UTC,
        // so the twin skips the same 2 × 3600 = 7200 seconds. The second run reads the same data
        // folder, so the piece must have come through the save.
        twin.Skip(7200);
        twin.Wait(2);
        ExpectTwinsPicture("a finished bench", BenchFront());
    }

    [Fact]
    public void The_sound_device_gets_the_music()
    {
        string recording = folder["sound.raw"];
        // SDL's disk driver writes the samples to a file instead of a device. Only non-zero bytes
        // count, since silence would make the file grow too.
        Start(("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording));
        game.WaitUntil(
            "sound",
            () => File.Exists(recording) && File.ReadAllBytes(recording).Count(sample => sample != 0) > 50_000
        );
    }

    [Fact]
    public void The_systems_request_to_stop_closes_the_game_in_good_order()
    {
        Assert.SkipWhen(Wine.Plays, "Wine ends a Windows program at once on a signal.");
        Start();
        // The signal is sent only once the main screen is logged, so this covers a game in play
        // and not one still loading.
        game.WaitUntil("the forge", () => game.Lines.Contains("Screen: A_Main"));
        game.Terminate();
        Assert.Equal(0, game.WaitForExit());
    }

    [Fact]
    public void A_missing_content_folder_is_named()
    {
        game = new GameProcess(display.Name, ["--data-dir", folder["data"], "--content", folder["nowhere"]]);
        Assert.Equal(CommandLine.Failed, game.WaitForExit());
        // The game was handed the path in Wine's form where Wine runs it, so the message is
        // searched for that form.
        Assert.Contains(Wine.PathForGame(folder["nowhere"]), Assert.Single(game.Lines));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_sound_card_it_plays_silent_and_only_the_verbose_log_says_so(bool verbose)
    {
        Assert.SkipWhen(Directory.Exists("/dev/snd"), "This machine has sound cards.");
        Assert.SkipWhen(Wine.Plays, "Wine's own sound driver asks ALSA for cards.");
        // The null removes the "none" driver that GameProcess sets by default, which leaves SDL to
        // look for a sound device itself.
        game = new GameProcess(
            display.Name,
            ["--data-dir", folder["data"], .. verbose ? ["--verbose"] : Array.Empty<string>()],
            ("SDL_AUDIO_DRIVER", null)
        );
        twin.Wait(4);
        ExpectTwinsPicture("the tutorial", WholeScreen);
        game.Terminate();
        Assert.Equal(0, game.WaitForExit());

        Assert.DoesNotContain(game.Lines, line => line.Contains("ALSA"));
        if (verbose)
            Assert.Single(game.Lines, line => line.Contains("playing silent"));
        else
            Assert.Empty(game.Lines);
    }

    [Theory]
    [InlineData("--developer", CommandLine.Failed, "Cannot open a window")]
    [InlineData("--publisher-verdict=yes", CommandLine.BadOption, "--publisher-verdict")]
    public void No_display_or_a_bad_option_gets_one_line(string argument, int exitCode, string message)
    {
        // Neither case has a display, so the bad option must be reported before a window is tried
        // for it to be the single line.
        game = new GameProcess(display: null, ["--data-dir", folder["data"], argument]);
        Assert.Equal(exitCode, game.WaitForExit());
        Assert.Contains(message, Assert.Single(game.Lines));
    }

    /// <summary>The part of the first bench that tells its state and does not move.</summary>
    private static SKRectI BenchFront()
    {
        // Measured on the twin's widget. A bench of 200 by 100 at the origin would give a corner
        // at (40, 68) and an area of 120 by 20.
        var bench = WidgetPath.Resolve("/ListView_equ_make/0");
        var corner = bench.LocalToRoot(bench.Size * new System.Numerics.Vector2(0.2f, 0.68f));
        return SKRectI.Create((int)corner.X, (int)corner.Y, (int)(bench.Width * 0.6f), (int)(bench.Height * 0.2f));
    }

    private void Start(params (string, string?)[] variables)
    {
        // A second start in one test ends the earlier game first, so two never run on the same
        // data folder.
        game?.Dispose();
        // The variables are applied in order, so a TZ from the caller replaces UTC.
        game = new GameProcess(
            display.Name,
            ["--data-dir", folder["data"], "--verbose"],
            [("TZ", "UTC"), .. variables]
        );
    }

    private void Tap(string path)
    {
        // Found before either game is tapped, because the tap may change the screen. The twin and
        // the display are both 1334 by 750, so root coordinates serve as screen pixels.
        var widget = WidgetPath.Resolve(path);
        var middle = widget.LocalToRoot(widget.Size / 2);
        // At a player's pace: the forge takes no taps for a moment after what stood over it has closed.
        Thread.Sleep(TimeSpan.FromSeconds(A_Main.QuietSeconds));
        display.Click(new SKPointI((int)middle.X, (int)middle.Y));
        display.Send("mousemove", "0", "400");
        twin.Tap(widget);
        // Lets what the tap set off play out in the twin, whose next picture is the one to match.
        twin.Wait(3);
    }

    /// <summary>Nearly alike, since the two draw other visitors and are at other points of their animations.</summary>
    private void ExpectTwinsPicture(string what, SKRectI area)
    {
        // Drawn once: the twin stands still while the real game is polled until at least 85% or so
        // of the area's pixels match.
        using var picture = twin.Draw().Snapshot();
        using var expected = SKBitmap.FromImage(picture);
        game.WaitUntil(what, () => display.Likeness(expected, area) > 0.85);
    }
}
