namespace Orvanta.Content;

/// <summary>The ids of the drop tables. Saves hold ids of drop lines, so an id once given keeps its meaning.</summary>
public static class DropIds
{
    public const int First = 20000000;

    // The game asks for these by number.
    public const int DailyTopUp = 20000048;
    public const int FirstSignInWeek = 20000208;
    public const int TreasureHuntDungeon = 20000261;

    public static int TopUpTier(int tier) => 20000048 + tier;

    public static int TopUpDay(int day) => 20000053 + day;

    public static int SignInDay(int day) => 20000063 + day;

    public static int AdWelfare(int tier) => 20000310 + tier;

    // These are reached only through other tables.
    public static int Box(int goodsId) => 20001000 + goodsId % 100;

    public static int Pack(int key) => 20001100 + key;

    public static int Bat(int number) => 20001200 + number;

    public static int RedeemCode(int key) => 20001300 + key;

    public static int WeeklyEvent(int constant, int step) => 20010000 + constant * 10 + step;

    public static int LandMaterials(int land) => 20002000 + land;

    public static int FirstClear(int mapKey) => 20003000 + mapKey;

    public static int DungeonExtra(int type) => 20002100 + type;

    public static int Challenge(int group, int step) => 20002200 + group * 10 + step;

    public static int TrialFloor(int floor) => 20002300 + floor;
}
