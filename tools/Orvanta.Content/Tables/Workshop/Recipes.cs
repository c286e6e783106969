namespace Orvanta.Content;

/// <summary>A recipe for every piece of equipment, made from the materials of the land where it is found.</summary>
public static class Recipes
{
    /// <summary>The recipe that a new player owns. It needs no material, so the forge can always be lit.</summary>
    public const int Starter = 90300001;

    private const int StarterSeconds = 20;

    /// <summary>Time, price and experience against the tier's own, by position: armour is a long job, gloves a short one.</summary>
    private static readonly double[] Effort = [1.1, 1.2, 1, 0.9, 0.8, 1];

    /// <summary>How much dearer each later land of a tier is.</summary>
    private const double EffortPerLand = 0.1;

    public static int IdOf(EquipmentDesign piece) =>
        Starter + (piece.Tier - 1) * 1000 + (piece.Position - 1) * 100 + piece.Number - 1;

    public static IEnumerable<int> FoundIn(Land land) =>
        Armoury.All.Where(piece => Lands.Of(piece) == land).Select(IdOf).Where(id => id != Starter);

    public static void AddTo(TableSet tables)
    {
        tables.Add(Armoury.All.Select(Recipe).OrderBy(recipe => recipe.key));
        tables.Add(RecipeStars.Rows);
        tables.Add([
            ConstantRow.Of(GameConstant.ProficiencyByStar, 8, 15, 25, 40, 60),
            ConstantRow.Of(GameConstant.MakingExpByQuality, 1, 2, 3, 4, 6, 10),
            ConstantRow.Of(GameConstant.DecomposeFactorByQuality, 1, 2, 4, 8, 16, 32),
        ]);
    }

    private static Equ_drawing_E Recipe(EquipmentDesign piece)
    {
        var isStarter = IdOf(piece) == Starter;
        var effort = isStarter ? 0.5 : Effort[piece.Position - 1] * (1 + EffortPerLand * (piece.Number - 1));
        var materials = isStarter ? [] : Materials(piece);
        var stars = RecipeStars.Of(piece, materials);
        return new Equ_drawing_E
        {
            key = IdOf(piece),
            position = piece.Position,
            vv_lv = piece.Tier,
            equ_id = piece.Id,
            equ_name = piece.Name,
            equ_icon = piece.Icon,
            skill_id = piece.SkillId,
            gold = Pace.MakingGold.Whole(piece.Tier, effort),
            make_time = isStarter ? StarterSeconds : Pace.MakingSeconds.Whole(piece.Tier, effort),
            make_exp = isStarter ? Pace.PlayerExperience.Nearest(1) : Pace.MakingExperience.Whole(piece.Tier, effort),
            mat_1_id = Material(0).Id,
            mat_1_num = Material(0).Count,
            mat_2_id = Material(1).Id,
            mat_2_num = Material(1).Count,
            mat_3_id = Material(2).Id,
            mat_3_num = Material(2).Count,
            mat_4_id = Material(3).Id,
            mat_4_num = Material(3).Count,
            star_skill_01 = stars[0].Bonus,
            star_value_01 = stars[0].Value,
            star_skill_02 = stars[1].Bonus,
            star_value_02 = stars[1].Value,
            star_skill_03 = stars[2].Bonus,
            star_value_03 = stars[2].Value,
            star_skill_04 = stars[3].Bonus,
            star_value_04 = stars[3].Value,
            star_skill_05 = stars[4].Bonus,
            star_value_05 = stars[4].Value,
        };

        Reward Material(int slot) => materials.ElementAtOrDefault(slot);
    }

    /// <summary>The land's own material, and more of its side materials the higher the tier. Positions take turns among those.</summary>
    private static Reward[] Materials(EquipmentDesign piece)
    {
        var land = Lands.Of(piece);
        var sides = land.SideMaterialIds;
        var sideCount = Math.Min(sides.Count, (piece.Tier + 1) / 2);
        return
        [
            new(land.MaterialId, Pace.MakingMaterials.Whole(piece.Tier)),
            .. Enumerable
                .Range(piece.Position, sideCount)
                .Select(turn => new Reward(
                    sides[turn % sides.Count],
                    Pace.MakingMaterials.Whole(piece.Tier, times: 0.3)
                )),
        ];
    }
}
