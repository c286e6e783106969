/*
 * Checks what drop tables, chest keys and expeditions give for a known roll. A drop first settles
 * on a group and then on a line within it, while a chest first settles on a kind of item and then
 * on a row of that kind. Scripted numbers are used up in that order, and the recorded draws show
 * the range of each roll. Recipes already owned, set through Own, change both the chances and the
 * choice.
 */
namespace Orvanta.Game.Tests;

public class DropRuleTests : ConfigRuleTest
{
    [Theory]
    [InlineData(10000, 10000, true)]
    [InlineData(2500, 2500, true)]
    [InlineData(2500, 2501, false)]
    [InlineData(0, 1, false)]
    public void A_single_group_drops_by_its_chance_per_ten_thousand(int chance, int roll, bool drops)
    {
        Drop_index_E line = Line(1, Ore, 1);
        (line.group_drop_type, line.group_rate) = (1, chance);
        // The roll must not exceed the chance: 2500 drops on 2500 but not on 2501. A chance of 0
        // fails even on a roll of 1.
        Drop_index_E_Array.SetDatas(line);
        Random.Script(roll);

        Assert.Equal(drops, Drop_index_E_Util.get_random(1) == line);
    }

    [Theory]
    [InlineData(8, 1, 1)]
    [InlineData(8, 2, 3)]
    [InlineData(9, 1, 2)]
    public void A_group_keeps_its_first_place_and_its_last_rate_and_empty_lines_never_count(
        int groupRoll,
        int lineRoll,
        int expected
    )
    {
        Drop_index_E_Array.SetDatas(
            new()
            {
                id = 9,
                key = 1,
                group = 3,
                group_rate = 100,
                item_rate = 100,
                num_1 = 0,
            },
            new()
            {
                id = 1,
                key = 1,
                group = 2,
                group_rate = 5,
                item_rate = 1,
                num_1 = 1,
            },
            new()
            {
                id = 2,
                key = 1,
                group = 1,
                group_rate = 1,
                item_rate = 1,
                num_1 = 1,
            },
            new()
            {
                id = 3,
                key = 1,
                group = 2,
                group_rate = 8,
                item_rate = 1,
                num_1 = 1,
            }
        );
        Random.Script(groupRoll, lineRoll);

        Assert.Equal(expected, Drop_index_E_Util.get_random(1)?.id);
        // The last draw chose the line, so the one before it chose the group. Its upper bound is
        // one more than the total weight of 9.
        Assert.Equal((1, 10), Random.Draws[^2]);
        Assert.Null(Drop_index_E_Util.get_random(2));
    }

    [Fact]
    public void A_line_grants_goods_or_runes_by_its_amount_and_a_hero_once()
    {
        // All four lines have an amount of 3. The hero is still granted once, and type 4 grants
        // nothing, since the ore stays at 3.
        foreach (var (type, item) in new[] { (1, Ore), (2, Hero), (3, 17000001), (4, Ore) })
            Drop_index_E_Util.drop(
                new()
                {
                    item_type = type,
                    item_id = item,
                    num_1 = 3,
                }
            );

        Assert.Equal(
            (3, 1, 3),
            (BagGoods_Util.inst.get_num(Ore), BagHero_Util.inst.Count(), BagRune_Util.inst.get_num(17000001))
        );
    }

    [Theory]
    [InlineData(GoodsId.IronKey, new[] { 70, 71, 91, 92 }, new[] { 1, 2, 2, 3 })]
    [InlineData(GoodsId.BronzeKey, new[] { 73, 74, 94, 95 }, new[] { 3, 4, 4, 5 })]
    [InlineData(GoodsId.SilverKey, new[] { 90, 91 }, new[] { 4, 5 })]
    public void A_key_picks_its_pool_at_fixed_thresholds(int key, int[] rolls, int[] pools)
    {
        // One roll is used for each pick. An iron key gives pool 1 up to 70, pool 2 up to 91 and
        // pool 3 above; a bronze key changes pool after 73 and 94, and a silver key after 90.
        Random.Script([.. rolls]);

        Assert.Equal(pools, rolls.Select(_ => Drop_key_E_Util.random_ku(key)).ToArray());
        Assert.Equal((1, 100), Random.Draws[^1]);
    }

