/*
 * Builds SVG text for one moment of each harmful effect. Most start with a glow, often with a
 * ripple on the ground, and then add their main shape and loose pieces, each timed by During or by
 * its own scale. Blaze and Bolt are the parts of fire and lightning, Cloud is shared with the
 * smoke of Flourishes, and frost and shadow borrow pieces from Strikes. Later text paints over
 * earlier text.
 */
using static Orvanta.Art.Effects.Motion;
using static Orvanta.Art.Effects.Shapes;

namespace Orvanta.Art.Effects;

/// <summary>Harmful magic, played on the unit that is hit.</summary>
internal static class Spells
{
    /// <summary>
    /// The side flames start later and come before the large middle one, which covers them where
    /// they meet.
    /// </summary>
    public static string Fire(double time) =>
        Glow(Hue.Fire, Pop(time))
        + GroundRipple(time, Hue.Fire)
        + During(time, 0.1, 0.85, t => Blaze(t, -46, 0.75))
        + During(time, 0.18, 0.92, t => Blaze(t, 46, 0.8))
        + Blaze(time, 0, 1.4)
        + Drift(time, 6, 0.2, 10, -86, Drop(Hue.Fire));

    public static string Frost(double time) =>
        Glow(Hue.Ice, Pop(time))
        + GroundRipple(time, Hue.Ice)
        + Strikes.Spikes(time, Hue.Ice)
        + During(time, 0.5, 1, t => Spray(t, 9, 0.34, Shard(Hue.Ice)))
        + Drift(time, 5, 0.3, -20, -76, Glint(Hue.Ice));

    /// <summary>
    /// The wave makes the glow pulse four times, between 0.4 and 1 of its strength.
    /// </summary>
    public static string Lightning(double time) =>
        Glow(Hue.Volt, Pop(time) * (0.7 + 0.3 * Wave(time * 4)))
        + During(time, 0.1, 1, t => GroundRipple(t, Hue.Volt))
        + During(time, 0, 0.8, Bolt)
        + During(
            time,
            0.1,
            1,
            t => At(0, 48, 0.65, At(0, 0, 1.3 * Pop(t), Burst(Hue.Volt), 90 * t) + Spray(t, 8, 0.45, Needle(Hue.Volt)))
        );

    /// <summary>
    /// The skull's Core is set to the dark edge colour, so that its eyes and nose read as holes in
    /// the pale bone.
    /// </summary>
    public static string Poison(double time) =>
        Cloud(time, Hue.Venom)
        + Drift(time, 7, 0.3, 40, -80, Bubble(Hue.Venom))
        + During(
            time,
            0.2,
            1,
            t => At(0, -10 - 36 * t, 0.62 * Pop(t), Skull(Hue.Venom with { Body = "#d8f79a", Core = Hue.Venom.Edge }))
        );

    /// <summary>
    /// Three cuts stand 120 degrees apart; together they turn by 200 degrees and shrink to 0.6 over
    /// the clip.
    /// </summary>
    public static string Shadow(double time) =>
        Glow(Hue.Dark, Pop(time))
        + Many(
            3,
            i =>
                Turned(
                    200 * time,
                    At(0, 0, 1 - 0.4 * time, Turned(120 * i, At(22, 0, 1, Strikes.Cut(time, 0, Hue.Dark))))
                )
        )
        + During(
            time,
            0.3,
            1,
            t =>
                At(0, 0, 1.1 * Pop(t), Burst(Hue.Dark with { Core = Hue.Dark.Edge }))
                + Spray(t, 9, 0.4, Needle(Hue.Dark))
        );

    public static string Holy(double time) =>
        Glow(Hue.Gold, Pop(time))
        + GroundRipple(time, Hue.Gold)
        + Stretched(Pop(time), 1, Beam(Hue.Gold))
        + During(time, 0.15, 1, t => At(0, -14, 0.7, Ripple(t, Hue.Gold)) + At(0, -14, 1.5 * Pop(t), Glint(Hue.Steel)))
        + Drift(time, 6, 0.26, 60, -60, Glint(Hue.Gold));

