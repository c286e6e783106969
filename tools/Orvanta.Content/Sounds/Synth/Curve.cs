namespace Orvanta.Content.Sounds;

/// <summary>A value that changes over the length of a sound. A plain number is a curve that stays put.</summary>
public sealed class Curve(Func<double, double> atProgress)
{
    public static implicit operator Curve(double value) => new(_ => value);

    public static Curve operator *(Curve one, Curve other) => new(progress => one.At(progress) * other.At(progress));

    /// <summary>Glides through evenly spaced values.</summary>
    public static Curve Through(params double[] values) =>
        new(progress =>
        {
            double place = progress * (values.Length - 1);
            int before = Math.Min((int)place, values.Length - 2);
            return double.Lerp(values[before], values[before + 1], Ease(place - before));
        });

    /// <summary>Leaves one value quickly and settles on another, like the pitch of a drum.</summary>
    public static Curve Settling(double from, double to) =>
        new(progress => to + (from - to) * Math.Exp(-10 * progress));

    /// <summary>Swings about 1, to be multiplied into a pitch.</summary>
    public static Curve Wobble(double cycles, Curve depth) =>
        new(progress => 1 + depth.At(progress) * Math.Sin(Math.Tau * cycles * progress));

    /// <summary>A smooth step from 0 to 1, level outside that range.</summary>
    public static double Ease(double x) =>
        x switch
        {
            <= 0 => 0,
            >= 1 => 1,
            _ => x * x * (3 - 2 * x),
        };

    /// <param name="progress">0 at the start of the sound, 1 at its end.</param>
    public double At(double progress) => atProgress(progress);
}
