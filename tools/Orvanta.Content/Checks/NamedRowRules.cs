/*
 * Gathers the numbers that the game's code relies on, partly by reflection over classes of
 * constants and partly from the lists and ranges here, and has Findings.Need report those without
 * a row. Two further checks look inside the rows: counted novice tasks must have the right type,
 * and game constants must have enough entries. Those two pass over absent rows, which are left to
 * the key checks before them.
 */
using System.Reflection;

namespace Orvanta.Content;

/// <summary>Every row that the game asks for by a number of its own is there.</summary>
public static class NamedRowRules
{
    /// <summary>
    /// Findings puts this into its message: "no such row, and the game's code needs it".
    /// </summary>
    private const string TheGame = "the game's code";
    private const int StartingHero = 82000002;

    private static readonly int[] Packs =
    [
        Recharge_E_Util.StaminaPack,
        Recharge_E_Util.GoldExchangePack,
        40,
        41,
        42,
        43,
    ];
    private static readonly int[] ScriptedChestLines = [10, 99, 101, 196];
    private static readonly int[] TaskSuits = [520003, 530006, 540001, 550006, 560004];
    private static readonly int[] Skills = [660008, 660036];
    private static readonly int[] FeatureSteps = [2001, 2010, 2020, 2030, 2040, 2050, 2051, 2055];

    /// <summary>The novice tasks that the game counts for by key, with the type each must have.</summary>
    private static readonly (int Type, int[] Keys)[] CountedTasks =
    [
        (NoviceTaskType.Composes, [107, 125, 219, 315, 511]),
        (NoviceTaskType.Awakenings, [221, 317, 411, 515, 607, 801]),
        (NoviceTaskType.Suit, [121, 225, 319, 413, 609]),
    ];

    /// <summary>How many entries of each game constant are read.</summary>
    private static readonly (int Key, int Length)[] ConstantLengths =
    [
        (GameConstant.MaxUpgradeByQuality, 6),
        (GameConstant.ProficiencyByStar, 5),
        (GameConstant.ExtraAttributesByQuality, 6),
        (GameConstant.MakingExpByQuality, 6),
        (GameConstant.ExtraAttributeRateByLevel, 5),
        (GameConstant.GlossByStar, 7),
        (GameConstant.AwakenGoldByQuality, 7),
        (GameConstant.AwakenHeroesByQuality, 7),
        (GameConstant.DecomposeFactorByQuality, 6),
        (GameConstant.StaminaByDifficulty, 5),
        (GameConstant.MakingEventDropByTier, 5),
        (GameConstant.ChallengeEventDropByGroup, 6),
        (GameConstant.TreasureEventDropByTier, 5),
        (GameConstant.TreasureEventDropByGroup, 6),
    ];

    public static void Check(TableSet tables, Findings findings)
    {
        NeedKeys<Goods_E>(ValuesOf(typeof(GoodsId)));
        // Reflection makes a constant added to one of these classes required at once, without a
        // change here.
        NeedKeys<Zzz_game_E>(ValuesOf(typeof(GameConstant)));
        NeedKeys<Research_E>(ValuesOf(typeof(ResearchKey)));
        NeedKeys<Equ_drawing_star_E>(ValuesOf(typeof(StarBonus)));
        NeedKeys<Building_up_E>(ValuesOf(typeof(FacilityKind)));
        NeedKeys<Task_01>(ValuesOf(typeof(WeeklyEvent)));
        NeedKeys<Drop_index_E>(DropUses.Named);
        NeedKeys<Recharge_E>(Packs);
        NeedKeys<Drop_key_E>(ScriptedChestLines);
        NeedKeys<Skill_suit_E>(TaskSuits);
        NeedKeys<Equ_drawing_E>([Recipes.Starter]);
        NeedKeys<Hero_E>([StartingHero]);
        // CountedTasks serves twice: its keys must exist here, and their types are compared
        // further down.
        NeedKeys<New_tk_E>([New_tk_E_Util.FirstTask, .. CountedTasks.SelectMany(tasks => tasks.Keys)]);
        NeedKeys<Daily_task_E>(Enumerable.Range(DailyTask.CheckIn, DailyTask.LastDungeon));
        // The second argument of Range is a count, so these are the keys 101 to 111 and 201 to
        // 209.
        NeedKeys<Skill_buff_E>([.. Enumerable.Range(101, 11), .. Enumerable.Range(201, 9)]);
        NeedKeys<Equ_compose_E>(Enumerable.Range(1, 8));
        NeedKeys<Help_2_E>(Enumerable.Range(1, 12));
        NeedKeys<Sl_effect_E>(Enumerable.Range(1, 12));
        NeedKeys<Sl_E>(Enumerable.Range(1, Encounters.TrialFloors));
        // Looked up by id instead of key; a single row with the id, of whatever level, is enough.
        findings.Need(tables.Rows<Skill_E>(), nameof(Skill_E.id), Skills, TheGame);
        findings.Need(tables.Rows<New_grove>(), nameof(New_grove.id), FeatureSteps, TheGame);

        foreach (var (type, keys) in CountedTasks)
        {
            // The test works both ways. Task 107 is reported if its type is not Composes, and a
            // task outside the list, such as 108, is reported if its type is Composes.
            foreach (var task in tables.Rows<New_tk_E>().Where(task => keys.Contains(task.key) != (task.type == type)))
                findings.Add(
                    task,
                    nameof(task.type),
                    $"type {type} is for exactly the tasks {string.Join(", ", keys)}"
                );
        }
        foreach (var (key, length) in ConstantLengths)
        {
            // Entries are separated by underscores: "1_2_3" has three and fails where 5 are read.
            // Extra entries are accepted, and what the entries hold is not looked at.
            foreach (
                var row in tables
                    .Rows<Zzz_game_E>()
                    .Where(row => row.key == key && row.value.Split('_').Length < length)
            )
                findings.Add(row, nameof(row.value), $"the game reads {length} entries");
        }

        void NeedKeys<T>(IEnumerable<int> keys)
            where T : ConfigRow => findings.Need(tables.Rows<T>(), nameof(ConfigRow.key), keys, TheGame);
    }

    /// <summary>
    /// The class must declare its public static fields as const, because GetRawConstantValue throws
    /// on one that has no literal value. OfType then drops constants that are not int, such as
    /// strings.
    /// </summary>
    private static IEnumerable<int> ValuesOf(Type constants) =>
        constants
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => field.GetRawConstantValue())
            .OfType<int>();
}
