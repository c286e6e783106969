/*
 * Holds the attributes that equipment can draw, as one list for the main attribute and one for the
 * extras. An entry joins a first-tier worth to a growth curve by tier and to six draw weights by
 * position. The lists are used in two ways: MainRows and ExtraRows copy them into table rows
 * through Filled, and Average works out what a full outfit can expect of a stat. Both go through
 * AttributeDesign.Value, so the expected figures rest on the same rounded numbers as the rows.
 */
using static Orvanta.Content.Stat;

namespace Orvanta.Content;

/// <summary>An attribute that a piece can be made with.</summary>
/// <param name="Growth">Its worth at each tier, as a multiple of <paramref name="FirstTier"/>.</param>
/// <param name="Weights">Its draw weight on weapon, clothes, helmet, shoes, gloves and off-hand.</param>
public sealed record AttributeDesign(Stat Stat, double FirstTier, double[] Growth, int[] Weights)
{
    /// <summary>
    /// A first-tier worth below 1 counts as a fraction and keeps three decimals; any other is
    /// rounded to a whole number at each tier. The extra AllPrimaries, 1.4, thus gives 1, 3, 6, 11
    /// and 18. Halves go to the even neighbour: the main AllPrimaries at tier 3 is 5 * 4.5 = 22.5,
    /// which becomes 22. A tier outside 1 to 5 throws.
    /// </summary>
    public float Value(int tier) => (float)Math.Round(FirstTier * Growth[tier - 1], FirstTier < 1 ? 3 : 0);
}

/// <summary>The main and extra attributes of equipment.</summary>
public static class EquipmentAttributes
{
    // Points must keep up with the heroes' levels. Rates do so by themselves, and grow far less.
    private static readonly double[] Points = [1, 2.2, 4.5, 8, 13];
    /// <summary>
    /// Flat ratings use this curve too: the main Dodge, 4, runs 4, 6, 8, 10, 12. Both curves must
    /// stay above Main and Extra, because static initialisers run in textual order and the entries
    /// would otherwise capture null.
    /// </summary>
    private static readonly double[] Rates = [1, 1.5, 2, 2.5, 3];

    /// <summary>
    /// Each column of weights adds up to 100 here, so a weight reads as a percentage: a weapon
    /// draws Attack 75 times in 100. At tier 1 Average gives 14 * (0.75 + 0.35 + 0.15) = 17.5
    /// Attack for six pieces.
    /// </summary>
    public static IReadOnlyList<AttributeDesign> Main { get; } =
    [
        new(Strength, 8, Points, [0, 20, 20, 10, 10, 10]),
        new(Agility, 10, Points, [0, 0, 0, 25, 10, 10]),
        new(Intelligence, 10, Points, [0, 0, 25, 0, 10, 10]),
        new(AllPrimaries, 5, Points, [10, 10, 10, 10, 10, 30]),
        new(Attack, 14, Points, [75, 0, 0, 0, 35, 15]),
        new(AttackShare, 0.08, Rates, [15, 0, 0, 0, 0, 0]),
        new(Armour, 36, Points, [0, 30, 20, 15, 0, 15]),
        new(Hp, 220, Points, [0, 40, 25, 15, 0, 0]),
        new(HpShare, 0.06, Rates, [0, 0, 0, 0, 0, 10]),
        new(Speed, 0.04, Rates, [0, 0, 0, 15, 0, 0]),
        new(CritChance, 0.04, Rates, [0, 0, 0, 0, 15, 0]),
        new(CritPower, 0.1, Rates, [0, 0, 0, 0, 10, 0]),
        new(Dodge, 4, Rates, [0, 0, 0, 10, 0, 0]),
    ];

