namespace Orvanta.Game;

/// <summary>Where a pack is sold. The first three are also the numbers of their tabs.</summary>
public static class PackType
{
    public const int Daily = 1;
    public const int Vip = 2;
    public const int Recruit = 3;
    public const int LifeCard = 5;
    public const int FirstLadder = 8;
    public const int LastLadder = 10;
}
