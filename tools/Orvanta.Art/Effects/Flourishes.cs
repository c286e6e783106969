/*
 * Builds SVG text for one moment of each screen effect, in the same way as the battle effects:
 * layers joined in paint order, each a function of the time alone.
 */
using static Orvanta.Art.Effects.Motion;
using static Orvanta.Art.Effects.Shapes;

namespace Orvanta.Art.Effects;

/// <summary>The effects that screens play: results, rewards and the anvil.</summary>
internal static class Flourishes
{
    public static string Flash(double time) =>
        Glow(Hue.Gold, Pop(time))
        + Faded(Fade(time, 0.4), At(0, 0, 1.55 * EaseOut(time * 2.5), """<use href="#ui-rays"/>""", 30 * time))
        + Ripple(time, Hue.Gold)
        + During(time, 0, 0.6, t => At(0, 0, 1.5 * Pop(t), Glint(Hue.Steel)))
        + During(time, 0.1, 1, t => Spray(t, 12, 0.22, Glint(Hue.Gold)));

    public static string Sparkle(double time) =>
        Many(
            8,
            i =>
            {
                // Each glint has its own phase and wraps at 1, so the clip loops without a jump.
                var age = (time + Scatter(i)) % 1;
                // The wave turns negative once age passes 0.71, and the clamp hides the glint
                // until its next round.
                var size = (0.2 + 0.14 * Scatter(i * 3)) * Math.Max(0, Wave(age * 0.7));
                var (sin, cos) = Math.SinCos(i * Math.Tau / 8 + 0.3);
                // Alternate glints sit on an outer and an inner ring.
                var reach = i % 2 == 0 ? 76 : 48;
                return At(
                    reach * sin,
                    reach * cos,
                    size,
                    Glint(Hue.Gold with { Edge = Hue.Gold.Body, Body = Hue.Gold.Core })
                );
            }
        );

    public static string Smoke(double time) => Spells.Cloud(time, Hue.Smoke) + Spray(time, 7, 0.14, Rock(Hue.Smoke));

    public static string Sparks(double time) =>
        During(time, 0, 0.5, t => At(0, 10, 0.7, Glow(Hue.Fire, Pop(t)) + At(0, 0, Pop(t), Burst(Hue.Steel))))
        + Fountain(time, 12, 0.3, 10, Needle(Hue.Gold));
}
