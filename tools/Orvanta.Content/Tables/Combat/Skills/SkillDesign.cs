namespace Orvanta.Content;

/// <summary>Whom an attack skill strikes; the values are those of <c>Skill_E.target</c>.</summary>
public enum Reach
{
    None = 0,
    TopThreat = 1,
    AllEnemies = 2,
    RandomEnemies = 3,
}

/// <summary>A skill as its designer writes it: one set of ramps from which every level's row and text are made.</summary>
public sealed record SkillDesign(string Name, SkillKind Kind, IReadOnlyList<SkillEffect> Effects)
{
    public Reach Reach { get; init; }

    public int Hits { get; init; }

    /// <summary>Damage of one hit, as a share of a plain attack.</summary>
    public Ramp Damage { get; init; }

    /// <summary>How many times the usual threat the skill raises.</summary>
    public int Threat { get; init; } = 1;

    /// <summary>Percent points that the skill adds to its owner's chance of casting.</summary>
    public int CastRate { get; init; }

    /// <summary>The effect clip, without "fx_"; the skill's sound has the same name.</summary>
    public string Clip { get; init; } = "";

    /// <summary>An attack on the enemy with the highest threat.</summary>
    public static SkillDesign Strike(string name, string clip, Ramp damage, params SkillEffect[] effects) =>
        new(name, SkillKind.Attack, effects)
        {
            Reach = Reach.TopThreat,
            Hits = 1,
            Damage = damage,
            CastRate = 30,
            Clip = clip,
        };

    /// <summary>Several hits on the enemy with the highest threat.</summary>
    public static SkillDesign Flurry(string name, string clip, int hits, Ramp damage, params SkillEffect[] effects) =>
        Strike(name, clip, damage, effects) with
        {
            Hits = hits,
        };

    /// <summary>Several hits, each on an enemy drawn at random.</summary>
    public static SkillDesign Volley(string name, string clip, int hits, Ramp damage, params SkillEffect[] effects) =>
        Flurry(name, clip, hits, damage, effects) with
        {
            Reach = Reach.RandomEnemies,
        };

    /// <summary>One hit on every enemy.</summary>
    public static SkillDesign Sweep(string name, string clip, Ramp damage, params SkillEffect[] effects) =>
        Strike(name, clip, damage, effects) with
        {
            Reach = Reach.AllEnemies,
            CastRate = 25,
        };

    public static SkillDesign Support(string name, string clip, params SkillEffect[] effects) =>
        new(name, SkillKind.Support, effects) { CastRate = 20, Clip = clip };

    public static SkillDesign Passive(string name, params SkillEffect[] effects) =>
        new(name, SkillKind.Passive, effects);

    public static SkillDesign Talent(string name, params SkillEffect[] effects) => new(name, SkillKind.Talent, effects);
}
