namespace Orvanta.Game;

/// <summary>How the <c>limit_value</c> of a facility level is read.</summary>
public static class LimitType
{
    public const int PlayerLevel = 1;

    /// <summary>A player level, counted in tens. Only new benches use it.</summary>
    public const int TensOfLevels = 2;
}
