/*
 * Builds SVG text for one moment of each helpful effect, by joining layers from Shapes that Motion
 * times and places. Later text paints over earlier text, so Aura, the glow with its ground
 * ripples, comes first where it is used.
 */
using static Orvanta.Art.Effects.Motion;
using static Orvanta.Art.Effects.Shapes;

namespace Orvanta.Art.Effects;

/// <summary>Helpful magic, played on the unit that receives it.</summary>
internal static class Blessings
{
    public static string Heal(double time) =>
        Aura(time, Hue.Life)
        + Drift(time, 6, 0.5, 60, -70, Cross(Hue.Life))
        + Drift(time, 3, 0.22, 20, -84, Glint(Hue.Wind));

    public static string Bless(double time) =>
        Aura(time, Hue.Gold)
        + Many(
            3,
            i => During(time, 0.16 * i, 0.68 + 0.16 * i, t => At(0, 56 - 124 * t, 0.8 * Pop(t), Chevron(Hue.Gold)))
        )
        + Drift(time, 6, 0.26, 60, -70, Glint(Hue.Gold));

    /// <summary>
    /// The shield reaches its full scale of 1.2 at a third of the clip, and fades as one group with
    /// the glint on it.
    /// </summary>
    public static string Ward(double time) =>
        Glow(Hue.Ice, Pop(time))
        + During(time, 0.2, 1, t => Ripple(t, Hue.Ice))
        + Faded(0.85 * Fade(time), At(0, 0, 1.2 * EaseOut(time * 3), Shield(Hue.Ice) + At(0, -2, 0.5, Glint(Hue.Gold))))
        + During(time, 0.25, 0.85, t => At(42, -44, 0.5 * Pop(t), Glint(Hue.Ice), 90 * t));

    public static string Revive(double time)
    {
        // The wing swings from 46 to -10 degrees and is there by time 0.625; the mirrored copy
        // below makes the other one.
        var wing = At(8, 0, 1, Wing(Hue.Steel), 46 - 56 * EaseOut(time * 1.6));
        var halo = At(0, -48, 1, Stretched(1, 0.36, Streak("M0-24a24 24 0 1 0 .1 0Z", Hue.Gold, 8)));
        return Aura(time, Hue.Gold)
            + Stretched(Pop(time), 1, Beam(Hue.Gold))
            + Faded(
                Fade(time, 0.7),
                At(0, 24 - 44 * EaseOut(time), EaseOut(time * 3), wing + Stretched(-1, 1, wing) + halo)
            )
            + Drift(time, 6, 0.26, 70, -50, Glint(Hue.Gold));
    }

    /// <summary>
    /// The second ripple starts at 0.3, before the first ends at 0.7, so the two overlap.
    /// </summary>
    private static string Aura(double time, Hue hue) =>
        Glow(hue, 0.7 * Pop(time))
        + During(time, 0, 0.7, t => GroundRipple(t, hue))
        + During(time, 0.3, 1, t => GroundRipple(t, hue));
}
