namespace Orvanta.Content;

/// <summary>A figure that passes through given points and grows by a steady ratio between each two of them.</summary>
public sealed class PaceCurve(params (int At, double Value)[] points)
{
    /// <summary>The figure to two significant digits, as a designer would write it.</summary>
    public float this[int at] => (float)TwoDigits(Exact(at));

    /// <summary>The figure, times a factor, as a round whole number of at least 1.</summary>
    public int Whole(int at, double times = 1) => Math.Max(1, (int)Math.Round(TwoDigits(Exact(at) * times)));

    /// <summary>The figure to the nearest whole number, for a ladder whose every rung must differ.</summary>
    public int Nearest(int at) => (int)Math.Round(Exact(at));

    private double Exact(int at)
    {
        var next = 1;
        while (next < points.Length - 1 && points[next].At < at)
            next++;
        var (from, to) = (points[next - 1], points[next]);
        return from.Value * Math.Pow(to.Value / from.Value, (double)(at - from.At) / (to.At - from.At));
    }

    // In decimal, which keeps 15 digits of the double: a last-bit difference in Math.Pow cannot tip a rounding.
    private static decimal TwoDigits(double value)
    {
        var exact = (decimal)value;
        var unit = 0.000001m;
        while (exact >= 100 * unit)
            unit *= 10;
        return Math.Round(exact / unit) * unit;
    }
}
