namespace Orvanta.Content;

/// <summary>How heroes grow, and what their levels and awakenings cost.</summary>
public static class HeroCurve
{
    public const int TopLevel = 100;
    public const int BaseAttack = 12;
    public const int BaseHit = 100;

    private static readonly double[] GrowthByQuality = [2, 2.5, 3.1, 3.8, 4.6, 5.5, 6.5, 7.6];

    /// <summary>Gold to awaken a hero of quality 1 to 8.</summary>
    public static IReadOnlyList<int> AwakeningGold { get; } =
    [10_000, 30_000, 100_000, 300_000, 800_000, 1_200_000, 4_500_000, 4_500_000];

    /// <summary>
    /// Heroes of its own quality that awakening a hero of quality 1 to 8 consumes. No hero is found above quality 5,
    /// so from there on every one of them multiplies the cost of the next step.
    /// </summary>
    public static IReadOnlyList<int> AwakeningHeroes { get; } = [1, 2, 2, 1, 1, 1, 1, 1];

    /// <summary>The gloss at which each next star lights; the last stands for a hero who has them all.</summary>
    public static IReadOnlyList<int> StarGloss { get; } = [6, 30, 60, 120, 210, 300, 300];

    /// <summary>A primary attribute before the first level, for a hero found at that quality.</summary>
    public static double Base(int foundAt) => 16 + 4 * foundAt;

    /// <summary>A primary attribute's gain a level. A hero found at a higher quality keeps a small lead for good.</summary>
    public static double Growth(int quality, int foundAt) => GrowthByQuality[quality - 1] * (1 + 0.03 * (foundAt - 1));

    /// <summary>
    /// Below this level a level costs less, down to under a third at the first, so that a hero who joins a grown team soon
    /// catches up with it, while the first heroes pass these levels on the first day anyway.
    /// </summary>
    private const double CatchUpLevel = 28;

    public static int ExperienceToLeave(int level)
    {
        var catchUp = Math.Min(1, 0.25 + 0.75 * level / CatchUpLevel);
        var early = (20 + 4 * Math.Pow(level, 2.4)) * catchUp;
        var lateSlope = 1 + Math.Pow(level / 55.0, 5);
        return (int)Math.Round(early * lateSlope / 5) * 5;
    }

    public static int ExperienceToReach(int level) => Enumerable.Range(1, level - 1).Sum(ExperienceToLeave);

    public static IEnumerable<Hero_lv_E> Rows() =>
        Enumerable.Range(1, TopLevel).Select(level => new Hero_lv_E { key = level, value = ExperienceToLeave(level) });
}
