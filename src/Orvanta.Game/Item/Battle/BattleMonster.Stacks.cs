/*
 * Rebuilds the counters from the unit's current state instead of updating them one by one. The old
 * ones are recycled, then each effect of the passives and of the talent is looked up in Stacks,
 * and those with a count above zero get an icon.
 */
namespace Orvanta.Game;

// The counter icons that show how far a growing passive or talent has got.
public sealed partial class BattleMonster
{
    /// <summary>The data that tells a counter from the boss's skill buttons, which share its list.</summary>
    private const int CounterMark = 1;

    public void set_passive_skill_effect_list()
    {
        // Only marked icons go, so the boss's skill buttons stay. The array is a snapshot, as
        // recycling changes the children being walked.
        foreach (var counter in _passive_skill_effect_list.Children.Where(icon => icon.Data is CounterMark).ToArray())
            _passive_skill_effect_list.Recycle(counter);

        foreach (var skill in _passive_skills)
            AddCounters(new SkillEffects(skill), SkillIcon.Of(skill));
        // A unit without a hero row still gets its talent's counters, only without a picture.
        AddCounters(Talent, _hero is null ? null : ArtUrl.Of(_hero.talent_skill_icon));
    }

    private void AddCounters(SkillEffects effects, string? icon)
    {
        foreach (var (id, values) in effects)
            set_passive_skill_effect(id, values, icon);
    }

    private void set_passive_skill_effect(int se_id, float[] values, string? s_icon) =>
        add_passive_skill_effect(se_id, s_icon, Stacks(se_id, values));

    /// <summary>
    /// The count comes from the unit or from the battle, depending on the effect; an id not listed
    /// gives 0 and so shows nothing.
    /// </summary>
    private int Stacks(int se_id, float[] values) =>
        se_id switch
        {
            SE_Id._se_21501 or SE_Id._se_21502 or SE_Id._se_21503 => get_buff_num(),
            SE_Id._se_21601 or SE_Id._se_21602 => get_debuff_num(),
            >= SE_Id._se_22201 and <= SE_Id._se_22205 => get_kill_num(),
            SE_Id._se_50002 => StepsOfHpLost(20),
            SE_Id._se_50005 => _se_50005_count == 0 ? 1 : 0, // it can still cheat death
            SE_Id._se_50007 => get_relive_num(),
            SE_Id._se_50008 => HitsTakenUpTo(values.N2),
            SE_Id._se_50009 => get_se_50009_count(),
            SE_Id._se_50016 => get_be_att_we_num(),
            SE_Id._se_50501 => Battle.get_live_num(),
            SE_Id._se_50502 => Battle.get_die_num(),
            SE_Id._se_63002 => get_se_63002_count(),
            _ => 0,
        };

    private void add_passive_skill_effect(int se_id, string? s_icon, int num)
    {
        if (num <= 0)
            return;

        var counter = _passive_skill_effect_list.AddItem("ui://A_battle/Button_buff_hero");
        counter.Text = $"{num}";
        counter.Icon = s_icon;
        counter.Name = $"{se_id}";
        // Without this mark the next rebuild would not find the counter, and duplicates would pile
        // up.
        counter.Data = CounterMark;
    }
}
