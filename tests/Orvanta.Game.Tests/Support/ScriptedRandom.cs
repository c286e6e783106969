namespace Orvanta.Game.Tests;

/// <summary>
/// Gives the numbers that a test has lined up, and fails on one that the draw could not have given.
/// When they run out it goes on with a seeded generator.
/// </summary>
public sealed class ScriptedRandom : IRandom
{
    private readonly Queue<double> script = new();

    /// <summary>Answers the draws that nothing is lined up for.</summary>
    public IRandom Unscripted { get; set; } = new SeededRandom(1);

    /// <summary>The range of every draw so far, as it was asked for.</summary>
    public List<(double Min, double Max)> Draws { get; } = [];

    /// <summary>How many lined-up numbers have not been drawn.</summary>
    public int Remaining => script.Count;

    /// <summary>Lines up the results of the next draws, whole or fractional.</summary>
    public void Script(params double[] values) => Array.ForEach(values, script.Enqueue);

    public int Range(int min, int max)
    {
        Draws.Add((min, max));
        if (!script.TryDequeue(out double value))
            return Unscripted.Range(min, max);
        Assert.True(double.IsInteger(value), $"A draw of a whole number met the scripted {value}.");
        Assert.InRange(value, min, Math.Max(min, max - 1));
        return (int)value;
    }

    public float Range(float min, float max)
    {
        Draws.Add((min, max));
        if (!script.TryDequeue(out double value))
            return Unscripted.Range(min, max);
        Assert.InRange((float)value, min, max);
        return (float)value;
    }
}
