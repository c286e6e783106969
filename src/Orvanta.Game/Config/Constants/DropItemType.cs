namespace Orvanta.Game;

/// <summary>What a line of a drop table grants.</summary>
public static class DropItemType
{
    public const int Goods = 1;
    public const int Hero = 2;
    public const int Rune = 3;
}
