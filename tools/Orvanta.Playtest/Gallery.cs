namespace Orvanta.Playtest;

/// <summary>Visits every stop of the tour, and says what is wrong there.</summary>
public static class Gallery
{
    /// <param name="folder">Where a picture of each stop goes; null for none.</param>
    public static List<string> Visit(SampleSave save, SKSizeI size, string? folder)
    {
        using var playground = new Playground(save, seed: 1, size, developer: save == SampleSave.Late);
        var game = playground.Game;
        var faults = new List<string>();
        foreach (var stop in Tour.Stops)
        {
            try
            {
                stop.Visit(game);
                game.Draw();
                if (folder != null)
                    game.Shot(Path.Combine(folder, $"{save}-{stop.Name}.png".ToLowerInvariant()));
                faults.AddRange(
                    ScreenCheck.Flaws().Concat(game.Errors).Select(fault => $"{save} {stop.Name}: {fault}")
                );
                game.Errors.Clear();
            }
            catch (DriveException closed)
            {
                // A new player has not opened everything yet, and a late one has nothing left to unlock.
                if (save == SampleSave.Middling && !stop.NeedsGm)
                    faults.Add($"{save} {stop.Name}: {closed.Message}");
            }
        }
        return faults;
    }
}
