namespace Orvanta.Content;

/// <summary>A group of monsters, with figures worked out so that its encounter goes as its difficulty says.</summary>
public sealed record MonsterGroup(
    int Id,
    Encounter Encounter,
    Difficulty Difficulty,
    IReadOnlyList<MonsterDesign> Members,
    IReadOnlyList<Trait> Traits,
    double Might
)
{
    private const int LevelsPerSkillLevel = 22;
    private const int TalentsFromLevel = 10;
    private const double UsualInterval = 2.1;

    private int Level => Encounter.Level;

    private int SkillLevel => 1 + Level / LevelsPerSkillLevel;

    public IEnumerable<Monster_E> Rows() => Members.Select((monster, index) => Row(monster, Id * 10 + index));

    private Monster_E Row(MonsterDesign monster, int key)
    {
        var hero = SensibleHero.At(Level);
        var role = monster.Look.Role;

        // A sturdy role trades attack for life and armour, a frail one the other way.
        var sturdiness = Math.Sqrt(role.Spread[0] / Role.All.Average(other => other.Spread[0]));
        var armour = (20 + 5 * Level) * Math.Pow(sturdiness, 3);
        var blowsToFell = Difficulty.Rounds * Encounter.TeamSize / Encounter.Kills;
        var life = hero.Blow * blowsToFell * sturdiness / SensibleHero.Protection(armour);
        var damage = Difficulty.Toll * Encounter.TeamSize * hero.Stamina / MonsterActions();
        var attack = damage / sturdiness * (role.Interval / UsualInterval) / SkillFactor(monster);

        // The boss panel finds icons by slot: the talent first, then equipment skills, then traits.
        var talent = Level >= TalentsFromLevel ? monster.Look.TalentId : 0;
        int Gear(int index) => monster.Gear.ElementAtOrDefault(index)?.SkillId ?? 0;
        int Trait(int index) => Traits.ElementAtOrDefault(index)?.Id ?? 0;
        int LevelOf(int skillId) => skillId == 0 ? 0 : SkillLevel;

        return new Monster_E
        {
            key = key,
            group_id = Id,
            id = monster.Look.Id,
            name = monster.Name,
            lv = Level,
            att = (int)Math.Ceiling(attack * Might),
            ar = (int)armour,
            hp = (int)(life * Might),
            sp = (float)role.Interval,
            cri_t = role.Main == Stat.Agility ? 0.15f : 0.05f,
            cri_v = role.CritPercent / 100f,
            hit_a = HeroCurve.BaseHit + Level / 2,
            hit_v = role == Role.Assassin ? 5 + Level / 10 : Level / 20,
            hatred_rate = role.Threat,
            bas_hatred = role.Threat,
            skill_01_id = talent,
            skill_01_lv = LevelOf(talent),
            skill_02_id = Gear(0),
            skill_02_lv = LevelOf(Gear(0)),
            skill_03_id = Gear(1),
            skill_03_lv = LevelOf(Gear(1)),
            skill_04_id = Trait(0),
            skill_04_lv = LevelOf(Trait(0)),
            skill_05_id = Trait(1),
            skill_05_lv = LevelOf(Trait(1)),
            skill_06_id = Trait(2),
            skill_06_lv = LevelOf(Trait(2)),
            words = monster.Words,
        };
    }

    /// <summary>How often the group gets to act: a full field while it is refilled, then one fewer with each kill.</summary>
    private double MonsterActions()
    {
        var field = Math.Min(Encounter.TeamSize, Encounter.Kills);
        return Difficulty.Rounds * Enumerable.Range(1, Encounter.Kills).Average(left => Math.Min(field, left));
    }

    /// <summary>What a monster's active skills multiply the damage of its average action by.</summary>
    private double SkillFactor(MonsterDesign monster)
    {
        var progress = SkillRows.Progress(SkillLevel, EquipmentDesign.SkillLevels);
        double Damage(SkillDesign skill) =>
            skill.Damage.At(progress) * (skill.Reach == Reach.AllEnemies ? Encounter.TeamSize : skill.Hits);

        return 1 + monster.Gear.Sum(piece => piece.Skill.CastRate / 100.0 * (Damage(piece.Skill) - 1));
    }
}
