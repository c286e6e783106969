namespace Orvanta.Game;

/// <summary>The weekly events, named for what pays extra while each is on.</summary>
public static class WeeklyEvent
{
    public const int Making = 1;
    public const int Challenges = 2;
    public const int Expeditions = 3;
    public const int TreasureHunt = 4;
}
