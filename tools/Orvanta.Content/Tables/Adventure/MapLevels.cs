/*
 * Turns each pairing of a land and a difficulty into a map row, along with the material pools,
 * recipe odds, speed-up prices and stamina costs. AddTo is the way in: it walks the lands for
 * pools and recipes, then walks Levels() for the map rows. Those rows refer to the pools and
 * recipes by ids worked out afresh from the land number, so both sides must keep using the same
 * DropIds call and the same key. Pay per minute is looked up in Pace by rank, while the gold and
 * materials of a first clear go by the land's tier.
 */
namespace Orvanta.Content;

/// <summary>The five levels of every land: what they pay, their recipes, and the price of hurrying an expedition.</summary>
public static class MapLevels
{
    /// <summary>Minutes of expedition that a won battle pays.</summary>
    private const int VictoryMinutes = 20;

    /// <summary>
    /// Weighed against SideMaterialWeight once for each side material: land 1 has none, land 2
    /// gives its own material 60 parts of 75, and from land 4 on it is 60 of 60 + 3 × 15 = 105.
    /// </summary>
    private const int OwnMaterialWeight = 60;
    private const int SideMaterialWeight = 15;
    private const int RecipeWeight = 100;
    private const int SpeedUpDiamondsPerTeam = 5;

    // By difficulty.
    private static readonly int[] Stamina = [5, 8, 10, 12, 15];
    /// <summary>
    /// Read at difficulty - 1 and turned into seconds by Level, so difficulty 3 gives 14 × 3600 =
    /// 50400. Needs an entry for every difficulty up to Encounters.Difficulties, or the lookup
    /// throws.
    /// </summary>
    private static readonly int[] LongestHours = [10, 12, 14, 18, 24];
    private static readonly int[] FirstClearDiamonds = [10, 20, 30, 40, 60];

    /// <summary>
    /// Land 3 at difficulty 2 gives 32. Keys stay distinct only while the difficulty is a single
    /// digit. The same key names the row, the prerequisite of a later level and the first-clear
    /// bundle.
    /// </summary>
    public static int KeyOf(Land land, int difficulty) => land.Number * 10 + difficulty;

    /// <summary>The rank of the hardest map level that heroes of a level are expected to win.</summary>
    public static int RankAtHeroLevel(int heroLevel) =>
        Levels()
            .Where(at => Encounters.Land(at.Land.Number, at.Difficulty).Level <= heroLevel)
            .Max(at => Rank(at.Land, at.Difficulty));

    public static void AddTo(TableSet tables, DropBook drops)
    {
        foreach (var land in Lands.All)
        {
            // The returned id is not kept here: Level calls DropIds.LandMaterials again to fill
            // mat_drop_id, so the two calls must agree.
            drops.OneOf(
                DropIds.LandMaterials(land.Number),
                land.Name + "材料",
                [
                    new(land.MaterialId, 1, OwnMaterialWeight),
                    .. land.SideMaterialIds.Select(id => new Reward(id, 1, SideMaterialWeight)),
                ]
            );
            // A recipe's position in the land's list, counted from 0, fills num and picks its
            // chance, so reordering Recipes.FoundIn moves recipes to other odds. The rows of one
            // land share its number as key, and drawing_id in the map row points to that key.
            tables.Add(
                Recipes
                    .FoundIn(land)
                    .Select(
                        (recipe, owned) =>
                            new Drop_map_drawing_E
                            {
                                key = land.Number,
                                num = owned,
                                value = Pace.RecipeChance.Whole(owned),
                                drawing_id = recipe,
                                weight = RecipeWeight,
                            }
                    )
            );
        }
        // Level registers the first-clear bundle in the drop book as each row is made, and Select
        // is lazy, so those bundles exist only once this sequence has been enumerated. Read the
        // book after that.
        tables.Add(Levels().Select(at => Level(at.Land, at.Difficulty, drops)));
        tables.Add(Enumerable.Range(1, VipLevels.MostSpeedUps).Select(SpeedUp));
        // Stamina is not part of the map rows; it goes out as one constant whose order is the
        // difficulty order.
        tables.Add([ConstantRow.Of(GameConstant.StaminaByDifficulty, Stamina)]);
    }

