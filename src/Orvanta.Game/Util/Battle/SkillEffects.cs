namespace Orvanta.Game;

/// <summary>
/// The effect slots of one skill or of a list of skills, in order. Walking them allocates nothing,
/// since every unit's speed is summed from them in every frame.
/// </summary>
public struct SkillEffects
{
    private const int SlotsPerSkill = 3;

    private readonly Skill_E? _single;
    private readonly List<Skill_E>? _skills;
    private readonly int _count;
    private int _next;

    public SkillEffects(Skill_E? skill)
    {
        _single = skill;
        _count = skill is null ? 0 : SlotsPerSkill;
    }

    public SkillEffects(List<Skill_E> skills)
    {
        _skills = skills;
        _count = skills.Count * SlotsPerSkill;
    }

    public (int Id, float[] Values) Current { get; private set; }

    /// <summary>The code and numbers of slot 1, 2 or 3; code 0 when there is no skill.</summary>
    public static (int Id, float[] Values) Slot(Skill_E? skill, int slot)
    {
        if (skill is null)
            return (0, []);

        var numbers = Skill_E_Util.get_effect_value(skill);
        return slot switch
        {
            1 => (skill.effect_1_id, numbers?.effect_1_value ?? []),
            2 => (skill.effect_2_id, numbers?.effect_2_value ?? []),
            _ => (skill.effect_3_id, numbers?.effect_3_value ?? []),
        };
    }

    public readonly SkillEffects GetEnumerator() => this;

    public bool MoveNext()
    {
        if (_next >= _count)
            return false;

        var (skill, slot) = Math.DivRem(_next++, SlotsPerSkill);
        Current = Slot(_single ?? _skills![skill], slot + 1);
        return true;
    }

    public readonly void Apply(Action<int, float[]> handler)
    {
        foreach (var (id, values) in this)
            handler(id, values);
    }

    public readonly float Sum(Func<int, float[], float> handler)
    {
        float sum = 0;
        foreach (var (id, values) in this)
            sum += handler(id, values);
        return sum;
    }

    /// <summary>The largest result, and at least 0.</summary>
    public readonly float Max(Func<int, float[], float> handler)
    {
        float max = 0;
        foreach (var (id, values) in this)
            max = Math.Max(max, handler(id, values));
        return max;
    }

    /// <summary>Whether the handler answers true for some slot. Every slot is asked, since asking may draw or act.</summary>
    public readonly bool Any(Func<int, float[], bool> handler)
    {
        var any = false;
        foreach (var (id, values) in this)
            any |= handler(id, values);
        return any;
    }

    public readonly bool Contains(int code)
    {
        foreach (var (id, _) in this)
        {
            if (id == code)
                return true;
        }
        return false;
    }
}
