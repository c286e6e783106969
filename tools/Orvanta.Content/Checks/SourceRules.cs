/*
 * Cross-checks the configuration tables for rows that no listed route gives out and for materials
 * that no recipe consumes. Check asks Given for the set of ids that can be obtained, then adds a
 * finding for each wanted row whose key is missing from it. Ids of all kinds share that one set,
 * so the test relies on a key meaning the same thing in every table. Results go only into the
 * Findings passed in.
 */
namespace Orvanta.Content;

/// <summary>A player can come by every hero, recipe, worker and kind of goods, and every material is good for something.</summary>
public static class SourceRules
{
    /// <summary>What the rules hand out themselves, with no row that lists it.</summary>
    private static readonly int[] GivenByRule =
    [
        Recipes.Starter,
        GoodsId.PlayerExp,
        GoodsId.Stamina,
        GoodsId.Prestige,
        GoodsId.CrystalOre,
        GoodsId.MapPiece1,
        GoodsId.TreasureMap,
    ];

    public static void Check(TableSet tables, Findings findings)
    {
        var given = Given(tables);
        IEnumerable<ConfigRow> wanted =
        [
            .. tables.Rows<Hero_E>(),
            .. tables.Rows<Equ_drawing_E>(),
            .. tables.Rows<Goods_E>(),
            .. tables.Rows<Worker_E>().Where(worker => worker.out_type == Workers.ByPack),
        ];
        // Workers take part only when their out_type is ByPack, while heroes, recipes and goods
        // are tested without a condition.
        foreach (var row in wanted.Where(row => !given.Contains(row.key)))
            findings.Add(row, nameof(row.key), "nothing gives it");

        var used = tables
            .Rows<Equ_drawing_E>()
            .SelectMany(recipe => recipe.Numbers("mat_#_id"))
            .Select(cell => cell.Value)
            .ToHashSet();
        // The bound is inclusive, so FirstMaterial itself must be used by some recipe.
        foreach (
            var material in tables
                .Rows<Goods_E>()
                .Where(goods => goods.key >= GoodsId.FirstMaterial && !used.Contains(goods.key))
        )
            findings.Add(material, nameof(material.key), "no recipe uses it");
    }

    private static HashSet<int> Given(TableSet tables)
    {
        var drops = DropUses.All(tables);
        // A level with a drawing_rate of zero does not make its pool reachable; another level with
        // a positive rate still can.
        var pools = tables
            .Rows<Map_E>()
            .Where(level => level.drawing_rate > 0)
            .Select(level => level.drawing_id)
            .ToHashSet();
        return
        [
            .. GivenByRule,
            .. tables.Rows<Drop_index_E>().Where(line => drops.Contains(line.key)).Select(line => line.item_id),
            .. tables
                .Rows<Drop_map_drawing_E>()
                .Where(line => pools.Contains(line.key))
                .Select(line => line.drawing_id),
            .. tables.Rows<Drop_key_E>().Select(line => line.item_id),
            .. tables.Rows<Shop_E>().Select(line => line.goods_id),
            .. tables.Rows<Recharge_E>().Select(pack => pack.item_value),
            .. tables.Rows<OnLine_E>().Select(reward => reward.id),
            .. tables.Rows<New_tk_E>().Select(task => task.id),
            .. tables.Rows<Daily_task_E>().Select(task => task.id),
            .. tables.Rows<Task_02_E>().Select(offer => offer.id),
        ];
    }
}