    /// <summary>
    /// These columns do not add up to 100. The weapon's comes to 123, so Strength has 10 chances in
    /// 123 there, and adding an attribute thins out the rest of its column.
    /// </summary>
    public static IReadOnlyList<AttributeDesign> Extra { get; } =
    [
        new(Strength, 2, Points, [10, 10, 10, 10, 10, 10]),
        new(Agility, 3, Points, [10, 10, 10, 10, 10, 10]),
        new(Intelligence, 3, Points, [10, 10, 10, 10, 10, 10]),
        new(AllPrimaries, 1.4, Points, [4, 4, 4, 4, 4, 4]),
        new(Attack, 4, Points, [15, 0, 5, 5, 15, 10]),
        new(AttackShare, 0.02, Rates, [10, 0, 0, 0, 10, 5]),
        new(Armour, 10, Points, [0, 15, 15, 10, 5, 10]),
        new(ArmourShare, 0.05, Rates, [0, 10, 10, 5, 0, 5]),
        new(Hp, 60, Points, [0, 15, 15, 10, 5, 10]),
        new(HpShare, 0.02, Rates, [0, 10, 10, 5, 0, 5]),
        new(Speed, 0.012, Rates, [6, 0, 0, 12, 6, 0]),
        new(CritChance, 0.016, Rates, [10, 0, 6, 0, 12, 4]),
        new(CritPower, 0.04, Rates, [10, 0, 6, 0, 12, 4]),
        new(Hit, 4, Rates, [8, 0, 8, 0, 8, 0]),
        new(Dodge, 2, Rates, [0, 8, 0, 12, 0, 4]),
        new(MoreThreat, 10, Rates, [4, 8, 4, 0, 0, 6]),
        new(LessThreat, 3, Rates, [0, 4, 0, 6, 0, 0]),
        new(StartingBar, 0.04, Rates, [0, 0, 0, 10, 0, 4]),
        new(FirstCast, 0.06, Rates, [0, 0, 6, 0, 0, 6]),
        new(CritGuard, 0.02, Rates, [0, 6, 6, 0, 0, 0]),
        new(CastRate, 2, Rates, [6, 0, 8, 0, 0, 10]),
        new(ComboChance, 0.012, Rates, [4, 0, 0, 4, 4, 0]),
        new(CounterChance, 0.016, Rates, [0, 4, 0, 4, 0, 4]),
        new(Reflection, 0.03, Rates, [0, 6, 0, 0, 0, 4]),
        new(LifeSteal, 0.02, Rates, [6, 0, 0, 0, 6, 0]),
        new(HealingTaken, 0.04, Rates, [0, 6, 4, 0, 0, 4]),
        new(DamageDealt, 0.016, Rates, [4, 0, 0, 0, 4, 0]),
        new(DamageResisted, 0.012, Rates, [0, 4, 4, 0, 0, 0]),
        new(PierceChance, 0.03, Rates, [6, 0, 0, 0, 6, 0]),
    ];

    /// <summary>What six pieces of a tier, each with one attribute drawn from a list, give of a stat on average.</summary>
    public static double Average(IReadOnlyList<AttributeDesign> list, Stat stat, int tier) =>
        list.Where(attribute => attribute.Stat == stat)
            .Sum(attribute =>
                attribute.Value(tier)
                * Enumerable
                    .Range(0, Armoury.Positions)
                    .Sum(position => (double)attribute.Weights[position] / list.Sum(other => other.Weights[position]))
            );

    public static IEnumerable<Equ_main_E> MainRows() =>
        Main.Select(attribute => Filled(new Equ_main_E { des_v_android = attribute.Stat.Format }, attribute));

    public static IEnumerable<Equ_add_E> ExtraRows() =>
        Extra.Select(attribute => Filled(new Equ_add_E { des_android = attribute.Stat.Line }, attribute));

    /// <summary>
    /// Fills the columns that both tables share and returns the same row, typed as T so that the
    /// callers keep their concrete row type.
    /// </summary>
    private static T Filled<T>(T row, AttributeDesign attribute)
        where T : EquipAttributeRow
    {
        row.key = attribute.Stat.Id;
        row.des = attribute.Stat.Name;
        // The columns follow the order of the positions in Armoury.All, from weapons to off-hands.
        row.pos_1_wt = attribute.Weights[0];
        row.pos_2_wt = attribute.Weights[1];
        row.pos_3_wt = attribute.Weights[2];
        row.pos_4_wt = attribute.Weights[3];
        row.pos_5_wt = attribute.Weights[4];
        row.pos_6_wt = attribute.Weights[5];
        row.vv_1_value = attribute.Value(1);
        row.vv_2_value = attribute.Value(2);
        row.vv_3_value = attribute.Value(3);
        row.vv_4_value = attribute.Value(4);
        row.vv_5_value = attribute.Value(5);
        return row;
    }
}
