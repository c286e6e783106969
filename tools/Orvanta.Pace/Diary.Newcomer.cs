namespace Orvanta.Pace;

/// <summary>A newcomer's visit: the longest stretch in which nothing that it would tap did anything.</summary>
public sealed record Wait(int Day, int Visit, int Seconds, bool WholeVisit);

// What a newcomer or a casual player meets: waits with nothing to do, battles that beat it, and idle gold.
public sealed partial class Diary
{
    /// <summary>The team's level when a battle beat it.</summary>
    private readonly Dictionary<string, double> defeatedAt = [];

    public List<Wait> Waits { get; } = [];

    public void Waited(int seconds, bool wholeVisit) => Waits.Add(new(Today, Visits.Count + 1, seconds, wholeVisit));

    public void Lost(ConfigRow encounter, double teamLevel) => defeatedAt[KeyOf(encounter)] = teamLevel;

    public void Beat(ConfigRow encounter) => defeatedAt.Remove(KeyOf(encounter));

    /// <summary>Whether the battle beat the team before it had gained a level on average since.</summary>
    public bool IsStuck(ConfigRow encounter, double teamLevel) =>
        defeatedAt.TryGetValue(KeyOf(encounter), out double before) && teamLevel < before + 1;

    /// <summary>Visits at whose start the player held gold with nothing to spend it on.</summary>
    public int IdleGoldVisits { get; private set; }

    public void Arrived(bool idleGold) => IdleGoldVisits += idleGold ? 1 : 0;

    public int DefeatsThisVisit(ConfigRow encounter) =>
        Battles.Count(battle =>
            battle.Day == Today
            && battle.Visit == Visits.Count + 1
            && !battle.Won
            && KeyOf(battle.Encounter) == KeyOf(encounter)
        );

    public (int Won, int Fought) WonOn(int day) =>
        (Battles.Count(battle => battle.Day == day && battle.Won), Battles.Count(battle => battle.Day == day));

    /// <summary>How many times the battle has been lost since it was last won.</summary>
    public int DefeatsRunning(ConfigRow encounter) =>
        Battles
            .Where(battle => KeyOf(battle.Encounter) == KeyOf(encounter))
            .Reverse()
            .TakeWhile(battle => !battle.Won)
            .Count();

    /// <summary>The most times running that one battle was lost.</summary>
    public int MostDefeatsRunning() =>
        Battles
            .GroupBy(battle => KeyOf(battle.Encounter))
            .Select(same =>
                same.Aggregate(
                    (Run: 0, Most: 0),
                    (at, battle) => battle.Won ? (0, at.Most) : (at.Run + 1, Math.Max(at.Most, at.Run + 1))
                ).Most
            )
            .DefaultIfEmpty()
            .Max();

    private static string KeyOf(ConfigRow encounter) => $"{encounter.GetType().Name} {encounter.key}";
}
