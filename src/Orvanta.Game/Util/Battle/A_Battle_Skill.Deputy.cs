namespace Orvanta.Game;

// Deputy skills: the off-hand's buffs, heals, curses and revivals. They make no hit.
public static partial class A_Battle_Skill
{
    // The later slots of these two skills apply only to the units that their revival brings back.
    private const int HastyRevivalSkill = 660008;
    private const int ShieldedRevivalSkill = 660036;

    private static ReadOnlySpan<int> DeputyDebuffs =>
        [BuffId.SpeedDown, BuffId.NoHealing, BuffId.ArmourDown, BuffId.HitDown];

    /// <summary>Applies the effects of the deputy skill being cast.</summary>
    public static void deputy_skill()
    {
        if (Skill?.type == SkillType.Deputy)
            Cast.Apply(deputy_skill_hero);
    }

    private static void deputy_skill_hero(int id, float[] values)
    {
        switch (id)
        {
            case SE_Id._se_30203 when Skill?.id == HastyRevivalSkill:
            case SE_Id._se_30002 or SE_Id._se_30202 when Skill?.id == ShieldedRevivalSkill:
                break;
            case SE_Id._se_10012: // may draw the enemies' attention
                MaybeTaunt(values);
                break;
            case SE_Id._se_30403: // sheds a debuff, and may spread it to every enemy
                if (Actor.remove_debuff() is { id: not 0 } shed && Chance(values.N1))
                {
                    foreach (var enemy in Enemies())
                        enemy.add_next_buff(shed);
                }
                break;
            case SE_Id._se_30601: // evens out the side's hit points
                A_Battle_Util.average_life();
                break;
            case SE_Id._se_30602: // revives, the faster the more there are, then evens out the hit points
                var fallen = Picked(values);
                foreach (var unit in fallen)
                {
                    if (unit.relive(1))
                        unit.add_sp(values.N2 * fallen.Count);
                }
                A_Battle_Util.average_life();
                break;
            case SE_Id._se_30204 or SE_Id._se_30205 or SE_Id._se_30206 or SE_Id._se_30603:
                foreach (var unit in Picked(values))
                    Revive(unit, id, values);
                break;
            case >= SE_Id._se_30001 and <= SE_Id._se_30502:
                foreach (var unit in Picked(values))
                    Support(unit, id, values);
                break;
        }
    }

    /// <summary>The units that the effect's first number names.</summary>
    private static List<BattleMonster> Picked(float[] values) => A_Battle_Util.get_deputy_target((int)values.N1);

    private static void Support(BattleMonster unit, int id, float[] values)
    {
        switch (id)
        {
            case >= SE_Id._se_30001 and <= SE_Id._se_30009: // grants one of the nine buffs, in their order
                Queue(unit, BuffId.AttackUp + id - SE_Id._se_30001, values.N2);
                break;
            case >= SE_Id._se_30101 and <= SE_Id._se_30104 when Chance(values.N2): // inflicts a debuff
                Queue(unit, DeputyDebuffs[id - SE_Id._se_30101], values.N3);
                break;
            case SE_Id._se_30201: // heals a share of the unit's maximum
                unit.add_hp_p(values.N2);
                break;
            case SE_Id._se_30202: // heals a share of the caster's hit points
                unit.add_hp((int)(values.N2 * Actor.get_hp()));
                break;
            case SE_Id._se_30203: // fills the bar
                unit.add_sp(values.N2);
                break;
            case SE_Id._se_30301: // shortens debuffs
                unit.reduce_num_debuff((int)values.N2);
                break;
            case SE_Id._se_30302 when Chance(values.N2): // prolongs debuffs
                unit.add_num_debuff((int)values.N3);
                break;
            case SE_Id._se_30303 when Chance(values.N2): // prolongs buffs
                unit.add_num_buff((int)values.N3);
                break;
            case SE_Id._se_30401: // cleanses one debuff
                unit.remove_debuff(1);
                break;
            case SE_Id._se_30402: // cleanses every debuff
                unit.clear_debuff();
                break;
            case SE_Id._se_30501 when Chance(values.N2): // pushes the bar back
                unit.reduce_sp(values.N3);
                break;
            case SE_Id._se_30502 when Chance(values.N2): // steals some attack bar
                unit.reduce_sp(values.N3);
                Actor.add_sp(values.N3);
                break;
        }
    }

    private static void Revive(BattleMonster unit, int id, float[] values)
    {
        switch (id)
        {
            case SE_Id._se_30204: // with one hit point
                unit.relive(1);
                break;
            case SE_Id._se_30205: // with a share of its maximum
                if (unit.relive_p(values.N2) && Skill?.id == HastyRevivalSkill)
                    unit.add_sp(SkillEffects.Slot(Skill, 2).Values.N2);
                break;
            case SE_Id._se_30206: // with one hit point, which one skill follows with a heal and armour
                if (unit.relive(1) && Skill?.id == ShieldedRevivalSkill)
                {
                    unit.add_hp((int)(SkillEffects.Slot(Skill, 2).Values.N2 * Actor.get_hp()));
                    Queue(unit, BuffId.ArmourUp, SkillEffects.Slot(Skill, 3).Values.N2);
                }
                break;
            case SE_Id._se_30603: // with half of the caster's hit points, then heals both
                var half = Actor.get_hp() / 2;
                if (unit.relive(half))
                {
                    Actor.set_hp(half);
                    unit.add_hp_p(values.N2);
                    Actor.add_hp_p(values.N2);
                }
                break;
        }
    }
}
