namespace Orvanta.Game;

/// <summary>The types of achievement. Those from 3 to 22 have a counter in the save.</summary>
public static class AchievementType
{
    public const int LifeCards = 1;
    public const int LoginDays = 2;
    public const int GoldEarned = 3;
    public const int Composed = 4;
    public const int BestUpgradeLevel = 5;
    public const int ShopPurchases = 6;

    /// <summary>This type and every later one asks for a cleared map.</summary>
    public const int FirstMapCleared = 23;

    /// <summary>Recipes gained of a tier, 1 to 5.</summary>
    public static int RecipesOfTier(int tier) => 6 + tier;

    /// <summary>Heroes gained of a quality, 1 to 5.</summary>
    public static int HeroesOfQuality(int quality) => 11 + quality;

    /// <summary>Pieces made of a quality, 1 to 6.</summary>
    public static int MadeOfQuality(int quality) => 16 + quality;

    /// <summary>What a row of the type is about, as its heading reads.</summary>
    public static string NameOf(int type) =>
        type switch
        {
            LifeCards => "终身卡",
            LoginDays => "开张",
            GoldEarned => "赚金币",
            Composed => "合成",
            BestUpgradeLevel => "强化",
            ShopPurchases => "购物",
            < 12 => "收集图纸",
            < 17 => "招募英雄",
            < FirstMapCleared => "制作装备",
            _ => "冒险",
        };
}
