namespace Orvanta.Content;

/// <summary>What upgrading a piece gives and costs.</summary>
public static class UpgradeCurve
{
    /// <summary>The highest level of the best quality, with the highest VIP bonus.</summary>
    public const int TopLevel = 20;

    private const int SafeLevels = 3;

    public static IReadOnlyList<int> TopLevelByQuality { get; } = [5, 7, 9, 11, 13, 15];

    public static IReadOnlyList<int> ExtrasByQuality { get; } = [1, 1, 2, 3, 4, 5];

    /// <summary>What an extra attribute gains at its levels 1 to 5.</summary>
    public static IReadOnlyList<double> ExtraGains { get; } = [0.2, 0.4, 0.6, 0.8, 1];

    public static double MainGain(int level) => level / 10.0;

    public static IEnumerable<Equ_upgrade_E> Rows() =>
        Enumerable
            .Range(1, TopLevel)
            .Select(level => new Equ_upgrade_E
            {
                key = level,
                main_add = (float)MainGain(level),
                suc_rate = (float)SuccessChance(level),
                gold_rate = GoldRate(level),
            });

    private static double SuccessChance(int level) => Math.Round(1 - 0.04 * Math.Max(0, level - SafeLevels), 2);

    private static int GoldRate(int level) => level + level * level / 20;
}
