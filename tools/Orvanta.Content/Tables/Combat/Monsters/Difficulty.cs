namespace Orvanta.Content;

/// <summary>How a fight is meant to go for a team of <see cref="SensibleHero"/>es.</summary>
/// <param name="Rounds">Actions of each hero that it takes to beat the monsters.</param>
/// <param name="Toll">The share of the team's life that it costs.</param>
public readonly record struct Difficulty(double Rounds, double Toll)
{
    /// <summary>The pack of a land or a dungeon floor, and the boss that follows it with no rest between.</summary>
    public static readonly Difficulty Pack = new(Rounds: 5, Toll: 0.32);
    public static readonly Difficulty Boss = new(Rounds: 4, Toll: 0.28);

    /// <summary>
    /// A single wave: a trial floor or a challenge. Long at its own level, since the team meets most of them after it
    /// has outgrown them.
    /// </summary>
    public static readonly Difficulty Wave = new(Rounds: 12, Toll: 0.55);

    /// <summary>A trial floor: a wave that hurts less, since the floor's handicap takes away a part of the team.</summary>
    public static readonly Difficulty Trial = new(Rounds: 11, Toll: 0.42);

    /// <summary>The tutorial's two battles, which even a bare hero must win.</summary>
    public static readonly Difficulty Lesson = new(Rounds: 4, Toll: 0.1);
}
