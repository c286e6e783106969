namespace Orvanta.Game;

/// <summary>Which buffs and debuffs are live on a battle unit, and how strong they are.</summary>
public static class Skill_buff_E_Util
{
    public static bool has_buff(IBuffHolder bm, int id) => bm.HasBuff(id);

    /// <summary>The buff's strength, which is always the table's, while it is live; else 0.</summary>
    public static float get_value(IBuffHolder bm, int id) =>
        has_buff(bm, id) ? Skill_buff_E_Array.GetByKey(id)?.value ?? 0 : 0;

    /// <summary>The unit loses its turns.</summary>
    public static bool skip_att(IBuffHolder bm) => has_buff(bm, BuffId.Stun) || has_buff(bm, BuffId.Freeze);

    /// <summary>The unit cannot dodge.</summary>
    public static bool skip_shanbi(IBuffHolder bm) => skip_att(bm);

    /// <summary>The share of its life that the unit loses each action.</summary>
    public static float lost_hp(IBuffHolder bm) => get_value(bm, BuffId.Bleed);

    /// <summary>The unit casts no skill.</summary>
    public static bool skip_skill(IBuffHolder bm) => has_buff(bm, BuffId.Silence);

    /// <summary>The unit cannot be healed.</summary>
    public static bool skip_add_hp(IBuffHolder bm) => has_buff(bm, BuffId.NoHealing);

    /// <summary>The share of attack lost.</summary>
    public static float att_down(IBuffHolder bm) => get_value(bm, BuffId.AttackDown);

    /// <summary>The share of speed lost.</summary>
    public static float sudu_down(IBuffHolder bm) => get_value(bm, BuffId.SpeedDown);

    /// <summary>The share of armour lost.</summary>
    public static float ar_down(IBuffHolder bm) => get_value(bm, BuffId.ArmourDown);

    /// <summary>The hit chance lost.</summary>
    public static float hit_lv_down(IBuffHolder bm) => get_value(bm, BuffId.HitDown);

    /// <summary>The share of extra damage taken.</summary>
    public static float be_shanghai_up(IBuffHolder bm) => get_value(bm, BuffId.Vulnerable);

    /// <summary>The unit gains no buff.</summary>
    public static bool skip_buff(IBuffHolder bm) => has_buff(bm, BuffId.NoBuffs);

    /// <summary>The share of attack gained.</summary>
    public static float up_att(IBuffHolder bm) => get_value(bm, BuffId.AttackUp);

    /// <summary>The share of armour gained.</summary>
    public static float up_ar(IBuffHolder bm) => get_value(bm, BuffId.ArmourUp);

    /// <summary>The share of speed gained.</summary>
    public static float up_sudu(IBuffHolder bm) => get_value(bm, BuffId.SpeedUp);

    /// <summary>The hit chance gained.</summary>
    public static float up_hit_lv(IBuffHolder bm) => get_value(bm, BuffId.HitUp);

    /// <summary>The critical chance gained.</summary>
    public static float up_baoji_lv(IBuffHolder bm) => get_value(bm, BuffId.CritUp);

    /// <summary>The critical chance that the unit's attackers lose.</summary>
    public static float be_baoji_lv_down(IBuffHolder bm) => get_value(bm, BuffId.CritGuard);

    /// <summary>The unit gains no debuff.</summary>
    public static bool skip_debuff(IBuffHolder bm) => has_buff(bm, BuffId.NoDebuffs);

    /// <summary>Hits deal the unit no damage.</summary>
    public static bool skip_shanghai(IBuffHolder bm) => has_buff(bm, BuffId.Invincible);

    /// <summary>The share of its life that the unit regains each action.</summary>
    public static float treatment_hp(IBuffHolder bm) => get_value(bm, BuffId.Regeneration);
}
