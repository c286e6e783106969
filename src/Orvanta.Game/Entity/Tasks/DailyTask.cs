namespace Orvanta.Game;

/// <summary>The keys of the daily tasks.</summary>
public static class DailyTask
{
    /// <summary>Needs no progress: it can be claimed once every day.</summary>
    public const int CheckIn = 1;
    public const int MakeEquipment = 2;
    public const int RefreshShop = 3;
    public const int Compose = 4;
    public const int BuyStamina = 5;
    public const int UpgradeEquipment = 6;
    public const int SpeedUpExpedition = 7;
    public const int FirstDungeon = 8;
    public const int LastDungeon = 11;

    /// <summary>The task of a dungeon type, 1 to 4.</summary>
    public static int Dungeon(int type) => FirstDungeon + type - 1;
}
