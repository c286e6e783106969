namespace Orvanta.Game;

/// <summary>The six slots in which a hero wears equipment.</summary>
public static class EquipPosition
{
    public const int Weapon = 1;
    public const int Clothes = 2;
    public const int Helmet = 3;
    public const int Shoes = 4;
    public const int Gloves = 5;
    public const int OffHand = 6;
}
