namespace Orvanta.Content;

/// <summary>The kinds of skill that can carry an effect code.</summary>
[Flags]
public enum SkillKind
{
    None = 0,
    Attack = 1,
    Support = 2,
    Passive = 4,
    Talent = 8,
    Suit = 16,
}

/// <summary>One effect that the battle knows: where its hook looks for it, and what a player is told.</summary>
/// <param name="Code">The five-digit code that the battle switches on.</param>
/// <param name="Carriers">The kinds of skill on which a hook reads the code.</param>
/// <param name="Text">A <see cref="SkillText"/> template that shows every number the hook reads.</param>
public sealed record EffectCode(int Code, SkillKind Carriers, string Text)
{
    /// <summary>The only slot (1 to 3) in which the code is read; 0 when any will do.</summary>
    public int Slot { get; init; }

    /// <summary>The code does nothing for a monster, or counts or helps the player's side whoever carries it.</summary>
    public bool HeroesOnly { get; init; }

    public int NumberCount => SkillText.NumberCount(Text);

    public SkillEffect With(params Ramp[] numbers) => new(this, numbers);
}

/// <summary>An effect on a skill, with its numbers.</summary>
public sealed record SkillEffect(EffectCode Code, IReadOnlyList<Ramp> Numbers)
{
    /// <summary>The numbers at a share of the way to the skill's last level, rounded as the text shows them.</summary>
    public double[] At(double progress) =>
        [.. Numbers.Select((ramp, index) => SkillText.Round(Code.Text, index + 1, ramp.At(progress)))];
}
