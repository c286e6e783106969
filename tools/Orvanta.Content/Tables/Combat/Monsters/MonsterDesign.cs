namespace Orvanta.Content;

/// <summary>A kind of monster. Its figures come from the encounter that it appears in.</summary>
/// <param name="Look">The hero whose pictures, role and talent it has.</param>
/// <param name="Gear">The pieces, two at most, whose skills it uses.</param>
public sealed record MonsterDesign(string Name, HeroDesign Look, IReadOnlyList<EquipmentDesign> Gear)
{
    /// <summary>What it says when it comes to the forge as a challenger.</summary>
    public string Words { get; init; } = "";

    public static MonsterDesign Monster(string name, string look, params string[] skills) =>
        new(name, Roster.Get(look), [.. skills.Select(Armoury.WithSkill)]);

    public static MonsterDesign Challenger(string name, string look, string skill, string words) =>
        Monster(name, look, skill) with
        {
            Words = words,
        };
}

/// <summary>The monsters of a land or a dungeon.</summary>
/// <param name="Trait">The passive skill that they all share.</param>
/// <param name="Might">Corrects their figures for how much their skills help or hinder them.</param>
public sealed record Habitat(Trait Trait, double Might, MonsterDesign Boss, params MonsterDesign[] Pack);
