/*
 * Describes the last tier that Roster.All joins together, as constructor calls and nothing else.
 * Legendary() is the fifth list there, so rank 4 becomes Quality 5; moving the call within that
 * array would change the quality of these heroes, whatever the method is called. Their Number is
 * counted from 1 within this list, so only quality and number together tell a hero from those of
 * the other tiers. Lookups go through Roster.Get and OfQuality, which read the finished copies in
 * All, not this method.
 */
using static Orvanta.Content.EffectCodes;
using static Orvanta.Content.Role;
using static Orvanta.Content.SkillDesign;
using static Orvanta.Content.Stat;

namespace Orvanta.Content;

// The heroes found at quality 5.
public static partial class Roster
{
    /// <summary>
    /// Each of the twelve has ControlImmunity, so the fourth star row differs between them only in
    /// the hero's id. That stat has no entry in StarBonuses.Units, and its value is therefore 1,
    /// untouched by quality. The signature does scale: quality 5 doubles it, so the drake's
    /// CritPower is 0.1 * 3 * 2 = 0.6 on star six. Keys must be unique across all tiers, since
    /// Roster.Get uses SingleOrDefault, which throws when two heroes match. The Bestiary tables use
    /// the same strings, such as blackknight and voideye, so a renamed key has to be changed there
    /// too.
    /// </summary>
    private static HeroDesign[] Legendary() =>
        [
            new(
                "sage",
                "霜语贤者",
                Mage,
                "elder",
                ControlImmunity,
                CastRate,
                Talent("霜语", Chill.With((0.1, 0.22)), AuraSilence.With((0.1, 0.26), 1))
            ),
            new(
                "drake",
                "赤焰幼龙",
                Marksman,
                "dragon",
                ControlImmunity,
                CritPower,
                Talent("龙血沸腾", Enrage.With((0.02, 0.06)))
            ),
            new(
                "necro",
                "引魂术士",
                Mage,
                "undead",
                ControlImmunity,
                LifeSteal,
                Talent("亡者之怒", DamagePerFallen.With((0.2, 0.44)), Leech.With((0.15, 0.31)))
            ),
            new(
                "blackknight",
                "黑铁统领",
                Guardian,
                "brute",
                ControlImmunity,
                Reflection,
                Talent("黑铁意志", ResistAsWounded.With((0.08, 0.16)), Avenge.With((0.06, 0.18)))
            ),
            new(
                "icequeen",
                "凛冬女王",
                Mage,
                "woman",
                ControlImmunity,
                AttackShare,
                Talent("冰晶王座", Absorb.With(1), Chill.With((0.06, 0.18)))
            ),
            new(
                "vampire",
                "血月伯爵",
                Assassin,
                "man",
                ControlImmunity,
                LifeSteal,
                Talent("血之盛宴", Leech.With((0.24, 0.48)), Execute.With((0.03, 0.07)))
            ),
            new(
                "valkyrie",
                "苍穹战姬",
                Warrior,
                "woman",
                ControlImmunity,
                CritChance,
                Talent("英灵先导", RallyOnCrit.With((0.08, 0.16)), CheatDeath.With((0.3, 0.62), 1))
            ),
            new(
                "stargazer",
                "观星先知",
                Healer,
                "elder",
                ControlImmunity,
                StartingBar,
                Talent("星轨推演", RideTheTide.With((0.02, 0.044)), HealWeakest.With((0.03, 0.07)))
            ),
            new(
                "griffin",
                "雷霆狮鹫",
                Marksman,
                "bird",
                ControlImmunity,
                Speed,
                Talent("雷霆之翼", HurryOnCrit.With((0.16, 0.32)), Chain.With((0.14, 0.3)))
            ),
            new(
                "bonedragon",
                "荒原骨龙",
                Warrior,
                "dragon",
                ControlImmunity,
                HpShare,
                Talent("枯骨不朽", Vitality.With((0.16, 0.4)), AuraSunder.With((0.2, 0.44), 2))
            ),
            new(
                "phoenix",
                "不灭炎凰",
                Healer,
                "bird",
                ControlImmunity,
                HealingTaken,
                Talent("浴火重生", Rebirth.With((0.36, 0.6), (0.3, 0.54), 0.15), HealAll.With((0.008, 0.024)))
            ),
            new(
                "voideye",
                "深渊魔眼",
                Mage,
                "spirit",
                ControlImmunity,
                CritPower,
                Talent(
                    "深渊凝视",
                    PiercePerDebuff.With((0.3, 0.54), 0.2),
                    Jackpot.With((0.14, 0.3), (0.01, 0.034), (0.002, 0.01))
                )
            ),
        ];
}