    private static IEnumerable<(Land Land, int Difficulty)> Levels() =>
        Lands.All.SelectMany(land =>
            Enumerable.Range(1, Encounters.Difficulties).Select(difficulty => (land, difficulty))
        );

    private static int Rank(Land land, int difficulty) => Encounters.Rank(land.Number, difficulty);

    private static Map_E Level(Land land, int difficulty, DropBook drops)
    {
        var key = KeyOf(land, difficulty);
        var rank = Rank(land, difficulty);
        var encounter = Encounters.Land(land.Number, difficulty);
        return new Map_E
        {
            key = key,
            name = land.Name,
            limit = Prerequisite(land, difficulty),
            mage = $"map_{land.Number:00}",
            lv = difficulty,
            num = encounter.TeamSize,
            mon_num = encounter.Kills,
            monster_id = encounter.GroupId,
            boss_id = encounter.BossGroupId,
            suc_time = VictoryMinutes,
            max_time = LongestHours[difficulty - 1] * 3600,
            bas_gold = Pace.GoldPerMinute.Whole(rank),
            bas_exp = Pace.HeroExperiencePerMinute.Whole(rank),
            iron_rate = Pace.IronPerMinute[rank],
            bas_rune = Pace.RunePointsPerMinute[rank],
            mat_rate = Pace.MaterialsPerMinute[rank],
            mat_id = land.MaterialId,
            mat_drop_id = DropIds.LandMaterials(land.Number),
            // Exactly one find for a victory, so a land's first win always brings its first recipe.
            drawing_rate = DropBook.Certain / VictoryMinutes,
            drawing_id = land.Number,
            msg_drawing = string.Join('_', Recipes.FoundIn(land)),
            msg_mat = string.Join('_', land.SideMaterialIds.Prepend(land.MaterialId)),
            first_reward = drops.AllOf(
                DropIds.FirstClear(key),
                $"{land.Name}首通{difficulty}",
                FirstClear(land, difficulty)
            ),
        };
    }

    /// <summary>
    /// The key of the level to be won first, or 0 for none. Land 3 at difficulty 2 asks for 31, and
    /// at difficulty 1 it asks for 21. No real key can be 0, since the lowest is 11.
    /// </summary>
    private static int Prerequisite(Land land, int difficulty)
    {
        if (difficulty > 1)
            return KeyOf(land, difficulty - 1);
        // Lands.All counts from 0, so Number - 2 is the land before this one. Land 1 would reach
        // index -1, which is why it is handled first. Only the easiest level of the previous land
        // is needed to move on.
        return land.Number == 1 ? 0 : KeyOf(Lands.All[land.Number - 2], 1);
    }

    /// <summary>A key, and enough gold and materials to make the land's new recipe a few times at once.</summary>
    private static Reward[] FirstClear(Land land, int difficulty) =>
        [
            new(
                Rank(land, difficulty) switch
                {
                    <= 8 => GoodsId.IronKey,
                    <= 20 => GoodsId.BronzeKey,
                    <= 29 => GoodsId.SilverKey,
                    _ => GoodsId.GoldKey,
                },
                1
            ),
            new(GoodsId.Diamond, FirstClearDiamonds[difficulty - 1]),
            new(GoodsId.Gold, Pace.MakingGold.Whole(land.Tier, times: 3)),
            new(land.MaterialId, Pace.MakingMaterials.Whole(land.Tier, times: 4)),
        ];

    /// <summary>
    /// The price rises in step with the number: the third speed-up starts from 5 × 3 = 15, so
    /// value1 to value4 are 15, 30, 45 and 60.
    /// </summary>
    private static Map_speed_E SpeedUp(int number)
    {
        var perTeam = SpeedUpDiamondsPerTeam * number;
        return new Map_speed_E
        {
            key = number,
            value1 = perTeam,
            value2 = 2 * perTeam,
            value3 = 3 * perTeam,
            value4 = 4 * perTeam,
        };
    }
}
