namespace Orvanta.Art.Effects;

/// <summary>Timing and placement. A clip's time runs from 0 to 1, and its stage from -100 to 100.</summary>
internal static class Motion
{
    /// <summary>Plays <paramref name="draw"/> from 0 to 1 over a part of the clip, and nothing outside it.</summary>
    public static string During(double time, double from, double to, Func<double, string> draw) =>
        time < from || time > to ? "" : draw((time - from) / (to - from));

    public static double EaseOut(double time) => 1 - Math.Pow(1 - Math.Clamp(time, 0, 1), 3);

    /// <summary>Snaps up to 1, holds, and falls back to 0.</summary>
    public static double Pop(double time) => EaseOut(time / 0.3) * Fade(time, 0.7);

    /// <summary>1 until <paramref name="from"/>, then down to 0 at the end.</summary>
    public static double Fade(double time, double from = 0.6) => Math.Clamp((1 - time) / (1 - from), 0, 1);

    public static double Wave(double turns) => Math.Sin(turns * Math.Tau);

    /// <summary>An evenly scattered number in 0..1 that is the same in every build.</summary>
    public static double Scatter(int index) => (index + 1) * 0.618034 % 1;

    public static string At(double x, double y, double scale, string body, double turn = 0) =>
        scale < 0.01
            ? ""
            : $"""<g transform="translate({x:0.#} {y:0.#}) rotate({turn:0.#}) scale({scale:0.###})">{body}</g>""";

    public static string Turned(double degrees, string body) => At(0, 0, 1, body, degrees);

    public static string Stretched(double x, double y, string body) =>
        Math.Abs(x * y) < 0.001 ? "" : $"""<g transform="scale({x:0.###} {y:0.###})">{body}</g>""";

    public static string Faded(double opacity, string body) => $"""<g opacity="{opacity:0.##}">{body}</g>""";

    public static string Many(int count, Func<int, string> draw) =>
        string.Concat(Enumerable.Range(0, count).Select(draw));

    /// <summary>Pieces that fly out of the centre, tip first, and shrink away.</summary>
    public static string Spray(double time, int count, double size, string piece) =>
        Many(
            count,
            i =>
            {
                var distance = 16 + EaseOut(time) * (46 + 26 * Scatter(i));
                var scale = size * (0.6 + 0.4 * Scatter(i * 3)) * Fade(time, 0.35);
                return Turned((i + 0.6 * Scatter(i)) * 360 / count, At(0, -distance, scale, piece));
            }
        );

    /// <summary>Pieces that drift one after another from one height to another.</summary>
    public static string Drift(double time, int count, double size, double fromY, double toY, string piece) =>
        Many(
            count,
            i =>
            {
                var start = 0.4 * Scatter(i);
                var x = -60 + 120.0 * i / (count - 1);
                var scale = size * (0.6 + 0.4 * Scatter(i * 3));
                return During(time, start, start + 0.6, t => At(x, fromY + (toY - fromY) * t, scale * Pop(t), piece));
            }
        );

    /// <summary>Pieces thrown up from a point that fall back under gravity, tip first.</summary>
    public static string Fountain(double time, int count, double size, double fromY, string piece) =>
        Many(
            count,
            i =>
            {
                const double Gravity = 250;
                var speedX = -84 + 168.0 * i / (count - 1);
                var speedY = -190 - 100 * Scatter(i);
                var y = fromY + speedY * time + Gravity * time * time;
                var heading = double.RadiansToDegrees(Math.Atan2(speedX, -speedY - 2 * Gravity * time));
                return At(speedX * time, y, size * (0.55 + 0.45 * Scatter(i * 3)) * Fade(time), piece, heading);
            }
        );
}
