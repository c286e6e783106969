namespace Orvanta.Game;

/// <summary>
/// The skill hooks: one for each moment of an action, where the effect codes get their meaning.
/// A hook walks the effect slots of its sources and hands each to a handler, which ignores the codes it does not know.
/// This file holds the vocabulary that they share.
/// </summary>
public static partial class A_Battle_Skill
{
    private static A_Battle Battle => A_Battle_Util.Battle;

    private static BattleMonster Actor => A_Battle_Util.Actor;

    private static BattleMonster Target => A_Battle_Util.Target;

    private static Skill_E? Skill => A_Battle_Util.get_skill();

    /// <summary>The effects of the skill being cast; none in a plain attack.</summary>
    private static SkillEffects Cast => new(Skill);

    private static int Damage
    {
        get => A_Battle_Util.get_shanghai();
        set => A_Battle_Util.set_shanghai(value);
    }

    private static bool TargetIsBetterArmoured => Actor.get_ar() < Target.get_ar();

    private static bool TargetIsHealthier => Actor.get_hp() < Target.get_hp();

    // Copies, since even a heal can kill (in a trial) and so change a side in the middle of a walk.
    private static BattleMonster[] Allies() => [.. A_Battle_Util.get_heros()];

    private static BattleMonster[] Enemies() => [.. A_Battle_Util.get_targets()];

    private static bool Chance(float chance) => KazUtil.random1(chance);

    private static int ShareOfDamage(float share) => (int)(share * Damage);

    private static void Queue(BattleMonster unit, int buff, float actions) =>
        unit.add_next_buff(Buff_Util.create(buff, (int)actions));

    /// <summary>Queues a buff for an effect whose numbers are a chance and a duration.</summary>
    private static void MaybeQueue(BattleMonster unit, int buff, float[] values)
    {
        if (Chance(values.N1))
            Queue(unit, buff, values.N2);
    }

    private static void Combo() => Actor.set_lianji(true);

    /// <summary>Every enemy but the target takes a share of the hit's damage.</summary>
    private static void Splash(float share)
    {
        foreach (var enemy in Enemies())
        {
            if (enemy != Target)
                enemy.reduce_hp(ShareOfDamage(share), false);
        }
    }

    /// <summary>The numbers of a talent that acts outside its owner's turn, which only its first slot can do.</summary>
    private static float[]? Aura(BattleMonster unit, int code) =>
        SkillEffects.Slot(unit.get_talent_skill(), 1) is var (id, values) && id == code ? values : null;
}