    [Theory]
    [InlineData(GoodsId.IronKey, new[] { 101, 10, 99, 0 })]
    [InlineData(GoodsId.BronzeKey, new[] { 2, 196, 0 })]
    [InlineData(GoodsId.SilverKey, new[] { 0 })]
    public void A_new_players_first_chests_are_scripted(int key, int[] lines)
    {
        // Rows 1 and 2 are recipes of group 3. The first bronze chest gives such a recipe, and as
        // 11 is owned it has to be row 2.
        Drop_key_E_Array.SetDatas([
            .. new[] { 10, 99, 101, 196 }.Select(line => new Drop_key_E { key = line }),
            new()
            {
                key = 1,
                group = 3,
                item_group = ChestItemGroup.Recipe,
                item_id = 11,
                wt = 9,
            },
            new()
            {
                key = 2,
                group = 3,
                item_group = ChestItemGroup.Recipe,
                item_id = 12,
                wt = 9,
            },
        ]);
        Own(11);

        // Each call moves the player one chest further along the sequence of that key. A 0 means
        // that no scripted chest is left, which for a silver key holds from the start.
        Assert.Equal(lines, lines.Select(_ => Drop_key_E_Util.drop_new_player(key)?.key ?? 0).ToArray());
    }

    [Theory]
    [InlineData(new int[0], 9999, 1)]
    [InlineData(new[] { 11 }, 1000, 2)]
    [InlineData(new[] { 11 }, 1001, 3)]
    [InlineData(new[] { 11 }, 3001, 4)]
    [InlineData(new[] { 11 }, 6000, 4)]
    [InlineData(new[] { 11 }, 6001, 5)]
    [InlineData(new[] { 11, 12 }, 1, 3)]
    public void A_chests_recipe_chance_depends_on_the_recipes_owned_and_equipment_takes_the_rest(
        int[] owned,
        int roll,
        int expected
    )
    {
        // The recipe chance comes from the row whose num equals the recipes owned: 10000 for none,
        // 1000 for one, and nothing for two, which has no row. With one owned, rolls up to 1000
        // give the recipe, up to 3000 the hero, up to 6000 the rune, and the rest equipment.
        Drop_key_E_Array.SetDatas(
            new()
            {
                key = 1,
                group = 5,
                item_group = ChestItemGroup.Recipe,
                pro_type = 1,
                num = 0,
                pro = 10000,
                item_id = 11,
                wt = 1,
            },
            new()
            {
                key = 2,
                group = 5,
                item_group = ChestItemGroup.Recipe,
                pro_type = 1,
                num = 1,
                pro = 1000,
                item_id = 12,
                wt = 1,
            },
            new()
            {
                key = 3,
                group = 5,
                item_group = ChestItemGroup.Hero,
                pro_type = 2,
                pro = 2000,
                wt = 1,
            },
            new()
            {
                key = 4,
                group = 5,
                item_group = ChestItemGroup.Rune,
                pro_type = 2,
                pro = 3000,
                wt = 1,
            },
            new()
            {
                key = 5,
                group = 5,
                item_group = ChestItemGroup.Equipment,
                wt = 1,
            }
        );
        Own(owned);
        Random.Script(roll);

        Assert.Equal(expected, Drop_key_E_Util.drop(GoodsId.GoldKey)?.key);
        // The draw before the last chose the kind of item; the last one chose a row within that
        // kind.
        Assert.Equal((1, 10000), Random.Draws[^2]);
    }

    [Fact]
    public void Gold_key_equipment_is_of_quality_four_or_five()
    {
        Random.Script(1, 30);

        Assert.Equal((4, 5), (Drop_key_E_Util.color(5), Drop_key_E_Util.color(5)));
        Assert.Equal((1, 31), Random.Draws[^1]);
        Assert.Equal(1, Drop_key_E_Util.kong(0));
    }

    [Theory]
    [InlineData(new int[0], 9999, 11)]
    [InlineData(new[] { 11 }, 300, 12)]
    [InlineData(new[] { 11 }, 301, null)]
    [InlineData(new[] { 11, 12 }, 1, null)]
    public void An_expedition_finds_only_new_recipes_at_the_chance_for_those_owned(int[] owned, int roll, int? expected)
    {
        // The row for the number of recipes owned sets the chance. With 11 owned it is 300, so 300
        // finds recipe 12 and 301 finds nothing. With both owned no row fits, and even a roll of 1
        // gives null.
        Drop_map_drawing_E_Array.SetDatas(
            new()
            {
                key = 1,
                num = 0,
                value = 9999,
                drawing_id = 11,
                weight = 1,
            },
            new()
            {
                key = 1,
                num = 1,
                value = 300,
                drawing_id = 12,
                weight = 1,
            }
        );
        Own(owned);
        Random.Script(roll);

        Assert.Equal(expected, Drop_map_drawing_E_Util.get_random(1)?.drawing_id);
    }
}
