/*
 * Declares the effect codes of talents through OnTalent, grouped by code into reactions to damage
 * and crits, things done after acting, effects on crits, and plain bonuses. Several templates take
 * three or four numbers, and the placeholder pattern accepts positions 1 to 4 only, so a {5} would
 * be left in the text unfilled. Some entries also set Slot or HeroesOnly on a copy. SkillRows does
 * not read either; it places effects by their order in the design.
 */
using static Orvanta.Content.Conditions;

namespace Orvanta.Content;

// The effects of talents.
public static partial class EffectCodes
{
    public static readonly EffectCode HealOnDodge = OnTalent(50001, "闪避后[恢复{1%}生命]");
    /// <summary>
    /// The 20% steps are fixed in the text; only the resistance for a step is a number that can
    /// grow with levels.
    /// </summary>
    public static readonly EffectCode ResistAsWounded = OnTalent(50002, "损失超过20%生命后，每损失20%[减伤{1%}]");
    public static readonly EffectCode Execute = OnTalent(50003, "目标损失超过10%生命后，每损失10%，对其[伤害+{1%}]");
    /// <summary>
    /// The chances are tried in turn, so the later ones apply only to what is left. With 0.3, 0.2
    /// and 0.1, double damage has 30%, fivefold 0.7 × 0.2 = 14%, and tenfold 0.7 × 0.8 × 0.1 =
    /// 5.6%.
    /// </summary>
    public static readonly EffectCode Jackpot = OnTalent(
        50004,
        "攻击有[{1%}几率2倍]伤害，否则[{2%}几率5倍]，再否则[{3%}几率10倍]"
    );
    /// <summary>
    /// Both numbers sit in one marked phrase, so a change in either makes the level-up line quote
    /// the chance and the attack bar together.
    /// </summary>
    public static readonly EffectCode CheatDeath = OnTalent(
        50005,
        "受到致命伤害时[{1%}几率将其化解并获得{2%}攻击条]，每回合限一次"
    );
    /// <summary>
    /// The second number is added once for each debuff on the target: 0.2 and 0.05 against three
    /// debuffs give 35%.
    /// </summary>
    public static readonly EffectCode PiercePerDebuff = OnTalent(
        50006,
        "[{1%}几率无视护甲]，目标每有一个减益[再加{2%}]"
    );
    public static readonly EffectCode Rebirth = OnTalent(50007, "阵亡时[{1%}几率以{2%}生命复活]，每次复活[攻击+{3%}]");
    /// <summary>
    /// The second number counts layers, not a share: 0.02 and 10 allow at most 20% in total.
    /// </summary>
    public static readonly EffectCode Temper = OnTalent(50008, "每次受到伤害，[攻击和护甲+{1%}]，[至多{2}层]");
    public static readonly EffectCode Plunder = OnTalent(
        50009,
        "攻击时[{1%}几率偷取目标一个增益分给全队]，每次得手[攻击+{2%}]"
    );
    public static readonly EffectCode Avenge = OnTalent(50010, "攻击附加上次命中以来[全队所受伤害的{1%}]");
    public static readonly EffectCode Vitality = OnTalent(50011, "[生命上限+{1%}]");
    public static readonly EffectCode Intercept = OnTalent(
        50012,
        "替队友挡下致命伤害，并把自身[{1%}的生命]转给对方"
    ) with
    {
        Slot = 2,
    };
    /// <summary>
    /// The first number is a threshold, not a bonus: at 0.1, an owner with 1000 maximum life
    /// qualifies on hits below 100. Resistance and attack bar follow as second and third.
    /// </summary>
    public static readonly EffectCode ShrugSmallHits = OnTalent(
        50013,
        "受到[低于生命上限{1%}]的伤害时[减伤{2%}]，并[获得{3%}攻击条]"
    );
    /// <summary>
    /// Mirrors ShrugSmallHits with hits above the threshold, so raising the first number makes this
    /// talent apply less often.
    /// </summary>
    public static readonly EffectCode BraceBigHits = OnTalent(
        50014,
        "受到[高于生命上限{1%}]的伤害时[减伤{2%}]，并[恢复{3%}生命]"
    );
    /// <summary>
    /// The two shares have different bases. At 400 of 1000 life, 0.1 and 0.05 add 60 damage from
    /// the 600 lost and cost 20 of the 400 left.
    /// </summary>
    public static readonly EffectCode BloodPrice = OnTalent(
        50015,
        "攻击附加自身[已损生命的{1%}]，每次攻击消耗[{2%}当前生命]"
    );
    public static readonly EffectCode Grudge = OnTalent(50016, "全队每受到一次伤害，自身下次[伤害+{1%}]");
    public static readonly EffectCode RideTheTide = OnTalent(50017, "场上任何单位行动后，[获得{1%}攻击条]") with
    {
        Slot = 1,
    };
    public static readonly EffectCode Vigilance = OnTalent(50018, "任何友方受到攻击后，[获得{1%}攻击条]") with
    {
        Slot = 1,
    };
    public static readonly EffectCode Phase = OnTalent(50019, "受到攻击时[{1%}几率免受伤害]");
    public static readonly EffectCode HealWhenCrit = OnTalent(50101, "被暴击后[恢复{1%}生命]");
    public static readonly EffectCode AnswerCrits = OnTalent(
        50103,
        "任何友方被暴击后，[获得{1%}攻击条]并有[{2%}几率反击]"
    ) with
    {
        Slot = 1,
    };
    public static readonly EffectCode Recover = OnTalent(50201, "行动后[恢复已损生命的{1%}]");
    public static readonly EffectCode PurifyWeakest = OnTalent(
        50202,
        "行动后为伤势最重的友方解除两个减益并[恢复{1%}生命]"
    );
    public static readonly EffectCode HurryBuffed = OnTalent(50203, "行动后使带有增益的友方[获得{1%}攻击条]");
    public static readonly EffectCode HealDebuffed = OnTalent(50204, "行动后为带有减益的友方[恢复{1%}生命]");
    public static readonly EffectCode Momentum = OnTalent(50205, "行动后[获得{1%}攻击条]");
    public static readonly EffectCode HealWeakest = OnTalent(50206, "行动后为伤势最重的友方[恢复{1%}生命]");
    public static readonly EffectCode HealAll = OnTalent(50207, "行动后为全体友方[恢复{1%}生命]");
    public static readonly EffectCode HurryOnCrit = OnTalent(50301, "每次暴击[获得{1%}攻击条]");
    public static readonly EffectCode RallyOnCrit = OnTalent(50302, "打出暴击后，[全队获得{1%}攻击条]");
    /// <summary>
    /// The healing is measured by the owner's own maximum life, whoever receives it.
    /// </summary>
    public static readonly EffectCode HealAllOnCrit = OnTalent(50303, "打出暴击后，为全队恢复[自身生命上限的{1%}]");
    public static readonly EffectCode Batter = OnTalent(
        50401,
        "攻击时[{1%}几率削减目标[{2%}攻击条]，另有[{3%}几率使其]" + Sundered.Name + "]" + Sundered.Note + "[{4}回合]"
    );
    public static readonly EffectCode SiphonBar = OnTalent(50402, "攻击时吸取目标[{1%}攻击条]");
    public static readonly EffectCode Chill = OnTalent(50403, "攻击时削减目标[{1%}攻击条]");
    public static readonly EffectCode ResistPerAlly = OnTalent(50501, "每有一名队友存活，[减伤{1%}]") with
    {
        HeroesOnly = true,
    };
    public static readonly EffectCode DamagePerFallen = OnTalent(50502, "每有一名队友阵亡，[伤害+{1%}]") with
    {
        HeroesOnly = true,
    };
    /// <summary>
    /// From here on the templates name no trigger. Each takes a single share, so 0.1 shows as 10%.
    /// </summary>
    public static readonly EffectCode Leech = OnTalent(51001, "[吸血{1%}]");
    public static readonly EffectCode Chain = OnTalent(51002, "[{1%}几率连击]");
    public static readonly EffectCode Thorns = OnTalent(51003, "[反弹{1%}伤害]");
    public static readonly EffectCode Puncture = OnTalent(51004, "[{1%}几率无视护甲]");
    public static readonly EffectCode Resist = OnTalent(51005, "[减伤{1%}]");
}
