namespace Orvanta.Content;

/// <summary>Every hero. Monsters wear their looks and borrow their talents.</summary>
public static partial class Roster
{
    // Saves hold the ids, which count the heroes of each quality: add a new hero at the end of its quality's list.
    public static IReadOnlyList<HeroDesign> All { get; } =
    [
        .. new[] { Common(), Seasoned(), Elite(), Renowned(), Legendary() }.SelectMany(
            (heroes, rank) => heroes.Select((hero, index) => hero with { Quality = rank + 1, Number = index + 1 })
        ),
    ];

    public static HeroDesign Get(string key) =>
        All.SingleOrDefault(hero => hero.Key == key)
        ?? throw new ArgumentException($"No hero has the key {key}.", nameof(key));

    public static IEnumerable<HeroDesign> OfQuality(int quality) => All.Where(hero => hero.Quality == quality);
}
