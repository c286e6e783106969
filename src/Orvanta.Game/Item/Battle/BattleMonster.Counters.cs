namespace Orvanta.Game;

// What the unit has done and suffered in this battle, for the rankings and for skills that grow with it.
public sealed partial class BattleMonster
{
    private int _att_num; // actions made
    private int _be_att_num; // hits taken
    private int _kill_num;
    private int _relive_num;
    private int _shanghai_sum; // damage dealt
    private int _be_shanghai_sum; // damage taken
    private int _be_shanghai_we_sum; // damage taken by its side, not yet paid back
    private int _be_att_we_num; // hits taken by its side, not yet paid back
    private int _se_50005_count; // deaths cheated since its last action
    private int _se_50009_count; // buffs stolen
    private int _se_63002_count; // charges that block a hit

    public int get_att_num() => _att_num;

    public void add_att_num() => _att_num++;

    public int get_be_att_num() => _be_att_num;

    public int get_kill_num() => _kill_num;

    public void add_kill_num() => _kill_num++;

    public int get_relive_num() => _relive_num;

    public int get_shanghai_sum() => _shanghai_sum;

    public void add_shanghai_sum(int value) => _shanghai_sum = Saturating.Add(_shanghai_sum, value);

    public int get_be_shanghai_sum() => _be_shanghai_sum;

    public void add_be_shanghai_sum(int value) => _be_shanghai_sum = Saturating.Add(_be_shanghai_sum, value);

    public bool need_add_be_shanghai_we_sum() => Talent.Contains(SE_Id._se_50010);

    public int get_be_shanghai_we_sum() => _be_shanghai_we_sum;

    public void add_be_shanghai_we_sum(int value) => _be_shanghai_we_sum = Saturating.Add(_be_shanghai_we_sum, value);

    public void clear_be_shanghai_we_sum() => _be_shanghai_we_sum = 0;

    public bool need_add_be_att_we_num() => Talent.Contains(SE_Id._se_50016);

    public int get_be_att_we_num() => _be_att_we_num;

    public void add_be_att_we_num() => _be_att_we_num++;

    public void clear_be_att_we_num() => _be_att_we_num = 0;

    public int get_se_50005_count() => _se_50005_count;

    public void add_se_50005_count() => _se_50005_count++;

    public void clear_se_50005_count() => _se_50005_count = 0;

    public int get_se_50009_count() => _se_50009_count;

    public void add_se_50009_count() => _se_50009_count++;

    public int get_se_63002_count() => _se_63002_count;

    public void set_se_63002_count(int count) => _se_63002_count = count;
}
