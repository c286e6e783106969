namespace Orvanta.Content;

/// <summary>What the two customers ask for in each bracket of ten player levels, and the prestige of a matching suit.</summary>
public static class Orders
{
    /// <summary>Up to which order value (tier factor times quality factor) each amount of prestige is paid.</summary>
    private static readonly (int Value, int Prestige)[] PrestigeSteps =
    [
        (2, 2),
        (5, 3),
        (10, 5),
        (20, 8),
        (50, 12),
        (100, 20),
        (300, 35),
        (1000, 60),
    ];

    public static void AddTo(TableSet tables)
    {
        tables.Add([
            Bracket(1, tiers: [100, 0, 0, 0, 0], qualities: [85, 15, 0, 0, 0, 0]),
            Bracket(2, tiers: [80, 20, 0, 0, 0], qualities: [65, 30, 5, 0, 0, 0]),
            Bracket(3, tiers: [30, 65, 5, 0, 0], qualities: [50, 38, 12, 0, 0, 0]),
            Bracket(4, tiers: [10, 55, 35, 0, 0], qualities: [35, 42, 20, 3, 0, 0]),
            Bracket(5, tiers: [0, 35, 60, 5, 0], qualities: [25, 42, 27, 6, 0, 0]),
            Bracket(6, tiers: [0, 15, 55, 30, 0], qualities: [15, 40, 33, 12, 0, 0]),
            Bracket(7, tiers: [0, 5, 40, 50, 5], qualities: [5, 38, 37, 17, 3, 0]),
            Bracket(8, tiers: [0, 0, 30, 50, 20], qualities: [0, 33, 40, 22, 5, 0]),
            Bracket(9, tiers: [0, 0, 20, 45, 35], qualities: [0, 25, 40, 26, 7, 2]),
            Bracket(10, tiers: [0, 0, 10, 40, 50], qualities: [0, 15, 42, 30, 10, 3]),
        ]);
        tables.Add(
            PrestigeSteps.Select(
                (step, index) =>
                    new Buy_value_E
                    {
                        key = index + 1,
                        value = step.Value,
                        prestige = step.Prestige,
                    }
            )
        );
    }

    private static Buy_equ_E Bracket(int key, int[] tiers, int[] qualities) =>
        new()
        {
            key = key,
            v1_wt = tiers[0],
            v2_wt = tiers[1],
            v3_wt = tiers[2],
            v4_wt = tiers[3],
            v5_wt = tiers[4],
            c1_wt = qualities[0],
            c2_wt = qualities[1],
            c3_wt = qualities[2],
            c4_wt = qualities[3],
            c5_wt = qualities[4],
            c6_wt = qualities[5],
            // A beginner is asked only for what he can make.
            rate = key == 1 ? 1 : 0.9f,
            gold_wt = 65,
            iron_wt = 35,
            add_rate = 0.5f,
        };
}
