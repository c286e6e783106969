using static Orvanta.Content.Stat;

namespace Orvanta.Content;

/// <summary>What a hero does in a team, and so how its figures are spread. A monster takes after the role of its look.</summary>
/// <param name="Main">The primary attribute that gives its attack.</param>
/// <param name="Spread">Its strength, agility and intelligence, as multiples of the common curve.</param>
/// <param name="Interval">Time between its actions.</param>
/// <param name="Stars">What its first, second, third and fifth stars raise.</param>
public sealed record Role(Stat Main, double[] Spread, double Interval, int Threat, int CritPercent, Stat[] Stars)
{
    public static readonly Role Guardian = new(
        Strength,
        [1.15, 0.45, 0.5],
        2.5,
        220,
        150,
        [HpShare, ArmourShare, MoreThreat, DamageResisted]
    );
    public static readonly Role Warrior = new(
        Strength,
        [1, 0.7, 0.4],
        2.1,
        130,
        150,
        [AttackShare, HpShare, CounterChance, DamageDealt]
    );
    public static readonly Role Assassin = new(
        Agility,
        [0.62, 1.05, 0.45],
        1.7,
        70,
        175,
        [CritChance, Speed, Dodge, CritPower]
    );
    public static readonly Role Marksman = new(
        Agility,
        [0.65, 1.15, 0.45],
        1.9,
        80,
        160,
        [AttackShare, Hit, CritChance, ComboChance]
    );
    public static readonly Role Mage = new(
        Intelligence,
        [0.6, 0.5, 1.3],
        2.1,
        80,
        150,
        [AttackShare, CastRate, FirstCast, DamageDealt]
    );
    public static readonly Role Healer = new(
        Intelligence,
        [0.78, 0.5, 0.95],
        2,
        60,
        150,
        [HpShare, CastRate, Speed, CritGuard]
    );

    public static IReadOnlyList<Role> All { get; } = [Guardian, Warrior, Assassin, Marksman, Mage, Healer];

    /// <summary>The multiple of the common curve that its attack follows.</summary>
    public double MainSpread => Spread[Main.Id - 1];
}
