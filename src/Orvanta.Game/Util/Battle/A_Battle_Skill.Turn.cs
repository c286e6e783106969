namespace Orvanta.Game;

// The hooks that run once in an action.
public static partial class A_Battle_Skill
{
    /// <summary>Regeneration, bleeding and a trial's drain, any of which may end the action before it starts.</summary>
    public static void at_turn_begin()
    {
        if (Skill_buff_E_Util.treatment_hp(Actor) is > 0 and var regeneration)
            Actor.add_hp_p(regeneration);
        if (Skill_buff_E_Util.lost_hp(Actor) is > 0 and var bleeding)
            Actor.reduce_hp(Actor.ShareOfMaxHp(bleeding), false);
        if (Actor.Suffers(TrialEffect.Draining))
            Actor.reduce_hp((int)(TrialEffect.Strength(TrialEffect.Draining) * Actor.get_hp()), false);
    }

    /// <summary>The actor has chosen between a skill and a plain attack.</summary>
    public static void at_select_skill()
    {
        if (Skill is not null)
            Actor.Passives.Apply(at_select_skill_hero);
    }

    /// <summary>The attack's targets have been chosen.</summary>
    public static void at_target_after() => Cast.Apply(at_target_after);

    /// <summary>The action is over. Buffs queued here wait for the end of the next one.</summary>
    public static void at_turn_end()
    {
        if (Skill is not null && Skill_suit_E_Util.skill_next_baoji(Actor.get_suit_skills()))
            Actor.set_next_baoji();
        Cast.Apply(at_turn_end);
        Actor.Talent.Apply(at_turn_end);
        Actor.Passives.Apply(at_turn_end);

        foreach (var unit in A_Battle_Util.BothSides())
        {
            if (Aura(unit, SE_Id._se_50017) is { } values) // its bar fills after anyone's action
                unit.add_sp(values.N1);
        }
    }

    // Casting heals or fills the bar.
    private static void at_select_skill_hero(int id, float[] values) => Actor.Recover(SE_Id._se_22101, id, values);

    private static void at_target_after(int id, float[] values)
    {
        if (id != SE_Id._se_13006)
            return;

        // Whoever is picked more than once loses a share of its maximum.
        foreach (var (unit, picks) in A_Battle_Util.get_ts().CountBy(unit => unit))
        {
            if (picks > 1)
                unit.reduce_hp_max(unit.ShareOfMaxHp(values.N1));
        }
    }

    private static void at_turn_end(int id, float[] values)
    {
        var target = A_Battle_Util.get_target();
        switch (id)
        {
            case SE_Id._se_10501 when target?.get_sp_value() <= 0: // a combo when the target's bar is empty
            case SE_Id._se_10503 when target?.get_hp() > Actor.get_hp(): // a combo when the target is healthier
            case SE_Id._se_10505 when target?.get_buff_num() == 0: // a combo when the target has no buff
                Combo();
                break;
            case SE_Id._se_10502 when target?.get_sp_value() <= 0: // an empty bar on the target spurs every ally
                foreach (var ally in Allies())
                    ally.add_sp(values.N1);
                break;
            case SE_Id._se_50201: // heals a share of its wounds
                Actor.add_hp((int)(values.N1 * Actor.LostHp));
                break;
            case SE_Id._se_50202 when A_Battle_Util.MostWoundedAlly() is { } wounded: // cleanses and heals the worst off
                wounded.remove_debuff(2);
                wounded.add_hp(wounded.ShareOfMaxHp(values.N1));
                break;
            case SE_Id._se_50203: // spurs the buffed allies
                foreach (var ally in Allies().Where(ally => ally.get_buff_num() > 0))
                    ally.add_sp(values.N1);
                break;
            case SE_Id._se_50204: // heals the debuffed allies
                foreach (var ally in Allies().Where(ally => ally.get_debuff_num() > 0))
                    ally.add_hp(ally.ShareOfMaxHp(values.N1));
                break;
            case SE_Id._se_50205: // fills its own bar
                Actor.add_sp(values.N1);
                break;
            case SE_Id._se_50206 when A_Battle_Util.MostWoundedAlly() is { } wounded: // heals the worst off
                wounded.add_hp(wounded.ShareOfMaxHp(values.N1));
                break;
            case SE_Id._se_50207: // heals every ally
                foreach (var ally in Allies())
                    ally.add_hp(ally.ShareOfMaxHp(values.N1));
                break;
            case >= SE_Id._se_61001 and <= SE_Id._se_61007: // may buff itself
                MaybeQueue(Actor, TurnEndBuffs[id - SE_Id._se_61001], values);
                break;
            case >= SE_Id._se_62001 and <= SE_Id._se_62008: // may debuff each enemy
                foreach (var enemy in Enemies())
                    MaybeQueue(enemy, TurnEndDebuffs[id - SE_Id._se_62001], values);
                break;
            case SE_Id._se_63002: // renews its blocking charges
                Actor.set_se_63002_count((int)values.N1);
                break;
        }
    }

    private static ReadOnlySpan<int> TurnEndBuffs =>
        [
            BuffId.AttackUp,
            BuffId.ArmourUp,
            BuffId.SpeedUp,
            BuffId.CritUp,
            BuffId.CritGuard,
            BuffId.NoDebuffs,
            BuffId.Regeneration,
        ];

    private static ReadOnlySpan<int> TurnEndDebuffs =>
        [
            BuffId.Bleed,
            BuffId.Silence,
            BuffId.NoHealing,
            BuffId.AttackDown,
            BuffId.SpeedDown,
            BuffId.ArmourDown,
            BuffId.HitDown,
            BuffId.NoBuffs,
        ];
}
