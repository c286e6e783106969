namespace Orvanta.Bench;

/// <summary>The first argument with which the benchmark starts a copy of itself.</summary>
internal static class Role
{
    public const string Blank = "as-blank-window";
    public const string Still = "as-still-screen";
    public const string Pulsing = "as-pulsing-button";
    public const string Screens = "as-tourist";
    public const string Growth = "as-marathon";
}
