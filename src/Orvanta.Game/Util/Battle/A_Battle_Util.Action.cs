/*
 * Plays out one action of the unit that Act has put in _hero, after the sides have been set from
 * its point of view. A living actor picks a skill, attacks or casts a deputy skill, then closes
 * the action with buff upkeep. The current skill, target, damage and critical flag are static
 * fields that the hooks in A_Battle_Skill read and partly rewrite, so each step works on what the
 * one before it left. An attack runs Hit once per entry in _ts, and Hit calls DealDamage unless
 * the target dodges.
 */
namespace Orvanta.Game;

// One action from start to end. The order of the hooks here is the order of every skill effect.
public static partial class A_Battle_Util
{
    /// <summary>One action of the acting unit.</summary>
    private static void zhudong_att()
    {
        Actor.clear_se_50005_count();
        A_Battle_Skill.at_turn_begin();
        if (Actor.IsAlive)
        {
            ChooseSkill();
            if (_skill is null || _skill.type == SkillType.Attack)
                Attack();
            else if (_skill.type == SkillType.Deputy)
                CastDeputy();
            EndAction();
        }

        // Sharing out hit points can leave a unit with none. Nothing would ever aim at it, so it falls here.
        foreach (var unit in BothSides())
            unit.FallIfSpent();

        Battle.need_compute_sp_speed();
    }

    private static void ChooseSkill()
    {
        _skill = Actor.random_skill();
        KazUtil.play_music(_skill?.id ?? Actor.get_hero_id());
        A_Battle_Skill.at_select_skill();
        Actor.add_att_num();
        Actor.play_att(_skill);
    }

    private static void Attack()
    {
        _ts = get_att_target();
        play_skill_effect(_ts, _skill);
        A_Battle_Skill.at_target_after();
        A_Battle_Skill.at_lianji();

        var anyCritical = false;
        // A copy, because _ts can be the enemy list itself, which may change while hits land. A
        // unit listed several times is skipped once it has died.
        foreach (var target in _ts.ToArray())
        {
            if (!target.IsAlive)
                continue;

            _target = target;
            Hit();
            // Collected here because every hit overwrites _is_crit.
            anyCritical |= _is_crit;
        }

        if (anyCritical)
            A_Battle_Skill.at_baoji_turn();
    }

    private static void CastDeputy()
    {
        A_Battle_Skill.at_lianji();
        Actor.add_hatred(_shanghai, _skill);
        A_Battle_Skill.deputy_skill();
    }

    private static void EndAction()
    {
        // Durations drop before queued buffs become active, so a new buff does not lose an action
        // at once.
        Actor.reduce_num_all_buff(1);
        next_to_now_buff();
        set_passive_skill_effect_list();
        A_Battle_Skill.at_turn_end();
    }

    private static void Hit()
    {
        _shanbi = compute_shanbi();
        if (_shanbi)
        {
            Target.play_shanbi();
            A_Battle_Skill.at_shanbi();
            // The hooks below run after a dodge too. Without this reset they would reuse the
            // previous hit's damage and critical flag.
            _is_crit = false;
            _shanghai = 0;
        }
        else
        {
            DealDamage();
        }

        A_Battle_Skill.at_xiqu_hp();
        A_Battle_Skill.at_fantan();
        A_Battle_Skill.at_shanghai_after();
        if (_is_crit)
            A_Battle_Skill.at_baoji_after();
        A_Battle_Skill.at_zhudong_skill();
        A_Battle_Skill.at_passive_skill();
        A_Battle_Skill.at_talent_skill();
        A_Battle_Skill.at_fanji();

        if (C_GM.is_fanji())
            Target.set_fanji(true);
    }

    private static void DealDamage()
    {
        _is_crit = compute_is_baoji();
        _shanghai = compute_shanghai();
        if (_is_crit)
            _shanghai = (int)(get_baoji_shanghai_p() * _shanghai);

        A_Battle_Skill.shanghai_fix();
        // Each step truncates: 150 with a critical multiplier of 1.5 gives 225, and a rate of 0.5
        // then gives 112. A rate of zero leaves the damage as it is.
        if (_skill?.att_rate > 0)
            _shanghai = (int)(_skill.att_rate * _shanghai);
        A_Battle_Skill.shanghai_add_other();
        A_Battle_Skill.shanghai_final();

        // Comes before the lethal check, so a nullified hit does not use up a rescue.
        if (Skill_buff_E_Util.skip_shanghai(Target))
            _shanghai = 0;
        if (_shanghai >= Target.get_hp())
            A_Battle_Skill.before_die_shanghai();

        // Threat counts the damage after a rescue but before the target's last blocks and
        // reductions.
        Actor.add_hatred(_shanghai, _skill);
        A_Battle_Skill.at_shanghai_before();
        Target.reduce_hp(_shanghai, _is_crit);
    }

    private static void play_skill_effect(List<BattleMonster> bms, Skill_E? s)
    {
        if (s is null || Effect_E_Util.get(s.effect_id) is not { } effect)
            return;

        foreach (var unit in bms)
            unit.play_skill_effect(effect);
    }

    private static void next_to_now_buff()
    {
        foreach (var unit in BothSides())
            unit.next_to_now_buff();
    }

    private static void set_passive_skill_effect_list()
    {
        foreach (var unit in BothSides())
            unit.set_passive_skill_effect_list();
    }
}
