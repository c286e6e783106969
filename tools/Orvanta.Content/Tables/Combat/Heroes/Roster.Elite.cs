/*
 * Holds one tier of heroes as plain data, with no logic of its own. The initialiser of Roster.All
 * calls Elite() as the third of its five lists: that position gives rank 2, hence Quality 3, and a
 * hero's place in the array gives its Number. All stores copies made by a with expression, so a
 * hero has both values only when read from there. StarBonuses.Rows then turns its role, immunity
 * and signature into six star rows.
 */
using static Orvanta.Content.EffectCodes;
using static Orvanta.Content.Role;
using static Orvanta.Content.SkillDesign;
using static Orvanta.Content.Stat;

namespace Orvanta.Content;

// The heroes found at quality 3.
public static partial class Roster
{
    /// <summary>
    /// Order is data here: the knight becomes Number 1 and the yeti Number 12, so inserting or
    /// removing an entry renumbers those after it. The two stats in each entry are the immunity,
    /// then the signature, and swapping them spoils two stars. The rogue's CritChance gives 0.04 *
    /// 3 * 1.5 = 0.18 as the signature on star six, but on star four it would meet 0 units and come
    /// out as 0. Effects may take a pair or a plain number in the same position, as Plunder does
    /// for the pirate and the mimic.
    /// </summary>
    private static HeroDesign[] Elite() =>
        [
            new(
                "knight",
                "圣盾骑士",
                Guardian,
                "man",
                StunImmunity,
                HpShare,
                Talent("舍身守护", Resist.With((0.08, 0.2)), Intercept.With((0.15, 0.31)))
            ),
            new(
                "witch",
                "星辉法师",
                Mage,
                "girl",
                SilenceImmunity,
                CritPower,
                Talent("星辉共鸣", RallyOnCrit.With((0.08, 0.2)), GatherKeenness.With((0.25, 0.49), 2))
            ),
            new(
                "rogue",
                "夜影刺客",
                Assassin,
                "woman",
                BlindImmunity,
                CritChance,
                Talent("夜影处刑", Execute.With((0.04, 0.1)))
            ),
            new(
                "priest",
                "晨光祭司",
                Healer,
                "woman",
                SilenceImmunity,
                HealingTaken,
                Talent("晨光普照", HealAll.With((0.012, 0.036)))
            ),
            new(
                "monk",
                "铁拳武僧",
                Warrior,
                "man",
                StunImmunity,
                Dodge,
                Talent("化劲", HealOnDodge.With((0.06, 0.14)), Chain.With((0.1, 0.26)))
            ),
            new(
                "gunner",
                "火铳技师",
                Marksman,
                "girl",
                BlindImmunity,
                PierceChance,
                Talent("走火", Jackpot.With((0.1, 0.26), (0.01, 0.026), (0.002, 0.01)))
            ),
            new(
                "pirate",
                "怒涛船长",
                Warrior,
                "brute",
                FreezeImmunity,
                LifeSteal,
                Talent("掠夺", Plunder.With((0.4, 0.8), (0.04, 0.08)), Leech.With((0.08, 0.16)))
            ),
            new(
                "golem",
                "苔岩魔像",
                Guardian,
                "stone",
                BleedImmunity,
                ArmourShare,
                Talent("磐岩之躯", BraceBigHits.With(0.1, (0.2, 0.44), 0.02))
            ),
            new(
                "treant",
                "古木树人",
                Guardian,
                "stone",
                SunderImmunity,
                HealingTaken,
                Talent("生生不息", Vitality.With((0.12, 0.36)), GatherRegrowth.With((0.15, 0.31), 2))
            ),
            new("ghost", "提灯幽魂", Mage, "spirit", BleedImmunity, Dodge, Talent("虚化", Phase.With((0.12, 0.28)))),
            new(
                "mimic",
                "贪婪宝箱",
                Warrior,
                "goblin",
                SunderImmunity,
                CritPower,
                Talent("贪得无厌", Plunder.With((0.3, 0.7), 0.05), Jackpot.With((0.06, 0.14), 0.01, 0.002))
            ),
            new(
                "yeti",
                "雪岭巨猿",
                Warrior,
                "beast",
                FreezeImmunity,
                HpShare,
                Talent("记仇", Grudge.With((0.04, 0.12)))
            ),
        ];
}
