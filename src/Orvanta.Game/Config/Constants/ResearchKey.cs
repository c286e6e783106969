/*
 * Numbers the kinds of research from 1 to 19, apart from the ids of AttributeId even where names
 * agree: AttackPercent is 4 here and 6 there.
 */
namespace Orvanta.Game;

/// <summary>The kinds of research.</summary>
public static class ResearchKey
{
    public const int MakingSpeed = 1;
    public const int QualityMastery = 2;
    public const int SocketMastery = 3;
    public const int AttackPercent = 4;
    public const int ArmourPercent = 5;
    public const int HpPercent = 6;
    public const int PrimaryAttributes = 7;
    public const int Attack = 8;
    public const int Armour = 9;
    public const int Hp = 10;
    public const int MapExp = 11;
    public const int MapGold = 12;
    public const int MapRunes = 13;
    public const int MapMaterials = 14;
    /// <summary>
    /// Experience, gold and runes stand 4 above their map counterparts, as 11 and 15; MapMaterials
    /// has no dungeon counterpart.
    /// </summary>
    public const int DungeonExp = 15;
    public const int DungeonGold = 16;
    public const int DungeonRunes = 17;
    public const int MakingExp = 18;
    public const int FreeCrafts = 19;
}
