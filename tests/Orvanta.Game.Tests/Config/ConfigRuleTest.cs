namespace Orvanta.Game.Tests;

/// <summary>A rule test with shorthands for the rows and the progress that many rules need.</summary>
public abstract class ConfigRuleTest : RuleTest
{
    protected const int Ore = GoodsId.FirstMaterial;
    protected const int Hero = 82000001;

    protected ConfigRuleTest()
    {
        int[] bagGoods = [Ore, Ore + 1, GoodsId.RefinedIron, GoodsId.IronKey, GoodsId.CrystalOre, GoodsId.MapPiece1];
        Goods_E_Array.SetDatas([
            new() { key = GoodsId.Gold, name = "金币" },
            .. bagGoods.Select(id => new Goods_E
            {
                key = id,
                name = "物品",
                is_bag = 1,
                num_limit = 9999,
            }),
        ]);
        Hero_E_Array.SetDatas(new Hero_E { key = Hero, vv = 1 });
        Hero_lv_E_Array.SetDatas(new Hero_lv_E { key = 1, value = 1_000_000 });

        // The player code is drawn on first use, and would take the numbers that a test lines up.
        Sys_Util.inst.GetOne();
    }

    protected static void SetLevel(int level) => Money_Util.inst.GetOne().level = level;

    protected static void Own(params int[] recipes) =>
        Array.ForEach(recipes, recipe => BagDrawing_Util.inst.Insert(new() { drawing_id = recipe }));

    /// <summary>Gives the player VIP level 1, with these benefits.</summary>
    protected static void SetVip(params (int Benefit, float Value)[] benefits) =>
        Vip_lv_E_Array.SetDatas([
            .. benefits.Select(benefit => new Vip_lv_E
            {
                lv = 1,
                type = benefit.Benefit,
                value = benefit.Value,
            }),
        ]);

    /// <summary>A line of a drop table's first group; alone in its table, it always drops.</summary>
    protected static Drop_index_E Line(int dropId, int itemId, int count, int id = 0) =>
        new()
        {
            id = id,
            key = dropId,
            group = 1,
            group_rate = 1,
            item_type = DropItemType.Goods,
            item_id = itemId,
            item_rate = 1,
            num_1 = count,
        };
}
