namespace Orvanta.Content;

/// <summary>One battle: who fights it, and the monster groups made for that team.</summary>
/// <param name="Level">The level of the heroes that it is meant for, which its monsters show as theirs.</param>
/// <param name="BossGroupId">0 when it has no boss.</param>
public sealed record Encounter(int Level, int TeamSize, int Kills, int GroupId, int BossGroupId = 0);

/// <summary>Every battle of the game, and the hero level that each is meant for.</summary>
public static class Encounters
{
    public const int Difficulties = 5;
    public const int DungeonFloors = 20;
    public const int TrialFloors = 100;
    public const int ChallengeSteps = 9;
    public const int TrialSeconds = 150;

    private const int FullTeam = 5;
    private const int LandsPerDifficulty = 3;

    /// <summary>
    /// The hero level that each rank is made for. The first ranks are a few levels apart, about what a newcomer's team
    /// gains while it wins the levels of one rank, so that the next is near when those are won.
    /// </summary>
    private static readonly int[] LevelByRank =
    [
        1,
        2,
        5,
        9,
        13,
        19,
        24,
        29,
        35,
        41,
        44,
        46,
        48,
        53,
        59,
        64,
        68,
        71,
        73,
        75,
        78,
        80,
        82,
        84,
        86,
        88,
        90,
        92,
        94,
        96,
        98,
        100,
    ];

    /// <summary>
    /// Below this rank an older land's harder difficulty shows a level or two below the new land of its rank, so that a
    /// young team meets the battles of a rank one at a time rather than as a wall of equal ones.
    /// </summary>
    private const int StaggeredRanks = 10;

    /// <summary>The teams of the first lands; the rest take a full one.</summary>
    private static readonly int[] EarlyTeams = [1, 2, 2, 3, 3, 4, 4, 4];

    private static readonly int[] FirstFloorLevels = [6, 12, 16, 26];

    /// <summary>
    /// Levels taken off the first floors of the drill yard, the first dungeon to open, so that its foot climbs three or
    /// four levels a floor, about what a newcomer's team gains between two floors, before it joins the even ladder.
    /// </summary>
    private static readonly int[] DrillYardEased = [0, 2, 4, 5, 7, 9, 9, 8, 6, 3, 1];

    /// <summary>
    /// Each challenge group's team, number of challengers, and level on its first and last steps. A group comes back
    /// for months, so its steps follow the heroes' levels on the days when its victories reach them.
    /// </summary>
    private static readonly (int Team, int Challengers, int First, int Last)[] Challenges =
    [
        (1, 1, 4, 80),
        (2, 2, 11, 80),
        (3, 3, 24, 82),
        (4, 3, 36, 95),
        (5, 4, 46, 100),
        (5, 5, 56, 100),
    ];

    /// <summary>Keeps the first steps close, for heroes who have not grown much between them.</summary>
    private const double ChallengeBend = 1.2;

    /// <summary>One scale for the strength and the pay of all map levels: a difficulty higher is three lands further.</summary>
    public static int Rank(int land, int difficulty) => land + LandsPerDifficulty * (difficulty - 1);

    public static Encounter Land(int land, int difficulty)
    {
        var team = land <= EarlyTeams.Length ? EarlyTeams[land - 1] : FullTeam;
        var group = 100_000 + land * 100 + difficulty * 10;
        var rank = Rank(land, difficulty);
        var level = LevelByRank[rank - 1] - (rank < StaggeredRanks ? difficulty - 1 : 0);
        return new(level, team, Kills: 2 * team, group, group + 1);
    }

    public static Encounter Dungeon(int type, int floor)
    {
        var level =
            Along(FirstFloorLevels[type - 1], HeroCurve.TopLevel, floor, DungeonFloors)
            - (type == DungeonType.Experience ? DrillYardEased.ElementAtOrDefault(floor - 1) : 0);
        var group = 200_000 + type * 1_000 + floor * 10;
        return new(level, FullTeam, Kills: 8, group, group + 1);
    }

    public static Encounter Trial(int floor)
    {
        // Steep at first, since the tower is climbed anew every week and its foot should not take long. Its foot lies
        // below the heroes' level when it opens, so that a newcomer finds floors near its team's level.
        var level = Along(13, HeroCurve.TopLevel, floor, TrialFloors, bend: 0.9);
        var team = Math.Min(FullTeam, 3 + (floor - 1) / 10);
        return new(level, team, Kills: team, 300_000 + floor * 10);
    }

    public static Encounter Challenge(int group, int step)
    {
        var (team, challengers, first, last) = Challenges[group - 1];
        return new(
            Along(first, last, step, ChallengeSteps, ChallengeBend),
            team,
            challengers,
            400_000 + group * 100 + step * 10
        );
    }

    private static int Along(int first, int last, int step, int steps, double bend = 1) =>
        (int)Math.Round(double.Lerp(first, last, Math.Pow((step - 1.0) / (steps - 1), bend)));
}
