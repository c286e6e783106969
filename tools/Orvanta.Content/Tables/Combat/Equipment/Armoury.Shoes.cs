/*
 * Lists the twenty foot pieces, four for each tier from 1 to 5, each with one passive skill. Tiers
 * 1 and 2 have a single effect per piece, tier 3 mixes one and two, and tiers 4 and 5 have two
 * throughout. The effects come from EffectCodes, so only the choice of effects and their numbers
 * is settled here.
 */
using static Orvanta.Content.EffectCodes;
using static Orvanta.Content.SkillDesign;

namespace Orvanta.Content;

// Shoes are about footing: who moves first, and how often.
public static partial class Armoury
{
    /// <summary>
    /// Several effects return from tier to tier and should keep rising: HurryOnKill goes from (0.3,
    /// 0.7) in tier 2 to (0.5, 0.9) in tier 4 and (0.6, 1) in tier 5, and CounterSofter from (0.1,
    /// 0.22) to (0.18, 0.34) and (0.24, 0.4). The dodge effects take whole numbers, such as (8,
    /// 20), where the speed effects take fractions. LifePerKill's second pair is four times its
    /// first.
    /// </summary>
    private static Piece[] Shoes() =>
        [
            new(1, "铁头靴", Passive("站稳脚跟", ResistWeaker.With((0.08, 0.16)))),
            new(1, "鹿皮靴", Passive("抢先一步", HeadStart.With((0.2, 0.4)))),
            new(1, "绑腿草鞋", Passive("夺路", SpeedWhenWounded.With((0.2, 0.4)))),
            new(1, "软底布鞋", Passive("碎步", DodgeForHit.With((8, 20)))),
            new(2, "行军战靴", Passive("回身一脚", CounterSofter.With((0.1, 0.22)))),
            new(2, "追风靴", Passive("健步如飞", SpeedWhenFresh.With((0.12, 0.28)))),
            new(2, "潜行软靴", Passive("乘胜追击", HurryOnKill.With((0.3, 0.7)))),
            new(2, "露珠便鞋", Passive("借力", SpeedPerBuff.With((0.06, 0.14)))),
            new(
                3,
                "磐石胫甲",
                Passive("步步为营", LifePerKill.With((0.06, 0.1), (0.24, 0.4)), DodgeWeaker.With((10, 22)))
            ),
            new(3, "踏雪长靴", Passive("踏雪无痕", ChainOnUnhurt.With((0.25, 0.45)))),
            new(
                3,
                "绯沙舞鞋",
                Passive("绝境之舞", ChainWhenWounded.With((0.25, 0.45)), SpeedWhenWounded.With((0.15, 0.35)))
            ),
            new(3, "青岚云履", Passive("御风", GatherHaste.With((0.25, 0.45), 2))),
            new(
                4,
                "发条铁靴",
                Passive("弹簧反踢", CounterSofter.With((0.18, 0.34)), GatherBulwark.With((0.25, 0.45), 2))
            ),
            new(4, "狮鹫羽靴", Passive("俯冲", HeadStart.With((0.35, 0.55)), DamageToUnhurt.With((0.24, 0.44)))),
            new(4, "幽魂之履", Passive("索命", HurryOnKill.With((0.5, 0.9)), HealOnKill.With((0.08, 0.16)))),
            new(4, "踏浪珠履", Passive("顺流而下", SpeedPerBuff.With((0.08, 0.16)), HeadStart.With((0.25, 0.45)))),
            new(
                5,
                "撼地龙靴",
                Passive("大地之根", CounterSofter.With((0.24, 0.4)), GatherRegrowth.With((0.3, 0.5), 2))
            ),
            new(
                5,
                "逐电神靴",
                Passive("电光石火", SpeedWhenFresh.With((0.24, 0.4)), ChainWhenFresh.With((0.16, 0.28)))
            ),
            new(5, "炼狱蹄铁", Passive("焦土", AuraSunder.With((0.2, 0.4), 2), HurryOnKill.With((0.6, 1)))),
            new(5, "登云仙履", Passive("平步青云", GatherHaste.With((0.4, 0.6), 2), SpeedPerBuff.With((0.1, 0.18)))),
        ];
}
