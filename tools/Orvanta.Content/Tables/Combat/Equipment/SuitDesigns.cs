/*
 * Defines the suits and turns them into table rows. Raising and Bending build the entries: the
 * first ties a suit to a stat, the second to an effect code, and each writes the player's text
 * from the same value that goes into the row. Rows then groups the suits by their number of
 * pieces, derives each key from the place within the group, and lets Row add the draw weight. Keys
 * are not stored in the entries, so the order within a size decides them.
 */
using System.Globalization;
using static Orvanta.Content.EffectCodes;
using static Orvanta.Content.Stat;

namespace Orvanta.Content;

/// <summary>The suits. Small ones raise an attribute and stack; large ones bend a rule of battle.</summary>
public static class SuitDesigns
{
    // Saves hold the keys, which count the suits of each size: add a new suit after the others of its size.
    private static readonly Suit[] Suits =
    [
        Raising("勇武", 2, 1, AttackShare, 0.08),
        Raising("健壮", 2, 1, HpShare, 0.1),
        Raising("坚守", 2, 1, ArmourShare, 0.25),
        Raising("锐利", 2, 1, CritChance, 0.06),
        Raising("轻捷", 2, 1, Speed, 0.06),
        Raising("灵动", 2, 5, Dodge, 8),
        Raising("挑衅", 2, 5, MoreThreat, 60),
        Raising("通灵", 2, 8, CastRate, 8),
        Raising("先锋", 2, 8, StartingBar, 0.2),
        Raising("凶悍", 2, 12, CritPower, 0.2),
        Raising("饮血", 3, 10, LifeSteal, 0.15),
        Raising("荆棘", 3, 10, Reflection, 0.25),
        Raising("沐恩", 3, 15, HealingTaken, 0.3),
        Raising("磐石", 3, 15, DamageResisted, 0.12),
        Bending("连环", 3, 10, SuitCombo, 0.15),
        Bending("还击", 3, 10, SuitCounter, 0.2),
        Bending("洞穿", 3, 15, SuitPierce, 0.35),
        Bending("清醒", 3, 18, NeverStunned),
        Bending("哀兵", 3, 18, CleanseOnLoss),
        Bending("慈悲", 3, 25, NeverMissNorKill),
        Bending("猎首", 4, 20, CritAfterKill),
        Bending("夺魄", 4, 20, CastAfterKill),
        Bending("破竹", 4, 22, PierceAfterKill),
        Bending("神射", 4, 22, NeverMiss),
        Bending("金刚", 4, 25, NeverCrit),
        Bending("镇魂", 4, 25, WardOnDeath, 2),
        Bending("复仇", 4, 28, CritAfterBeingCrit),
        Bending("不屈", 4, 28, SurviveCrits),
        Bending("琉璃", 4, 35, CritProofButFrail),
        Bending("赤膊", 4, 35, CritProofButBare),
        Bending("伏击", 5, 32, SureCritOnUnhurt),
        Bending("突袭", 5, 32, SureComboOnUnhurt),
        Bending("先机", 5, 36, SureCastOnUnhurt),
        Bending("碎甲", 5, 36, PierceAfterCrit),
        Bending("怒涛", 5, 40, HurryWhenHit, 0.15),
        Bending("奥术", 5, 40, CritAfterCast),
        Bending("幻灭", 6, 45, InvincibleOnDodge, 0.4),
        Bending("替身", 6, 45, Scapegoat),
        Bending("狂徒", 6, 50, DoubleStakes),
        Bending("无双", 6, 30, ComboAfterKill),
        Bending("死神", 6, 55, FullBarOnDeath),
        Raising("霸王", 6, 50, DamageDealt, 0.5),
    ];

    // The chain of novice tasks waits until each of these has been worn, so they turn up more often.
    private const int AskedForFactor = 3;
    /// <summary>
    /// These are finished keys, matched in Row, and must follow if a suit's place changes. 520003,
    /// for instance, is 坚守, the third suit of two pieces.
    /// </summary>
    private static readonly int[] AskedForByTasks = [520003, 530006, 540001, 550006, 560004];

    /// <summary>
    /// The count restarts at 1 for each size: 勇武 gets 520001 and 饮血, the first of three pieces,
    /// 530001. GroupBy keeps the order of the list inside a group, so only a suit's place among
    /// those of its own size matters.
    /// </summary>
    public static IEnumerable<Skill_suit_E> Rows() =>
        Suits
            .GroupBy(suit => suit.Pieces)
            .SelectMany(size => size.Select((suit, index) => Row(suit, 500_000 + size.Key * 10_000 + index + 1)));

    /// <summary>
    /// The weight falls from 100 for two pieces to 60 for six, before the factor. 无双, with key
    /// 560004, is asked for by a task and so gets 60 * 3 = 180.
    /// </summary>
    private static Skill_suit_E Row(Suit suit, int key) =>
        new()
        {
            key = key,
            name = suit.Name,
            num = suit.Pieces,
            des = suit.Text,
            value = (float)suit.Value,
            weight = DrawWeight(suit.Pieces) * (AskedForByTasks.Contains(key) ? AskedForFactor : 1),
            effect_Id = suit.EffectId,
            icon = $"suit_{key}",
            attr_id = suit.StatId,
            lv = suit.PlayerLevel,
        };

    // Nearly level: a large suit is hard enough to complete for the number of its pieces.
    private static int DrawWeight(int pieces) => 120 - 10 * pieces;

    /// <summary>
    /// The invariant culture keeps the decimal sign in the text the same on every machine. The last
    /// 0 means that no effect code is set.
    /// </summary>
    private static Suit Raising(string name, int pieces, int playerLevel, Stat stat, double value) =>
        new(
            name,
            pieces,
            playerLevel,
            string.Format(CultureInfo.InvariantCulture, stat.Line, value),
            value,
            stat.Id,
            0
        );

    /// <summary>
    /// An effect without a figure, such as NeverStunned, leaves the value at 0. Here it is the stat
    /// id that stays 0.
    /// </summary>
    private static Suit Bending(string name, int pieces, int playerLevel, EffectCode effect, double value = 0) =>
        new(name, pieces, playerLevel, SkillText.Fill(effect.Text, [value]), value, 0, effect.Code);

    private sealed record Suit(
        string Name,
        int Pieces,
        int PlayerLevel,
        string Text,
        double Value,
        int StatId,
        int EffectId
    );
}
