/*
 * Fills two tables: the lines of research, and the price of each research level. Kind turns a line
 * into a row with a basic value, a step per level and four weights; AddTo adds those rows first,
 * then one row for each level. The descriptions are stored with a format placeholder still in
 * them, so the text and the numbers that belong in it travel in separate columns.
 */
namespace Orvanta.Content;

/// <summary>The nineteen lines of research, and the price of a research level.</summary>
public static class ResearchKinds
{
    private const int HighestLevel = 30;
    /// <summary>
    /// The weight when no copy is held. Kind derives the other three by whole division by 2, 4 and
    /// 10: 120 gives 60, 30 and 12, while a rare line's 60 gives 30, 15 and 6.
    /// </summary>
    private const int Common = 120;
    private const int Rare = 60;
    /// <summary>
    /// The percent sign in the format multiplies by 100, so values are given as fractions: 0.015
    /// reads 1.5%. It is joined on with +, because an interpolated string would take its braces for
    /// a hole of its own.
    /// </summary>
    private const string Percent = "{0:0.#%}";
    /// <summary>
    /// Rounds to a whole number, so the lines that use it have whole values and steps.
    /// </summary>
    private const string Points = "{0:0}";

    public static void AddTo(TableSet tables)
    {
        tables.Add([
            Kind(ResearchKey.MakingSpeed, "流水作业", "工匠的总工艺提高" + Percent, 0.1f, 0.02f, Common),
            Kind(ResearchKey.QualityMastery, "精益求精", "工匠的总精通提高" + Percent, 0.05f, 0.01f, Rare),
            Kind(ResearchKey.SocketMastery, "巧手开窍", "工匠的总技巧提高" + Percent, 0.05f, 0.01f, Common),
            Kind(ResearchKey.AttackPercent, "百炼锋芒", "所有英雄的攻击提高" + Percent, 0.02f, 0.004f, Rare),
            Kind(ResearchKey.ArmourPercent, "叠甲之术", "所有英雄的护甲提高" + Percent, 0.03f, 0.006f, Common),
            Kind(ResearchKey.HpPercent, "强身药膳", "所有英雄的生命提高" + Percent, 0.03f, 0.005f, Rare),
            Kind(ResearchKey.PrimaryAttributes, "文武兼修", "所有英雄的力量、敏捷、智力各增加" + Points, 4, 2, Rare),
            Kind(ResearchKey.Attack, "磨刀石", "所有英雄的攻击增加" + Points, 10, 4, Common),
            Kind(ResearchKey.Armour, "软衬里", "所有英雄的护甲增加" + Points, 8, 3, Common),
            Kind(ResearchKey.Hp, "行军干粮", "所有英雄的生命增加" + Points, 150, 70, Common),
            Kind(ResearchKey.MapExp, "旅途见闻", "挂机获得的英雄经验提高" + Percent, 0.05f, 0.01f, Common),
            Kind(ResearchKey.MapGold, "沿途叫卖", "挂机获得的金币提高" + Percent, 0.05f, 0.01f, Common),
            Kind(ResearchKey.MapRunes, "寻符罗盘", "挂机获得的符文提高" + Percent, 0.05f, 0.01f, Common),
            Kind(ResearchKey.MapMaterials, "加大背篓", "挂机获得的材料提高" + Percent, 0.05f, 0.01f, Common),
            Kind(ResearchKey.DungeonExp, "战后复盘", "副本获得的英雄经验提高" + Percent, 0.08f, 0.015f, Common),
            Kind(ResearchKey.DungeonGold, "翻箱倒柜", "副本获得的金币提高" + Percent, 0.08f, 0.015f, Common),
            Kind(ResearchKey.DungeonRunes, "碑文拓印", "副本获得的符文提高" + Percent, 0.08f, 0.015f, Common),
            Kind(ResearchKey.MakingExp, "熟能生巧", "制作装备获得的经验提高" + Percent, 0.04f, 0.006f, Rare),
            // Counts whole makings, so it cannot grow by a fraction a level.
            Kind(
                ResearchKey.FreeCrafts,
                "灵光一现",
                "每天的前" + Points + "次制作立即完成（不随等级提升）",
                2,
                0,
                Rare
            ),
        ]);
        // One price list serves all lines, as the price depends on the level and not on the kind.
        tables.Add(
            Enumerable
                .Range(1, HighestLevel)
                .Select(level => new Research_lv_E { key = level, num = Pace.ResearchNotes.Nearest(level) })
        );
    }

    /// <summary>Each copy that a page already holds makes another less likely.</summary>
    private static Research_E Kind(int key, string name, string text, float value, float perLevel, int weight) =>
        new()
        {
            key = key,
            name = name,
            des_grove = text,
            basic_value = value,
            up_value = perLevel,
            wt_0 = weight,
            wt_1 = weight / 2,
            wt_2 = weight / 4,
            wt_3 = weight / 10,
            icon = $"research_{key}",
        };
}
