/*
 * Lists the heroes found at quality 1, each as a look, a role, a voice, two star gifts and a
 * talent. The role brings the attack interval, threat and spread of primaries, so an entry holds
 * only what sets the hero apart from others of its role. HeroDesign.Row later combines the two
 * with the common curve. The names of roles, stats and effects come from the static usings, which
 * is why they stand here without their class.
 */
using static Orvanta.Content.EffectCodes;
using static Orvanta.Content.Role;
using static Orvanta.Content.SkillDesign;
using static Orvanta.Content.Stat;

namespace Orvanta.Content;

// The heroes found at quality 1.
public static partial class Roster
{
    /// <summary>
    /// Immunity comes before Signature, and as both are of type Stat, swapping them still compiles.
    /// A signature may repeat a stat that the role's stars already raise: the militia has HpShare
    /// from both. The key is part of the picture names, so "militia" needs figure_militia and
    /// head_militia. No entry sets Quality or Number; as long as both are 0, all twelve heroes
    /// share the Id 80000000 and the TalentId 500000.
    /// </summary>
    private static HeroDesign[] Common() =>
        [
            new(
                "militia",
                "麦田民兵",
                Warrior,
                "youth",
                BleedImmunity,
                HpShare,
                Talent("保卫家园", ResistPerAlly.With((0.02, 0.06)))
            ),
            new(
                "goblin",
                "哥布林",
                Assassin,
                "goblin",
                BlindImmunity,
                ComboChance,
                Talent("乱棍", Chain.With((0.08, 0.24)))
            ),
            new(
                "slime",
                "史莱姆",
                Guardian,
                "slime",
                BleedImmunity,
                HealingTaken,
                Talent("黏合", Recover.With((0.04, 0.12)))
            ),
            new(
                "skeleton",
                "骷髅兵",
                Warrior,
                "undead",
                BleedImmunity,
                CounterChance,
                Talent("散架重组", Rebirth.With((0.2, 0.36), (0.2, 0.36), 0.05))
            ),
            new("bat", "蝙蝠", Assassin, "beast", BlindImmunity, Dodge, Talent("吸血獠牙", Leech.With((0.12, 0.36)))),
            new(
                "shroom",
                "毒蘑菇",
                Mage,
                "slime",
                FesterImmunity,
                CastRate,
                Talent("麻痹孢子", AuraWeaken.With((0.1, 0.26), 2))
            ),
            new(
                "boar",
                "獠牙野猪",
                Warrior,
                "beast",
                StunImmunity,
                StartingBar,
                Talent("横冲直撞", Chill.With((0.06, 0.18)))
            ),
            new(
                "scarecrow",
                "稻草人",
                Guardian,
                "spirit",
                BleedImmunity,
                Reflection,
                Talent("扎人草秆", Thorns.With((0.08, 0.32)))
            ),
            new(
                "miner",
                "矿灯矿工",
                Warrior,
                "man",
                BlindImmunity,
                PierceChance,
                Talent("凿岩", Puncture.With((0.2, 0.6)))
            ),
            new(
                "bandit",
                "荒道劫匪",
                Assassin,
                "man",
                SunderImmunity,
                CritChance,
                Talent("落井下石", Execute.With((0.02, 0.06)))
            ),
            new(
                "spider",
                "穴居毒蛛",
                Marksman,
                "insect",
                FesterImmunity,
                Speed,
                Talent("毒牙", AuraBleed.With((0.06, 0.18), 2))
            ),
            new(
                "toad",
                "沼泽巨蟾",
                Guardian,
                "slime",
                FesterImmunity,
                HpShare,
                Talent("鼓气", Vitality.With((0.1, 0.34)))
            ),
        ];
}
