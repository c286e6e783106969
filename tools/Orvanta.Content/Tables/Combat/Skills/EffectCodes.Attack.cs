/*
 * Declares the effects that attack skills can carry, each pairing the code that the battle
 * switches on with the text that players read. Inflict covers the plain case of a chance to put
 * one debuff on the target; the rest spell out their own text through OnAttack. With matches its
 * numbers to the placeholders by position, so reordering the placeholders changes the meaning of
 * every skill that uses the code. An effect whose text has no placeholder takes no numbers.
 */
using static Orvanta.Content.Conditions;

namespace Orvanta.Content;

// The effects of attack skills.
public static partial class EffectCodes
{
    public static readonly EffectCode Stun = Inflict(10001, Stunned);
    public static readonly EffectCode Bleed = Inflict(10003, Bleeding);
    public static readonly EffectCode Silence = Inflict(10004, Silenced);
    public static readonly EffectCode Weaken = Inflict(10006, Weakened);
    public static readonly EffectCode Slow = Inflict(10007, Slowed);
    public static readonly EffectCode Sunder = Inflict(10008, Sundered);
    public static readonly EffectCode Blind = Inflict(10009, Blinded);
    public static readonly EffectCode Expose = Inflict(10010, Exposed);
    public static readonly EffectCode Seal = Inflict(10011, Sealed);
    /// <summary>
    /// Built directly, as support skills may carry it too. It is marked for heroes only, since it
    /// draws hatred within the owner's team.
    /// </summary>
    public static readonly EffectCode Taunt = new(
        10012,
        SkillKind.Attack | SkillKind.Support,
        "[{1%}几率夺得全队最高仇恨]"
    )
    {
        HeroesOnly = true,
    };
    /// <summary>
    /// Takes three numbers: the chance to bleed, the turns it lasts and the share of the action bar
    /// gained. The bar gain stands outside the chance in the text.
    /// </summary>
    public static readonly EffectCode BleedAndHurry = OnAttack(
        10014,
        "[{1%}几率使目标" + Bleeding.Name + "]" + Bleeding.Note + "[{2}回合]，并[获得{3%}攻击条]"
    );
    /// <summary>
    /// Does not go through Inflict because it also takes the target's action bar, which the shared
    /// text could not say.
    /// </summary>
    public static readonly EffectCode Freeze = OnAttack(10015, "[{1%}几率冰冻目标{2}回合并夺取其攻击条]");
    public static readonly EffectCode Combo = OnAttack(10101, "[{1%}几率连击]");
    public static readonly EffectCode Pierce = OnAttack(10102, "[{1%}几率无视护甲]");
    public static readonly EffectCode Drain = OnAttack(10103, "[吸血{1%}]");
    public static readonly EffectCode Wither = OnAttack(10104, "[按伤害的{1%}削减目标生命上限]");
    public static readonly EffectCode Grow = OnAttack(10105, "[按伤害的{1%}提高自身生命上限]");
    /// <summary>
    /// The chance covers only the ignoring of armour; the second number, the cut to maximum life,
    /// is stated without one.
    /// </summary>
    public static readonly EffectCode PierceAndWither = OnAttack(10106, "[{1%}几率无视护甲]，并[削减目标{2%}生命上限]");
    public static readonly EffectCode HurryWhenFresh = OnAttack(10201, "自身满血时[获得{1%}攻击条]");
    public static readonly EffectCode StaggerWhenFresh = OnAttack(10202, "自身满血时[{1%}几率清空目标攻击条]");
    public static readonly EffectCode TakeBarOnKill = OnAttack(10301, "击杀时获得目标的攻击条");
    public static readonly EffectCode BurstOnKill = OnAttack(10302, "击杀时对其他敌人[溅射{1%}]");
    public static readonly EffectCode Delay = OnAttack(10401, "[{1%}几率削减目标{2%}攻击条]");
    public static readonly EffectCode StealBar = OnAttack(10402, "[{1%}几率夺取目标的攻击条]");
    public static readonly EffectCode ComboOnEmptyBar = OnAttack(10501, "目标攻击条被清空则连击");
    public static readonly EffectCode RallyOnEmptyBar = OnAttack(10502, "目标攻击条被清空则[全队获得{1%}攻击条]");
    public static readonly EffectCode ComboWhenBehind = OnAttack(10503, "生命低于目标则连击");
    public static readonly EffectCode ComboWhenFresh = OnAttack(10504, "自身满血时[{1%}几率连击]");
    public static readonly EffectCode ComboOnUnbuffed = OnAttack(10505, "目标没有增益则连击");
    public static readonly EffectCode Dispel = OnAttack(10601, "[{1%}几率驱散]目标一个增益");
    public static readonly EffectCode DispelAndHurry = OnAttack(
        10603,
        "[{1%}几率驱散]目标一个增益，成功则[获得{2%}攻击条]"
    );
    public static readonly EffectCode DispelAndHeal = OnAttack(
        10604,
        "[{1%}几率驱散]目标一个增益，成功则[恢复{2%}生命]"
    );
    public static readonly EffectCode Trip = OnAttack(10605, "[{1%}几率击退目标{2%}攻击条]");
    /// <summary>
    /// The healing counts once for each buff removed: at 5%, a target that loses three buffs heals
    /// the attacker by 15%.
    /// </summary>
    public static readonly EffectCode DispelAllAndHeal = OnAttack(
        10606,
        "[{1%}几率驱散]目标所有增益，每个为自身[恢复{2%}生命]"
    );
    public static readonly EffectCode StealBuff = OnAttack(10607, "[{1%}几率偷取]目标一个增益");
    /// <summary>
    /// The second number is a flat amount of life, shown as {2}, whereas DispelAndHeal takes a
    /// share, shown as {2%}. A share such as 0.05 would be wrong here.
    /// </summary>
    public static readonly EffectCode StealBuffAndHeal = OnAttack(10608, "[{1%}几率偷取]目标一个增益并[恢复{2}点生命]");
    /// <summary>
    /// A drawback: the attacker may hand one of its own buffs to the target, so a higher number
    /// makes the skill worse.
    /// </summary>
    public static readonly EffectCode LoseBuff = OnAttack(10609, "但有[{1%}几率把自身一个增益让给目标]");
    /// <summary>
    /// The bar gain is per debuff passed on, so an attacker without debuffs gains nothing.
    /// </summary>
    public static readonly EffectCode PassDebuffs = OnAttack(
        10610,
        "[{1%}几率把自身所有减益转给目标]，每个[获得{2%}攻击条]"
    );
    public static readonly EffectCode CritSplash = OnAttack(10701, "暴击时对其他敌人[溅射{1%}]");
    public static readonly EffectCode CritHurry = OnAttack(10702, "暴击时[获得{1%}攻击条]");
    /// <summary>
    /// The only number is the length in turns. There is no chance to give, as a critical hit is the
    /// condition, so the first number means something else than in Inflict.
    /// </summary>
    public static readonly EffectCode CritBleed = OnAttack(
        10703,
        "暴击时使目标" + Bleeding.Name + Bleeding.Note + "[{1}回合]"
    );
    public static readonly EffectCode CritRush = OnAttack(10704, "每次暴击[获得{1%}攻击条]");
    public static readonly EffectCode Keen = OnAttack(13001, "[暴击率+{1%}]");
    public static readonly EffectCode DrainForAllies = OnAttack(13002, "[伤害的{1%}化为治疗]，由全队均分");
    /// <summary>
    /// Takes only the turns; which of the three debuffs lands is left to the battle.
    /// </summary>
    public static readonly EffectCode RandomAilment = OnAttack(13003, "随机使目标易伤、禁疗或流血[{1}回合]");
    public static readonly EffectCode SureHit = OnAttack(13004, "必定命中");
    public static readonly EffectCode Splash = OnAttack(13005, "对其他敌人[溅射{1%}]");
    public static readonly EffectCode WitherOnRepeat = OnAttack(13006, "被多次选中的敌人[损失{1%}生命上限]");
    public static readonly EffectCode Bounce = OnAttack(13007, "向另一名敌人[弹射{1%}伤害]");
    /// <summary>
    /// The number is the life share below which the attack cannot miss, not a chance: 0.3 would
    /// mean targets under 30% life.
    /// </summary>
    public static readonly EffectCode SureHitOnWounded = OnAttack(21001, "目标[生命低于{1%}]时必定命中");

    /// <summary>
    /// With Bleeding the text reads as a {1%} chance to make the target bleed, the note with its 5%
    /// a turn, then {2} turns. Debuffs without a strength, such as Stunned, have an empty note and
    /// leave no gap.
    /// </summary>
    private static EffectCode Inflict(int code, Condition debuff) =>
        OnAttack(code, "[{1%}几率使目标" + debuff.Name + "]" + debuff.Note + "[{2}回合]");
}
