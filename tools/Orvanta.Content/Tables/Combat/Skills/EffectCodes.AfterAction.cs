/*
 * Declares the effects that fire after their owner acts: Gather gives the owner a buff, Aura tries
 * a debuff on each enemy, and two others have texts of their own. The texts are assembled when the
 * class is initialised, from names and notes that Conditions has already filled in.
 */
using static Orvanta.Content.Conditions;

namespace Orvanta.Content;

// The effects that follow every action of their owner, from a passive skill or a talent alike.
public static partial class EffectCodes
{
    public static readonly EffectCode GatherMight = Gather(61001, Might);
    public static readonly EffectCode GatherBulwark = Gather(61002, Bulwark);
    /// <summary>
    /// The only buff of this family marked as useless to a monster; the mark goes on a copy of what
    /// Gather returns.
    /// </summary>
    public static readonly EffectCode GatherHaste = Gather(61003, Haste) with { HeroesOnly = true };
    public static readonly EffectCode GatherKeenness = Gather(61004, Keenness);
    public static readonly EffectCode GatherComposure = Gather(61005, Composure);
    public static readonly EffectCode GatherWard = Gather(61006, Ward);
    public static readonly EffectCode GatherRegrowth = Gather(61007, Regrowth);
    public static readonly EffectCode AuraBleed = Aura(62001, Bleeding);
    public static readonly EffectCode AuraSilence = Aura(62002, Silenced);
    public static readonly EffectCode AuraFester = Aura(62003, Festering);
    public static readonly EffectCode AuraWeaken = Aura(62004, Weakened);
    public static readonly EffectCode AuraSlow = Aura(62005, Slowed);
    public static readonly EffectCode AuraSunder = Aura(62006, Sundered);
    public static readonly EffectCode AuraBlind = Aura(62007, Blinded);
    public static readonly EffectCode AuraSeal = Aura(62008, Sealed);
    public static readonly EffectCode Enrage = OnPassiveOrTalent(63001, "每次行动[攻击+{1%}]，可无限叠加");
    /// <summary>
    /// Takes one number, a count of hits, where Gather and Aura take a chance and then turns.
    /// </summary>
    public static readonly EffectCode Absorb = OnPassiveOrTalent(63002, "行动后[抵挡接下来的{1}次伤害]");

    /// <summary>
    /// For Might the text becomes a {1%} chance of the buff, its note with 30% already written in,
    /// then {2} turns. Only the chance and the turns are left for With to supply.
    /// </summary>
    private static EffectCode Gather(int code, Condition buff) =>
        OnPassiveOrTalent(code, "行动后[{1%}几率获得" + buff.Name + "]" + buff.Note + "[{2}回合]");

    private static EffectCode Aura(int code, Condition debuff) =>
        OnPassiveOrTalent(code, "行动后每名敌人有[{1%}几率" + debuff.Name + "]" + debuff.Note + "[{2}回合]");
}
