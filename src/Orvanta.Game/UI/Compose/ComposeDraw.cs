namespace Orvanta.Game;

/// <summary>The draws that decide what merged equipment and merged runes become.</summary>
public static class ComposeDraw
{
    private const float ShareScale = 100000;

    private static ReadOnlySpan<int> ColorWeights => [0, 0, 250000, 62500, 6944, 434, 17];
    private static ReadOnlySpan<int> LevelWeights => [0, 0, 60000000, 3500000, 210000, 12800, 750, 40, 2];

    /// <summary>The quality of a merged piece: from one above the worst input to one above the best.</summary>
    public static int color_random(IReadOnlyList<int> colors) =>
        Rank(
            colors,
            lowest: colors.Min() + 1,
            result => Share(ColorWeights[result], colors.Sum(color => get_weight_sum(color, result)))
        );

    /// <summary>The level of a merged rune: from that of the worst input to one above the best, and never 1.</summary>
    public static int level_random(IReadOnlyList<int> levels) =>
        Rank(
            levels,
            lowest: levels.Min(),
            result => Share(LevelWeights[result], LevelWeights[result] * levels.Count(level => level <= result))
        );

    /// <summary>The input whose kind the merged piece takes. A low compose weight makes it likely.</summary>
    public static BagEqu equ_random(IReadOnlyList<BagEqu> inputs)
    {
        float[] weights =
        [
            .. inputs.Select(piece => 1 / MathF.Pow(BagEqu_Util.KindOf(piece).compose_wt, 1.75f) * 10000),
        ];
        int drawn = RandomPick.Walk(weights, App.Random.Range(1f, weights.Sum()));

        // Rounding, or weights that add up to less than 1, can carry the roll past the end.
        return drawn == RandomPick.None ? inputs[^1] : inputs[drawn];
    }

    /// <summary>The suit of a merged piece, which prefixes its name.</summary>
    public static int name_random() => Skill_suit_E_Util.get_random()?.key ?? 0;

    /// <summary>The socket count of any one input.</summary>
    public static int kong_random(IReadOnlyList<BagEqu> inputs) => RandomPick.Uniform(inputs)!.kongs.Count;

    /// <summary>One of the runes of a level, by weight.</summary>
    public static Rune_E rune_random(int lv)
    {
        var runes = Rune_E_Array.FindAll(rune => rune.lv == lv);
        return runes[Draw([.. runes.Select(rune => (float)rune.wt)])];
    }

    private static int get_weight_sum(int color, int target) =>
        Enumerable.Range(color, Math.Max(0, target - color + 1)).Sum(step => ColorWeights[step]);

    private static float Share(int weight, int against) => against > 0 ? (float)weight / against * ShareScale : 0;

    /// <summary>Inputs of one rank always make the next; mixed ones are drawn for.</summary>
    private static int Rank(IReadOnlyList<int> inputs, int lowest, Func<int, float> shareOf)
    {
        int highest = inputs.Max() + 1;
        if (inputs.Min() == inputs.Max())
            return highest;
        return lowest + Draw([.. Enumerable.Range(lowest, highest - lowest + 1).Select(shareOf)]);
    }

    /// <summary>Unlike in <see cref="RandomPick"/>, a share must exceed the roll, and only its whole part is used up.</summary>
    private static int Draw(float[] shares)
    {
        int roll = App.Random.Range(1, shares.Sum(share => (int)share));
        int index = 0;
        while (index < shares.Length - 1 && shares[index] <= roll)
            roll -= (int)shares[index++];
        return index;
    }
}
