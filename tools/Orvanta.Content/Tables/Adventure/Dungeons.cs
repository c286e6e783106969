/*
 * Builds the table rows and extra drops of the four dungeons. AddTo goes through All, registers
 * one extra drop for each dungeon, then has Floor make a row for every floor. Floor asks
 * Encounters for the fight, turns its level into a rank, and reads the Pace curves at that rank to
 * turn the dungeon's minutes into amounts. Payouts thus follow the encounter's level and are not
 * written down floor by floor.
 */
namespace Orvanta.Content;

/// <summary>The four dungeons. A floor pays minutes of the best expedition open to heroes strong enough for it.</summary>
public static class Dungeons
{
    /// <summary>
    /// Taken from Encounters, so that rows and fights cover the same floors; the curves below also
    /// end here.
    /// </summary>
    public const int Floors = Encounters.DungeonFloors;

    private const int Stamina = 20;
    /// <summary>
    /// The two add up by floor: 2100 on floor 1, 3000 on floor 10.
    /// </summary>
    private const int ExtraChance = 2000;
    private const int ExtraChancePerFloor = 100;

    /// <summary>The mastery behind the quality and the sockets of the equipment dungeon's pieces, by floor.</summary>
    private static readonly PaceCurve Mastery = new((1, 800), (Floors, 9000));

    private static readonly PaceCurve RecipeChance = new((1, 0.04), (Floors, 0.12));

    /// <summary>
    /// Kept in order of type, counted from 1, because NameOf finds a dungeon by position: type 2
    /// reads All[1]. The last numbers of each dungeon's rewards add up to 100, as in 70, 25 and 5.
    /// </summary>
    private static readonly Dungeon[] All =
    [
        new(
            1,
            "老兵校场",
            ExperienceMinutes: 90,
            GoldMinutes: 10,
            RuneMinutes: 0,
            [new(GoodsId.IronKey, 1, 70), new(GoodsId.ResearchExp, 2, 25), new(BoxId.RecruitNotice, 1, 5)]
        ),
        new(
            2,
            "盗贼金库",
            ExperienceMinutes: 10,
            GoldMinutes: 150,
            RuneMinutes: 0,
            [new(GoodsId.Diamond, 10, 60), new(GoodsId.IronKey, 1, 30), new(GoodsId.Voucher, 2, 10)]
        ),
        new(
            3,
            "符文遗迹",
            ExperienceMinutes: 10,
            GoldMinutes: 10,
            RuneMinutes: 150,
            [new(BoxId.RunePouch, 1, 60), new(GoodsId.RefinedIron, 15, 30), new(BoxId.RuneCasket, 1, 10)]
        ),
        new(
            DungeonType.Equipment,
            "尘封武库",
            ExperienceMinutes: 10,
            GoldMinutes: 10,
            RuneMinutes: 0,
            [new(GoodsId.RefinedIron, 30, 85), new(GoodsId.BronzeKey, 1, 15)]
        ),
    ];

    public static string NameOf(int type) => All[type - 1].Name;

    public static void AddTo(TableSet tables, DropBook drops)
    {
        foreach (var dungeon in All)
        {
            // One drop serves all floors of a dungeon; Floor points to it by the same id, and only
            // the chance of it grows.
            drops.OneOf(DropIds.DungeonExtra(dungeon.Type), dungeon.Name, dungeon.Extras);
            tables.Add(Enumerable.Range(1, Floors).Select(floor => Floor(dungeon, floor)));
        }
    }

    /// <summary>
    /// The key joins type and floor, so dungeon 2, floor 7 is 207; keys stay distinct while floors
    /// number below 100.
    /// </summary>
    private static Fuben_E Floor(Dungeon dungeon, int floor)
    {
        var encounter = Encounters.Dungeon(dungeon.Type, floor);
        // The rank comes from the encounter's level, not the floor number, so retuning the fights
        // also moves the pay.
        var rank = MapLevels.RankAtHeroLevel(encounter.Level);
        var row = new Fuben_E
        {
            key = dungeon.Type * 100 + floor,
            type = dungeon.Type,
            name = dungeon.Name,
            des = dungeon.Name,
            ceng = floor,
            power = Stamina,
            bg = $"battle_dungeon_{dungeon.Type}",
            mon_num = encounter.Kills,
            mon_id = encounter.GroupId,
            boss_id = encounter.BossGroupId,
            exp = Pace.HeroExperiencePerMinute.Whole(rank, dungeon.ExperienceMinutes),
            gold = Pace.GoldPerMinute.Whole(rank, dungeon.GoldMinutes),
            rune = dungeon.RuneMinutes > 0 ? Pace.RunePointsPerMinute.Whole(rank, dungeon.RuneMinutes) : 0,
            drop_reat = ExtraChance + ExtraChancePerFloor * floor,
            drop_id = DropIds.DungeonExtra(dungeon.Type),
        };
        // Only the equipment dungeon fills these fields; the others leave them at their defaults.
        if (dungeon.Type == DungeonType.Equipment)
        {
            row.value_01 = row.value_02 = Mastery.Whole(floor);
            // Each tier is half as likely as the one before: a curve value of 0.04 gives 0.04,
            // 0.02 and 0.01.
            row.t_3_rate = RecipeChance[floor];
            row.t_4_rate = RecipeChance[floor] / 2;
            row.t_5_rate = RecipeChance[floor] / 4;
        }
        return row;
    }

    /// <summary>
    /// The minutes are multiplied out at each floor's rank; zero RuneMinutes skips the curve and
    /// pays no runes.
    /// </summary>
    private sealed record Dungeon(
        int Type,
        string Name,
        int ExperienceMinutes,
        int GoldMinutes,
        int RuneMinutes,
        Reward[] Extras
    );
}
