namespace Orvanta.Game;

/// <summary>The facilities that the player can level up.</summary>
public static class FacilityKind
{
    public const int Benches = 1;
    public const int BenchTech = 2;
    public const int BenchMastery = 3;
    public const int BenchSkill = 4;
    public const int Workers = 5;
    public const int Shop = 6;
    public const int Teams = 7;
    public const int Bag = 8;
}
