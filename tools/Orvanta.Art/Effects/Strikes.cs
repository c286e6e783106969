/*
 * Builds a single frame of a blow as text by joining drawing fragments, with no state kept here
 * between frames. Each blow layers several pieces, and those later in the sum come later in the
 * output. During hands a piece its own t, to be used in place of the outer time, which is how one
 * blow staggers its parts. Gash, Cut and Impact are the pieces that several blows share.
 */
using static Orvanta.Art.Effects.Motion;
using static Orvanta.Art.Effects.Shapes;

namespace Orvanta.Art.Effects;

/// <summary>The blows of weapons, played on the unit that is hit.</summary>
internal static class Strikes
{
    public static string Slash(double time) =>
        Cut(time, 0, Hue.Steel) + During(time, 0.15, 1, t => Impact(t, Hue.Steel));

    /// <summary>
    /// The gashes mirror each other at 42 and -42 degrees, and their windows overlap from 0.2 to
    /// 0.75. The impact comes last, in fire rather than steel.
    /// </summary>
    public static string CrossCut(double time) =>
        During(time, 0, 0.75, t => Gash(t, 42, Hue.Steel))
        + During(time, 0.2, 0.95, t => Gash(t, -42, Hue.Steel))
        + During(time, 0.35, 1, t => Impact(t, Hue.Fire));

    /// <summary>
    /// The needle's x runs from -44 where EaseOut gives 0 to 10 where it gives 1. The ripples at 16
    /// and 48 are squeezed to 0.35 of their width, and the farther one starts later and smaller.
    /// </summary>
    public static string Pierce(double time) =>
        During(time, 0.15, 1, t => At(16, 0, 0.8, Stretched(0.35, 1, Ripple(t, Hue.Ice))))
        + During(time, 0.3, 1, t => At(48, 0, 0.5, Stretched(0.35, 1, Ripple(t, Hue.Ice))))
        + At(
            -44 + 54 * EaseOut(time * 2),
            0,
            1,
            Stretched(1.8 * Fade(time, 0.4), 1 + 0.7 * EaseOut(time * 2), Needle(Hue.Steel)),
            90
        )
        + During(time, 0.15, 0.9, t => At(12, 0, 0.75, Impact(t, Hue.Steel)));

    /// <summary>
    /// The two bursts turn against each other, reaching 12 and -20 at time 1.
    /// </summary>
    public static string Blow(double time) =>
        Ripple(time, Hue.Steel)
        + At(0, 0, 1.6 * Pop(time), Burst(Hue.Fire, 11), 12 * time)
        + At(0, 0, 0.9 * Pop(time), Burst(Hue.Steel, 7), -20 * time)
        + During(time, 0.2, 1, t => Spray(t, 6, 0.36, Glint(Hue.Gold)));

    /// <summary>
    /// Subtracting 1.5 centres the four puffs: with i from 0 to 3 they stand at -39, -13, 13 and 39
    /// at time 0, and spread to -69, -23, 23 and 69 at time 1.
    /// </summary>
    public static string Quake(double time) =>
        GroundRipple(time, Hue.Dust)
        + Spikes(time, Hue.Earth)
        + Many(4, i => At((i - 1.5) * (26 + 20 * time), 68 - 10 * time, 0.5 * Pop(time), Puff(Hue.Dust)))
        + Fountain(time, 7, 0.3, 24, Rock(Hue.Earth));

    /// <summary>
    /// Each gash starts 0.07 after the one before and keeps a window of 0.75, so the third runs
    /// from 0.14 to 0.89.
    /// </summary>
    public static string Bleed(double time) =>
        Many(
            3,
            i =>
                During(
                    time,
                    0.07 * i,
                    0.75 + 0.07 * i,
                    t => At(28 * (i - 1), 8 * (i - 1), 0.85, Gash(t, 28, Hue.Blood))
                )
        ) + During(time, 0.2, 1, t => Drift(t, 5, 0.32, 0, 80, Drop(Hue.Blood)));

    /// <summary>A crescent that sweeps round the unit.</summary>
    public static string Cut(double time, double turn, Hue hue) =>
        Turned(
            turn - 55 + 80 * EaseOut(time * 1.4),
            At(
                14,
                0,
                0.8 + 0.45 * EaseOut(time * 3),
                Faded(Fade(time), Stretched(0.5 + 0.7 * Fade(time, 0.3), 1, Crescent(hue)))
            )
        );

    /// <summary>A row of points that burst from the ground, the middle one first.</summary>
    public static string Spikes(double time, Hue hue) =>
        string.Concat(
            from place in (int[])[-2, 2, -1, 1, 0]
            let rank = Math.Abs(place)
            select During(
                time,
                0.08 * rank,
                1,
                t => At(place * 19, 72, 1.4 - 0.3 * rank, Stretched(1, Pop(t), At(0, -44, 1, Shard(hue))), place * 17)
            )
        );

    /// <summary>
    /// The slide from -50 to 0 is applied inside the turn, so the needle travels along its own
    /// slanted line.
    /// </summary>
    private static string Gash(double time, double turn, Hue hue) =>
        Turned(
            turn,
            At(
                0,
                -50 + 50 * EaseOut(time * 3),
                1,
                Stretched(1.5 * Fade(time, 0.4), 0.7 + 1.2 * EaseOut(time * 3), Needle(hue))
            )
        );

    private static string Impact(double time, Hue hue) =>
        Spray(time, 8, 0.36, Needle(hue)) + At(0, 0, 0.85 * Pop(time), Burst(hue), 20 * time);
}
