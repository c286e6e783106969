/*
 * Supplies the numbers for Hit and DealDamage from the current actor, target and skill. The dodge
 * is rolled first, and only a hit that lands goes on to the critical roll, the base damage and the
 * multiplier. The multiplier reads _is_crit, so the critical roll must be stored before it is
 * asked for.
 */
namespace Orvanta.Game;

// The formulas of one hit: dodge, critical hit and base damage.
public static partial class A_Battle_Util
{
    /// <summary>Whether the target dodges.</summary>
    private static bool compute_shanbi()
    {
        if (
            Skill_buff_E_Util.skip_shanbi(Target)
            || A_Battle_Skill.skip_shanbi_compute_hero(_skill)
            || Skill_suit_E_Util.no_shanbi(Target.get_suit_skills())
            || Skill_suit_E_Util.sure_hit(Actor.get_suit_skills())
        )
            return false;

        var hit = Actor.get_hit();
        var weight = hit + Target.get_shanbi() + A_Battle_Skill.shanbi_compute();
        var points =
            A_Battle_Skill.at_hit_lv_fix() - Skill_buff_E_Util.hit_lv_down(Actor) + Skill_buff_E_Util.up_hit_lv(Actor);
        var roll = App.Random.Range(1f, 100f);
        // With hit 80, dodge 20 and 5 points the chance is 85, so a roll of 90 dodges and 85 hits.
        // A zero weight counts as a dodge and avoids the division.
        return weight == 0 || hit / weight * 100 + points < roll;
    }

    /// <summary>Whether the hit is critical.</summary>
    private static bool compute_is_baoji()
    {
        // The order sets precedence: the trial's ban beats the forced critical, and the target's
        // immunity beats the actor's guaranteed ones.
        if (Actor.Suffers(TrialEffect.NoCriticals))
            return false;
        if (C_GM.is_baoji())
            return true;
        if (Skill_suit_E_Util.no_be_baoji(Target.get_suit_skills()))
            return false;
        if (Skill_suit_E_Util.full_hp_sure_baoji(Actor.get_suit_skills()) && Target.IsUnhurt)
            return true;
        if (Actor.is_next_baoji())
            return true;

        return KazUtil.random1(
            Actor.get_baoji_lv()
                + Skill_buff_E_Util.up_baoji_lv(Actor)
                + A_Battle_Skill.at_baoji_lv_compute(_skill)
                - Skill_buff_E_Util.be_baoji_lv_down(Target)
                + Target.get_be_baoji_lv()
        );
    }

    /// <summary>The actor's attack less what the target's armour stops.</summary>
    private static int compute_shanghai()
    {
        var stopped = Target.get_def_over();
        _no_def = A_Battle_Skill.at_def_compute();
        // The armour value is a fraction: 0.25 against an attack of 200 leaves 150, or the full
        // 200 when armour is ignored.
        return (int)((_no_def ? 1 : 1 - stopped) * Actor.get_att());
    }

    /// <summary>The multiplier of a critical hit.</summary>
    private static float get_baoji_shanghai_p() =>
        _is_crit ? Actor.get_baoji_shanghai() * (1 + A_Battle_Skill.at_baoji_shanghai_compute()) : 1;
}
