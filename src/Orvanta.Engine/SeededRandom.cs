namespace Orvanta.Engine;

/// <summary>SplitMix64: a seed gives the same numbers on every system and framework version.</summary>
public sealed class SeededRandom(long seed) : IRandom
{
    private const int FractionBits = 24;

    private ulong state = (ulong)seed;

    /// <summary>A generator that differs from run to run.</summary>
    public static SeededRandom Fresh() => new(BitConverter.ToInt64(Guid.NewGuid().ToByteArray()));

    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public float Range(float min, float max)
    {
        double fraction = (Next() >> (64 - FractionBits)) / (double)((1 << FractionBits) - 1);
        return (float)(min + (max - (double)min) * fraction);
    }

    private ulong Next()
    {
        ulong z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
