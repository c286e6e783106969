/*
 * Turns the bestiary's habitats and gangs into monster groups, and those into table rows. Lands
 * and dungeons pass through PackAndBoss, which makes a pack group and a boss group, while trials
 * and challenges draw a single wave through InTurn. The code here only chooses members,
 * difficulty, traits and might; each group works out its own figures in its Rows. A row's key is
 * the group id times ten plus the member's index, so an eleventh member would take the first key
 * of the next id.
 */
namespace Orvanta.Content;

/// <summary>Fills every encounter with its monsters.</summary>
public static class MonsterGroups
{
    private const int LessonLands = 2;
    private const int FuryFromLevel = 30;
    private const int TyrantFromLevel = 70;
    /// <summary>
    /// Sets both the length of a land's stay and the boss floor: floors 1 to 5 use the first land,
    /// floor 6 the second, and floor 5 swaps the wave's first member for the boss, so the wave
    /// keeps its size.
    /// </summary>
    private const int FloorsPerGuardian = 5;

    public static IEnumerable<Monster_E> Rows() =>
        Lands().Concat(Dungeons()).Concat(Trials()).Concat(Challenges()).SelectMany(group => group.Rows());

    /// <summary>
    /// The Lesson difficulty replaces that of the pack and of the boss alike, and still shapes
    /// their figures because these are computed later, in Rows.
    /// </summary>
    private static IEnumerable<MonsterGroup> Lands() =>
        from land in Enumerable.Range(1, Bestiary.Lands.Count)
        from difficulty in Enumerable.Range(1, Encounters.Difficulties)
        from monsters in PackAndBoss(Encounters.Land(land, difficulty), Bestiary.Lands[land - 1])
        select land <= LessonLands && difficulty == 1 ? monsters with { Difficulty = Difficulty.Lesson } : monsters;

    private static IEnumerable<MonsterGroup> Dungeons() =>
        from type in Enumerable.Range(1, Bestiary.Dungeons.Count)
        from floor in Enumerable.Range(1, Encounters.DungeonFloors)
        from monsters in PackAndBoss(Encounters.Dungeon(type, floor), Bestiary.Dungeons[type - 1])
        select monsters;

    /// <summary>The tower visits each land in turn for five floors, with its boss among the last floor's wave.</summary>
    private static IEnumerable<MonsterGroup> Trials() =>
        from floor in Enumerable.Range(1, Encounters.TrialFloors)
        let encounter = Encounters.Trial(floor)
        let land = Bestiary.Lands[(floor - 1) / FloorsPerGuardian % Bestiary.Lands.Count]
        let pack = InTurn(land.Pack, floor, encounter.Kills)
        let wave = floor % FloorsPerGuardian == 0 ? [land.Boss, .. pack[1..]] : pack
        select new MonsterGroup(encounter.GroupId, encounter, Difficulty.Trial, wave, [land.Trait], land.Might);

    private static IEnumerable<MonsterGroup> Challenges() =>
        from gang in Enumerable.Range(1, Bestiary.Gangs.Count)
        from step in Enumerable.Range(1, Encounters.ChallengeSteps)
        let encounter = Encounters.Challenge(gang, step)
        let wave = InTurn(Bestiary.Gangs[gang - 1], step - 1, encounter.Kills)
        select new MonsterGroup(encounter.GroupId, encounter, Difficulty.Wave, wave, [], Might: 1);

    private static MonsterGroup[] PackAndBoss(Encounter encounter, Habitat habitat)
    {
        // Order matters: a monster's row has room for three traits, the habitat's first. A boss of
        // level 70 or more fills all three, so a fourth would be dropped.
        List<Trait> bossTraits = [habitat.Trait];
        if (encounter.Level >= FuryFromLevel)
            bossTraits.Add(MonsterTraits.Fury);
        if (encounter.Level >= TyrantFromLevel)
            bossTraits.Add(MonsterTraits.Tyrant);

        return
        [
            new(encounter.GroupId, encounter, Difficulty.Pack, habitat.Pack, [habitat.Trait], habitat.Might),
            new(
                encounter.BossGroupId,
                encounter with
                {
                    Kills = 1,
                },
                Difficulty.Boss,
                [habitat.Boss],
                bossTraits,
                habitat.Might
            ),
        ];
    }

    /// <summary>
    /// Wraps round the list: with three monsters, first 4 and count 3 give indices 1, 2 and 0. The
    /// list must not be empty when count is above zero.
    /// </summary>
    private static MonsterDesign[] InTurn(MonsterDesign[] monsters, int first, int count) =>
        [.. Enumerable.Range(first, count).Select(index => monsters[index % monsters.Length])];
}
