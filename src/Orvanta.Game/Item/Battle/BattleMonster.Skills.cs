namespace Orvanta.Game;

// The unit's skills, the roll that picks one for an action, and the flags that shape its next action.
public sealed partial class BattleMonster
{
    internal Skill_E? _talent_skill;
    internal List<Skill_E> _zhudong_skills = []; // the active ones
    private List<Skill_E> _passive_skills = [];
    private List<Skill_suit_E> _suit_skills = [];

    private bool _lianji;
    private int _lianji_count;
    private bool _fanji;
    private bool _next_baoji;
    private bool _next_skill;
    private bool _next_no_def;
    private bool _next_lianji;

    /// <summary>The effects of the talent.</summary>
    public SkillEffects Talent => new(_talent_skill);

    /// <summary>The effects of all passive skills.</summary>
    public SkillEffects Passives => new(_passive_skills);

    public Skill_E? get_talent_skill() => _talent_skill;

    public List<Skill_E> get_passive_skills() => _passive_skills;

    public List<Skill_suit_E> get_suit_skills() => _suit_skills;

    /// <summary>The skill to cast in this action; none for a plain attack.</summary>
    public Skill_E? random_skill()
    {
        if (Skill_buff_E_Util.skip_skill(this) || _zhudong_skills.Count == 0 || Suffers(TrialEffect.NoSkills))
            return null;

        var rate = (_att_num == 0 ? first_skill_rate * 100 : 0) + get_skill_rate();
        var roll = App.Random.Range(0, 100);
        var forced =
            is_next_skill()
            || C_GM.is_skill()
            || (
                Skill_suit_E_Util.full_hp_sure_skill(_suit_skills)
                && A_Battle_Util.get_hatred_max_target() is { IsUnhurt: true }
            );
        if (rate < (forced ? 0 : roll + 1))
            return null;

        if (_zhudong_skills is not [var first, var second, ..])
            return A_Battle_Util.has_relive(_zhudong_skills[0], null);

        return first.wt > App.Random.Range(0, first.wt + second.wt)
            ? A_Battle_Util.has_relive(first, second)
            : A_Battle_Util.has_relive(second, first);
    }

    // One-shot flags: asking for one uses it up.
    public void set_next_skill() => _next_skill = true;

    public bool is_next_skill() => Take(ref _next_skill);

    public void set_next_baoji() => _next_baoji = true;

    public bool is_next_baoji() => Take(ref _next_baoji);

    public void set_next_no_def() => _next_no_def = true;

    public bool is_next_no_def() => Take(ref _next_no_def);

    public void set_next_lianji() => _next_lianji = true;

    public bool is_next_lianji() => Take(ref _next_lianji);

    /// <summary>Whether the unit is due a combo.</summary>
    public bool is_lianji() => _lianji;

    /// <summary>Only the acting unit can earn a combo.</summary>
    public void set_lianji(bool b)
    {
        if (!b || A_Battle_Util.get_hero() == this)
            _lianji = b;
    }

    /// <summary>The combos that it has made in a row.</summary>
    public int get_lianji_count() => _lianji_count;

    public void add_lianji_count() => _lianji_count++;

    public void clear_lianji_count() => _lianji_count = 0;

    /// <summary>Whether the unit is due a counter-attack.</summary>
    public bool is_fanji() => _fanji;

    /// <summary>A counter-attack cannot be countered.</summary>
    public void set_fanji(bool b)
    {
        if (!b || A_Battle_Util.get_hero() is not { _fanji: true })
            _fanji = b;
    }

    private static bool Take(ref bool flag)
    {
        var wasSet = flag;
        flag = false;
        return wasSet;
    }
}
