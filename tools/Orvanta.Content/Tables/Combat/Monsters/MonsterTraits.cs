/*
 * Declares the passive skills that habitats and bosses hand to their monsters, each tying a skill
 * id to a SkillDesign built from effect codes. A monster's row stores only the trait's id and a
 * level, and Rows here supplies the skill rows that those two point to. The numbers given to With
 * fill the placeholders of the effect's text by position, so their order must follow that text.
 */
using static Orvanta.Content.EffectCodes;
using static Orvanta.Content.SkillDesign;

namespace Orvanta.Content;

/// <summary>A passive skill that only monsters have.</summary>
public sealed record Trait(int Id, SkillDesign Skill);

/// <summary>The monsters' own passive skills, which give each land its way of fighting.</summary>
public static class MonsterTraits
{
    /// <summary>
    /// Must cover the skill level that MonsterGroup works out as 1 + level / 22. Levels 88 to 109
    /// give 5, the last one here; a monster of level 110 would ask for a sixth.
    /// </summary>
    public const int Levels = 5;

    /// <summary>
    /// Reads as a chance that climbs from 15% to 35% over the skill's levels, then a fixed two
    /// turns for the buff. The buff's own strength is set in Conditions.
    /// </summary>
    public static readonly Trait Ferocity = new(700001, Passive("凶性", GatherMight.With((0.15, 0.35), 2)));
    public static readonly Trait Overgrowth = new(700002, Passive("蔓生", GatherRegrowth.With((0.1, 0.22), 1)));
    public static readonly Trait Stoneskin = new(700003, Passive("岩肤", GatherBulwark.With((0.4, 0.8), 2)));
    public static readonly Trait Discipline = new(
        700004,
        Passive("严阵", GatherComposure.With((0.4, 0.8), 2), CounterSofter.With((0.08, 0.16)))
    );
    /// <summary>
    /// For an aura the chance applies to each enemy separately, so a larger team suffers more
    /// blinding in total from the same numbers.
    /// </summary>
    public static readonly Trait Sandstorm = new(700005, Passive("沙暴", AuraBlind.With((0.1, 0.22), 2)));
    public static readonly Trait BitterCold = new(700006, Passive("严寒", AuraSlow.With((0.1, 0.22), 2)));
    public static readonly Trait Scorching = new(700007, Passive("灼热", ThornsForPain.With((0.06, 0.1), 0.05)));
    public static readonly Trait Miasma = new(700008, Passive("瘴气", AuraFester.With((0.2, 0.4), 2)));
    public static readonly Trait Cutthroat = new(700009, Passive("亡命", GatherKeenness.With((0.3, 0.5), 2)));
    public static readonly Trait Elusive = new(700010, Passive("身法", DodgeForCrits.With((15, 27), 0.1)));
    public static readonly Trait Spores = new(700011, Passive("迷幻孢子", AuraSilence.With((0.1, 0.18), 1)));
    public static readonly Trait Dread = new(700012, Passive("丧钟", AuraWeaken.With((0.1, 0.22), 2)));
    /// <summary>
    /// The 1 is a count of hits absorbed after an action, not a share.
    /// </summary>
    public static readonly Trait Plating = new(
        700013,
        Passive("护盾发生器", Absorb.With(1), GatherBulwark.With((0.1, 0.3), 2))
    );
    public static readonly Trait StaticCharge = new(700014, Passive("静电", StunAttacker.With((0.04, 0.08), 1)));
    public static readonly Trait Undertow = new(
        700015,
        Passive("暗流", AuraSeal.With((0.15, 0.35), 2), SlowAttacker.With((0.1, 0.22), 2))
    );
    public static readonly Trait Crystalline = new(700016, Passive("晶化", InvincibleWhenHit.With((0.03, 0.07), 1)));
    public static readonly Trait Bloodscent = new(700017, Passive("血雾", AuraBleed.With((0.05, 0.09), 2)));
    public static readonly Trait Corrosion = new(700018, Passive("风蚀", AuraSunder.With((0.15, 0.35), 2)));
    public static readonly Trait Sanctity = new(700019, Passive("圣洁", GatherWard.With((0.4, 0.8), 2)));
    public static readonly Trait Reforming = new(700020, Passive("虚空重塑", RenewWhenHit.With((0.01, 0.03))));
    /// <summary>
    /// MonsterGroups adds this to bosses from level 30, on top of their habitat's trait. The gain
    /// stacks without limit, so it weighs most in long fights.
    /// </summary>
    public static readonly Trait Fury = new(700021, Passive("狂暴", Enrage.With((0.02, 0.04))));
    public static readonly Trait Tyrant = new(700022, Passive("霸体", Unstoppable.With(), ShrugOff.With((0.04, 0.12))));

    /// <summary>
    /// Collects the traits from the class's declarations, so a new field is enough to publish one.
    /// Sorting by id keeps the row order independent of where a field stands.
    /// </summary>
    public static IEnumerable<Skill_E> Rows() =>
        Declared
            .In<Trait>(typeof(MonsterTraits))
            .OrderBy(trait => trait.Id)
            .SelectMany(trait => SkillRows.Of(trait.Id, trait.Skill, Levels));
}
