/*
 * Holds the palette as immutable triples of colour text, which the shapes write straight into SVG
 * attributes; effects derive variants from them with "with" expressions.
 */
namespace Orvanta.Art.Effects;

/// <summary>The three colours of an effect's shape: its outline, its body and its bright core.</summary>
internal sealed record Hue(string Edge, string Body, string Core)
{
    /// <summary>
    /// Body has to start with its hash sign, because Shapes.Glow cuts off the first character and
    /// uses the rest as a gradient id. Hues with equal bodies therefore share an id.
    /// </summary>
    public static readonly Hue Steel = new("#ff9420", "#fff3c4", "#ffffff");
    public static readonly Hue Gold = new("#d9821a", "#ffd83a", "#fffbe0");
    public static readonly Hue Fire = new("#b5281a", "#ff7a22", "#ffd84a");
    public static readonly Hue Ice = new("#2a6fd0", "#8fe3ff", "#ffffff");
    public static readonly Hue Volt = new("#5a4ae0", "#ffef5c", "#ffffff");
    public static readonly Hue Venom = new("#2f5e1c", "#8fd42e", "#e2ff8a");
    public static readonly Hue Blood = new("#6e0f1c", "#e62e36", "#ff9a8a");
    public static readonly Hue Dark = new("#24103f", "#7a3ad0", "#dca8ff");
    public static readonly Hue Wind = new("#2a9a8c", "#bdf7e2", "#ffffff");
    public static readonly Hue Life = new("#23863a", "#6ff08a", "#f0ffe0");
    public static readonly Hue Earth = new("#4a2c1a", "#a9784a", "#dab480");
    public static readonly Hue Dust = new("#9a7a54", "#e8d2a8", "#fff3d6");
    public static readonly Hue Smoke = new("#3a3238", "#857c86", "#bdb5bc");
}
