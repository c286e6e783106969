namespace Orvanta.Content;

/// <summary>
/// The average hero of a player who chooses sensibly, at each hero level. Every monster is measured against it, so the
/// pace of the whole game's battles is tuned in <see cref="Milestones"/> and <see cref="Difficulty"/>.
/// </summary>
/// <param name="Blow">Damage of an average action before armour, skills and critical hits included.</param>
/// <param name="Stamina">Damage before armour that it takes to fell the hero, healing and dodging included.</param>
public readonly record struct SensibleHero(double Blow, double Stamina)
{
    private const int LifePerStrength = 20;

    public static IReadOnlyList<Milestone> Milestones { get; } =
    [
        new(
            Level: 1,
            Quality: 2,
            Tier: 1,
            Pieces: 0,
            PieceQuality: 1,
            Upgrade: 0,
            Runes: 0,
            RuneLevel: 1,
            Offence: 1,
            Defence: 1
        ),
        new(6, 2, 1, 3, 1, 0, 0, 1, 1, 0.85),
        new(11, 2, 1, 3, 1, 0, 0, 1, 1, 0.8),
        new(24, 2, 1, 5, 2, 1, 0, 1, 1.15, 0.9),
        new(34, 2, 2, 5, 1, 1, 2, 1, 1.3, 0.95),
        new(41, 3, 3, 6, 3, 6, 12, 3, 2.2, 2.2),
        new(60, 4, 4, 6, 4, 8, 18, 4, 2.8, 3.7),
        new(80, 6, 5, 6, 5, 11, 24, 5, 4, 18),
        new(100, 8, 5, 6, 6, 15, 30, 6, 6.5, 300),
    ];

    public static SensibleHero At(int level)
    {
        var before = Milestones.Last(milestone => milestone.Level <= level);
        var after = Milestones.First(milestone => milestone.Level >= level);
        var progress = before == after ? 0 : (double)(level - before.Level) / (after.Level - before.Level);
        var (from, to) = (Of(before), Of(after));
        return new(Between(from.Blow, to.Blow, progress), Between(from.Stamina, to.Stamina, progress));
    }

    /// <summary>How many times longer armour makes life last.</summary>
    public static double Protection(double armour) => 1 + armour / 1000;

    // Power compounds, so it grows by a steady factor between two milestones.
    private static double Between(double from, double to, double progress) => from * Math.Pow(to / from, progress);

    private static SensibleHero Of(Milestone stage)
    {
        var foundAt = Math.Min(stage.Quality, Roster.All.Max(hero => hero.Quality));
        var curve = HeroCurve.Base(foundAt) + HeroCurve.Growth(stage.Quality, foundAt) * stage.Level;

        double Primary(Role role, Stat stat) =>
            curve * role.Spread[stat.Id - 1] + stage.Bonus(stat) + stage.Bonus(Stat.AllPrimaries);
        double Average(Stat stat) => Role.All.Average(role => Primary(role, stat));
        double Raised(double value, Stat share, Stat flat) => value * (1 + stage.Bonus(share)) + stage.Bonus(flat);

        var primaries = Average(Stat.Strength) + Average(Stat.Agility) + Average(Stat.Intelligence);
        var attack = Raised(
            Role.All.Average(role => Primary(role, role.Main)) + HeroCurve.BaseAttack,
            Stat.AttackShare,
            Stat.Attack
        );
        var armour = Raised(primaries / 4, Stat.ArmourShare, Stat.Armour);
        var life = Raised(Average(Stat.Strength) * LifePerStrength, Stat.HpShare, Stat.Hp);
        return new(attack * stage.Offence, life * Protection(armour) * stage.Defence);
    }
}

/// <summary>What a sensible player's hero is and wears on reaching a level.</summary>
/// <param name="Offence">What skills, talents, suits and critical hits multiply its damage by.</param>
/// <param name="Defence">What healing, shields, reviving and the like multiply its life by, as measured by play.</param>
public sealed record Milestone(
    int Level,
    int Quality,
    int Tier,
    int Pieces,
    int PieceQuality,
    int Upgrade,
    int Runes,
    int RuneLevel,
    double Offence,
    double Defence
)
{
    /// <summary>What such an outfit gives of a stat on average.</summary>
    public double Bonus(Stat stat)
    {
        var main =
            EquipmentAttributes.Average(EquipmentAttributes.Main, stat, Tier) * (1 + UpgradeCurve.MainGain(Upgrade));
        var extra =
            EquipmentAttributes.Average(EquipmentAttributes.Extra, stat, Tier)
            * UpgradeCurve.ExtrasByQuality[PieceQuality - 1];
        return (main + extra) * Pieces / Armoury.Positions + RuneDesigns.Average(stat, RuneLevel) * Runes;
    }
}
