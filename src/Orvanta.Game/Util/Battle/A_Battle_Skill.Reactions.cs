namespace Orvanta.Game;

// What follows every hit, dodged or not, in the order in which it runs.
public static partial class A_Battle_Skill
{
    /// <summary>Life steal.</summary>
    public static void at_xiqu_hp()
    {
        var share = Actor.Talent.Sum(at_xiqu_hp) + Actor.Passives.Sum(at_xiqu_hp) + Actor.get_xiqu_hp();
        if (share != 0)
            Actor.add_hp(ShareOfDamage(share));
    }

    /// <summary>Reflected damage.</summary>
    public static void at_fantan()
    {
        var share =
            (Actor.Suffers(TrialEffect.Thorns) ? TrialEffect.Strength(TrialEffect.Thorns) : 0)
            + Target.Talent.Sum(at_fantan)
            + Target.Passives.Sum(at_fantan)
            + Target.get_fantan_shanghai();
        if (share != 0)
            Actor.reduce_hp(ShareOfDamage(share), false);
    }

    /// <summary>Splashes and moves of the attack bars.</summary>
    public static void at_shanghai_after()
    {
        if (Skill_suit_E_Util.be_att_up_sp(Target.get_suit_skills()) is > 0 and var gain)
            Target.add_sp(gain);
        Cast.Apply(at_shanghai_after_hero);
        Actor.Talent.Apply(at_shanghai_after_hero);
        Target.Passives.Apply(at_shanghai_after_target);

        foreach (var enemy in Enemies())
        {
            if (Aura(enemy, SE_Id._se_50018) is { } values) // its bar fills when its side is hit
                enemy.add_sp(values.N1);
        }

        if (
            Target.Suffers(TrialEffect.Crippling)
            && Chance(TrialEffect.Strength(TrialEffect.Crippling))
            && Target.IsAlive
        )
            Target.reduce_hp(Target.get_hp() - 1, false);
    }

    /// <summary>The target's passives answer the hit.</summary>
    public static void at_passive_skill() => Target.Passives.Apply(at_passive_skill_target);

    /// <summary>The actor's talent follows the hit up.</summary>
    public static void at_talent_skill() => Actor.Talent.Apply(at_talent_skill);

    /// <summary>Decides whether the target will counter-attack.</summary>
    public static void at_fanji()
    {
        var chance =
            Target.Passives.Sum(at_fanji_target)
            + (Skill_suit_E_Util.add_fanji_lv(Target.get_suit_skills()) + Target.get_fanji_lv());
        if (Chance(chance))
            Target.set_fanji(true);
    }

    private static float at_xiqu_hp(int id, float[] values) =>
        id switch
        {
            SE_Id._se_20903 when TargetIsHealthier => values.N1, // from the healthier
            SE_Id._se_21202 => values.N2, // paid for with maximum hit points
            SE_Id._se_51001 => values.N1, // always
            _ => 0,
        };

    private static float at_fantan(int id, float[] values)
    {
        if (id == SE_Id._se_20502) // this one costs its holder attack bar at every hit
            Target.reduce_sp(values.N2);
        return id is SE_Id._se_20501 or SE_Id._se_20502 or SE_Id._se_20503 or SE_Id._se_51003 ? values.N1 : 0;
    }

    private static void at_shanghai_after_hero(int id, float[] values)
    {
        switch (id)
        {
            case SE_Id._se_13005: // splashes the other enemies
                Splash(values.N1);
                break;
            case SE_Id._se_50015: // each hit costs a share of its own hit points
                Actor.reduce_hp((int)(values.N2 * Actor.get_hp()), false);
                break;
            case SE_Id._se_50401: // may push the bar back, and may break armour
                if (Chance(values.N1))
                    Target.reduce_sp(values.N2);
                if (Chance(values.N3))
                    Queue(Target, BuffId.ArmourDown, values.N4);
                break;
            case SE_Id._se_50402: // steals some attack bar
                Actor.add_sp(values.N1);
                Target.reduce_sp(values.N1);
                break;
            case SE_Id._se_50403: // pushes the bar back
                Target.reduce_sp(values.N1);
                break;
        }
    }

    private static void at_shanghai_after_target(int id, float[] values)
    {
        if (id == SE_Id._se_21203) // its maximum grows with the damage taken
            Target.add_hp_max_21203(ShareOfDamage(values.N2), (int)values.N3);
    }

    private static void at_passive_skill_target(int id, float[] values)
    {
        switch (id)
        {
            case SE_Id._se_20101 when Chance(values.N1): // shakes off a debuff
                Target.remove_debuff();
                break;
            case SE_Id._se_20102 when Chance(values.N1): // strips the attacker of a buff
                Actor.remove_buff();
                break;
            case SE_Id._se_20103: // the attacker may bleed
                MaybeQueue(Actor, BuffId.Bleed, values);
                break;
            case SE_Id._se_20104: // the attacker may lose its healing
                MaybeQueue(Actor, BuffId.NoHealing, values);
                break;
            case SE_Id._se_20105: // the attacker may be slowed
                MaybeQueue(Actor, BuffId.SpeedDown, values);
                break;
            case SE_Id._se_20106: // the attacker may be stunned
                MaybeQueue(Actor, BuffId.Stun, values);
                break;
            case SE_Id._se_64001 when Chance(values.N1): // heals in full
                Target.add_hp_p(100);
                break;
            case SE_Id._se_64002: // may turn invincible
                MaybeQueue(Target, BuffId.Invincible, values);
                break;
        }
    }

    private static void at_talent_skill(int id, float[] values)
    {
        // Steals a buff for the whole side.
        if (id != SE_Id._se_50009 || !Chance(values.N1) || Target.remove_buff() is not { id: > 0 } stolen)
            return;

        foreach (var ally in Allies())
            ally.add_next_buff(stolen);
        Actor.add_se_50009_count();
    }

    // Counters attackers with weaker armour.
    private static float at_fanji_target(int id, float[] values) =>
        id == SE_Id._se_20201 && TargetIsBetterArmoured ? values.N1 : 0;
}
