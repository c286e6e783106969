namespace Orvanta.Playtest;

/// <summary>A game on a sample save in a folder of its own, which can be stopped and started again.</summary>
public sealed class Playground : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("orvanta-");
    private readonly ManualClock clock = new(new DateTime(2027, 1, 4, 10, 0, 0));
    private readonly SeededRandom random;
    private readonly Settings settings;
    private readonly SKSizeI size;

    public Playground(SampleSave save, int seed, SKSizeI size, bool developer = false)
    {
        this.size = size;
        random = new SeededRandom(seed);
        settings = new Settings().With(EngineOptions.DataDir, folder.FullName).With(EngineOptions.Developer, developer);
        Game = new HeadlessGame(settings, clock, random, size);
        Game.Boot(save);
    }

    public HeadlessGame Game { get; private set; }

    /// <summary>Closes or kills the game, and starts it again on a device clock that has moved either way.</summary>
    public void Restart(bool killed, TimeSpan clockChange)
    {
        if (killed)
            Game.Dispose();
        else
            Game.Close();
        clock.Now += clockChange;
        var errors = Game.Errors;
        Game = new HeadlessGame(settings, clock, random, size);
        Game.Errors.AddRange(errors);
        Game.Boot();
    }

    public void Dispose()
    {
        Game.Dispose();
        folder.Delete(recursive: true);
    }
}
