namespace Orvanta.Pace;

/// <summary>A new save, played morning, noon and evening. The game is left running between visits.</summary>
public sealed class Playthrough : IDisposable
{
    private static readonly DateTime FirstDay = new(2027, 1, 4);
    private static readonly int[] VisitHours = [8, 13, 21];

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("orvanta-");
    private readonly ManualClock clock = new(FirstDay.AddHours(VisitHours[0]));
    private readonly Player player;

    public Playthrough(int seed)
    {
        var settings = new Settings().With(EngineOptions.DataDir, folder.FullName);
        Game = new HeadlessGame(settings, clock, new SeededRandom(seed), new SKSizeI(1334, 750));
        Game.Boot();
        player = new Player(Game, Diary);
    }

    public HeadlessGame Game { get; }
    public Diary Diary { get; } = new();

    /// <exception cref="DriveException">The player is stuck, or the game logged an error.</exception>
    public DayReport PlayDay()
    {
        foreach (int hour in VisitHours)
        {
            var arrival = FirstDay.AddDays(Diary.Days.Count).AddHours(hour);
            Game.Skip(Math.Max(0, (arrival - clock.Now).TotalSeconds));
            player.Visit();
            Game.Toasts.Clear();
            Game.Sounds.Clear();
            if (Game.Errors is [var error, ..])
                throw new DriveException(error);
        }
        Diary.EndDay();
        return Diary.Days[^1];
    }

    public void Dispose()
    {
        Game.Dispose();
        folder.Delete(recursive: true);
    }
}
