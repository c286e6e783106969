namespace Orvanta.Game;

// Threat ("hatred"): single-target attacks go for the enemy with the most.
public sealed partial class BattleMonster
{
    internal float hatred_rate;
    private int bas_hatred;
    private double deputy_hatred;
    private long _hatred;

    public long get_hatred() => _hatred;

    public void set_hatred(long hatred) => _hatred = hatred;

    /// <summary>Gains the threat of a hit of that damage, or of casting a deputy skill.</summary>
    public void add_hatred(int shanghai, Skill_E? skill)
    {
        _hatred += skill switch
        {
            null => (long)(hatred_rate * shanghai / 100),
            { type: SkillType.Attack } => (long)(hatred_rate * shanghai * skill.hatred / 100),
            { type: SkillType.Deputy } => (long)(deputy_hatred * skill.hatred / 100),
            _ => 0,
        };
        if (is_hero())
            Battle.refresh_hatred_list();
    }
}
