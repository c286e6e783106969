/*
 * Declares the effect codes of support skills: buffs, debuffs, healing, attack bar changes and
 * revivals. The first number is usually an Aim, which Ramp holds constant over the levels and
 * which {1@} turns into words such as 全体敌人. Grant, Curse and Reviving build the entries that share
 * a wording or a flag, and all of them end in OnSupport. An aim outside the enum makes
 * SkillText.Name throw while the text is being filled.
 */
using static Orvanta.Content.Conditions;

namespace Orvanta.Content;

// The effects of support skills. Most take an Aim as their first number.
public static partial class EffectCodes
{
    public static readonly EffectCode GrantMight = Grant(30001, Might);
    public static readonly EffectCode GrantBulwark = Grant(30002, Bulwark);
    public static readonly EffectCode GrantHaste = Grant(30003, Haste) with { HeroesOnly = true };
    public static readonly EffectCode GrantFocus = Grant(30004, Focus);
    public static readonly EffectCode GrantKeenness = Grant(30005, Keenness);
    public static readonly EffectCode GrantComposure = Grant(30006, Composure);
    public static readonly EffectCode GrantWard = Grant(30007, Ward);
    public static readonly EffectCode GrantInvincible = Grant(30008, Invincible);
    public static readonly EffectCode GrantRegrowth = Grant(30009, Regrowth);
    public static readonly EffectCode CurseSlow = Curse(30101, Slowed);
    public static readonly EffectCode CurseFester = Curse(30102, Festering);
    public static readonly EffectCode CurseSunder = Curse(30103, Sundered);
    public static readonly EffectCode CurseBlind = Curse(30104, Blinded);
    /// <summary>
    /// Takes the aim, then a share: Aim.MostWounded and 0.2 read as 为伤势最重的友方恢复20%生命.
    /// </summary>
    public static readonly EffectCode Heal = OnSupport(30201, "为{1@}[恢复{2%}生命]");
    public static readonly EffectCode HealFromOwnLife = OnSupport(30202, "为{1@}恢复施法者[当前生命的{2%}]");
    public static readonly EffectCode Hasten = OnSupport(30203, "使{1@}[获得{2%}攻击条]");
    public static readonly EffectCode ReviveBarely = Reviving(30204, "以1点生命复活{1@}");
    /// <summary>
    /// The text shows the second number before the first. Fill goes by the digit and not by the
    /// order in the text, so a design still writes the aim first.
    /// </summary>
    public static readonly EffectCode Revive = Reviving(30205, "以[{2%}生命]复活{1@}");
    public static readonly EffectCode Recall = Reviving(30206, "复活{1@}");
    public static readonly EffectCode ShortenDebuffs = OnSupport(30301, "使{1@}的减益[缩短{2}回合]");
    public static readonly EffectCode ProlongDebuffs = OnSupport(30302, "[{2%}几率使{1@}的减益延长{3}回合]");
    public static readonly EffectCode ProlongBuffs = OnSupport(30303, "[{2%}几率使{1@}的增益延长{3}回合]");
    public static readonly EffectCode Cleanse = OnSupport(30401, "为{1@}解除一个减益");
    public static readonly EffectCode CleanseAll = OnSupport(30402, "为{1@}解除所有减益");
    /// <summary>
    /// An exception to the order of numbers: there is no aim, and the first number is the chance.
    /// </summary>
    public static readonly EffectCode SpreadDebuff = OnSupport(30403, "解除自身一个减益，[{1%}几率将它转给全体敌人]");
    public static readonly EffectCode Hinder = OnSupport(30501, "[{2%}几率削减{1@}{3%}攻击条]");
    public static readonly EffectCode SiphonBars = OnSupport(30502, "[{2%}几率吸取{1@}{3%}攻击条]");
    public static readonly EffectCode ShareLife = OnSupport(30601, "均摊全队的生命比例");
    public static readonly EffectCode ReviveAndShareLife = Reviving(
        30602,
        "复活{1@}，每复活一人，他们各[获得{2%}攻击条]，随后均摊全队的生命比例"
    );
    public static readonly EffectCode ReviveWithOwnLife = Reviving(
        30603,
        "分出一半生命复活{1@}，随后两人各[恢复{2%}生命]"
    );

    /// <summary>
    /// Numbers are the aim, then whole rounds. Only the rounds are marked, so a longer effect shows
    /// in a level-up line while the buff's name and note do not.
    /// </summary>
    private static EffectCode Grant(int code, Condition buff) =>
        OnSupport(code, "使{1@}获得" + buff.Name + buff.Note + "[{2}回合]");

    /// <summary>
    /// Puts a chance between the aim and the rounds: Aim.Enemies, 0.5 and 2 give a 50% chance on
    /// 全体敌人 for 2 rounds. A design moved from Grant to Curse needs that extra number.
    /// </summary>
    private static EffectCode Curse(int code, Condition debuff) =>
        OnSupport(code, "[{2%}几率使{1@}" + debuff.Name + "]" + debuff.Note + "[{3}回合]");

    /// <summary>
    /// Sets HeroesOnly in one place for the revivals; a new revival built straight on OnSupport
    /// would lack it.
    /// </summary>
    private static EffectCode Reviving(int code, string text) => OnSupport(code, text) with { HeroesOnly = true };
}
