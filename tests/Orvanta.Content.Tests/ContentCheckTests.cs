/*
 * Plants faults in a small set of tables and checks that ContentCheck finds them. BrokenTables
 * builds the set, Found holds the findings, and each theory case looks there for one of them by
 * table, row, field and a part of its text. The rows lean on one another, so adding or completing
 * one can remove a fault that another case expects. Further findings do no harm, since a case asks
 * only for a match.
 */
namespace Orvanta.Content.Tests;

public class ContentCheckTests
{
    /// <summary>
    /// xUnit makes a new test object for each case; a static field lets them share a single run.
    /// </summary>
    private static readonly IReadOnlyList<Finding> Found = ContentCheck.Run(BrokenTables(), Shipped.Fonts);

    [Theory]
    [InlineData("equ_drawing_E", 90300002, "mat_2_id", "no goods 11901099")]
    [InlineData("map_E", 11, "msg_drawing", "no recipe 90300009")]
    [InlineData("monster_E", 1, "skill_03_id", "no skill 610001 of level 2")]
    [InlineData("goods_E", GoodsId.Voucher, "key", "no such row")]
    [InlineData("new_tk_E", 107, "type", "type 6")]
    [InlineData("zzz_game_E", GameConstant.StaminaByDifficulty, "value", "reads 5 entries")]
    [InlineData("hero_E", 81000001, "key", "an earlier row")]
    [InlineData("shop_E", 2, "lv_group", "no such row")]
    [InlineData("buy_equ_E", 2, "key", "no such row")]
    [InlineData("onLine_E", 2, "lv", "no such row")]
    [InlineData("drop_map_drawing_E", 0, "num", "recipe pool 7")]
    [InlineData("onLine_E", 102, "weight", "last weight of 1")]
    [InlineData("buy_equ_E", 1, "c2_wt", "last weight of 1")]
    [InlineData("buy_equ_E", 1, "v1_wt", "nothing in this draw")]
    [InlineData("equ_main_E", 5, "pos_1_wt", "cannot end")]
    [InlineData("drop_index_E", 902, "item_rate", "never drops")]
    [InlineData("drop_index_E", 801, "item_type", "credited as goods")]
    [InlineData("equ_drawing_E", 90300002, "gold", "price of 0")]
    [InlineData("hero_E", 81000001, "key", "nothing gives it")]
    [InlineData("equ_drawing_E", 90300002, "key", "nothing gives it")]
    [InlineData("goods_E", 11901001, "key", "nothing gives it")]
    [InlineData("help_E", 1, "des", "U+1F528")]
    public void A_fault_is_named_by_table_row_and_field(string table, int row, string field, string problem) =>
        Assert.Contains(
            Found,
            finding =>
                (finding.Table, finding.Row, finding.Field) == (table, row, field) && finding.Problem.Contains(problem)
        );

    private static TableSet BrokenTables()
    {
        var tables = new TableSet();
        // The only goods row, so looking up GoodsId.Voucher or 11901099 finds nothing.
        tables.Add([new Goods_E { key = 11901001 }]);
        tables.Add([new Hero_E { key = 81000001 }, new Hero_E { key = 81000001 }]);
        // Only level 1 exists, while the monster below asks for level 2 of the same id.
        tables.Add([
            new Skill_E
            {
                key = 1,
                id = 610001,
                level = 1,
            },
        ]);
        tables.Add([
            new Monster_E
            {
                key = 1,
                skill_03_id = 610001,
                skill_03_lv = 2,
            },
        ]);
        // The first material has a goods row and the second has none. Gold is left out, which
        // gives the expected price of 0.
        tables.Add([
            new Equ_drawing_E
            {
                key = 90300002,
                mat_1_id = 11901001,
                mat_2_id = 11901099,
            },
        ]);
        // The first recipe in the list exists and the second does not, so only the second is
        // expected as a fault.
        tables.Add([
            new Map_E
            {
                key = 11,
                msg_drawing = "90300002_90300009",
                first_reward = 8,
            },
        ]);
        tables.Add([new New_tk_E { key = 107, type = NoviceTaskType.PlayerLevel }]);
        tables.Add([new Help_E { key = 1, des = "打铁\U0001F528" }]);
        tables.Add([
            ConstantRow.Of(GameConstant.StaminaByDifficulty, 5, 8),
            ConstantRow.Of(GameConstant.ExtraAttributesByQuality, 1, 2),
        ]);

        // Level 11 can be reached, but only the first ten have rows.
        tables.Add([new Player_lv_E { key = 10 }]);
        // The shop, equipment and online rows stop at 1, and the cases expect a missing 2 in each
        // of these three tables.
        tables.Add([new Shop_E { key = 1, lv_group = 1 }]);
        // The c weights end on a 1, which is one fault; the v weights are left unset, which makes
        // an empty draw, another.
        tables.Add([
            new Buy_equ_E
            {
                key = 1,
                c1_wt = 9,
                c2_wt = 1,
            },
        ]);
        tables.Add([
            new OnLine_E
            {
                key = 101,
                lv = 1,
                weight = 5,
            },
            new OnLine_E
            {
                key = 102,
                lv = 1,
                weight = 1,
            },
        ]);

        // Two extra attributes are wanted, and one of the two on offer is the main attribute.
        tables.Add([new Equ_main_E { key = 5, pos_1_wt = 10 }]);
        // With 5 taken as the main attribute, 7 is the only different one left, so drawing two
        // could not end. The fault is expected on the equ_main_E row.
        tables.Add([new Equ_add_E { key = 5, pos_1_wt = 10 }, new Equ_add_E { key = 7, pos_1_wt = 10 }]);

        // The material and the recipe are listed, but nothing pays out drop table 9 or recipe pool 7.
        tables.Add([
            new Drop_index_E
            {
                // Findings name these rows by id, 801 and 902; the key is the number of the drop
                // table.
                id = 801,
                key = 8,
                item_type = DropItemType.Rune,
            },
            new Drop_index_E
            {
                id = 902,
                key = 9,
                item_type = DropItemType.Goods,
                item_id = 11901001,
                item_rate = 0,
            },
        ]);
        tables.Add([
            new Drop_map_drawing_E
            {
                key = 7,
                num = 1,
                drawing_id = 90300002,
            },
        ]);
        return tables;
    }
}
