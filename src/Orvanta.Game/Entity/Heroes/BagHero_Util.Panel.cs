/*
 * Works out one hero's figures and formats them as label and text pairs, using the calculators in
 * the class's other parts. Order matters: the primaries come first, attack, armour and hp are
 * built from their totals, and base hatred from the totals of those three. Reading the panel is
 * not free of effects, since get_value passes through get_skill_suit_vector, which enters
 * completed suits in the handbook.
 */
namespace Orvanta.Game;

/// <summary>The texts of the hero screen's attribute panel.</summary>
public sealed partial class BagHero_Util
{
    /// <summary>Each label with its text, in the panel's order.</summary>
    public Dictionary<string, string> get_attr_des(BagHero bh)
    {
        var h = Hero_E_Array.Require(bh.hero_id);
        var strength = new Figure(get_01(h, bh), get_01_plus(h, bh));
        var agility = new Figure(get_02(h, bh), get_02_plus(h, bh));
        var intelligence = new Figure(get_03(h, bh), get_03_plus(h, bh));

        float baseAttack = get_attack(strength.Total, agility.Total, intelligence.Total, h);
        float baseArmour = get_ar(strength.Total, agility.Total, intelligence.Total);
        float baseHp = get_hp(strength.Total);
        // The percent share applies to the whole base: strength 120 gives 2400 hp before research,
        // and a share of 0.1 then adds 240.
        var attack = new Figure(baseAttack, get_attack_plus(baseAttack, h, bh));
        var armour = new Figure(baseArmour, get_ar_plus(baseArmour, h, bh));
        var hp = new Figure(baseHp, get_hp_plus(baseHp, h, bh));

        float hatredRate = get_hatred_rate(h, bh);
        // Whole percents, rounded down: a bar that is not yet full never reads 100%.
        int expPercent = (int)(bh.exp * 100L / Hero_lv_E_Array.Require(bh.level).value);
        // P0 and P1 multiply by 100, so they suit fractions (0.125 is 12.5 percent); the skill
        // rate is already in percent points and takes a literal sign.
        return new()
        {
            ["等级"] = $"{bh.level}/{Hero_lv_E_Util.get_level_max(bh.color)}({expPercent}%)",
            ["主属性"] = Hero_E_Util.get_main_des(h),
            ["力量"] = strength.Text,
            ["敏捷"] = agility.Text,
            ["智力"] = intelligence.Text,
            ["攻击"] = attack.Text,
            ["护甲"] = armour.Text,
            ["生命"] = hp.Text,
            ["暴击率"] = $"{get_baoji_lv(h, bh):P1}",
            ["暴击伤害"] = $"{get_baoji_shanghai(h, bh):P0}",
            ["命中"] = $"{get_hit(h, bh):0}",
            ["闪避"] = $"{get_shanbi(h, bh):0}",
            ["攻击间隔"] = $"{get_sp(agility.Total, h, bh):0.0}",
            ["初始攻击条"] = $"{get_init_sp(h, bh):P1}",
            ["技能释放率"] = $"{get_skill_rate(intelligence.Total, h, bh):0.0}%",
            ["初攻技能释放率"] = $"{get_first_skill_rate(h, bh):P0}",
            ["仇恨系数"] = $"{hatredRate:0}",
            ["基础仇恨"] = $"{get_base_hatred(attack.Total, armour.Total, hp.Total, hatredRate, h, bh):0}",
        };
    }

    /// <summary>A base value and the bonus shown in green beside it.</summary>
    private readonly record struct Figure(float Base, float Bonus)
    {
        public float Total => Base + Bonus;

        /// <summary>
        /// Base and bonus are rounded separately, so they need not add up to the rounded total. A
        /// bonus of 0 or less is not shown but still counts in Total.
        /// </summary>
        public string Text => Bonus > 0 ? $"{Base:0}<font color='#66FF99'>+{Bonus:0}</font>" : $"{Base:0}";
    }
}