    public static string Wind(double time) =>
        Many(
            6,
            i =>
            {
                // The crescents are turned first and flattened afterwards, so they circle within a
                // tilted ring instead of the ring itself tumbling. 900 degrees are two and a half
                // turns.
                var gust = Stretched(
                    1,
                    0.36,
                    Turned(
                        time * 900 + i * 110,
                        At(22, 0, 1, Crescent(Hue.Wind)) + At(-22, 0, 1, Crescent(Hue.Wind), 180)
                    )
                );
                // The rings stack into a funnel: ring 0 lies at y 66 with scale 0.42, and ring 5
                // at y -54 with scale 1.22.
                return At(8 * Wave(time * 2 + i * 0.2), 66 - 24 * i, (0.42 + 0.16 * i) * Pop(time), gust);
            }
        ) + Turned(160 * time, Spray(time, 6, 0.2, Leaf(Hue.Life)));

    /// <summary>
    /// Reversed time makes the ripple close in on the unit, from radius 90 to 20, and fade in
    /// rather than out. The chevrons are turned to point down and sink.
    /// </summary>
    public static string Curse(double time) =>
        Glow(Hue.Dark, Pop(time))
        + GroundRipple(1 - time, Hue.Dark)
        + Drift(time, 4, 0.36, -50, 70, Turned(180, Chevron(Hue.Dark)))
        + At(0, -6 - 22 * time, Pop(time), Skull(Hue.Dark with { Core = "#ff6a8a" }), 8 * Wave(time * 2));

    /// <summary>Puffs that billow out of the centre and thin away.</summary>
    public static string Cloud(double time, Hue hue) =>
        Faded(
            0.92 * Fade(time),
            Many(
                7,
                i =>
                {
                    var (sin, cos) = Math.SinCos(i * Math.Tau / 7);
                    // The ring of puffs widens from 12 to 52, and the 0.7 below flattens it.
                    var reach = 12 + 40 * EaseOut(time);
                    // At 0.85 of the time, Pop is still at half its size when the clip ends. The
                    // opacity of the whole group does the rest, without overlapping puffs showing
                    // through each other.
                    return At(
                        reach * sin,
                        18 - 24 * time + 0.7 * reach * cos,
                        (0.55 + 0.25 * Scatter(i)) * Pop(time * 0.85),
                        Puff(hue)
                    );
                }
            ) + At(0, 14 - 30 * time, Pop(time), Puff(hue))
        );

    /// <summary>
    /// Lifting the flame by 48 puts its base at the origin, so it grows upwards from the ground at
    /// y 74 rather than from its middle.
    /// </summary>
    private static string Blaze(double time, double x, double size) =>
        At(x, 74, size * Pop(time), At(0, -48, 1, Flame(Hue.Fire, Wave(time * 3))));

    private static string Bolt(double time)
    {
        // The bolt takes a new path three times, which reads as flicker.
        var flicker = (int)(time * 3.5);
        // Odd steps mirror the whole bolt.
        var side = flicker % 2 == 0 ? 1 : -1;
        // Ranges from 14 to 28, and stays the same within a step.
        var jog = 14 + 14 * Scatter(flicker);
        var trunk = $"M14-88L{-jog:0.#} -42L{jog:0.#} -34L{-jog * 0.7:0.#} 8L14 14L0 52";
        // Both forks start at corners of the trunk, so these coordinates must change together with
        // those above.
        var forks = $"M{jog:0.#} -34L52-16L44 0L66 22M{-jog * 0.7:0.#} 8L-44 18L-40 32L-60 46";
        // The forks are drawn first, so the trunk covers their joints. They thin to nothing, while
        // the trunk keeps a width of 2.
        return Stretched(
            side,
            1,
            Streak(forks, Hue.Volt, 4 * Fade(time)) + Streak(trunk, Hue.Volt, 2 + 11 * Fade(time))
        );
    }
}
