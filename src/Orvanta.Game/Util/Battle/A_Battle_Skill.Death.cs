namespace Orvanta.Game;

// What a death sets off, on both sides and for the killer.
public static partial class A_Battle_Skill
{
    /// <summary>A unit's hit points have reached 0. It is still on the field, and may yet revive.</summary>
    public static void one_die(BattleMonster one)
    {
        var actor = A_Battle_Util.get_hero();
        var ofActorsSide = actor is not null && one.IsOnSideOf(actor);
        foreach (var unit in ofActorsSide ? Allies() : Enemies())
        {
            if (Skill_suit_E_Util.die_clear_debuff(unit.get_suit_skills()))
                unit.clear_debuff();
        }

        foreach (var unit in A_Battle_Util.BothSides())
        {
            var actions = (int)Skill_suit_E_Util.die_momian(unit.get_suit_skills());
            if (actions > 0)
                Queue(unit, BuffId.NoDebuffs, actions);
            if (Skill_suit_E_Util.die_full_sp(unit.get_suit_skills()))
                unit.set_sp_full();
        }

        if (actor is not null && A_Battle_Util.get_target() is { } target)
            CreditKill(ofActorsSide ? target : actor, one);
    }

    private static void CreditKill(BattleMonster killer, BattleMonster die)
    {
        killer.add_kill_num();
        foreach (var (id, values) in killer.Passives)
            one_die(killer, die, id, values);
        foreach (var suit in killer.get_suit_skills())
            one_die(killer, die, suit.effect_Id, [suit.value]);
    }

    private static void one_die(BattleMonster killer, BattleMonster die, int id, float[] values)
    {
        if (killer == die)
            return;

        switch (id)
        {
            case SE_Id._se_21801: // fills its bar
                killer.add_sp(values.N1);
                break;
            case SE_Id._se_21802: // heals a share of its own maximum
                killer.add_hp_p(values.N1);
                break;
            case SE_Id._se_21803: // grows by a share of the victim's maximum
                killer.add_hp_max_21803(die.ShareOfMaxHp(values.N1), (int)values.N2);
                break;
            case SE_Id._se_21804: // heals a share of the victim's maximum
                killer.add_hp(die.ShareOfMaxHp(values.N1));
                break;
            case SE_Id._se_40301: // its next hit is critical
                killer.set_next_baoji();
                break;
            case SE_Id._se_40302: // its next action casts a skill
                killer.set_next_skill();
                break;
            case SE_Id._se_40303: // its next hit ignores armour
                killer.set_next_no_def();
                break;
            case SE_Id._se_40304: // acts again
                killer.set_lianji(true);
                break;
        }
    }
}
