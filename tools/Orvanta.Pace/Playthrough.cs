/*
 * Plays one save through successive days on a manual clock. The constructor starts the game; each
 * PlayDay call then works out its date from the days already in Diary, and moves the clock to each
 * visit hour in turn. Clock, settings, random source and diary outlive the nightly restart, but
 * Game and the player are replaced, so callers should not hold on to an old Game.
 */
namespace Orvanta.Pace;

/// <summary>
/// A new save, played morning, noon and evening. The game is left running between visits, and closed for the night.
/// </summary>
public sealed class Playthrough : IDisposable
{
    private const int MostLoadingFrames = 600;

    /// <summary>
    /// A fixed date keeps the game's calendar independent of the day on which the program runs.
    /// </summary>
    private static readonly DateTime FirstDay = new(2027, 1, 4);
    private static readonly int[] VisitHours = [8, 13, 21];

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("orvanta-");
    private readonly ManualClock clock = new(FirstDay.AddHours(VisitHours[0]));
    private readonly Settings settings;
    private readonly SeededRandom random;
    private readonly Style style;
    private Player player;

    public Playthrough(int seed, Style style = Style.Sensible)
    {
        this.style = style;
        settings = new Settings().With(EngineOptions.DataDir, folder.FullName);
        // Shared by every restart, so the random sequence carries on instead of beginning again
        // each morning.
        random = new SeededRandom(seed);
        (Game, player) = Start();
    }

    public HeadlessGame Game { get; private set; }
    public Diary Diary { get; } = new();

    /// <exception cref="DriveException">The player is stuck, or the game logged an error.</exception>
    public DayReport PlayDay()
    {
        foreach (int hour in VisitHours)
        {
            // With two days finished, the 13 o'clock visit falls on 6 January. The count changes
            // only in EndDay, so all visits of a day share one date.
            var arrival = FirstDay.AddDays(Diary.Days.Count).AddHours(hour);
            if (hour == VisitHours[0] && Diary.Days.Count > 0)
            {
                // The clock moves on while no game is running, so the new game finds the whole
                // night gone by. The first day skips this, as the constructor has already started
                // the game.
                Game.Close();
                clock.Advance(arrival - clock.Now);
                (Game, player) = Start();
            }
            // A clock already past the arrival time gives 0 here, and the visit simply starts
            // late.
            Game.Skip(Math.Max(0, (arrival - clock.Now).TotalSeconds));
            player.Visit();
            if (Ledger.On)
                Console.WriteLine(Ledger.Line(Diary.Days.Count + 1, Array.IndexOf(VisitHours, hour) + 1));
            Game.Toasts.Clear();
            Game.Sounds.Clear();
            if (Game.Errors is [var error, ..])
                throw new DriveException(error);
        }
        Diary.EndDay();
        return Diary.Days[^1];
    }

    /// <summary>Opens the game, and reads the tip on its loading screen.</summary>
    private (HeadlessGame, Player) Start()
    {
        var game = new HeadlessGame(settings, clock, random, new SKSizeI(1334, 750));
        for (int frames = 0; GameScene.GetCurr() is not A_Main; frames++)
        {
            if (frames > MostLoadingFrames)
                throw new DriveException("the game does not get past its loading screen");
            if (GameScene.GetCurr() is LoadingUI loading)
                Diary.Read(loading.GetView().Child("text_tip").Text);
            game.RunFrame();
        }
        return (game, new Player(game, Diary, style));
    }

    public void Dispose()
    {
        // The game is shut down before the folder that holds its data is deleted.
        Game.Dispose();
        folder.Delete(recursive: true);
    }
}
