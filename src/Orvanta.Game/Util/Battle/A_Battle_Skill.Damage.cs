namespace Orvanta.Game;

// How much a hit deals: armour, the damage factor, flat damage and the final multiplier.
public static partial class A_Battle_Skill
{
    /// <summary>Whether this hit ignores the target's armour.</summary>
    public static bool at_def_compute()
    {
        if (
            Target.Suffers(TrialEffect.NoArmour)
            || C_GM.is_hujia()
            || Actor.is_next_no_def()
            || Skill_suit_E_Util.be_def_0(Target.get_suit_skills())
        )
            return true;

        var chance =
            Cast.Sum(skip_def_compute)
            + Actor.Talent.Sum(skip_def_compute)
            + Actor.Passives.Sum(skip_def_compute)
            + Skill_suit_E_Util.add_no_def(Actor.get_suit_skills())
            + Actor.get_no_def_lv();
        if (!Chance(chance))
            return false;

        Cast.Apply(skip_def_compute_after);
        return true;
    }

    /// <summary>Scales the damage by both units' bonuses. Of the target's reductions only the largest counts.</summary>
    public static void shanghai_fix()
    {
        var takenUp = Skill_buff_E_Util.be_shanghai_up(Target) + Target.Passives.Sum(shanghai_fix_add_target);
        var takenDown = Math.Max(
            Math.Max(Target.Talent.Max(shanghai_fix_reduce_target), Target.Passives.Max(shanghai_fix_reduce_target)),
            Target.get_be_shanghai_reduce()
        );
        var dealtUp = Actor.Talent.Sum(shanghai_fix_add_hero) + Actor.Passives.Sum(shanghai_fix_add_hero);
        var dealtDown = Actor.Passives.Sum(shanghai_fix_reduce_hero);

        Damage = ShareOfDamage(
            dealtUp
                + Actor.get_shanghai_add()
                + 1
                + (takenUp + Target.get_be_shanghai_add())
                - takenDown
                - (dealtDown + Actor.get_shanghai_reduce())
        );
    }

    /// <summary>Adds the flat damage of the actor's talent.</summary>
    public static void shanghai_add_other()
    {
        foreach (var (id, values) in Actor.Talent)
            Damage = Saturating.Add(Damage, shanghai_add_other_hero(id, values));
    }

    /// <summary>Applies the final multipliers, which add up rather than multiply.</summary>
    public static void shanghai_final()
    {
        var multiplier = Actor.Talent.Sum(shanghai_final_hero);
        if (Skill_suit_E_Util.be_double_shanghai(Target.get_suit_skills()))
            multiplier += 2;
        if (Skill_suit_E_Util.double_all(Target.get_suit_skills()))
            multiplier += 2;
        if (Skill_suit_E_Util.double_all(Actor.get_suit_skills()))
            multiplier += 2;
        Damage = ShareOfDamage(multiplier == 0 ? 1 : multiplier);
    }

    private static float skip_def_compute(int id, float[] values) =>
        id switch
        {
            SE_Id._se_10102 or SE_Id._se_10106 or SE_Id._se_51004 => values.N1, // always
            SE_Id._se_20304 when TargetIsBetterArmoured => values.N1, // against better armour
            SE_Id._se_20802 when Actor.get_hp() > Target.get_hp() => values.N1, // against fewer hit points
            SE_Id._se_20904 when TargetIsHealthier => values.N1, // against more hit points
            SE_Id._se_21702 when Target.get_buff_num() > 0 => values.N1, // against the buffed
            SE_Id._se_21903 when A_Battle_Util.is_crit() => values.N1, // on a critical hit
            SE_Id._se_22303 when Target.IsUnhurt => values.N1, // against the unhurt
            SE_Id._se_50006 => values.N1 + values.N2 * Target.get_debuff_num(), // grows with the target's debuffs
            _ => 0,
        };

    private static void skip_def_compute_after(int id, float[] values)
    {
        if (id == SE_Id._se_10106) // piercing also lowers the target's maximum
            Target.reduce_hp_max(Target.ShareOfMaxHp(values.N2));
    }

    private static float shanghai_fix_add_hero(int id, float[] values)
    {
        if (id == SE_Id._se_50016) // spends the hits that its side has taken
        {
            var hits = Actor.get_be_att_we_num();
            Actor.clear_be_att_we_num();
            return values.N1 * hits;
        }

        return id switch
        {
            SE_Id._se_20301 when TargetIsBetterArmoured => values.N1, // against better armour
            SE_Id._se_20704 when Actor.IsUnhurt => values.N1, // while unhurt
            SE_Id._se_21002 when Target.IsBelowHalf => values.N1, // against the wounded
            SE_Id._se_21502 => values.N1 * Actor.get_buff_num(), // for each own buff
            SE_Id._se_21704 when Target.get_debuff_num() > 0 => values.N1, // against the debuffed
            SE_Id._se_22302 when Target.IsUnhurt => values.N1, // against the unhurt
            SE_Id._se_50003 => values.N1 * Target.StepsOfHpLost(10), // for each tenth the target has lost
            SE_Id._se_50502 => values.N1 * Battle.get_die_num(), // for each fallen hero
            _ => 0,
        };
    }

    // The price of extra armour.
    private static float shanghai_fix_reduce_hero(int id, float[] values) => id == SE_Id._se_20402 ? values.N2 : 0;

    // The price of reflecting.
    private static float shanghai_fix_add_target(int id, float[] values) => id == SE_Id._se_20501 ? values.N2 : 0;

    private static float shanghai_fix_reduce_target(int id, float[] values) =>
        id switch
        {
            SE_Id._se_20203 when TargetIsBetterArmoured => values.N1, // with the better armour
            SE_Id._se_20801 when TargetIsHealthier => values.N1, // with more hit points
            SE_Id._se_21602 => values.N1 * Target.get_debuff_num(), // for each own debuff
            SE_Id._se_50002 => values.N1 * Target.StepsOfHpLost(20), // for each fifth it has lost
            SE_Id._se_50501 => values.N1 * Math.Max(Battle.get_live_num() - 1, 0), // for each hero beyond the first
            SE_Id._se_51005 => values.N1, // always
            _ => 0,
        };

    private static int shanghai_add_other_hero(int id, float[] values)
    {
        switch (id)
        {
            case SE_Id._se_50010: // pays back the damage that its side has taken
                var taken = Actor.get_be_shanghai_we_sum();
                Actor.clear_be_shanghai_we_sum();
                return (int)(values.N1 * taken);
            case SE_Id._se_50015: // grows with its own wounds
                return (int)(values.N1 * Actor.LostHp);
            default:
                return 0;
        }
    }

    private static float shanghai_final_hero(int id, float[] values) =>
        id switch
        {
            // A gamble: up to three rolls, for twice, five times or ten times the damage.
            SE_Id._se_50004 when Chance(values.N1) => 2,
            SE_Id._se_50004 when Chance(values.N2) => 5,
            SE_Id._se_50004 when Chance(values.N3) => 10,
            _ => 0,
        };
}
