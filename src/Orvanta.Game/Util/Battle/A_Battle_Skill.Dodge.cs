namespace Orvanta.Game;

// Whether a hit lands.
public static partial class A_Battle_Skill
{
    /// <summary>Whether the skill cannot be dodged.</summary>
    public static bool skip_shanbi_compute_hero(Skill_E? skill) =>
        new SkillEffects(skill).Any(skip_shanbi_compute_hero);

    /// <summary>What the target's passives add to its dodge value against this actor.</summary>
    public static float shanbi_compute() => Target.Passives.Sum(shanbi_compute_target);

    /// <summary>What the actor's passives add to its hit chance, in percent points.</summary>
    public static float at_hit_lv_fix() => Actor.Passives.Sum(at_hit_lv_fix_hero);

    /// <summary>The target has just dodged.</summary>
    public static void at_shanbi()
    {
        var actions = (int)Skill_suit_E_Util.shanbi_get_wudi(Target.get_suit_skills());
        if (actions > 0)
            Queue(Target, BuffId.Invincible, actions);
        Target.Talent.Apply(at_shanbi_target);
    }

    private static bool skip_shanbi_compute_hero(int id, float[] values) =>
        id switch
        {
            SE_Id._se_13004 => true, // never misses
            SE_Id._se_21001 => Target.HpRatio < values.N1, // never misses the wounded
            _ => false,
        };

    // Harder to hit for an attacker with fewer hit points.
    private static float shanbi_compute_target(int id, float[] values) =>
        id == SE_Id._se_20803 && TargetIsHealthier ? values.N1 : 0;

    // Surer against better armour.
    private static float at_hit_lv_fix_hero(int id, float[] values) =>
        id == SE_Id._se_20302 && TargetIsBetterArmoured ? values.N1 : 0;

    private static void at_shanbi_target(int id, float[] values)
    {
        if (id == SE_Id._se_50001) // a dodge heals
            Target.add_hp(Target.ShareOfMaxHp(values.N1));
    }
}
