namespace Orvanta.Game;

// Critical hits: their chance, their strength and what they set off.
public static partial class A_Battle_Skill
{
    /// <summary>What skills add to the actor's critical chance against this target.</summary>
    public static float at_baoji_lv_compute(Skill_E? skill) =>
        new SkillEffects(skill).Sum(at_baoji_lv_compute_hero)
        + Actor.Passives.Sum(at_baoji_lv_compute_hero)
        + Target.Passives.Sum(at_baoji_lv_compute_target);

    /// <summary>The share by which the actor's passives raise its critical multiplier.</summary>
    public static float at_baoji_shanghai_compute() => Actor.Passives.Sum(at_baoji_shanghai_compute_hero);

    /// <summary>After each critical hit.</summary>
    public static void at_baoji_after()
    {
        Cast.Apply(at_baoji_after_hero);
        if (Skill_suit_E_Util.baoji_next_baoji(Target.get_suit_skills()))
            Target.set_next_baoji();
        if (Skill_suit_E_Util.baoji_next_no_def(Actor.get_suit_skills()))
            Actor.set_next_no_def();
        Actor.Talent.Apply(at_baoji_after_hero);
        Actor.Passives.Apply(at_baoji_after_hero);
        Target.Talent.Apply(at_baoji_after_target);
        Target.Passives.Apply(at_baoji_after_target);

        foreach (var enemy in Enemies())
        {
            // Roused by a critical hit on its side, and may strike back.
            if (Aura(enemy, SE_Id._se_50103) is not { } values)
                continue;

            enemy.add_sp(values.N1);
            if (Chance(values.N2))
                enemy.set_fanji(true);
        }
    }

    /// <summary>Once after an attack of which some hit was critical.</summary>
    public static void at_baoji_turn() => Actor.Talent.Apply(at_baoji_turn_hero);

    private static float at_baoji_lv_compute_hero(int id, float[] values) =>
        id switch
        {
            SE_Id._se_13001 => values.N1, // always
            SE_Id._se_20303 when TargetIsBetterArmoured => values.N1, // against better armour
            SE_Id._se_20702 when Actor.IsUnhurt => values.N1, // while unhurt
            SE_Id._se_20901 when TargetIsHealthier => values.N1, // against more hit points
            SE_Id._se_21701 when Target.get_buff_num() > 0 => values.N1, // against the buffed
            SE_Id._se_21703 when Target.get_debuff_num() > 0 => values.N1, // against the debuffed
            SE_Id._se_22201 => Actor.PerKill(values), // grows with kills
            SE_Id._se_22301 when Target.IsUnhurt => values.N1, // against the unhurt
            _ => 0,
        };

    private static float at_baoji_lv_compute_target(int id, float[] values) =>
        id switch
        {
            SE_Id._se_20202 when TargetIsBetterArmoured => -values.N1, // better armour guards
            SE_Id._se_20403 => values.N2, // the price of extra armour
            SE_Id._se_20602 => values.N2, // the price of extra dodge
            SE_Id._se_21603 => -values.N1 * Target.get_debuff_num(), // each debuff guards
            _ => 0,
        };

    private static float at_baoji_shanghai_compute_hero(int id, float[] values) =>
        id switch
        {
            SE_Id._se_20902 when TargetIsHealthier => values.N1, // against more hit points
            SE_Id._se_21003 when Target.IsBelowHalf => values.N1, // against the wounded
            SE_Id._se_21102 when Actor.IsBelowHalf => values.N1, // while wounded
            SE_Id._se_21902 => values.N1, // always
            SE_Id._se_22205 => Actor.PerKill(values), // grows with kills
            _ => 0,
        };

    private static void at_baoji_after_hero(int id, float[] values)
    {
        switch (id)
        {
            case SE_Id._se_10701: // splashes the other enemies
                Splash(values.N1);
                break;
            case SE_Id._se_10702 or SE_Id._se_10704 or SE_Id._se_50301: // fills the actor's bar
                Actor.add_sp(values.N1);
                break;
            case SE_Id._se_10703: // always draws blood
                Queue(Target, BuffId.Bleed, values.N1);
                break;
            case SE_Id._se_21901: // heals a flat amount
                Actor.add_hp((int)values.N1);
                break;
            case SE_Id._se_21904: // heals a share of the damage
                Actor.add_hp(ShareOfDamage(values.N1));
                break;
            case SE_Id._se_21905: // lowers the target's maximum
                Target.reduce_hp_max(ShareOfDamage(values.N1));
                break;
        }
    }

    private static void at_baoji_after_target(int id, float[] values)
    {
        switch (id)
        {
            case SE_Id._se_22001 when Target.IsAlive: // heals a flat amount
                Target.add_hp((int)values.N1);
                break;
            case SE_Id._se_22002: // fills its bar
                Target.add_sp(values.N1);
                break;
            case SE_Id._se_22003 when Target.IsAlive: // heals a share of what it has lost
                Target.add_hp((int)(values.N1 * Target.LostHp));
                break;
            case SE_Id._se_50101 when Target.IsAlive: // heals a share of its maximum
                Target.add_hp(Target.ShareOfMaxHp(values.N1));
                break;
        }
    }

    private static void at_baoji_turn_hero(int id, float[] values)
    {
        switch (id)
        {
            case SE_Id._se_50302: // fills every ally's bar
                foreach (var ally in Allies())
                    ally.add_sp(values.N1);
                break;
            case SE_Id._se_50303: // heals every ally by a share of the actor's maximum
                foreach (var ally in Allies())
                    ally.add_hp(Actor.ShareOfMaxHp(values.N1));
                break;
        }
    }
}
