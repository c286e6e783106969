namespace Orvanta.Game;

/// <summary>The effects of a fighter's complete suits, given as the list <c>ss</c>.</summary>
public static partial class Skill_suit_E_Util
{
    public static bool has_effect(List<Skill_suit_E> ss, int id) => FindEffect(ss, id) is not null;

    /// <summary>The strength of an effect. Two suits with the same effect do not add up.</summary>
    public static float get_value(List<Skill_suit_E> ss, int id) => FindEffect(ss, id)?.value ?? 0;

    /// <summary>The wearer cannot dodge.</summary>
    public static bool no_shanbi(List<Skill_suit_E> ss) =>
        has_effect(ss, SE_Id._se_40101) || has_effect(ss, SE_Id._se_40102);

    /// <summary>The wearer cannot be stunned.</summary>
    public static bool no_be_xuanyun(List<Skill_suit_E> ss) => has_effect(ss, SE_Id._se_40101);

    /// <summary>The wearer is never hit critically.</summary>
    public static bool no_be_baoji(List<Skill_suit_E> ss) => has_effect(ss, SE_Id._se_40102);

    /// <summary>A death clears the wearer's debuffs.</summary>
    public static bool die_clear_debuff(List<Skill_suit_E> ss) => has_effect(ss, SE_Id._se_40201);

    /// <summary>After a kill, the next hit is critical.</summary>
    public static bool kill_next_baoji(List<Skill_suit_E> ss) => has_effect(ss, SE_Id._se_40301);

    /// <summary>After a kill, the next action is a skill.</summary>
    public static bool kill_next_skill(List<Skill_suit_E> ss) => has_effect(ss, SE_Id._se_40302);

    /// <summary>After a kill, the next hit ignores armour.</summary>
    public static bool kill_next_no_def(List<Skill_suit_E> ss) => has_effect(ss, SE_Id._se_40303);

    /// <summary>After a kill, the next hit is a combo.</summary>
    public static bool kill_next_lianji(List<Skill_suit_E> ss) => has_effect(ss, SE_Id._se_40304);

    /// <summary>The actions for which a death wards off debuffs.</summary>
    public static float die_momian(List<Skill_suit_E> ss) => get_value(ss, SE_Id._se_40401);

    /// <summary>A death fills the wearer's attack bar.</summary>
    public static bool die_full_sp(List<Skill_suit_E> ss) => has_effect(ss, SE_Id._se_40402);

    /// <summary>The wearer's hits cannot be dodged.</summary>
    public static bool sure_hit(List<Skill_suit_E> ss) =>
        has_effect(ss, SE_Id._se_40501) || has_effect(ss, SE_Id._se_40502);

    /// <summary>The wearer's hits are never critical.</summary>
    public static bool no_baoji(List<Skill_suit_E> ss) => has_effect(ss, SE_Id._se_40501);

    /// <summary>The wearer's hits never kill.</summary>
    public static bool no_die_shanghai(List<Skill_suit_E> ss) => has_effect(ss, SE_Id._se_40502);

    /// <summary>A hit on an unhurt target is critical.</summary>
    public static bool full_hp_sure_baoji(List<Skill_suit_E> ss) => has_effect(ss, SE_Id._se_40601);

    /// <summary>A hit on an unhurt target is a combo.</summary>
    public static bool full_hp_sure_lianji(List<Skill_suit_E> ss) => has_effect(ss, SE_Id._se_40602);

    /// <summary>An unhurt target draws a skill.</summary>
    public static bool full_hp_sure_skill(List<Skill_suit_E> ss) => has_effect(ss, SE_Id._se_40603);

    /// <summary>Critical hits on the wearer deal nothing.</summary>
    public static bool be_baoji_to_0(List<Skill_suit_E> ss) =>
        has_effect(ss, SE_Id._se_40701) || has_effect(ss, SE_Id._se_40702);

    /// <summary>The wearer takes double damage.</summary>
    public static bool be_double_shanghai(List<Skill_suit_E> ss) => has_effect(ss, SE_Id._se_40701);

    /// <summary>The wearer's armour is ignored.</summary>
    public static bool be_def_0(List<Skill_suit_E> ss) => has_effect(ss, SE_Id._se_40702);

    /// <summary>A critical hit makes the next hit critical.</summary>
    public static bool baoji_next_baoji(List<Skill_suit_E> ss) => has_effect(ss, SE_Id._se_40801);

    /// <summary>A critical hit cannot kill the wearer.</summary>
    public static bool baoji_no_die(List<Skill_suit_E> ss) => has_effect(ss, SE_Id._se_40802);

    /// <summary>A critical hit makes the next hit ignore armour.</summary>
    public static bool baoji_next_no_def(List<Skill_suit_E> ss) => has_effect(ss, SE_Id._se_40803);

    /// <summary>A skill makes the next hit critical.</summary>
    public static bool skill_next_baoji(List<Skill_suit_E> ss) => has_effect(ss, SE_Id._se_40804);

    /// <summary>The attack bar gained by being hit.</summary>
    public static float be_att_up_sp(List<Skill_suit_E> ss) => get_value(ss, SE_Id._se_40901);

    /// <summary>A lethal hit goes to an ally instead.</summary>
    public static bool die_to_other(List<Skill_suit_E> ss) => has_effect(ss, SE_Id._se_40903);

    /// <summary>The wearer deals and takes double damage.</summary>
    public static bool double_all(List<Skill_suit_E> ss) => has_effect(ss, SE_Id._se_40904);

    /// <summary>The added chance of a combo.</summary>
    public static float add_lianji_lv(List<Skill_suit_E> ss) => get_value(ss, SE_Id._se_40009);

    /// <summary>The added chance of a counter-attack.</summary>
    public static float add_fanji_lv(List<Skill_suit_E> ss) => get_value(ss, SE_Id._se_40010);

    /// <summary>The added chance of ignoring armour.</summary>
    public static float add_no_def(List<Skill_suit_E> ss) => get_value(ss, SE_Id._se_40011);

    /// <summary>Rolls whether a dodge makes the wearer invulnerable: 1 when it does, else 0.</summary>
    public static float shanbi_get_wudi(List<Skill_suit_E> ss)
    {
        float chance = get_value(ss, SE_Id._se_40902);
        return chance != 0 && KazUtil.random1(chance) ? 1 : 0;
    }

    private static Skill_suit_E? FindEffect(List<Skill_suit_E> suits, int effect)
    {
        foreach (Skill_suit_E suit in suits)
        {
            if (suit.effect_Id == effect)
                return suit;
        }
        return null;
    }
}
