/*
 * Lists the weapons, the pieces of position 1, and binds each to one attack skill built by Strike,
 * Volley, Sweep or Flurry out of a damage pair and a few effects. Armoury.All calls the method
 * once, while the class initialises, and passes the array to Numbered with position 1. Numbered
 * turns each entry into an EquipmentDesign, taking the piece's number from its place within its
 * tier and the skill id from its place in the whole array. The order of the entries is therefore
 * data, just as much as their figures. Gold, Get and WithSkill later read the finished designs and
 * not this array.
 */
using static Orvanta.Content.EffectCodes;
using static Orvanta.Content.SkillDesign;

namespace Orvanta.Content;

// Weapons carry the attack skills.
public static partial class Armoury
{
    /// <summary>
    /// Twenty pieces, four to a tier, none with a SkillId of its own, so each skill id is 610_000
    /// plus the place from 1. The hammer 守卫战锤 stands fifth and first in tier 2: skill 610005,
    /// equipment 60102001. An entry put before it would move its skill to 610006, and one of tier 2
    /// would also make it number 2. A new tier 2 piece at the end gets skill 610021 and number 5,
    /// and leaves the others alone.
    /// </summary>
    private static Piece[] Weapons() =>
        [
            new(1, "铁脊短剑", Strike("破甲斩", "slash", (1.5, 1.9), Sunder.With((0.5, 0.9), 2)) with { Threat = 2 }),
            new(1, "猎户短弓", Strike("瞄准射击", "arrow", (1.4, 1.8), Keen.With((0.2, 0.4)), SureHit.With())),
            new(1, "锯齿匕首", Strike("割裂", "bleed", (1.3, 1.7), Bleed.With((0.6, 1), 2))),
            new(1, "橡木法杖", Strike("跳跃火花", "fireball", (1.3, 1.7), Bounce.With((0.4, 0.6)))),
            new(2, "守卫战锤", Strike("震慑重击", "blow", (1.6, 2.0), Stun.With((0.3, 0.5), 1)) with { Threat = 3 }),
            new(
                2,
                "疾风长弓",
                Volley("连珠箭", "arrow", 3, (0.6, 0.8), CritHurry.With((0.1, 0.18)), Combo.With((0.1, 0.22)))
            ),
            new(
                2,
                "血槽弯刀",
                Strike("放血", "bleed", (1.5, 1.9), BleedAndHurry.With((0.6, 1), 3, 0.15), Drain.With((0.2, 0.4)))
            ),
            new(2, "霜纹法杖", Strike("寒霜箭", "icebolt", (1.7, 2.2), Delay.With((0.6, 1), 0.4), Slow.With(0.5, 2))),
            new(
                3,
                "破阵长戟",
                Sweep("横扫千军", "wind", (0.7, 0.9), Weaken.With((0.3, 0.5), 2), Trip.With(0.3, 0.2)) with
                {
                    Threat = 3,
                }
            ),
            new(
                3,
                "影牙双刃",
                Flurry(
                    "双牙突刺",
                    "cross",
                    2,
                    (0.95, 1.25),
                    Keen.With((0.15, 0.35)),
                    CritBleed.With(2),
                    CritRush.With(0.15)
                )
            ),
            new(
                3,
                "蝎尾长鞭",
                Strike(
                    "毒尾鞭挞",
                    "poison",
                    (1.9, 2.5),
                    RandomAilment.With(3),
                    Wither.With((0.2, 0.4)),
                    Blind.With((0.3, 0.5), 2)
                )
            ),
            new(
                3,
                "雷鸣权杖",
                Volley(
                    "连环落雷",
                    "lightning",
                    4,
                    (0.55, 0.75),
                    Silence.With((0.2, 0.4), 1),
                    WitherOnRepeat.With((0.02, 0.04))
                )
            ),
            new(
                4,
                "山崩巨锤",
                Strike(
                    "山崩地裂",
                    "quake",
                    (2.0, 2.6),
                    Splash.With((0.2, 0.32)),
                    Grow.With((0.1, 0.3)),
                    Dispel.With(0.5)
                ) with
                {
                    Threat = 4,
                }
            ),
            new(
                4,
                "逐日长弓",
                Strike(
                    "贯日之矢",
                    "pierce",
                    (2.3, 3.1),
                    Pierce.With((0.4, 0.8)),
                    HurryWhenFresh.With(0.25),
                    ComboWhenFresh.With((0.2, 0.4))
                )
            ),
            new(
                4,
                "收魂镰刀",
                Strike(
                    "灵魂收割",
                    "shadow",
                    (2.6, 3.4),
                    SureHitOnWounded.With(0.5),
                    BurstOnKill.With((0.3, 0.5)),
                    TakeBarOnKill.With()
                )
            ),
            new(
                4,
                "凛冬之杖",
                Strike("永冻冰棺", "frost", (2.0, 2.6), Freeze.With((0.3, 0.5), 1), ComboOnEmptyBar.With())
            ),
            new(
                5,
                "黎明圣剑",
                Sweep(
                    "破晓圣裁",
                    "holy",
                    (1.0, 1.4),
                    DrainForAllies.With((0.3, 0.5)),
                    DispelAllAndHeal.With((0.4, 0.8), 0.04)
                ) with
                {
                    Threat = 4,
                }
            ),
            new(
                5,
                "星陨神弓",
                Strike(
                    "流星坠",
                    "fire",
                    (2.8, 3.8),
                    Keen.With((0.3, 0.5)),
                    CritSplash.With((0.25, 0.45)),
                    PierceAndWither.With(0.3, 0.03)
                )
            ),
            new(
                5,
                "血月魔刃",
                Flurry(
                    "血月三连",
                    "bleed",
                    3,
                    (0.85, 1.15),
                    Bleed.With((0.4, 0.6), 3),
                    Expose.With((0.3, 0.5), 2),
                    ComboWhenBehind.With()
                )
            ),
            new(
                5,
                "时之沙杖",
                Strike(
                    "光阴窃取",
                    "darkbolt",
                    (2.0, 2.6),
                    StealBar.With((0.4, 0.6)),
                    RallyOnEmptyBar.With((0.1, 0.18)),
                    ComboOnUnbuffed.With()
                )
            ),
        ];
}
