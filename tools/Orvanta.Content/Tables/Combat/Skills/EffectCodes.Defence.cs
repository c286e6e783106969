/*
 * Declares passive effect codes, mostly for being hit, being crit or carrying conditions, by
 * pairing a number with a Chinese text template. OnPassive gives an entry its kind, and Retaliate
 * builds the template for the ones that put a debuff on the attacker. Nothing is calculated here:
 * SkillText.Fill puts a design's numbers into the placeholders, and SkillRows writes code and
 * numbers into a row. ByCode keys the entries by code and its ToDictionary throws on a duplicate,
 * so a new code must be unused across the whole class.
 */
using static Orvanta.Content.Conditions;

namespace Orvanta.Content;

// The passive effects that keep their owner standing, or answer a blow.
public static partial class EffectCodes
{
    /// <summary>
    /// The brackets mark what a level-up line quotes. If the chance rises from 0.2 to 0.25, the
    /// line quotes 25%几率解除自身一个减益 and leaves out the words before the bracket.
    /// </summary>
    public static readonly EffectCode ShrugOff = OnPassive(20101, "受到攻击时[{1%}几率解除自身一个减益]");
    public static readonly EffectCode DispelAttacker = OnPassive(20102, "受到攻击时[{1%}几率驱散对方一个增益]");
    public static readonly EffectCode BleedAttacker = Retaliate(20103, Bleeding);
    public static readonly EffectCode FesterAttacker = Retaliate(20104, Festering);
    public static readonly EffectCode SlowAttacker = Retaliate(20105, Slowed);
    public static readonly EffectCode StunAttacker = Retaliate(20106, Stunned);
    public static readonly EffectCode CounterSofter = OnPassive(20201, "受到护甲较低者攻击时[{1%}几率反击]");
    public static readonly EffectCode UnshakenBySofter = OnPassive(20202, "受到护甲较低者攻击时[被暴击率-{1%}]");
    public static readonly EffectCode ResistSofter = OnPassive(20203, "受到护甲较低者攻击时[减伤{1%}]");
    /// <summary>
    /// The gain is the first number and the price the second. Both are marked, so a level-up line
    /// also quotes a price that changes.
    /// </summary>
    public static readonly EffectCode ArmourForLife = OnPassive(20401, "[护甲+{1%}]，[生命上限-{2%}]");
    public static readonly EffectCode ArmourForDamage = OnPassive(20402, "[护甲+{1%}]，[造成的伤害-{2%}]");
    public static readonly EffectCode ArmourForCrits = OnPassive(20403, "[护甲+{1%}]，[被暴击率+{2%}]");
    public static readonly EffectCode ThornsForPain = OnPassive(20501, "[反弹{1%}伤害]，[所受伤害+{2%}]");
    public static readonly EffectCode ThornsForBar = OnPassive(20502, "[反弹{1%}伤害]，每次受到攻击损失[{2%}攻击条]");
    public static readonly EffectCode ThornsForLife = OnPassive(20503, "[反弹{1%}伤害]，[生命上限-{2%}]");
    /// <summary>
    /// One number fills both places, so the dodge gained equals the hit lost. Only the dodge is
    /// marked for level-up lines.
    /// </summary>
    public static readonly EffectCode DodgeForHit = OnPassive(20601, "[闪避+{1}]，命中-{1}");
    public static readonly EffectCode DodgeForCrits = OnPassive(20602, "[闪避+{1}]，[被暴击率+{2%}]");
    public static readonly EffectCode DodgeForLife = OnPassive(20603, "[闪避+{1}]，[生命上限-{2%}]");
    public static readonly EffectCode ResistWeaker = OnPassive(20801, "受到生命较低者攻击时[减伤{1%}]");
    public static readonly EffectCode DodgeWeaker = OnPassive(20803, "受到生命较低者攻击时[闪避+{1}]");
    /// <summary>
    /// Here the price comes first: 0.1 and 0.3 read as 10% less maximum life and a cap of 30% of it
    /// on a single hit.
    /// </summary>
    public static readonly EffectCode DamageCap = OnPassive(
        21201,
        "[生命上限-{1%}]，单次所受伤害[不超过生命上限的{2%}]"
    );
    /// <summary>
    /// The third number is multiplied by the level in the text, so 20 at level 30 stands for at
    /// most 600 points.
    /// </summary>
    public static readonly EffectCode GrowFromPain = OnPassive(
        21203,
        "[生命上限-{1%}]，[所受伤害的{2%}]化为生命上限，[至多等级×{3}点]"
    );
    /// <summary>
    /// Takes whole points, whereas HealOnCondition takes a share of life. SkillText.Round would
    /// turn 0.05 into 0 for this template but keep it for that one.
    /// </summary>
    public static readonly EffectCode MendOnCondition = OnPassive(21301, "每获得一个新的增益或减益，[恢复{1}点生命]");
    public static readonly EffectCode HurryOnCondition = OnPassive(21302, "每获得一个新的增益或减益，[获得{1%}攻击条]");
    public static readonly EffectCode HealOnCondition = OnPassive(21303, "每获得一个新的增益或减益，[恢复{1%}生命]");
    public static readonly EffectCode ArmourPerBuff = OnPassive(21501, "每有一个增益，[护甲+{1%}]");
    public static readonly EffectCode ArmourPerDebuff = OnPassive(21601, "每有一个减益，[护甲+{1%}]");
    public static readonly EffectCode ResistPerDebuff = OnPassive(21602, "每有一个减益，[减伤{1%}]");
    public static readonly EffectCode UnshakenPerDebuff = OnPassive(21603, "每有一个减益，[被暴击率-{1%}]");
    public static readonly EffectCode MendWhenCrit = OnPassive(22001, "被暴击后[恢复{1}点生命]");
    public static readonly EffectCode HurryWhenCrit = OnPassive(22002, "被暴击后[获得{1%}攻击条]");
    public static readonly EffectCode RecoverWhenCrit = OnPassive(22003, "被暴击后[恢复已损生命的{1%}]");
    public static readonly EffectCode NegateCrit = OnPassive(22004, "被暴击时[{1%}几率免受伤害]");
    public static readonly EffectCode MendOnCast = OnPassive(22101, "释放技能时[恢复{1}点生命]");
    public static readonly EffectCode HealOnCast = OnPassive(22103, "释放技能时[恢复{1%}生命]");
    public static readonly EffectCode RenewWhenHit = OnPassive(64001, "受到攻击后[{1%}几率恢复全部生命]");
    public static readonly EffectCode InvincibleWhenHit = OnPassive(64002, "受到攻击后[{1%}几率无敌{2}回合]");
    /// <summary>
    /// Has no numbers and no marked phrase. It gives LevelUpText nothing to quote, so a skill with
    /// levels needs another effect or ramp that changes.
    /// </summary>
    public static readonly EffectCode Unstoppable = OnPassive(65001, "免疫眩晕和冰冻");

    /// <summary>
    /// Takes the chance as a share, then the length in whole rounds: 0.3 and 2 show as 30% and 2回合.
    /// The condition's note stays outside the brackets, which keeps it out of level-up lines.
    /// </summary>
    private static EffectCode Retaliate(int code, Condition debuff) =>
        OnPassive(code, "受到攻击时[{1%}几率使对方" + debuff.Name + "]" + debuff.Note + "[{2}回合]");
}
