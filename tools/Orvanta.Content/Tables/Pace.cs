namespace Orvanta.Content;

/// <summary>The curves that set how fast a player advances. Tune the economy here.</summary>
public static class Pace
{
    public const int HighestPlayerLevel = 100;
    public const int StartingGold = 2000;
    public const int StartingDiamonds = 100;

    /// <summary>Player experience needed to leave a level. The first piece made is worth the first level.</summary>
    public static readonly PaceCurve PlayerExperience = new(
        (1, 10),
        (4, 60),
        (10, 300),
        (24, 2600),
        (52, 26_000),
        (62, 150_000),
        (72, 450_000),
        (99, 1_200_000)
    );

    // One making, by the recipe's tier.
    public static readonly PaceCurve MakingSeconds = new((1, 60), (2, 480), (3, 2400), (5, 18_000));
    public static readonly PaceCurve MakingExperience = new((1, 16), (2, 80), (3, 350), (5, 2500));
    public static readonly PaceCurve MakingGold = new((1, 100), (3, 3000), (5, 40_000));
    public static readonly PaceCurve MakingMaterials = new((1, 3), (3, 12), (5, 30));

    // What a minute of an expedition yields, by the map level's rank. Dungeons pay so many minutes of the same.
    public static readonly PaceCurve GoldPerMinute = new((1, 12), (8, 45), (16, 150), (32, 700));
    public static readonly PaceCurve HeroExperiencePerMinute = new((1, 6), (8, 17), (16, 56), (32, 300));
    public static readonly PaceCurve RunePointsPerMinute = new((1, 0.05), (32, 6.5));
    public static readonly PaceCurve IronPerMinute = new((1, 0.03), (16, 0.12), (32, 0.2));

    // The first lands' finds are all used on the first day. Through the first weeks finds outran what the benches
    // could use two or three times over, so from the ninth rank they start again lower and climb to the last lands,
    // whose pieces ask for the most.
    public static readonly PaceCurve MaterialsPerMinute = new((1, 0.2), (5, 0.2), (9, 0.08), (32, 0.5));

    /// <summary>Chance per ten thousand that a find on a land is a new recipe, by how many of its recipes are owned.</summary>
    public static readonly PaceCurve RecipeChance = new((0, 10_000), (1, 1000), (5, 150));

    /// <summary>Gold for an improvement of the workshop, by the player level that opens it.</summary>
    public static readonly PaceCurve ImprovementGold = new(
        (3, 200),
        (10, 4000),
        (25, 40_000),
        (50, 300_000),
        (100, 3_000_000)
    );

    /// <summary>Research notes that raise a research position to a level.</summary>
    public static readonly PaceCurve ResearchNotes = new((1, 2), (10, 25), (30, 160));

    /// <summary>Prestige that reaches a VIP level.</summary>
    public static readonly PaceCurve VipPrestige = new((1, 60), (3, 300), (12, 8000));
}
