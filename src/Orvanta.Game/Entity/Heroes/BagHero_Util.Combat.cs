namespace Orvanta.Game;

/// <summary>The chances, factors and immunities that a hero takes into battle.</summary>
public sealed partial class BagHero_Util
{
    private const int FirstSkillRateEffect = 20001;
    private const int InitialAttackBarEffect = 20002;

    /// <summary>The chance of a critical hit.</summary>
    public float get_baoji_lv(Hero_E h, BagHero bh) => get_value(AttributeId.CritRate, h, bh);

    /// <summary>The damage factor of a critical hit.</summary>
    public float get_baoji_shanghai(Hero_E h, BagHero bh) =>
        h.bas_c_damage / 100 + get_value(AttributeId.CritDamage, h, bh);

    /// <summary>What is added to an attacker's chance of a critical hit.</summary>
    public float get_be_baoji_lv(Hero_E h, BagHero bh) =>
        get_value(AttributeId.CritTakenUp, h, bh) - get_value(AttributeId.CritTakenDown, h, bh);

    public float get_hit(Hero_E h, BagHero bh) => h.bas_hit + get_value(AttributeId.Hit, h, bh);

    /// <summary>Dodge.</summary>
    public float get_shanbi(Hero_E h, BagHero bh) => get_value(AttributeId.Dodge, h, bh);

    /// <summary>How full the attack bar starts, as a fraction.</summary>
    public float get_init_sp(Hero_E h, BagHero bh) =>
        get_value(AttributeId.InitialAttackBar, h, bh) + get_passive_value(bh, InitialAttackBarEffect);

    /// <summary>The added chance that the first action is a skill.</summary>
    public float get_first_skill_rate(Hero_E h, BagHero bh) =>
        get_value(AttributeId.FirstSkillRate, h, bh) + get_passive_value(bh, FirstSkillRateEffect);

    public float get_hatred_rate(Hero_E h, BagHero bh) =>
        h.bas_hatred + get_value(AttributeId.HatredUp, h, bh) - get_value(AttributeId.HatredDown, h, bh);

    /// <summary>The chance of a combo.</summary>
    public float get_lianji_lv(Hero_E h, BagHero bh) => get_value(AttributeId.Combo, h, bh);

    /// <summary>The chance of a counter-attack.</summary>
    public float get_fanji_lv(Hero_E h, BagHero bh) => get_value(AttributeId.Counter, h, bh);

    /// <summary>The share of damage reflected.</summary>
    public float get_fantan_shanghai(Hero_E h, BagHero bh) => get_value(AttributeId.Reflect, h, bh);

    /// <summary>Life steal.</summary>
    public float get_xiqu_hp(Hero_E h, BagHero bh) => get_value(AttributeId.LifeSteal, h, bh);

    /// <summary>The bonus on healing received.</summary>
    public float get_be_treatment_hp(Hero_E h, BagHero bh) =>
        get_value(AttributeId.HealingUp, h, bh) - get_value(AttributeId.HealingDown, h, bh);

    /// <summary>More damage dealt.</summary>
    public float get_shanghai_add(Hero_E h, BagHero bh) => get_value(AttributeId.DamageUp, h, bh);

    /// <summary>Less damage dealt.</summary>
    public float get_shanghai_reduce(Hero_E h, BagHero bh) => get_value(AttributeId.DamageDown, h, bh);

    /// <summary>More damage taken.</summary>
    public float get_be_shanghai_add(Hero_E h, BagHero bh) => get_value(AttributeId.DamageTakenUp, h, bh);

    /// <summary>Less damage taken.</summary>
    public float get_be_shanghai_reduce(Hero_E h, BagHero bh) => get_value(AttributeId.DamageTakenDown, h, bh);

    /// <summary>The chance of ignoring armour.</summary>
    public float get_no_def_lv(Hero_E h, BagHero bh) => get_value(AttributeId.IgnoreArmour, h, bh);

    /// <summary>Whether the hero's stars have unlocked a bonus with that attribute.</summary>
    public bool has_attr_id(int attr_id, Hero_E h, BagHero bh) =>
        Skill_star_02_E_Util.has_attr_id(h.star_skill_id, get_star(bh), attr_id);

    // Immunities. A number in the name is the debuff that is warded off.
    public bool is_not_101_102(Hero_E h, BagHero bh) => has_attr_id(AttributeId.ImmuneStunAndFreeze, h, bh);

    public bool is_not_sp_down(Hero_E h, BagHero bh) => has_attr_id(AttributeId.ImmuneAttackBarDown, h, bh);

    public bool is_not_101(Hero_E h, BagHero bh) => has_attr_id(AttributeId.ImmuneStun, h, bh);

    public bool is_not_102(Hero_E h, BagHero bh) => has_attr_id(AttributeId.ImmuneFreeze, h, bh);

    public bool is_not_103(Hero_E h, BagHero bh) => has_attr_id(AttributeId.ImmuneBleed, h, bh);

    public bool is_not_104(Hero_E h, BagHero bh) => has_attr_id(AttributeId.ImmuneSilence, h, bh);

    public bool is_not_105(Hero_E h, BagHero bh) => has_attr_id(AttributeId.ImmuneNoHealing, h, bh);

    public bool is_not_108(Hero_E h, BagHero bh) => has_attr_id(AttributeId.ImmuneArmourDown, h, bh);

    public bool is_not_109(Hero_E h, BagHero bh) => has_attr_id(AttributeId.ImmuneHitDown, h, bh);
}
