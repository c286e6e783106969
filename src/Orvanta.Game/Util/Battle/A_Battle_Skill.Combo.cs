namespace Orvanta.Game;

// Whether the actor earns another action straight after this one.
public static partial class A_Battle_Skill
{
    private static bool MainEnemyIsUnhurt => A_Battle_Util.get_hatred_max_target() is { IsUnhurt: true };

    /// <summary>The combo decision, made before the first hit or the deputy effects.</summary>
    public static void at_lianji()
    {
        var suits = Actor.get_suit_skills();
        if (Actor.is_next_lianji() || (Skill_suit_E_Util.full_hp_sure_lianji(suits) && MainEnemyIsUnhurt))
        {
            Combo();
            return;
        }

        var chance =
            Actor.Talent.Sum(at_lianji_hero)
            + Actor.Passives.Sum(at_lianji_hero)
            + Cast.Sum(at_lianji_hero)
            + (Skill_suit_E_Util.add_lianji_lv(suits) + Actor.get_lianji_lv());
        if (Chance(chance))
            Combo();
    }

    private static float at_lianji_hero(int id, float[] values) =>
        id switch
        {
            SE_Id._se_10101 or SE_Id._se_51002 => values.N1, // always
            SE_Id._se_10504 or SE_Id._se_20703 when Actor.IsUnhurt => values.N1, // while unhurt
            SE_Id._se_21103 when Actor.IsBelowHalf => values.N1, // while wounded
            SE_Id._se_22304 when MainEnemyIsUnhurt => values.N1, // against the unhurt
            _ => 0,
        };
}
