/*
 * Supplies the fourth list that Roster.All flattens into the full roster. The entries of
 * Renowned() carry neither quality nor number; All derives both from position, giving rank 3 + 1 =
 * 4 and the index plus one. An entry sets a key, a displayed name, a role, a look, two stats and a
 * talent built from one or two effects. Role and stats feed StarBonuses.Rows, while the key is
 * what Roster.Get searches for.
 */
using static Orvanta.Content.EffectCodes;
using static Orvanta.Content.Role;
using static Orvanta.Content.SkillDesign;
using static Orvanta.Content.Stat;

namespace Orvanta.Content;

// The heroes found at quality 4.
public static partial class Roster
{
    /// <summary>
    /// The plague, the mummy and the naga are all Mages of one quality, so their stars one, two,
    /// three and five are equal, and only the immunity on star four and the signature on star six
    /// set them apart. Quality 4 multiplies a signature by 1.75: the dancer's Dodge is 4 * 3 * 1.75
    /// = 21, and the fox's Speed is 0.04 * 3 * 1.75 = 0.21. Effects are shared between tiers with
    /// other numbers, such as Temper with 12 here and 8 for the squire, so a change to an effect
    /// itself reaches heroes in several lists.
    /// </summary>
    private static HeroDesign[] Renowned() =>
        [
            new(
                "ronin",
                "流云剑客",
                Assassin,
                "man",
                StunImmunity,
                CounterChance,
                Talent("后发先至", AnswerCrits.With((0.2, 0.36), (0.4, 0.8)), Puncture.With((0.2, 0.52)))
            ),
            new(
                "fox",
                "灵狐枪手",
                Marksman,
                "girl",
                BlindImmunity,
                Speed,
                Talent("灵狐连刺", Chain.With((0.18, 0.42)))
            ),
            new(
                "druid",
                "鹿角德鲁伊",
                Healer,
                "elder",
                FesterImmunity,
                HealingTaken,
                Talent("林语净化", PurifyWeakest.With((0.04, 0.1)))
            ),
            new(
                "dancer",
                "绯沙舞者",
                Assassin,
                "woman",
                StunImmunity,
                Dodge,
                Talent("回旋舞步", Momentum.With((0.12, 0.28)), HealOnDodge.With((0.04, 0.08)))
            ),
            new(
                "shaman",
                "雷羽萨满",
                Healer,
                "elder",
                SilenceImmunity,
                CritChance,
                Talent("雷灵赐福", HealAllOnCrit.With((0.04, 0.1)), GatherKeenness.With((0.4, 0.72), 2))
            ),
            new(
                "plague",
                "鸦喙医师",
                Mage,
                "man",
                FesterImmunity,
                CastRate,
                Talent("以毒攻毒", AuraBleed.With((0.12, 0.28), 2), HealDebuffed.With((0.02, 0.06)))
            ),
            new(
                "mummy",
                "王陵法老",
                Mage,
                "undead",
                BleedImmunity,
                HpShare,
                Talent("法老的诅咒", AuraWeaken.With((0.16, 0.32), 2), AuraFester.With((0.16, 0.32), 2))
            ),
            new(
                "panda",
                "竹海熊侠",
                Guardian,
                "brute",
                StunImmunity,
                CounterChance,
                Talent("借力打力", Avenge.With((0.08, 0.24)))
            ),
            new(
                "automaton",
                "发条守卫",
                Guardian,
                "machine",
                BleedImmunity,
                Reflection,
                Talent("上紧发条", Temper.With((0.03, 0.07), 12))
            ),
            new(
                "naga",
                "珊瑚海妖",
                Mage,
                "woman",
                SilenceImmunity,
                Speed,
                Talent("惑心之歌", SiphonBar.With((0.06, 0.14)))
            ),
            new(
                "turtle",
                "晶背古龟",
                Guardian,
                "stone",
                SunderImmunity,
                HpShare,
                Talent("晶甲", Thorns.With((0.12, 0.36)), Resist.With((0.12, 0.28)))
            ),
            new(
                "gargoyle",
                "古堡石像鬼",
                Warrior,
                "stone",
                BleedImmunity,
                ArmourShare,
                Talent("石化皮肤", CheatDeath.With((0.3, 0.54), 0.5), GatherBulwark.With((0.2, 0.44), 2))
            ),
        ];
}
