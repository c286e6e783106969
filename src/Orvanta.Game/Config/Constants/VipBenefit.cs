/*
 * Numbers the VIP benefits from 1 to 13 in a space of their own: HpPercent is 10 in AttributeId
 * too, yet AttackPercent is 8 here and 6 there, so the two sets cannot be interchanged.
 */
namespace Orvanta.Game;

/// <summary>The benefits that a VIP level can give.</summary>
public static class VipBenefit
{
    public const int BattleSpeed = 1;
    public const int PrimaryAttributes = 2;
    public const int StaminaPacksPerDay = 3;
    public const int GoldExchangesPerDay = 4;
    public const int ShopRefreshesPerDay = 5;
    public const int UpgradeChance = 6;
    public const int UpgradeLevels = 7;
    public const int AttackPercent = 8;
    public const int ArmourPercent = 9;
    public const int HpPercent = 10;
    public const int ExpeditionSpeedUpsPerDay = 11;
    public const int SweepFloor = 12;
    public const int ResearchPages = 13;
}
