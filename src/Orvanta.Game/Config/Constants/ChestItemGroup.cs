namespace Orvanta.Game;

/// <summary>What a line of a key chest grants.</summary>
public static class ChestItemGroup
{
    public const int Recipe = 1;
    public const int Hero = 2;
    public const int Rune = 3;
    public const int Equipment = 4;
}
