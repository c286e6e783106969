/*
 * Lists the twenty head pieces, four for each tier from 1 to 5, each with one passive skill. Tier
 * 1 pieces have a single effect, tiers 2 and 3 mix one and two, and from tier 4 on there are at
 * least two. As with the other slots, an entry only combines effects from EffectCodes and sets
 * their numbers.
 */
using static Orvanta.Content.EffectCodes;
using static Orvanta.Content.SkillDesign;

namespace Orvanta.Content;

// Helmets keep a clear head: they answer critical hits and debuffs, and pick out weak spots.
public static partial class Armoury
{
    /// <summary>
    /// Each effect keeps its own scale, so copy numbers between effects with care: CritPerKill
    /// takes fractions, (0.06, 0.1) with (0.24, 0.4), while CastPerKill takes whole numbers, (6,
    /// 10) with (24, 40). In both, the second pair is four times the first. Unstoppable is given no
    /// numbers at all, so nothing in its entry can grow with the skill's level.
    /// </summary>
    private static Piece[] Helmets() =>
        [
            new(1, "铁皮盔", Passive("硬脑壳", MendWhenCrit.With((40, 160)))),
            new(1, "翎羽猎帽", Passive("先声夺人", CritUnhurt.With((0.2, 0.4)))),
            new(1, "蒙面头巾", Passive("趁火打劫", DamageToDebuffed.With((0.1, 0.22)))),
            new(1, "学徒尖帽", Passive("有备而来", OpeningCast.With((0.3, 0.7)))),
            new(2, "卫兵护面盔", Passive("沉着", UnshakenBySofter.With((0.1, 0.3)), ShrugOff.With((0.1, 0.22)))),
            new(2, "鹰喙兜帽", Passive("寻隙", CritHarder.With((0.12, 0.28)), HitHarder.With((10, 22)))),
            new(2, "鸦喙面具", Passive("望闻问切", CritDebuffed.With((0.15, 0.35)))),
            new(2, "银叶头环", Passive("灵光乍现", HurryOnCast.With((0.12, 0.28)))),
            new(3, "蛮牛角盔", Passive("越挫越勇", RecoverWhenCrit.With((0.1, 0.22)), HurryWhenCrit.With((0.2, 0.4)))),
            new(3, "霜狼头盔", Passive("狼性", CritPerKill.With((0.06, 0.1), (0.24, 0.4)))),
            new(
                3,
                "法老金面",
                Passive("王陵诅咒", ArmourPerDebuff.With((0.25, 0.45)), DispelAttacker.With((0.3, 0.7)))
            ),
            new(3, "珊瑚宝冠", Passive("渐入佳境", CastPerKill.With((6, 10), (24, 40)), OpeningCast.With((0.3, 0.5)))),
            new(4, "统领重盔", Passive("威压", StunAttacker.With((0.06, 0.14), 1), ResistWeaker.With((0.14, 0.26)))),
            new(4, "机关目镜", Passive("弱点解析", CritBuffed.With((0.2, 0.4)), CritDamage.With((0.12, 0.28)))),
            new(4, "引魂骨冠", Passive("噬魂", GrowOnKill.With((0.1, 0.18), (60, 140)), FeastOnKill.With((0.1, 0.18)))),
            new(4, "雷霆冠冕", Passive("感电", HurryOnCondition.With((0.08, 0.16)), GatherMight.With((0.25, 0.45), 2))),
            new(
                5,
                "龙王战盔",
                Passive("龙威", UnshakenPerDebuff.With((0.1, 0.2)), ShrugOff.With((0.25, 0.45)), Unstoppable.With())
            ),
            new(5, "苍穹翼盔", Passive("天眼", CritWhenFresh.With((0.2, 0.36)), CritDamage.With((0.24, 0.44)))),
            new(
                5,
                "血月假面",
                Passive("猩红凝视", DamageToDebuffed.With((0.24, 0.44)), AuraBleed.With((0.12, 0.24), 2))
            ),
            new(5, "先知星冠", Passive("预见", HurryOnCast.With((0.24, 0.4)), OpeningCast.With((0.6, 1)))),
        ];
}
