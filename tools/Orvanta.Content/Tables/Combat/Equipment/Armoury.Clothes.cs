/*
 * Lists the twenty body pieces, four for each tier from 1 to 5, each with a name and one passive
 * skill. Passive comes from SkillDesign and the effects from EffectCodes, both through the static
 * usings, so an entry only chooses effects and their numbers. CombatTables later spreads each
 * piece's skill over EquipmentDesign.SkillLevels.
 */
using static Orvanta.Content.EffectCodes;
using static Orvanta.Content.SkillDesign;

namespace Orvanta.Content;

// Clothes decide how their wearer takes a blow.
public static partial class Armoury
{
    /// <summary>
    /// Keep four pieces to a tier: Lands.Of places a piece by its tier and its Number modulo
    /// Lands.PerTier, which is 4. Effects that return in a higher tier come back stronger, as
    /// DamageWhenFresh does, from (0.1, 0.22) in tier 1 to (0.2, 0.36) in tier 4. Pairs are
    /// ordered, not sorted: DamageCap runs down from 0.6 to 0.4, the one falling pair in this list.
    /// Tiers 4 and 5 carry two effects on every piece.
    /// </summary>
    private static Piece[] Clothes() =>
        [
            new(1, "镶钉皮甲", Passive("厚实", ArmourForDamage.With((0.4, 0.8), 0.05))),
            new(1, "猎装短衣", Passive("轻装上阵", DamageWhenFresh.With((0.1, 0.22)))),
            new(1, "荆条背心", Passive("扎手", BleedAttacker.With((0.12, 0.28), 2))),
            new(1, "学徒布袍", Passive("调息", MendOnCast.With((30, 110)))),
            new(2, "卫兵锁甲", Passive("以坚克柔", ResistSofter.With((0.1, 0.22)))),
            new(2, "夜行衣", Passive("藏形", DodgeForCrits.With((12, 28), 0.1))),
            new(2, "棘刺硬甲", Passive("倒刺", ThornsForPain.With((0.25, 0.45), 0.08))),
            new(2, "月纹法袍", Passive("月华护体", MendOnCondition.With((50, 170)))),
            new(3, "白石重铠", Passive("铜墙铁壁", ArmourForLife.With((0.6, 1.2), 0.08))),
            new(3, "游侠斗篷", Passive("林间幻影", DodgeForLife.With((20, 40), 0.08))),
            new(
                3,
                "沼鳞软甲",
                Passive("腐沼之息", FesterAttacker.With((0.3, 0.5), 2), ThornsForBar.With((0.25, 0.45), 0.03))
            ),
            new(3, "潮汐长袍", Passive("潮起潮落", HealOnCast.With((0.04, 0.08)))),
            new(
                4,
                "熔岩胸甲",
                Passive(
                    "百炼成钢",
                    GrowFromPain.With(0.05, (0.3, 0.5), (60, 140)),
                    ArmourForCrits.With((0.5, 0.9), 0.1)
                )
            ),
            new(
                4,
                "雷羽轻甲",
                Passive("风雷之势", DamageWhenFresh.With((0.2, 0.36)), ChainWhenFresh.With((0.1, 0.22)))
            ),
            new(
                4,
                "血棘战衣",
                Passive("以血还血", ThornsForLife.With((0.4, 0.8), 0.08), BleedAttacker.With((0.2, 0.4), 2))
            ),
            new(4, "水晶法衣", Passive("折光", HealOnCondition.With((0.02, 0.04)), ArmourPerBuff.With((0.2, 0.4)))),
            new(5, "龙骨圣铠", Passive("不动如山", DamageCap.With(0.05, (0.6, 0.4)), ResistSofter.With((0.18, 0.3)))),
            new(5, "流云仙衣", Passive("片叶不沾", DodgeForLife.With((30, 50), 0.05), NegateCrit.With((0.4, 0.8)))),
            new(
                5,
                "深渊魔铠",
                Passive("嗜血契约", LeechForLife.With(0.08, (0.2, 0.4)), ResistPerDebuff.With((0.08, 0.16)))
            ),
            new(5, "星河法袍", Passive("星辉不灭", HealOnCast.With((0.06, 0.1)), GatherWard.With((0.25, 0.45), 2))),
        ];
}
