/*
 * Holds the list of workers and adds it to the tables. Each entry is made by Invited, directly or
 * through Arrives, which then replaces the terms of hire with a player level and a wage that
 * depends on it. The list is built once, and AddTo passes on the same row objects, so a change to
 * one would show in both places.
 */
namespace Orvanta.Content;

/// <summary>The pub's workers, in rising rank. Most arrive at a player level; three are invited with a pack.</summary>
public static class Workers
{
    public const int ByPack = 2;

    private const int ByLevel = 1;
    private const int InvitedWage = 10_000;

    /// <summary>
    /// The sum of the three skills rises with the key, from 3 for the first worker to 40 for the
    /// last.
    /// </summary>
    public static readonly IReadOnlyList<Worker_E> All =
    [
        Arrives(1, "学徒阿木", Tutorial.PubLevel, tech: 1, mastery: 1, skill: 1),
        Arrives(2, "烧炭老黑", 6, tech: 3, mastery: 1, skill: 1),
        Arrives(3, "风箱小满", 10, tech: 4, mastery: 2, skill: 1),
        Arrives(4, "磨刀老石", 14, tech: 2, mastery: 5, skill: 2),
        Arrives(5, "皮匠苏珊", 19, tech: 3, mastery: 3, skill: 5),
        Arrives(6, "铆钉杰克", 25, tech: 7, mastery: 3, skill: 3),
        Arrives(7, "织甲阿绫", 31, tech: 4, mastery: 7, skill: 4),
        Invited(8, "淬火大熊", tech: 8, mastery: 8, skill: 3),
        Arrives(9, "雕纹师薇拉", 38, tech: 4, mastery: 6, skill: 10),
        Arrives(10, "铜须巴林", 46, tech: 8, mastery: 9, skill: 5),
        Arrives(11, "宝石匠露比", 54, tech: 5, mastery: 8, skill: 11),
        Invited(12, "机关师齐诺", tech: 13, mastery: 7, skill: 7),
        Arrives(13, "符文师墨言", 64, tech: 6, mastery: 9, skill: 14),
        Arrives(14, "铸剑师青娘", 75, tech: 9, mastery: 15, skill: 7),
        Arrives(15, "龙焰匠赫克", 88, tech: 14, mastery: 13, skill: 7),
        Invited(16, "星锻宗师奥伦", tech: 12, mastery: 16, skill: 12),
    ];

    public static void AddTo(TableSet tables) => tables.Add(All);

    /// <summary>
    /// Starts from an invited worker and overwrites the way of arrival and the flat wage, so a
    /// column added to Invited reaches both sorts.
    /// </summary>
    private static Worker_E Arrives(int key, string name, int level, int tech, int mastery, int skill)
    {
        var worker = Invited(key, name, tech, mastery, skill);
        worker.out_type = ByLevel;
        worker.out_value = level;
        worker.gold = Pace.ImprovementGold.Whole(level);
        return worker;
    }

    /// <summary>
    /// Leaves out_value unset, as no player level applies. The icon's number has two digits: key 1
    /// gives figure_worker_01.
    /// </summary>
    private static Worker_E Invited(int key, string name, int tech, int mastery, int skill) =>
        new()
        {
            key = key,
            name = name,
            out_type = ByPack,
            gold = InvitedWage,
            growth = tech + mastery + skill,
            tech_growth = tech,
            mas_growth = mastery,
            skill_growth = skill,
            icon = $"figure_worker_{key:00}",
        };
}
