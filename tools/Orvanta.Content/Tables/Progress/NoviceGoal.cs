/*
 * Pairs each kind of novice goal with its test, target and banner text, so that NoviceTasks can
 * name a goal in one call and Step can copy the three values into a row. In most goals the
 * argument is both the target and the number in the text.
 */
namespace Orvanta.Content;

/// <summary>What a novice task asks for: the game's completion test, its target, and the banner's words.</summary>
public sealed record NoviceGoal(int Type, int Target, string Text)
{
    public static NoviceGoal Level(int level) => new(NoviceTaskType.PlayerLevel, level, $"玩家达到{level}级");

    public static NoviceGoal Hire(int workers) => new(NoviceTaskType.Workers, workers, $"雇佣{workers}名工匠");

    public static NoviceGoal Benches(int benches) => new(NoviceTaskType.Benches, benches, $"拥有{benches}座制作台");

    public static NoviceGoal Upgrade(int level) => new(NoviceTaskType.EquipmentLevel, level, $"装备强化到+{level}");

    public static NoviceGoal SkillLevel(int level) =>
        new(NoviceTaskType.EquipmentSkillLevel, level, $"装备技能升到{level}级");

    /// <summary>
    /// The target is one piece whatever the quality, which reaches only the text; goals for
    /// different qualities are otherwise equal.
    /// </summary>
    public static NoviceGoal Compose(int quality) =>
        new(NoviceTaskType.Composes, 1, $"合成1件{KazUtil.get_color_name(quality)}装备");

    public static NoviceGoal Stars(int stars) => new(NoviceTaskType.HeroStars, stars, $"英雄达到{stars}星");

    public static NoviceGoal Awaken(int quality) =>
        new(NoviceTaskType.Awakenings, 1, $"英雄觉醒到{KazUtil.get_color_name(quality)}");

    public static NoviceGoal Suit(Skill_suit_E suit) => new(NoviceTaskType.Suit, 1, $"穿齐{suit.num}件{suit.name}套装");

    /// <summary>
    /// Dungeons count from 1 and their types must be consecutive: dungeon 3 gets Dungeon1 + 2.
    /// </summary>
    public static NoviceGoal Floor(int dungeon, int floor) =>
        new(NoviceTaskType.Dungeon1 + dungeon - 1, floor, $"通关{Dungeons.NameOf(dungeon)}{floor}层");

    public static NoviceGoal Study(int level) => new(NoviceTaskType.ResearchLevel, level, $"研究升到{level}级");
}
