namespace Orvanta.Game;

// What an attack skill does to each unit it hits, beyond the damage.
public static partial class A_Battle_Skill
{
    private const int MaxRepeats = 100;

    private static ReadOnlySpan<int> RandomCurses => [BuffId.Vulnerable, BuffId.NoHealing, BuffId.Bleed];

    /// <summary>The on-hit effects of the attack skill. They apply to a dodged hit too.</summary>
    public static void at_zhudong_skill()
    {
        if (Skill?.type == SkillType.Attack)
            Cast.Apply(at_zhudong_skill);
    }

    private static void at_zhudong_skill(int id, float[] values)
    {
        InflictDebuff(id, values);
        MoveHitPoints(id, values);
        MoveAttackBars(id, values);
        MoveBuffs(id, values);
        if (id == SE_Id._se_10012)
            MaybeTaunt(values);
    }

    private static void InflictDebuff(int id, float[] values)
    {
        switch (id)
        {
            // These may inflict the debuff that ends in the same two digits: 10001 stuns, 10003 draws blood...
            case SE_Id._se_10001 or SE_Id._se_10003 or SE_Id._se_10004 or (>= SE_Id._se_10006 and <= SE_Id._se_10011):
                MaybeQueue(Target, BuffId.Stun + id - SE_Id._se_10001, values);
                break;
            case SE_Id._se_10014 when Chance(values.N1): // draws blood and fills the actor's bar
                Queue(Target, BuffId.Bleed, values.N2);
                Actor.add_sp(values.N3);
                break;
            case SE_Id._se_10015 when Chance(values.N1): // freezes and steals the whole bar
                Queue(Target, BuffId.Freeze, values.N2);
                StealBar();
                break;
            case SE_Id._se_13003: // always one of three curses
                Queue(Target, RandomCurses[App.Random.Range(1, 4) - 1], values.N1);
                break;
        }
    }

    private static void MoveHitPoints(int id, float[] values)
    {
        switch (id)
        {
            case SE_Id._se_10103: // drains life
                Actor.add_hp(ShareOfDamage(values.N1));
                break;
            case SE_Id._se_10104: // lowers the target's maximum
                Target.reduce_hp_max(ShareOfDamage(values.N1));
                break;
            case SE_Id._se_10105: // raises the actor's maximum
                Actor.add_hp_max(ShareOfDamage(values.N1));
                break;
            case SE_Id._se_13002: // drains life for the whole side to share
                var allies = Allies();
                var portion = (int)(values.N1 * Damage / allies.Length);
                foreach (var ally in allies)
                    ally.add_hp(portion);
                break;
            case SE_Id._se_10302 when !Target.IsAlive: // a kill splashes the other enemies
                Splash(values.N1);
                break;
            case SE_Id._se_13007: // bounces to another enemy
                Bounce(values.N1);
                break;
        }
    }

    private static void MoveAttackBars(int id, float[] values)
    {
        switch (id)
        {
            case SE_Id._se_10201 when Actor.IsUnhurt: // fills the bar of an unhurt actor
                Actor.add_sp(values.N1);
                break;
            case SE_Id._se_10202 when Actor.IsUnhurt && Chance(values.N1): // an unhurt actor empties the target's bar
                Target.set_sp_clear();
                break;
            case SE_Id._se_10301 when !Target.IsAlive: // a kill inherits the victim's bar
                GainTargetsBar();
                break;
            case SE_Id._se_10401 or SE_Id._se_10605 when Chance(values.N1): // pushes the bar back
                Target.reduce_sp(values.N2);
                break;
            case SE_Id._se_10402 when Chance(values.N1): // steals the whole bar
                StealBar();
                break;
        }
    }

    private static void MoveBuffs(int id, float[] values)
    {
        switch (id)
        {
            case SE_Id._se_10601 when Chance(values.N1): // strips a buff
                Target.remove_buff();
                break;
            case SE_Id._se_10603 when Chance(values.N1): // strips a buff to fill the actor's bar
                if (Target.remove_buff().id != 0)
                    Actor.add_sp(values.N2);
                break;
            case SE_Id._se_10604 when Chance(values.N1): // strips a buff to heal
                if (Target.remove_buff().id != 0)
                    Actor.add_hp_p(values.N2);
                break;
            case SE_Id._se_10606 when Chance(values.N1): // strips every buff, healing for each
                for (var i = 0; i < MaxRepeats && Target.remove_buff().id != 0; i++)
                    Actor.add_hp_p(values.N2);
                break;
            case SE_Id._se_10607 when Chance(values.N1): // steals a buff
                Actor.add_next_buff(Target.remove_buff());
                break;
            case SE_Id._se_10608 when Chance(values.N1): // steals a buff and heals
                Actor.add_next_buff(Target.remove_buff());
                Actor.add_hp((int)values.N2);
                break;
            case SE_Id._se_10609 when Chance(values.N1): // hands one of its own buffs over
                Target.add_next_buff(Actor.remove_buff());
                break;
            case SE_Id._se_10610 when Chance(values.N1): // hands all its debuffs over, filling its bar for each
                for (var i = 0; i < MaxRepeats && Actor.remove_debuff() is { id: not 0 } debuff; i++)
                {
                    Target.add_next_buff(debuff);
                    Actor.add_sp(values.N2);
                }
                break;
        }
    }

    private static void MaybeTaunt(float[] values)
    {
        if (Chance(values.N1))
            A_Battle_Util.exchang_hatred_max(Actor);
    }

    private static void GainTargetsBar() => Actor.add_sp(Target.get_sp_value() / BattleMonster.FullBar);

    private static void StealBar()
    {
        GainTargetsBar();
        Target.set_sp_clear();
    }

    private static void Bounce(float share)
    {
        var enemies = Enemies();
        if (enemies.Length < 2)
            return;

        for (var i = 0; i < MaxRepeats; i++)
        {
            var enemy = enemies[App.Random.Range(0, enemies.Length)];
            if (enemy == Target)
                continue;

            enemy.reduce_hp(ShareOfDamage(share), false);
            return;
        }
    }
}
