namespace Orvanta.Engine;

/// <summary>The source of every random number in the program.</summary>
public interface IRandom
{
    /// <summary>An integer from min up to but not including max; min when the range is empty.</summary>
    int Range(int min, int max);

    /// <summary>A number from min to max, both included.</summary>
    float Range(float min, float max);
}
