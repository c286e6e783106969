/*
 * Returns SVG fragments as text, centred near the origin, for callers to place, scale and join.
 * Most solid shapes go through Layered, which puts a smaller copy in the core colour on an
 * outlined path; Shard, Rock, Bubble and Skull add details of their own to Outlined instead. Rings
 * and bolts use Streak, which stacks lines of falling width. Fragments paint in the order of the
 * text, so outlines come before cores.
 */
using static Orvanta.Art.Effects.Motion;

namespace Orvanta.Art.Effects;

/// <summary>The bold outlined shapes that effects are made of, each about 50 in radius around the origin.</summary>
internal static class Shapes
{
    public static string Crescent(Hue hue) => Layered("M-26-66C54-40 54 40-26 66C16 30 16-30-26-66Z", hue, 9, 0);

    public static string Needle(Hue hue) => Layered("M0-50Q3-16 10 0Q3 16 0 50Q-3 16-10 0Q-3-16 0-50Z", hue);

    /// <summary>
    /// The core is one lit side of the crystal rather than a smaller copy of the whole.
    /// </summary>
    public static string Shard(Hue hue) =>
        Outlined("M0-50L19-14L12 44H-12L-19-14Z", hue) + Flat("M1-43L15-14L9 40H1Z", hue.Core);

    public static string Rock(Hue hue) =>
        Outlined("M-14-40L28-32L44 8L16 40L-32 30L-42-10Z", hue, 8) + Flat("M-10-32L24-25L35 4L-4-4Z", hue.Core);

    public static string Drop(Hue hue) =>
        Layered("M0-50C10-24 30-6 30 16A30 30 0 0 1-30 16C-30-6-10-24 0-50Z", hue, 0, 18, 7);

    public static string Cross(Hue hue) => Layered("M-14-42H14V-14H42V14H14V42H-14V14H-42V-14H-14Z", hue, width: 8);

    public static string Chevron(Hue hue) => Layered("M0-30L44 6V32L0-2L-44 32V6Z", hue, 0, -14, 6);

    public static string Glint(Hue hue) => Layered("M0-50Q6-6 50 0Q6 6 0 50Q-6 6-50 0Q-6-6 0-50Z", hue);

    public static string Leaf(Hue hue) => Layered("M0-46Q44-4 0 46Q-44 4 0-46Z", hue, width: 8);

    public static string Shield(Hue hue) => Layered("M0-52Q20-38 44-38Q48 28 0 54Q-48 28-44-38Q-20-38 0-52Z", hue);

    public static string Wing(Hue hue) =>
        Layered("M0 16Q2-34 80-54Q82-32 62-20L74-18Q68 0 48 2L56 8Q44 22 28 18Q14 30 0 16Z", hue, 16, 2);

    /// <summary>
    /// Drawn as two half circles, since a single arc cannot return to its own start.
    /// </summary>
    public static string Bubble(Hue hue) =>
        Outlined("M-40 0A40 40 0 1 1 40 0A40 40 0 1 1-40 0Z", hue, 8) + Disc(13, -14, 12, hue.Core);

    public static string Puff(Hue hue) =>
        Layered(
            "M-30 26C-58 24-56-12-34-14C-36-44 2-50 12-30C36-44 56-16 40 0C58 18 34 40 16 28C6 44-24 42-30 26Z",
            hue,
            14,
            -16,
            4
        );

    /// <summary>
    /// Core fills the eyes and nose and Edge draws the teeth, so callers who want dark hollows pass
    /// a dark Core.
    /// </summary>
    public static string Skull(Hue hue) =>
        Outlined("M-42-6C-42-58 42-58 42-6Q42 16 25 22V42H-25V22Q-42 16-42-6Z", hue, 5)
        + Flat("M-31-14L-6-3Q-10 12-22 10Q-34 6-31-14ZM31-14L6-3Q10 12 22 10Q34 6 31-14ZM0 11L6 22H-6Z", hue.Core)
        + Line("M-9 31V41M9 31V41", hue.Edge, 4);

    /// <summary>A flame whose tongues lean with <paramref name="sway"/> (-1..1).</summary>
    public static string Flame(Hue hue, double sway)
    {
        // At sway 1 the middle tip moves right to x 9, while the left tongue goes from (-32, -24)
        // to (-41, -15) and the right one from (32, -32) to (23, -41). The base stays still.
        var lean = 9 * sway;
        // The left tongue's x follows the 10 without a space, so only its minus sign separates the
        // two. A sway within -1..1 keeps it between -41 and -23.
        var outline =
            $"M0 48C-40 48-46 10{-32 - lean:0.#} {-24 + lean:0.#}Q-26-8-18-6Q-22-36 {lean:0.#} -62"
            + $"Q6-30 20-14Q26-20 {32 - lean:0.#} {-32 - lean:0.#}C48 8 40 48 0 48Z";
        return Layered(outline, hue, 0, 42) + Disc(0, 31, 10, "#fffbe8");
    }

