using static Orvanta.Content.Stat;

namespace Orvanta.Content;

/// <summary>The twelve kinds of rune, each in eight levels.</summary>
public static class RuneDesigns
{
    public const int Levels = 8;

    private static readonly string[] Grades = ["残破", "粗制", "精制", "闪耀", "无瑕", "传世", "远古", "创世"];

    // Thirty-six runes of level 6 are the least that light a hero's sixth star.
    private static readonly int[] Gloss = [1, 2, 3, 5, 7, 9, 12, 15];

    // The screens show a value above 1 as it stands and any other as a whole percentage.
    private static readonly double[] Points = [1, 2, 3, 5, 8, 12, 18, 26];
    private static readonly double[] Steps = [1, 2, 3, 4, 5, 6, 7, 8];
    private static readonly double[] Ratings = [2, 3, 4, 5, 6, 7, 8, 10];

    private static readonly Kind[] Kinds =
    [
        new("蛮力", Strength, 2, Points, 100),
        new("灵巧", Agility, 3, Points, 100),
        new("睿智", Intelligence, 3, Points, 100),
        new("锋锐", Attack, 4, Points, 100),
        new("坚壁", Armour, 8, Points, 100),
        new("生机", Hp, 50, Points, 100),
        new("疾风", Speed, 0.01, Steps, 40),
        new("会心", CritChance, 0.01, Steps, 50),
        new("残暴", CritPower, 0.03, Steps, 50),
        new("鹰眼", Hit, 2, Ratings, 60),
        new("幻影", Dodge, 1, Ratings, 40),
        new("嗜血", LifeSteal, 0.01, Steps, 40),
    ];

    public static int Id(int type, int level) => 17_000_000 + type * 100 + level;

    /// <summary>What a rune of a level, drawn at random, gives of a stat on average.</summary>
    public static double Average(Stat stat, int level) =>
        Kinds.Where(kind => kind.Stat == stat).Sum(kind => kind.Value(level) * kind.Weight)
        / Kinds.Sum(kind => kind.Weight);

    public static IEnumerable<Rune_E> Rows() =>
        from kind in Kinds
        from level in Enumerable.Range(1, Levels)
        let id = Id(kind.Stat.Id, level)
        select new Rune_E
        {
            key = id,
            name = $"{Grades[level - 1]}{kind.Name}符文",
            des = kind.Stat.Name + "+",
            type = kind.Stat.Id,
            value = (float)kind.Value(level),
            lv = level,
            compose_id = level < Levels ? id + 1 : 0,
            wt = kind.Weight,
            gloss = Gloss[level - 1],
            icon = $"rune_{id}",
        };

    private sealed record Kind(string Name, Stat Stat, double Unit, double[] Growth, int Weight)
    {
        public double Value(int level) => Math.Round(Unit * Growth[level - 1], 2);
    }
}
