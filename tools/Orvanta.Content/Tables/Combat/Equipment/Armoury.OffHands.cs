/*
 * Lists the twenty off-hand pieces, four for each tier from 1 to 5. Unlike the other slots shown
 * with passives, these carry skills built by Support, Strike or Sweep, which take a name, a short
 * key such as "heal", and a list of effects. Strike and Sweep take a pair of numbers before the
 * effects. Extra settings are laid over the built skill using a with expression. ForTheRevived
 * rewords effects that follow a revival, and works on a copy, so Hasten and GrantBulwark keep
 * their usual text on other pieces.
 */
using static Orvanta.Content.EffectCodes;
using static Orvanta.Content.SkillDesign;

namespace Orvanta.Content;

// Off-hands carry the support skills, and a few tricks that wound.
public static partial class Armoury
{
    /// <summary>
    /// The first piece of each tier sets Threat, from 4 in tier 1 to 10 in tier 5, and the four
    /// Strike and Sweep pieces set CastRate to 20. The two pieces that use ForTheRevived also fix
    /// their SkillId; keep those ids when moving entries. In both, the revival is listed before the
    /// effects meant for the revived hero. ForTheRevived replaces "{1@}" only where the text has
    /// it, and otherwise leaves the wording unchanged without an error. LoseBuff falls from 0.5 to
    /// 0.1, the only falling pair here.
    /// </summary>
    private static Piece[] OffHands() =>
        [
            new(
                1,
                "橡木圆盾",
                Support("举盾挑衅", "shield", Taunt.With((0.6, 1)), GrantBulwark.With(Aim.Self, 3)) with
                {
                    Threat = 4,
                }
            ),
            new(
                1,
                "牛角号",
                Support("冲锋号令", "bless", GrantMight.With(Aim.Allies, 2), Hasten.With(Aim.Self, (0.2, 0.6)))
            ),
            new(
                1,
                "烟雾弹",
                Support(
                    "呛人浓烟",
                    "curse",
                    CurseBlind.With(Aim.Enemies, (0.4, 0.8), 2),
                    Hinder.With(Aim.Enemies, 0.5, (0.15, 0.27))
                )
            ),
            new(
                1,
                "草药包",
                Support("急救", "heal", Cleanse.With(Aim.MostWounded), Heal.With(Aim.MostWounded, (0.14, 0.22)))
            ),
            new(
                2,
                "铁壁塔盾",
                Support(
                    "坚守阵地",
                    "shield",
                    GrantComposure.With(Aim.Self, 3),
                    GrantRegrowth.With(Aim.Self, 3),
                    Heal.With(Aim.Self, (0.04, 0.16))
                ) with
                {
                    Threat = 8,
                }
            ),
            new(
                2,
                "鹰眼透镜",
                Support(
                    "洞察破绽",
                    "bless",
                    GrantKeenness.With(Aim.Allies, 3),
                    GrantFocus.With(Aim.Allies, 3),
                    Hasten.With(Aim.Self, (0.3, 0.7))
                )
            ),
            new(
                2,
                "窃法钩爪",
                Strike("顺手牵羊", "dagger", (1.5, 1.9), StealBuff.With((0.6, 1)), DispelAndHurry.With(0.5, 0.3)) with
                {
                    CastRate = 20,
                }
            ),
            new(
                2,
                "还魂铃",
                Support(
                    "招魂",
                    "revive",
                    Revive.With(Aim.OneFallen, (0.2, 0.4)),
                    ForTheRevived(Hasten).With(Aim.OneFallen, (0.4, 0.8))
                ),
                SkillId: 660008
            ),
            new(
                3,
                "狮心战旗",
                Support(
                    "同袍之誓",
                    "heal",
                    HealFromOwnLife.With(Aim.Allies, (0.05, 0.09)),
                    ShareLife.With(),
                    SpreadDebuff.With((0.4, 0.8))
                ) with
                {
                    Threat = 8,
                }
            ),
            new(
                3,
                "疾行战鼓",
                Support("急行军", "wind", GrantHaste.With(Aim.Allies, 2), Hasten.With(Aim.Allies, (0.12, 0.28)))
            ),
            new(
                3,
                "疫病香炉",
                Strike(
                    "嫁祸",
                    "poison",
                    (1.8, 2.4),
                    PassDebuffs.With((0.6, 1), 0.15),
                    Seal.With(0.6, 2),
                    DispelAndHeal.With(0.5, 0.06)
                ) with
                {
                    CastRate = 20,
                }
            ),
            new(
                3,
                "净化圣杯",
                Support(
                    "甘霖",
                    "heal",
                    Heal.With(Aim.Allies, (0.08, 0.16)),
                    ShortenDebuffs.With(Aim.Allies, 1),
                    GrantWard.With(Aim.Allies, 1)
                )
            ),
            new(
                4,
                "誓约锁链",
                Support(
                    "生死与共",
                    "revive",
                    ReviveWithOwnLife.With(Aim.OneFallen, (0.1, 0.3)),
                    ReviveBarely.With(Aim.AllFallen)
                ) with
                {
                    Threat = 8,
                }
            ),
            new(
                4,
                "龙息火铳",
                Strike(
                    "过载轰击",
                    "fireball",
                    (2.8, 3.8),
                    StaggerWhenFresh.With((0.5, 0.9)),
                    LoseBuff.With((0.5, 0.1))
                ) with
                {
                    CastRate = 20,
                }
            ),
            new(
                4,
                "噬魔之书",
                Sweep("吞噬魔力", "darkbolt", (0.8, 1.1), StealBuffAndHeal.With((0.4, 0.8), (120, 360))) with
                {
                    CastRate = 20,
                }
            ),
            new(
                4,
                "守魂灯",
                Support(
                    "长明引路",
                    "revive",
                    Recall.With(Aim.OneFallen),
                    ForTheRevived(HealFromOwnLife).With(Aim.OneFallen, (0.5, 0.9)),
                    ForTheRevived(GrantBulwark).With(Aim.OneFallen, 3)
                ),
                SkillId: 660036
            ),
            new(
                5,
                "不破神盾",
                Support(
                    "绝对壁垒",
                    "shield",
                    GrantInvincible.With(Aim.Self, 1),
                    CleanseAll.With(Aim.Self),
                    Taunt.With((0.6, 1))
                ) with
                {
                    Threat = 10,
                }
            ),
            new(
                5,
                "停摆怀表",
                Support(
                    "时间停摆",
                    "frost",
                    SiphonBars.With(Aim.Enemies, (0.6, 1), 0.25),
                    ProlongBuffs.With(Aim.Allies, (0.6, 1), 1),
                    CurseSlow.With(Aim.Enemies, 0.4, 2)
                )
            ),
            new(
                5,
                "灾厄魔典",
                Support(
                    "灾厄降临",
                    "curse",
                    ProlongDebuffs.With(Aim.Enemies, (0.6, 1), 2),
                    CurseSunder.With(Aim.Enemies, (0.6, 1), 3),
                    CurseFester.With(Aim.Enemies, 0.8, 3)
                )
            ),
            new(
                5,
                "凤凰之羽",
                Support(
                    "涅槃之火",
                    "revive",
                    ReviveAndShareLife.With(Aim.AllFallen, (0.2, 0.4)),
                    Heal.With(Aim.Allies, (0.1, 0.22))
                )
            ),
        ];

    /// <summary>Words an effect that the battle gives to whoever the skill has just revived.</summary>
    private static EffectCode ForTheRevived(EffectCode effect) =>
        effect with
        {
            Text = effect.Text.Replace("{1@}", "其"),
        };
}
