/*
 * Builds SVG text for one moment of each projectile, pointing up, with what it leaves behind drawn
 * below it. The solid ones are flat outlined parts over a Trail, and the magic ones start from a
 * glow, which Comet joins to a flame. Moving parts either complete whole turns or shrink to
 * nothing at the ends of their cycle, which keeps the loop smooth.
 */
using static Orvanta.Art.Effects.Motion;
using static Orvanta.Art.Effects.Shapes;

namespace Orvanta.Art.Effects;

/// <summary>Things in flight. They loop, and point up because the battle turns them towards the target.</summary>
internal static class Missiles
{
    /// <summary>
    /// Must stay above the three hues below: static fields are set in textual order, and they copy
    /// its Edge and Core.
    /// </summary>
    private static readonly Hue Blade = new("#2b1a17", "#c9d5e4", "#ffffff");
    private static readonly Hue Wood = Blade with { Body = "#b9783f" };
    private static readonly Hue Feather = Blade with { Body = "#e8503f" };
    private static readonly Hue Brass = Blade with { Body = "#f5bd3f" };

    public static string Arrow(double time) =>
        Trail(time, 0.4, Needle(Hue.Steel))
        + Outlined("M0 22L17 40V68L0 54L-17 68V40Z", Feather)
        + Outlined("M-4-52H4V58H-4Z", Wood)
        + Outlined("M0-90L18-46L0-54L-18-46Z", Blade)
        + Flat("M1-81L12-52L1-57Z", Blade.Core);

    public static string Dagger(double time) =>
        Trail(time, 0.45, Needle(Hue.Wind))
        + Outlined("M0-86Q22-44 13 4H-13Q-22-44 0-86Z", Blade)
        + Flat("M1-77Q17-42 10 1H1Z", Blade.Core)
        + Outlined("M-6 12H6V44H-6Z", Wood)
        + Outlined("M-26 2H26L20 15H-20ZM0 40L10 50L0 60L-10 50Z", Brass)
        + At(6, -10 - 60 * time, 0.35 * Pop(time), Glint(Hue.Steel));

    public static string Fireball(double time) =>
        Comet(time, Hue.Fire) + Trail(time, 0.22, Turned(180, Drop(Hue.Fire)));

    public static string Darkbolt(double time) =>
        Comet(time, Hue.Dark)
        + At(0, -50, 0.5, Burst(Hue.Dark with { Body = Hue.Dark.Edge }, 6), 360 * time)
        + Trail(time, 0.26, Glint(Hue.Dark));

    public static string Icebolt(double time) =>
        Stretched(0.55, 1, Glow(Hue.Ice, 0.8))
        + Trail(time, 0.3, Glint(Hue.Ice))
        + At(-20, 4, 0.65, Shard(Hue.Ice), -14)
        + At(20, 4, 0.65, Shard(Hue.Ice), 14)
        + At(0, -24, 1.25, Shard(Hue.Ice));

    /// <summary>
    /// Flame has its tongues at the top, so it is turned by 180 degrees to stream behind the
    /// missile. One whole wave per clip brings the sway back to where it began.
    /// </summary>
    private static string Comet(double time, Hue hue) =>
        Stretched(0.65, 1, Glow(hue, 0.8)) + At(0, -14, 1, Stretched(0.95, 1.5, Flame(hue, Wave(time))), 180);

    private static string Trail(double time, double size, string piece) =>
        Many(
            5,
            i =>
            {
                // Each piece runs its own phase: at time 0.5 piece 0 has age (0.5 + 0.618) % 1 =
                // 0.118, so it sits at y 19. Pop is 0 at both ends, which hides the jump back to
                // the top.
                var age = (time + Scatter(i)) % 1;
                return At((i - 2) * 14, 10 + 76 * age, size * Pop(age), piece);
            }
        );
}
