/*
 * Provides the second list for Roster.All, which places it after Common() and so turns rank 1 into
 * Quality 2. Seasoned() only builds the array; numbering, lookup and filtering are done by the
 * members of Roster that work on All. A hero read straight from this array would still lack its
 * quality and number, and StarBonuses.Rows needs the quality to scale its values and the id to key
 * its rows.
 */
using static Orvanta.Content.EffectCodes;
using static Orvanta.Content.Role;
using static Orvanta.Content.SkillDesign;
using static Orvanta.Content.Stat;

namespace Orvanta.Content;

// The heroes found at quality 2.
public static partial class Roster
{
    /// <summary>
    /// The arguments are positional, and several neighbours share a type, so a swapped key and
    /// name, or immunity and signature, can still compile. The values of an effect are positional
    /// too: the orc's Batter takes a pair, a number, a pair and a number, in that order. In every
    /// pair the smaller value comes first. Quality 2 multiplies a signature by 1.25, and the result
    /// is rounded: the wolf's Speed is 0.04 * 3 * 1.25 = 0.15, while the bee's ComboChance is 0.03
    /// * 3 * 1.25 = 0.1125, stored as 0.11. Append new heroes after the bee, which is Number 12.
    /// </summary>
    private static HeroDesign[] Seasoned() =>
        [
            new(
                "alchemist",
                "炼金学徒",
                Healer,
                "girl",
                FesterImmunity,
                CastRate,
                Talent("应急药剂", HealWeakest.With((0.02, 0.06)))
            ),
            new(
                "squire",
                "见习勇者",
                Warrior,
                "youth",
                StunImmunity,
                AttackShare,
                Talent("百折不挠", Temper.With((0.02, 0.06), 8))
            ),
            new(
                "ranger",
                "林地游侠",
                Marksman,
                "woman",
                BlindImmunity,
                CritPower,
                Talent("猎手节奏", HurryOnCrit.With((0.2, 0.44)), GatherKeenness.With((0.1, 0.26), 2))
            ),
            new(
                "dwarf",
                "铁须战士",
                Guardian,
                "brute",
                StunImmunity,
                ArmourShare,
                Talent("矮人的倔强", ResistAsWounded.With((0.06, 0.14)))
            ),
            new(
                "wolf",
                "霜牙狼",
                Assassin,
                "beast",
                FreezeImmunity,
                Speed,
                Talent("狼群本能", Vigilance.With((0.03, 0.07)))
            ),
            new(
                "orc",
                "碎岩蛮兵",
                Warrior,
                "brute",
                SunderImmunity,
                PierceChance,
                Talent("碎岩", Batter.With((0.3, 0.54), 0.2, (0.2, 0.44), 2))
            ),
            new(
                "bard",
                "琴歌诗人",
                Healer,
                "youth",
                SilenceImmunity,
                Speed,
                Talent("进行曲", HurryBuffed.With((0.08, 0.2)), GatherHaste.With((0.2, 0.44), 2))
            ),
            new(
                "imp",
                "熔火小鬼",
                Mage,
                "goblin",
                FreezeImmunity,
                CritChance,
                Talent("玩火", BloodPrice.With((0.04, 0.12), 0.03))
            ),
            new(
                "crab",
                "铁钳巨蟹",
                Guardian,
                "insect",
                SunderImmunity,
                CounterChance,
                Talent("硬壳", ShrugSmallHits.With(0.08, (0.16, 0.4), 0.05))
            ),
            new(
                "scorpion",
                "流沙巨蝎",
                Marksman,
                "insect",
                BlindImmunity,
                PierceChance,
                Talent("尾后针", PiercePerDebuff.With((0.2, 0.44), (0.15, 0.31)))
            ),
            new(
                "lizardman",
                "鳞甲蜥人",
                Warrior,
                "beast",
                FesterImmunity,
                HealingTaken,
                Talent("断尾求生", HealWhenCrit.With((0.06, 0.14)), Recover.With((0.03, 0.07)))
            ),
            new(
                "bee",
                "荧光蜂后",
                Healer,
                "insect",
                BlindImmunity,
                ComboChance,
                Talent("蜂王浆", HealDebuffed.With((0.04, 0.12)))
            ),
        ];
}
