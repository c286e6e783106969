/*
 * Declares the effect codes of suits, each made by OnSuit and so of kind Suit. Their templates
 * have no square brackets, so they offer SkillText.Changes no phrase to quote in a level-up line.
 * Many have no placeholder either; for those NumberCount returns 0 and Fill returns the text as it
 * stands. The codes share the ByCode dictionary with skills and talents and must not clash with
 * theirs.
 */
namespace Orvanta.Content;

// The effects of completed suits.
public static partial class EffectCodes
{
    /// <summary>
    /// A share, so 0.15 shows as 连击率+15%.
    /// </summary>
    public static readonly EffectCode SuitCombo = OnSuit(40009, "连击率+{1%}");
    public static readonly EffectCode SuitCounter = OnSuit(40010, "反击率+{1%}");
    public static readonly EffectCode SuitPierce = OnSuit(40011, "{1%}几率无视护甲");
    /// <summary>
    /// The drawback is part of the same code: the immunity cannot be given without the loss of
    /// dodging.
    /// </summary>
    public static readonly EffectCode NeverStunned = OnSuit(40101, "免疫眩晕，但无法闪避");
    public static readonly EffectCode NeverCrit = OnSuit(40102, "不会被暴击，但无法闪避");
    public static readonly EffectCode CleanseOnLoss = OnSuit(40201, "友方阵亡时，解除自身所有减益");
    public static readonly EffectCode CritAfterKill = OnSuit(40301, "击杀后，下一击必定暴击");
    public static readonly EffectCode CastAfterKill = OnSuit(40302, "击杀后，下次行动必定释放技能");
    public static readonly EffectCode PierceAfterKill = OnSuit(40303, "击杀后，下一击无视护甲");
    public static readonly EffectCode ComboAfterKill = OnSuit(40304, "击杀后立即连击");
    /// <summary>
    /// The only number is a length in whole rounds; SkillText.Round takes 1.5 up to 2.
    /// </summary>
    public static readonly EffectCode WardOnDeath = OnSuit(40401, "任何单位阵亡时，免疫减益{1}回合");
    public static readonly EffectCode FullBarOnDeath = OnSuit(40402, "任何单位阵亡时，攻击条立即充满");
    public static readonly EffectCode NeverMiss = OnSuit(40501, "攻击必定命中");
    public static readonly EffectCode NeverMissNorKill = OnSuit(40502, "攻击必定命中，但总会给目标留下1点生命");
    public static readonly EffectCode SureCritOnUnhurt = OnSuit(40601, "攻击满血目标必定暴击");
    public static readonly EffectCode SureComboOnUnhurt = OnSuit(40602, "仇恨最高的敌人满血时必定连击");
    public static readonly EffectCode SureCastOnUnhurt = OnSuit(40603, "仇恨最高的敌人满血时必定释放技能");
    public static readonly EffectCode CritProofButFrail = OnSuit(40701, "被暴击时不受伤害，其余攻击的伤害翻倍");
    public static readonly EffectCode CritProofButBare = OnSuit(40702, "被暴击时不受伤害，但自身护甲失效");
    public static readonly EffectCode CritAfterBeingCrit = OnSuit(40801, "被暴击后，下一击必定暴击");
    public static readonly EffectCode SurviveCrits = OnSuit(40802, "不会死于暴击，至少留下1点生命");
    public static readonly EffectCode PierceAfterCrit = OnSuit(40803, "暴击后，下一击无视护甲");
    public static readonly EffectCode CritAfterCast = OnSuit(40804, "释放技能后，下一击必定暴击");
    public static readonly EffectCode HurryWhenHit = OnSuit(40901, "受到攻击后获得{1%}攻击条");
    /// <summary>
    /// The chance is a number but the single round is fixed in the text. A longer effect would need
    /// a second placeholder and a second number wherever the entry is used.
    /// </summary>
    public static readonly EffectCode InvincibleOnDodge = OnSuit(40902, "闪避后{1%}几率无敌1回合");
    public static readonly EffectCode Scapegoat = OnSuit(40903, "致命伤害改由随机一名队友承受");
    public static readonly EffectCode DoubleStakes = OnSuit(40904, "攻击造成和受到的伤害都翻倍");
}
