namespace Orvanta.Game;

// Hit points: damage, healing, death and revival.
public sealed partial class BattleMonster
{
    private int _hp;
    private int _hp_max_reduce;
    private int _hp_max_add;
    private int _hp_max_add_21803;
    private int _hp_max_add_21203;
    private int _hp_max_add_22203;

    public bool IsAlive => _hp > 0;

    public bool IsUnhurt => _hp >= get_hp_max();

    public bool IsBelowHalf => _hp < get_hp_max() / 2;

    public int LostHp => get_hp_max() - _hp;

    public float HpRatio => (float)_hp / get_hp_max();

    public int get_hp() => _hp;

    public int get_hp_max() =>
        Math.Max(
            1,
            (int)(
                (1 + hp_max_compute()) * hp_base
                - _hp_max_reduce
                + _hp_max_add
                + _hp_max_add_21803
                + _hp_max_add_21203
                + _hp_max_add_22203
            )
        );

    public int ShareOfMaxHp(float share) => (int)(share * get_hp_max());

    /// <summary>How many whole steps of that many percent the unit has lost; none until it is past the first.</summary>
    public int StepsOfHpLost(int percent)
    {
        var lost = (int)(LostHp * 100f / get_hp_max());
        return lost > percent ? lost / percent : 0;
    }

    /// <summary>Takes damage. Afterwards the unit may be dead and off its side's list, revived, or a new monster.</summary>
    public void reduce_hp(int value, bool baoji)
    {
        if (value < 0)
            return;

        _be_att_num++;
        if (value > 0)
        {
            RecordDamage(value);
            set_hp(_hp - value);
            die();
        }
        add_play_shanghai(value, baoji);
    }

    public void add_hp(int value)
    {
        if (Suffers(TrialEffect.HealingHurts))
        {
            reduce_hp(value, false);
            return;
        }
        if (Suffers(TrialEffect.NoHealing) || Skill_buff_E_Util.skip_add_hp(this) || value < 0)
            return;

        var gain = (int)((get_be_treatment_hp() + 1) * value);
        set_hp(Saturating.Add(_hp, gain));
        add_play_hp(gain);
    }

    /// <summary>Heals a share of the maximum. Here and in the other "_p" operations a share above 1 is a percentage.</summary>
    public void add_hp_p(float value) => add_hp(FractionOrPercentOfMaxHp(value));

    /// <summary>
    /// Applies an effect if it is of the family that starts at <paramref name="firstCode"/>.
    /// Such a family is three codes in a row: a flat heal, a gain of attack bar, and a heal by a share.
    /// </summary>
    public void Recover(int firstCode, int id, float[] values)
    {
        if (id == firstCode)
            add_hp((int)values.N1);
        else if (id == firstCode + 1)
            add_sp(values.N1);
        else if (id == firstCode + 2)
            add_hp_p(values.N1);
    }

    public void set_hp(int value)
    {
        _hp = value;
        compute_hp();
    }

    public void set_hp_p(float value) => set_hp(FractionOrPercentOfMaxHp(value));

    public void reduce_hp_max(int value) => Accumulate(ref _hp_max_reduce, value, int.MaxValue);

    public void add_hp_max(int value) => Accumulate(ref _hp_max_add, value, int.MaxValue);

    /// <summary>Raises the maximum, by at most <paramref name="max"/> a level over the whole battle.</summary>
    public void add_hp_max_21803(int value, int max) => Accumulate(ref _hp_max_add_21803, value, (long)max * lv);

    /// <inheritdoc cref="add_hp_max_21803"/>
    public void add_hp_max_21203(int value, int max) => Accumulate(ref _hp_max_add_21203, value, (long)max * lv);

    /// <inheritdoc cref="add_hp_max_21803"/>
    public void add_hp_max_22203(int value, int max) => Accumulate(ref _hp_max_add_22203, value, (long)max * lv);

    /// <summary>With no hit points left: the death hooks run, then the unit's talent revives it or it falls.</summary>
    public void die()
    {
        if (IsAlive)
            return;

        A_Battle_Skill.one_die(this);
        if (!relive_compute())
            Battle.die(this);
    }

    /// <summary>The death of a unit that has no hit points left without having been hit: no damage number will lay it to rest.</summary>
    public void FallIfSpent()
    {
        die();
        RestIfFallen();
    }

    /// <summary>Revives the unit with that many hit points, whether it was dead or not; false when a trial forbids it.</summary>
    public bool relive(int v)
    {
        if (Suffers(TrialEffect.NoRevival))
            return false;

        set_hp(v);
        set_sp_clear();
        _relive_num++;
        Battle.relive(this);
        A_Battle_Util.relive(this);
        ShowRevival();
        return true;
    }

    public bool relive_p(float v) => relive(FractionOrPercentOfMaxHp(v));

    private bool relive_compute() => !Suffers(TrialEffect.NoRevival) && Talent.Any(relive_compute);

    // May rise again with a share of its maximum.
    private bool relive_compute(int id, float[] values) =>
        id == SE_Id._se_50007 && KazUtil.random1(values.N1) && relive_p(values.N2);

    private void compute_hp()
    {
        _hp = Math.Clamp(_hp, 0, get_hp_max());
        ShowHp();
    }

    private int FractionOrPercentOfMaxHp(float share) => ShareOfMaxHp(share > 1 ? share / 100 : share);

    private void Accumulate(ref int total, int value, long cap)
    {
        if (value < 0)
            return;

        total = (int)Math.Min(Saturating.Add(total, value), cap);
        compute_hp();
    }

    private void RecordDamage(int value)
    {
        if (is_hero())
        {
            add_be_shanghai_sum(value);
            Battle.refresh_be_shanghai_list();
        }

        // Reflected damage reaches the actor, and is then the work of its target.
        if ((OtherHero(A_Battle_Util.get_hero()) ?? OtherHero(A_Battle_Util.get_target())) is { } dealer)
        {
            dealer.add_shanghai_sum(value);
            Battle.refresh_shanghai_list();
        }

        foreach (var unit in Side)
        {
            if (unit.need_add_be_shanghai_we_sum())
                unit.add_be_shanghai_we_sum(value);
            if (unit.need_add_be_att_we_num())
                unit.add_be_att_we_num();
        }
    }

    private BattleMonster? OtherHero(BattleMonster? unit) => unit != this && unit?.is_hero() == true ? unit : null;
}
