/*
 * Numbers the recipe bonuses from 1 to 12, the values that star_skill_01 to star_skill_05 of a
 * recipe row hold; 0, read when a row lacks one, matches none.
 */
namespace Orvanta.Game;

/// <summary>The bonuses that a recipe earns with its stars.</summary>
public static class StarBonus
{
    public const int Exp = 1;
    public const int Time = 2;
    public const int Quality = 3;
    public const int Sockets = 4;
    public const int Gold = 5;
    public const int FewerMaterials = 6;
    public const int NeverWhite = 7;
    public const int NeverGreen = 8;
    public const int NeverOneSocket = 9;
    public const int NeverTwoSockets = 10;
    public const int QualityPlusOne = 11;
    public const int SocketPlusOne = 12;
}
