namespace Orvanta.Game;

/// <summary>What the altar's chests yield for a key (yaoshi), from five pools (ku) of rising worth.</summary>
public static class Drop_key_E_Util
{
    public const int _Max = KazUtil.TenThousand;

    // Values of pro_type: which chance a line carries.
    private const int RecipeChanceLine = 1;
    private const int GroupChanceLine = 2;

    /// <summary>Opens one chest; null when the item group drawn has nothing left to give.</summary>
    public static Drop_key_E? drop(int yaoshi)
    {
        if (drop_new_player(yaoshi) is { } scripted)
            return scripted;
        List<Drop_key_E> pool = get_ku(random_ku(yaoshi));
        return get_item(get_group(DrawItemGroup(pool), pool));
    }

    /// <summary>Counts the opening, and returns its fixed result if it is one of a new player's first.</summary>
    public static Drop_key_E? drop_new_player(int yaoshi) =>
        yaoshi switch
        {
            GoodsId.IronKey => OpenIronChest(),
            GoodsId.BronzeKey => OpenBronzeChest(),
            _ => null,
        };

    /// <summary>Draws the pool for a key; 0 for goods that are no key.</summary>
    public static int random_ku(int yaoshi) =>
        yaoshi switch
        {
            GoodsId.IronKey => RollPool() switch
            {
                <= 70 => 1,
                <= 91 => 2,
                _ => 3,
            },
            GoodsId.BronzeKey => RollPool() switch
            {
                <= 73 => 3,
                <= 94 => 4,
                _ => 5,
            },
            GoodsId.SilverKey => RollPool() <= 90 ? 4 : 5,
            GoodsId.GoldKey => 5,
            _ => 0,
        };

    public static List<Drop_key_E> get_ku(int id) => Drop_key_E_Array.FindAll(line => line.group == id);

    /// <summary>The pool's chance of a recipe, which depends on how many of its recipes the player owns.</summary>
    public static int pro_type_1(List<Drop_key_E> group)
    {
        List<Drop_key_E> recipes = group.FindAll(line => line.pro_type == RecipeChanceLine);
        int owned = recipes.Count(IsOwned);
        return recipes.Find(line => line.num == owned)?.pro ?? 0;
    }

    /// <summary>The pool's chance of a hero.</summary>
    public static int pro_type_2_g2(List<Drop_key_E> group) => ChanceOf(ChestItemGroup.Hero, group);

    /// <summary>The pool's chance of a rune.</summary>
    public static int pro_type_2_g3(List<Drop_key_E> group) => ChanceOf(ChestItemGroup.Rune, group);

    /// <summary>The lines of one <see cref="ChestItemGroup"/>, without the recipes that the player owns.</summary>
    public static List<Drop_key_E> get_group(int id, List<Drop_key_E> vec) =>
        vec.FindAll(line => line.item_group == id && !(id == ChestItemGroup.Recipe && IsOwned(line)));

    public static Drop_key_E? get_item(List<Drop_key_E> vv) => RandomPick.Exclusive(vv, line => line.wt);

    /// <summary>Draws the quality of a piece from that pool.</summary>
    public static int color(int ku) => DrawGrade(ku);

    /// <summary>Draws the socket count of a piece from that pool.</summary>
    public static int kong(int ku) => DrawGrade(ku);

    private static Drop_key_E? OpenIronChest()
    {
        int opened = Money_Util.inst.GetOne().yaoshi_tie;
        Money_Util.inst.AddyYaoshiTie();
        ReadOnlySpan<int> scriptedLines = [101, 10, 99];
        return opened < scriptedLines.Length ? Drop_key_E_Array.GetByKey(scriptedLines[opened]) : null;
    }

    private static Drop_key_E? OpenBronzeChest()
    {
        const int firstRecipePool = 3;
        const int secondLine = 196;
        int opened = Money_Util.inst.GetOne().yaoshi_tong;
        Money_Util.inst.AddyYaoshiTong();
        return opened switch
        {
            0 => get_item(get_group(ChestItemGroup.Recipe, get_ku(firstRecipePool))),
            1 => Drop_key_E_Array.GetByKey(secondLine),
            _ => null,
        };
    }

    private static int RollPool() => App.Random.Range(1, 100);

    /// <summary>Recipes, heroes and runes take their chances in turn, and equipment takes what is left.</summary>
    private static int DrawItemGroup(List<Drop_key_E> pool)
    {
        int recipe = pro_type_1(pool);
        int hero = pro_type_2_g2(pool);
        int rune = pro_type_2_g3(pool);
        return ChestItemGroup.Recipe + RandomPick.ExclusiveIndex([recipe, hero, rune, _Max - recipe - hero - rune]);
    }

    private static int ChanceOf(int itemGroup, List<Drop_key_E> pool) =>
        pool.Find(line => line.pro_type == GroupChanceLine && line.item_group == itemGroup)?.pro ?? 0;

    private static bool IsOwned(Drop_key_E line) => BagDrawing_Util.inst.has(line.item_id);

    private static int DrawGrade(int pool) =>
        1
        + KazUtil.wt(
            pool switch
            {
                1 or 2 => [120, 100, 60, 25, 5, 1],
                3 => [0, 100, 60, 25, 5, 1],
                4 => [0, 0, 60, 25, 5, 1],
                5 => [0, 0, 0, 25, 5, 1],
                _ => [],
            }
        );
}
