namespace Orvanta.Game;

// The unit's figures as it was set up, and as skills and buffs change them.
public sealed partial class BattleMonster
{
    private const float ArmourScale = 0.001f;

    internal int lv = 1;
    internal int att; // attack
    internal int ar; // armour
    internal int hp_base;
    internal float sp_attr; // time for one point of attack bar
    internal float cri_t; // critical chance
    internal float cri_v; // critical multiplier
    internal float hit_a; // hit
    internal float hit_v; // dodge
    internal float bas_sp_rate; // attack bar at the start, as a fraction
    internal float skill_rate; // percent points
    internal float first_skill_rate; // a fraction, added in the first action

    // Only a hero's equipment and stars give these.
    internal float be_crit; // added to an attacker's critical chance
    internal float fantan_shanghai; // reflect
    internal float xiqu_hp; // life steal
    internal float lianji_lv; // combo chance
    internal float fanji_lv; // counter chance
    internal float be_treatment_hp; // bonus to healing received
    internal float shanghai_add;
    internal float shanghai_reduce;
    internal float be_shanghai_add;
    internal float be_shanghai_reduce;
    internal float no_def_lv; // chance to ignore armour

    public float get_baoji_lv() => cri_t;

    public float get_baoji_shanghai() => cri_v;

    public float get_be_baoji_lv() => be_crit;

    public float get_fantan_shanghai() => fantan_shanghai;

    public float get_xiqu_hp() => xiqu_hp;

    public float get_lianji_lv() => lianji_lv;

    public float get_fanji_lv() => fanji_lv;

    public float get_be_treatment_hp() => be_treatment_hp;

    public float get_shanghai_add() => shanghai_add;

    public float get_shanghai_reduce() => shanghai_reduce;

    public float get_be_shanghai_add() => be_shanghai_add;

    public float get_be_shanghai_reduce() => be_shanghai_reduce;

    public float get_no_def_lv() => no_def_lv;

    public int get_att() =>
        (int)((att_compute() + 1 - Skill_buff_E_Util.att_down(this) + Skill_buff_E_Util.up_att(this)) * att);

    public int get_ar() =>
        (int)((1 - Skill_buff_E_Util.ar_down(this) + Skill_buff_E_Util.up_ar(this) + ar_compute()) * ar);

    /// <summary>The share of a hit that the unit's armour stops.</summary>
    public float get_def_over()
    {
        var scaled = ArmourScale * get_ar();
        return scaled / (scaled + 1);
    }

    public float get_hit() => hit_a + hit_compute();

    /// <summary>The dodge value.</summary>
    public float get_shanbi() => hit_v + shanbi_compute();

    /// <summary>The speed factor.</summary>
    public float get_sudu() => sudu_compute() + 1 - Skill_buff_E_Util.sudu_down(this) + Skill_buff_E_Util.up_sudu(this);

    public float get_skill_rate() => skill_rate + skill_rate_compute();

    /// <summary>The share of an effect that grows by its first number with each kill, up to its second.</summary>
    public float PerKill(float[] values) => Math.Min(values.N1 * _kill_num, values.N2);

    // Static handlers, so that the sums of every frame allocate no delegate.
    private float Share(SkillEffects effects, Func<BattleMonster, int, float[], float> handler)
    {
        float sum = 0;
        foreach (var (id, values) in effects)
            sum += handler(this, id, values);
        return sum;
    }

    private float att_compute() => Share(Passives, att_compute) + Share(Talent, att_compute);

    private float ar_compute() => Share(Passives, ar_compute) + Share(Talent, ar_compute);

    private float hp_max_compute() => Share(Passives, hp_max_compute) + Share(Talent, hp_max_compute);

    private float shanbi_compute() => Passives.Sum(shanbi_compute);

    private float hit_compute() => Passives.Sum(hit_compute);

    private float sudu_compute() => Share(Passives, sudu_compute);

    private float skill_rate_compute() => Share(Passives, skill_rate_compute);

    private static float att_compute(BattleMonster unit, int id, float[] values) =>
        id switch
        {
            SE_Id._se_22204 => unit.PerKill(values), // grows with kills
            SE_Id._se_50007 => values.N3 * unit._relive_num, // for each revival
            SE_Id._se_50008 => values.N1 * unit.HitsTakenUpTo(values.N2), // for each hit taken
            SE_Id._se_50009 => values.N2 * unit._se_50009_count, // for each stolen buff
            SE_Id._se_63001 => values.N1 * unit._att_num, // for each action
            _ => 0,
        };

    private static float ar_compute(BattleMonster unit, int id, float[] values) =>
        id switch
        {
            SE_Id._se_20401 or SE_Id._se_20402 or SE_Id._se_20403 => values.N1, // always, each at its own price
            SE_Id._se_21501 => values.N1 * unit.get_buff_num(), // for each buff
            SE_Id._se_21601 => values.N1 * unit.get_debuff_num(), // for each debuff
            SE_Id._se_50008 => values.N1 * unit.HitsTakenUpTo(values.N2), // for each hit taken
            _ => 0,
        };

    private static float hp_max_compute(BattleMonster unit, int id, float[] values) =>
        id switch
        {
            SE_Id._se_20401 or SE_Id._se_20503 or SE_Id._se_20603 => -values.N2, // the price of armour, reflect, dodge
            SE_Id._se_21201 or SE_Id._se_21202 or SE_Id._se_21203 => -values.N1, // the price of a cap, life steal, growth
            SE_Id._se_22203 => unit.PerKill(values), // grows with kills
            SE_Id._se_50011 => values.N1, // always
            _ => 0,
        };

    // Extra dodge, each at its own price.
    private static float shanbi_compute(int id, float[] values) =>
        id is SE_Id._se_20601 or SE_Id._se_20602 or SE_Id._se_20603 ? values.N1 : 0;

    // The price of extra dodge.
    private static float hit_compute(int id, float[] values) => id == SE_Id._se_20601 ? -values.N1 : 0;

    private static float sudu_compute(BattleMonster unit, int id, float[] values) =>
        id switch
        {
            SE_Id._se_20701 when unit.IsUnhurt => values.N1, // while unhurt
            SE_Id._se_21101 when unit.IsBelowHalf => values.N1, // while wounded
            SE_Id._se_21503 => values.N1 * unit.get_buff_num(), // for each buff
            _ => 0,
        };

    // Grows with kills.
    private static float skill_rate_compute(BattleMonster unit, int id, float[] values) =>
        id == SE_Id._se_22202 ? unit.PerKill(values) : 0;

    private int HitsTakenUpTo(float limit) => Math.Min((int)limit, _be_att_num);
}
