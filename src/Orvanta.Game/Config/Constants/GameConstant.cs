namespace Orvanta.Game;

/// <summary>The keys of the table of game constants. A list is indexed by what its name says.</summary>
public static class GameConstant
{
    public const int MaxUpgradeByQuality = 10;
    public const int ProficiencyByStar = 11;
    public const int ExtraAttributesByQuality = 12;
    public const int MakingExpByQuality = 15;
    public const int ExtraAttributeRateByLevel = 17;
    public const int GlossByStar = 21;
    public const int AwakenGoldByQuality = 22;
    public const int AwakenHeroesByQuality = 76;
    public const int DecomposeFactorByQuality = 83;
    public const int StaminaByDifficulty = 93;
    public const int StartingDiamonds = 116;
    public const int StartingGold = 117;
    public const int MakingEventDropByTier = 145;
    public const int ChallengeEventDropByGroup = 148;
    public const int TreasureEventDropByTier = 155;
    public const int TreasureEventDropByGroup = 157;
}
