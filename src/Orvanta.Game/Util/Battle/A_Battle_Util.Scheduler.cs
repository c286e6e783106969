namespace Orvanta.Game;

// Who acts next: a pending counter-attack, then a pending combo, then the fullest attack bar.
public static partial class A_Battle_Util
{
    private const int MaxCombosInARow = 2;

    /// <summary>Advances the attack bars of one side.</summary>
    public static void update_sp(List<BattleMonster> vec, float time, float speed)
    {
        foreach (var unit in vec)
            unit.add_sp_update(1 / unit.get_sp_time() * time * speed);
    }

    /// <summary>The time that the side's slowest bar needs to fill at pace 1.</summary>
    public static float get_next_time(List<BattleMonster> vec)
    {
        float longest = int.MinValue;
        foreach (var unit in vec)
            longest = Math.Max(longest, unit.get_next_time());
        return longest;
    }

    /// <summary>One step of the scheduler: at most one unit acts.</summary>
    public static void zhudong_att(List<BattleMonster> heros, List<BattleMonster> targets)
    {
        _fanji = _fanji && ServeCounter(heros, targets);
        if (_fanji)
            return;

        _lianji = _lianji && ServeCombo(heros, targets);
        if (_lianji || get_sp_max(heros, targets) is not { } ready)
            return;

        ready.set_sp_clear();
        Act(ready, heros, targets);
        _fanji = _lianji = true;
    }

    /// <summary>The unit with the fullest full bar, the earliest on a tie. Stunned ones lose their turn on the way.</summary>
    public static BattleMonster? get_sp_max(List<BattleMonster> heros, List<BattleMonster> targets)
    {
        while (Fullest(targets, Fullest(heros, null)) is { } unit)
        {
            if (!Skill_buff_E_Util.skip_att(unit))
                return unit;

            unit.set_sp_clear();
            unit.reduce_num_all_buff(1);
            // The pace was set for nearly full bars. If everyone is stunned, no action would ever renew it.
            Battle.need_compute_sp_speed();
        }
        return null;
    }

    /// <summary>Makes the actor's side the "heroes" of the context, whichever side that is.</summary>
    public static void exchange_two_sides(List<BattleMonster> heros, List<BattleMonster> targets) =>
        (_heros, _targets) = Actor.is_hero() ? (heros, targets) : (targets, heros);

    private static bool ServeCounter(List<BattleMonster> heros, List<BattleMonster> targets)
    {
        foreach (var unit in (BattleMonster[])[.. heros, .. targets])
        {
            if (!unit.is_fanji())
                continue;

            if (unit.Suffers(TrialEffect.NoCounters))
            {
                unit.set_fanji(false);
                continue;
            }

            unit.play_fanji();
            _target = null;
            Act(unit, heros, targets);
            // Cleared only now: while it is set, the unit's hits cannot be countered in turn.
            unit.set_fanji(false);
            return true;
        }
        return false;
    }

    private static bool ServeCombo(List<BattleMonster> heros, List<BattleMonster> targets)
    {
        foreach (var unit in BothSides())
        {
            if (!unit.is_lianji() || unit.get_lianji_count() >= MaxCombosInARow)
            {
                unit.clear_lianji_count();
                continue;
            }

            unit.set_lianji(false);
            if (unit.Suffers(TrialEffect.NoCombos))
                continue;

            unit.play_lianji();
            Act(unit, heros, targets);
            unit.add_lianji_count();
            return true;
        }
        return false;
    }

    private static void Act(BattleMonster unit, List<BattleMonster> heros, List<BattleMonster> targets)
    {
        _hero = unit;
        exchange_two_sides(heros, targets);
        zhudong_att();
    }

    private static BattleMonster? Fullest(List<BattleMonster> side, BattleMonster? best)
    {
        foreach (var unit in side)
        {
            var bar = unit.get_sp_value();
            if (bar >= BattleMonster.FullBar && (best is null || bar > best.get_sp_value()))
                best = unit;
        }
        return best;
    }
}
