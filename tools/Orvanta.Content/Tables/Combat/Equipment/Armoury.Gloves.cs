/*
 * Lists the twenty hand pieces, four for each tier from 1 to 5, each with a single passive skill
 * made of one or two effects. The numbers given to With belong to the piece, while the meaning and
 * wording of an effect stay in EffectCodes, so changing an effect there reaches every piece that
 * uses it.
 */
using static Orvanta.Content.EffectCodes;
using static Orvanta.Content.SkillDesign;

namespace Orvanta.Content;

// Gloves decide how a blow lands.
public static partial class Armoury
{
    /// <summary>
    /// The per-kill effects take two pairs that move together: AttackPerKill has (0.06, 0.1) with
    /// (0.24, 0.4), four times as much at both ends, and in tier 5 (0.08, 0.12) with (0.4, 0.6),
    /// five times. Changing one pair alone shifts that ratio. Compare the other tiers before tuning
    /// a shared effect: DamagePerBuff climbs from (0.05, 0.09) in tier 2 through (0.09, 0.17) in
    /// tier 3 to (0.12, 0.2) in tier 5.
    /// </summary>
    private static Piece[] Gloves() =>
        [
            new(1, "铁匠手套", Passive("恃强", PierceWeaker.With((0.3, 0.7)))),
            new(1, "射手护指", Passive("正中要害", CritDamage.With((0.1, 0.26)))),
            new(1, "屠夫手套", Passive("补刀", DamageToWounded.With((0.12, 0.28)))),
            new(1, "抄写员袖套", Passive("下马威", DamageToUnhurt.With((0.16, 0.36)))),
            new(2, "精钢护手", Passive("硬碰硬", DamageToHarder.With((0.12, 0.24)), PierceHarder.With((0.15, 0.35)))),
            new(2, "决斗者手套", Passive("以弱胜强", CritStronger.With((0.12, 0.28)), MendOnCrit.With((30, 90)))),
            new(2, "蝠翼爪套", Passive("吮血", LeechStronger.With((0.16, 0.36)))),
            new(2, "符文护腕", Passive("破法", PierceBuffed.With((0.4, 0.8)), DamagePerBuff.With((0.05, 0.09)))),
            new(3, "角斗士拳套", Passive("愈战愈勇", AttackPerKill.With((0.06, 0.1), (0.24, 0.4)))),
            new(
                3,
                "刺客袖刃",
                Passive("一击封喉", PierceOnCrit.With((0.4, 0.8)), CritDamageToWounded.With((0.2, 0.4)))
            ),
            new(3, "蛛丝毒爪", Passive("蚀骨", WitherOnCrit.With((0.3, 0.5)), CritDebuffed.With((0.16, 0.32)))),
            new(3, "荧光手环", Passive("蓄能", DamagePerBuff.With((0.09, 0.17)))),
            new(
                4,
                "巨人臂铠",
                Passive("困兽之斗", CritDamageWhenWounded.With((0.4, 0.8)), PierceStronger.With((0.3, 0.7)))
            ),
            new(
                4,
                "猎龙手甲",
                Passive("屠龙术", CritStronger.With((0.18, 0.34)), CritDamageToStronger.With((0.2, 0.4)))
            ),
            new(4, "伯爵礼手套", Passive("血宴", LeechOnCrit.With((0.3, 0.5)), DamageToDebuffed.With((0.16, 0.32)))),
            new(4, "水晶指环", Passive("棱光穿刺", PierceUnhurt.With((0.6, 1)), DamageToUnhurt.With((0.3, 0.54)))),
            new(
                5,
                "泰坦之握",
                Passive("擎天", AttackPerKill.With((0.08, 0.12), (0.4, 0.6)), HealOnKill.With((0.1, 0.18)))
            ),
            new(
                5,
                "碎星指套",
                Passive("碎星", CritDamagePerKill.With((0.1, 0.18), (0.4, 0.72)), PierceOnCrit.With((0.6, 1)))
            ),
            new(5, "深渊魔爪", Passive("终焉之触", DamageToWounded.With((0.3, 0.54)), LeechStronger.With((0.2, 0.36)))),
            new(
                5,
                "织星之手",
                Passive("群星加护", DamagePerBuff.With((0.12, 0.2)), GatherKeenness.With((0.3, 0.5), 2))
            ),
        ];
}
