namespace Orvanta.Game;

/// <summary>
/// The primary attributes (01 strength, 02 agility, 03 intelligence) and what follows from them.
/// Each has a base and a bonus ("plus"); a1, a2 and a3 are the primaries with their bonuses.
/// </summary>
public sealed partial class BagHero_Util
{
    private const float ArmourPerPrimary = 0.25f;
    private const float HpPerStrength = 20;
    private const float SpeedPerAgility = 0.0005f;

    /// <summary>The sum of an <see cref="AttributeId"/> over worn pieces, their runes, suits and star bonuses.</summary>
    public float get_value(int attr_id, Hero_E h, BagHero bh)
    {
        float sum = 0;
        foreach (var piece in Worn(bh))
        {
            if (piece.main == attr_id)
                sum += Equ_main_E_Util.get_attr(piece);
            sum += Equ_add_E_Util.get_attr_for_key(attr_id, piece);
            foreach (var rune in BagEqu_Util.RunesOf(piece).Where(rune => rune.type == attr_id))
                sum += rune.value;
        }
        foreach (var suit in get_skill_suit_vector(bh).Where(suit => suit.attr_id == attr_id))
            sum += suit.value;
        return sum + Skill_star_02_E_Util.get_attr_sum(h.star_skill_id, get_star(bh), attr_id);
    }

    public float get_01(Hero_E h, BagHero bh) => h.bas_01 + Growth(AttributeId.Strength, h, bh);

    public float get_02(Hero_E h, BagHero bh) => h.bas_02 + Growth(AttributeId.Agility, h, bh);

    public float get_03(Hero_E h, BagHero bh) => h.bas_03 + Growth(AttributeId.Intelligence, h, bh);

    public float get_01_plus(Hero_E h, BagHero bh) => PrimaryBonus(AttributeId.Strength, h, bh);

    public float get_02_plus(Hero_E h, BagHero bh) => PrimaryBonus(AttributeId.Agility, h, bh);

    public float get_03_plus(Hero_E h, BagHero bh) => PrimaryBonus(AttributeId.Intelligence, h, bh);

    public float get_attack(float a1, float a2, float a3, Hero_E h)
    {
        float? primary = h.main switch
        {
            AttributeId.Strength => a1,
            AttributeId.Agility => a2,
            AttributeId.Intelligence => a3,
            _ => null,
        };
        return primary is { } main ? main + h.bas_attack + Researched(ResearchKey.Attack) : 0;
    }

    public float get_attack_plus(float attr, Hero_E h, BagHero bh) =>
        get_value(AttributeId.Attack, h, bh)
        + Share(get_value(AttributeId.AttackPercent, h, bh), VipBenefit.AttackPercent, ResearchKey.AttackPercent)
            * attr;

    /// <summary>Armour.</summary>
    public float get_ar(float a1, float a2, float a3) =>
        (a1 + a2 + a3) * ArmourPerPrimary + Researched(ResearchKey.Armour);

    public float get_ar_plus(float attr, Hero_E h, BagHero bh) =>
        get_value(AttributeId.Armour, h, bh)
        + Share(get_value(AttributeId.ArmourPercent, h, bh), VipBenefit.ArmourPercent, ResearchKey.ArmourPercent)
            * attr;

    public float get_hp(float a1) => a1 * HpPerStrength + Researched(ResearchKey.Hp);

    public float get_hp_plus(float hp, Hero_E h, BagHero bh) =>
        get_value(AttributeId.Hp, h, bh)
        + Share(get_value(AttributeId.HpPercent, h, bh), VipBenefit.HpPercent, ResearchKey.HpPercent) * hp;

    /// <summary>The seconds between two actions.</summary>
    public float get_sp(float a2, Hero_E h, BagHero bh) =>
        h.sp / (a2 * SpeedPerAgility + 1 + get_value(AttributeId.Speed, h, bh));

    /// <summary>The chance of casting a skill, in percent points.</summary>
    public float get_skill_rate(float a3, Hero_E h, BagHero bh) =>
        (get_zhudong_skills(bh).Sum(skill => skill.wt) + a3) / 100 + get_value(AttributeId.SkillRate, h, bh);

    /// <summary>The threat with which the hero enters a battle; hujia is armour.</summary>
    public float get_base_hatred(float attack, float hujia, float hp, float hatred_rate, Hero_E h, BagHero bh) =>
        MathF.Pow(attack * hujia * hp / HpPerStrength, 0.33f) * hatred_rate * MathF.Pow(bh.level, 0.3f) / 100;

    private static float Growth(int primary, Hero_E h, BagHero bh) =>
        Hero_E_Util.get_growing_up(h, primary, bh.color) * bh.level;

    private float PrimaryBonus(int primary, Hero_E h, BagHero bh) =>
        get_value(primary, h, bh)
        + get_value(AttributeId.AllPrimaries, h, bh)
        + Vip_lv_E_Util.get_vip_value(VipBenefit.PrimaryAttributes)
        + Researched(ResearchKey.PrimaryAttributes);

    /// <summary>The hero's own fraction of a figure, with those that the VIP level and research give to all.</summary>
    private static float Share(float own, int vipBenefit, int researchKey) =>
        own + Vip_lv_E_Util.get_vip_value(vipBenefit) + Researched(researchKey);

    private static float Researched(int key) => Research_Util.inst.get_active_value(key);
}