    public static string Burst(Hue hue, int points = 9)
    {
        // Corners alternate between an outer radius of 42 to 54 and an inner one of 20, starting
        // at the top. Nine points make 18 corners, 20 degrees apart.
        var corners = Many(
            points * 2,
            i =>
            {
                var radius = i % 2 == 0 ? 42 + 12 * Scatter(i) : 20;
                var (sin, cos) = Math.SinCos(i * Math.PI / points);
                return $" {radius * sin:0.#} {-radius * cos:0.#}";
            }
        );
        // Pairs that follow the first one after M are read as lines, so no L is needed.
        return Layered($"M{corners}Z", hue);
    }

    /// <summary>A ring that spreads and thins away.</summary>
    public static string Ripple(double time, Hue hue)
    {
        // Grows from 20 to 90, quickly at first.
        var radius = 20 + 70 * EaseOut(time);
        // The arc ends 0.1 beside its start, because an arc between equal points draws nothing; Z
        // closes the gap.
        var circle = $"M0 {-radius:0.#}a{radius:0.#} {radius:0.#} 0 1 0 .1 0Z";
        return Faded(Fade(time), Streak(circle, hue, 1 + 10 * (1 - time)));
    }

    /// <summary>A ripple lying at a unit's feet.</summary>
    public static string GroundRipple(double time, Hue hue) => At(0, 66, 1, Stretched(1, 0.3, Ripple(time, hue)));

    /// <summary>
    /// The widest line goes first, so the narrower ones leave it showing as a border: width 10
    /// gives lines of 14, 10 and 4.
    /// </summary>
    public static string Streak(string path, Hue hue, double width) =>
        Line(path, hue.Edge, width + 4) + Line(path, hue.Body, width) + Line(path, hue.Core, width * 0.4);

    public static string Glow(Hue hue, double opacity)
    {
        // Named after the colour, so that glows of different hues in one picture keep separate
        // gradients. Opacity goes on the circle instead, which leaves gradients with the same id
        // identical.
        var id = "glow" + hue.Body[1..];
        return $"""
            <radialGradient id="{id}"><stop stop-color="{hue.Body}" stop-opacity=".8"/>
            <stop offset="1" stop-color="{hue.Body}" stop-opacity="0"/></radialGradient>
            <circle r="96" fill="url(#{id})" opacity="{opacity:0.##}"/>
            """;
    }

    /// <summary>A shaft of light from above that ends at a unit's feet.</summary>
    public static string Beam(Hue hue) =>
        $"""
            <linearGradient id="beam" x2="0" y2="1"><stop stop-color="{hue.Core}" stop-opacity="0"/>
            <stop offset=".5" stop-color="{hue.Core}" stop-opacity=".45"/>
            <stop offset="1" stop-color="{hue.Body}" stop-opacity=".55"/></linearGradient>
            <path d="M-26-100H26L44 66Q0 86-44 66Z" fill="url(#beam)"/>
            <path d="M-10-100H10L20 70Q0 76-20 70Z" fill="url(#beam)"/>
            """;

    /// <summary>
    /// Half of the stroke falls outside the path, so the drawn shape is larger than its path by
    /// half the width.
    /// </summary>
    public static string Outlined(string path, Hue hue, double width = 3.5) =>
        $"""<path d="{path}" fill="{hue.Body}" stroke="{hue.Edge}" stroke-width="{width}" stroke-linejoin="round"/>""";

    public static string Flat(string path, string colour) => $"""<path d="{path}" fill="{colour}"/>""";

    public static string Disc(double x, double y, double radius, string colour) =>
        $"""<circle cx="{x}" cy="{y}" r="{radius}" fill="{colour}"/>""";

    private static string Line(string path, string colour, double width) =>
        $"""<path d="{path}" fill="none" stroke="{colour}" stroke-width="{width:0.#}" stroke-linecap="round" stroke-linejoin="round"/>""";

    /// <summary>The outlined shape, with a smaller copy of itself drawn towards a point as its core.</summary>
    private static string Layered(string path, Hue hue, double coreX = 0, double coreY = 0, double width = 3.5)
    {
        const double Core = 0.6;
        // The shift keeps the point (coreX, coreY) fixed while the copy shrinks. For a flame with
        // coreY 42 it is 42 * 0.4 = 16.8, and 42 * 0.6 + 16.8 is 42 again.
        return Outlined(path, hue, width) + At(coreX * (1 - Core), coreY * (1 - Core), Core, Flat(path, hue.Core));
    }
}
