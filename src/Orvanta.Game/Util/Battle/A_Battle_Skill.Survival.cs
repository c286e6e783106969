namespace Orvanta.Game;

// The target's last defences, between working the damage out and taking it.
public static partial class A_Battle_Skill
{
    /// <summary>The hit would kill: the first rescue that applies decides.</summary>
    public static void before_die_shanghai()
    {
        var suits = Target.get_suit_skills();
        if (
            Skill_suit_E_Util.no_die_shanghai(Actor.get_suit_skills())
            || (A_Battle_Util.is_crit() && Skill_suit_E_Util.baoji_no_die(suits))
        )
            Damage = Target.get_hp() - 1;
        else if (Skill_suit_E_Util.die_to_other(suits))
            PassHitOn();
        else if (!GuardianStepsIn())
            Target.Talent.Apply(before_die_shanghai_target);
    }

    /// <summary>The last changes to the damage. Each sees it as the one before left it.</summary>
    public static void at_shanghai_before()
    {
        if (A_Battle_Util.is_crit() && Skill_suit_E_Util.be_baoji_to_0(Target.get_suit_skills()))
            Damage = 0;
        Target.Passives.Apply(at_shanghai_before_target);
        Target.Talent.Apply(at_shanghai_before_target);
    }

    private static void PassHitOn()
    {
        if (A_Battle_Util.get_random_without(A_Battle_Util.get_targets(), Target) is not { } other)
            return;

        other.reduce_hp(Damage, false);
        Damage = 0;
    }

    /// <summary>A guardian on the target's side stops the hit, and gives the target a share of its own life.</summary>
    private static bool GuardianStepsIn()
    {
        foreach (var guardian in Enemies())
        {
            var (id, values) = SkillEffects.Slot(guardian.get_talent_skill(), 2);
            if (guardian == Target || id != SE_Id._se_50012)
                continue;

            Damage = 0;
            var gift = guardian.ShareOfMaxHp(values.N1);
            guardian.reduce_hp(gift, false);
            Target.add_hp(gift);
            return true;
        }
        return false;
    }

    private static void before_die_shanghai_target(int id, float[] values)
    {
        // Cheats death, at most once between two of its own actions.
        if (id != SE_Id._se_50005 || Target.get_se_50005_count() > 0 || !Chance(values.N1))
            return;

        Damage = 0;
        Target.add_sp(values.N2);
        Target.add_se_50005_count();
    }

    private static void at_shanghai_before_target(int id, float[] values)
    {
        switch (id)
        {
            case SE_Id._se_21201 when values.N2 * Target.get_hp_max() < Damage: // caps one hit
                Damage = Target.ShareOfMaxHp(values.N2);
                break;
            case SE_Id._se_22004 when A_Battle_Util.is_crit() && Chance(values.N1): // may block a critical hit
            case SE_Id._se_50019 when Chance(values.N1): // may block any hit
                Damage = 0;
                break;
            case SE_Id._se_50013 when values.N1 * Target.get_hp_max() > Damage: // softens a small hit, fills its bar
                Damage = ShareOfDamage(1 - values.N2);
                Target.add_sp(values.N3);
                break;
            case SE_Id._se_50014 when values.N1 * Target.get_hp_max() < Damage: // softens a big hit, heals
                Damage = ShareOfDamage(1 - values.N2);
                Target.add_hp_p(values.N3);
                break;
            case SE_Id._se_63002 when Target.get_se_63002_count() > 0: // spends a charge to block
                Target.set_se_63002_count(Target.get_se_63002_count() - 1);
                Damage = 0;
                break;
        }
    }
}
