/*
 * Declares passive effect codes that raise damage, crits, speed, leeching or piercing, most of
 * them under a condition spelled out in the template. The text only describes the condition; no
 * code here tests it. A placeholder's form sets the unit a designer must use: {1%} takes a share
 * such as 0.2, while {1} takes a whole number. Entries that need HeroesOnly get it through a with
 * expression on what OnPassive returns. Reordering the placeholder numbers in a template changes
 * the meaning of the numbers already written in skill designs.
 */
namespace Orvanta.Content;

// The passive effects that make their owner strike harder or sooner.
public static partial class EffectCodes
{
    /// <summary>
    /// OnPassive has no parameter for HeroesOnly, so the with expression sets it on a copy and
    /// keeps the code, kind and text.
    /// </summary>
    public static readonly EffectCode OpeningCast = OnPassive(20001, "首次行动的[技能释放率+{1%}]") with
    {
        HeroesOnly = true,
    };
    public static readonly EffectCode HeadStart = OnPassive(20002, "[初始攻击条+{1%}]") with { HeroesOnly = true };
    public static readonly EffectCode DamageToHarder = OnPassive(20301, "攻击护甲更高的目标时[伤害+{1%}]");
    /// <summary>
    /// The percent sign stands outside the braces, so the number is in points: 10 shows as 10%. A
    /// share of 0.1 would be rounded to 0, unlike in CritHarder next to it, where 0.1 is right.
    /// </summary>
    public static readonly EffectCode HitHarder = OnPassive(20302, "攻击护甲更高的目标时[命中率+{1}%]");
    public static readonly EffectCode CritHarder = OnPassive(20303, "攻击护甲更高的目标时[暴击率+{1%}]");
    public static readonly EffectCode PierceHarder = OnPassive(20304, "攻击护甲更高的目标时[{1%}几率无视护甲]");
    public static readonly EffectCode SpeedWhenFresh = OnPassive(20701, "满血时[攻速+{1%}]") with { HeroesOnly = true };
    public static readonly EffectCode CritWhenFresh = OnPassive(20702, "满血时[暴击率+{1%}]");
    public static readonly EffectCode ChainWhenFresh = OnPassive(20703, "满血时[{1%}几率连击]");
    public static readonly EffectCode DamageWhenFresh = OnPassive(20704, "满血时[伤害+{1%}]");
    public static readonly EffectCode PierceWeaker = OnPassive(20802, "生命高于目标时[{1%}几率无视护甲]");
    public static readonly EffectCode CritStronger = OnPassive(20901, "生命低于目标时[暴击率+{1%}]");
    public static readonly EffectCode CritDamageToStronger = OnPassive(20902, "生命低于目标时[暴击伤害提高{1%}]");
    public static readonly EffectCode LeechStronger = OnPassive(20903, "生命低于目标时[吸血{1%}]");
    public static readonly EffectCode PierceStronger = OnPassive(20904, "生命低于目标时[{1%}几率无视护甲]");
    public static readonly EffectCode DamageToWounded = OnPassive(21002, "目标生命不足一半时[伤害+{1%}]");
    public static readonly EffectCode CritDamageToWounded = OnPassive(21003, "目标生命不足一半时[暴击伤害提高{1%}]");
    public static readonly EffectCode SpeedWhenWounded = OnPassive(21101, "自身生命不足一半时[攻速+{1%}]") with
    {
        HeroesOnly = true,
    };
    public static readonly EffectCode CritDamageWhenWounded = OnPassive(21102, "自身生命不足一半时[暴击伤害提高{1%}]");
    public static readonly EffectCode ChainWhenWounded = OnPassive(21103, "自身生命不足一半时[{1%}几率连击]");
    /// <summary>
    /// The price is the first number and the leech the second, the reverse of ThornsForLife, which
    /// has its gain first.
    /// </summary>
    public static readonly EffectCode LeechForLife = OnPassive(21202, "[生命上限-{1%}]，[吸血{2%}]");
    public static readonly EffectCode DamagePerBuff = OnPassive(21502, "每有一个增益，[伤害+{1%}]");
    public static readonly EffectCode SpeedPerBuff = OnPassive(21503, "每有一个增益，[攻速+{1%}]") with
    {
        HeroesOnly = true,
    };
    public static readonly EffectCode CritBuffed = OnPassive(21701, "攻击带有增益的目标时[暴击率+{1%}]");
    public static readonly EffectCode PierceBuffed = OnPassive(21702, "攻击带有增益的目标时[{1%}几率无视护甲]");
    public static readonly EffectCode CritDebuffed = OnPassive(21703, "攻击带有减益的目标时[暴击率+{1%}]");
    public static readonly EffectCode DamageToDebuffed = OnPassive(21704, "攻击带有减益的目标时[伤害+{1%}]");
    public static readonly EffectCode HurryOnKill = OnPassive(21801, "击杀后[获得{1%}攻击条]");
    public static readonly EffectCode HealOnKill = OnPassive(21802, "击杀后[恢复{1%}生命]");
    /// <summary>
    /// Two units meet here: a share of the target's maximum life for one kill, and a cap in points
    /// per level. With 0.05, a victim of 2000 life yields 100; with 10 as the second number, level
    /// 30 caps the total at 300.
    /// </summary>
    public static readonly EffectCode GrowOnKill = OnPassive(21803, "击杀后夺得[目标{1%}的生命上限]，[至多等级×{2}点]");
    public static readonly EffectCode FeastOnKill = OnPassive(21804, "击杀后恢复[目标生命上限的{1%}]");
    /// <summary>
    /// A crit restores a fixed number of points, so write 50 and not 0.05. HealOnKill above takes a
    /// share instead.
    /// </summary>
    public static readonly EffectCode MendOnCrit = OnPassive(21901, "暴击时[恢复{1}点生命]");
    public static readonly EffectCode CritDamage = OnPassive(21902, "[暴击伤害提高{1%}]");
    public static readonly EffectCode PierceOnCrit = OnPassive(21903, "暴击时[{1%}几率无视护甲]");
    public static readonly EffectCode LeechOnCrit = OnPassive(21904, "暴击时[吸血{1%}]");
    /// <summary>
    /// The share is taken from the damage dealt, not from the target's life: at 0.1, a crit of 500
    /// cuts the maximum by 50.
    /// </summary>
    public static readonly EffectCode WitherOnCrit = OnPassive(21905, "暴击时[按伤害的{1%}削减目标生命上限]");
    public static readonly EffectCode HurryOnCast = OnPassive(22102, "释放技能时[获得{1%}攻击条]");
    /// <summary>
    /// The second number caps the sum over all kills, not the number of kills: 0.05 and 0.2 reach
    /// the cap at the fourth kill. The other PerKill entries have the same order.
    /// </summary>
    public static readonly EffectCode CritPerKill = OnPassive(22201, "每次击杀[暴击率+{1%}]，[至多{2%}]");
    /// <summary>
    /// Both numbers are whole points because the percent signs are literal: 5 and 20 read as 5% for
    /// a kill and at most 20%. The neighbouring PerKill entries take shares.
    /// </summary>
    public static readonly EffectCode CastPerKill = OnPassive(22202, "每次击杀[技能释放率+{1}%]，[至多{2}%]");
    public static readonly EffectCode LifePerKill = OnPassive(22203, "每次击杀[生命上限+{1%}]，[至多{2%}]");
    public static readonly EffectCode AttackPerKill = OnPassive(22204, "每次击杀[攻击+{1%}]，[至多{2%}]");
    public static readonly EffectCode CritDamagePerKill = OnPassive(22205, "每次击杀[暴击伤害提高{1%}]，[至多{2%}]");
    public static readonly EffectCode CritUnhurt = OnPassive(22301, "攻击满血目标时[暴击率+{1%}]");
    public static readonly EffectCode DamageToUnhurt = OnPassive(22302, "攻击满血目标时[伤害+{1%}]");
    public static readonly EffectCode PierceUnhurt = OnPassive(22303, "攻击满血目标时[{1%}几率无视护甲]");
    /// <summary>
    /// The condition looks at the enemy with the highest threat, where the three entries above look
    /// at the target of the attack.
    /// </summary>
    public static readonly EffectCode ChainOnUnhurt = OnPassive(22304, "仇恨最高的敌人满血时[{1%}几率连击]");
}
