namespace Orvanta.Game;

/// <summary>The game's own settings, and the list of all that it takes.</summary>
public static class GameOptions
{
    public static readonly Option<string> GmCode = Option.Text(
        "gm-code",
        "the text that opens GM mode from the redeem box; with none, nothing does"
    );

    public static readonly Option[] All = [.. EngineOptions.All, .. ServiceOptions.All, GmCode];
}
