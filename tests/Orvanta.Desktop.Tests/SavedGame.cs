namespace Orvanta.Desktop.Tests;

/// <summary>Opens a data folder without a window, to prepare it for the real program or to see what that left.</summary>
internal static class SavedGame
{
    public static HeadlessGame Open(string folder) =>
        new(
            new Settings().With(EngineOptions.DataDir, folder),
            new ManualClock(DateTime.Now),
            new SeededRandom(1),
            new SKSizeI(1334, 750)
        );
}
