/*
 * Checks the workshop side of the config: facility levels, workers in the pub, the draw of
 * research kinds, and the goods and prices of the shop. Facility levels are saved state that the
 * update methods raise one step at a time, while the other helpers pick from table rows by player
 * level, purchases or weight. Weighted picks walk the rows in table order, so the scripted rolls
 * depend on the order in which rows are loaded.
 */
namespace Orvanta.Game.Tests;

public class WorkshopRuleTests : ConfigRuleTest
{
    [Fact]
    public void A_facility_rises_to_the_first_highest_level_that_its_rows_name()
    {
        Building_up_E_Array.SetDatas(
            new()
            {
                key = FacilityKind.Benches,
                lv = 0,
                value = 1,
            },
            new()
            {
                key = FacilityKind.Benches,
                lv = 1,
                maxLv = 1,
                value = 2.9f,
            },
            new()
            {
                key = FacilityKind.Benches,
                lv = 2,
                maxLv = 2,
                value = 3,
            }
        );
        // The highest level comes from the first row that sets maxLv, here 1, and the 2 of the
        // last row is ignored. Level 1 is worth 2.9, cut down to 2.
        Assert.Equal((1, 2), (Building_up_E_Util.get_tai_num(), Building_up_E_Util.get_tai_max_num()));

        // The second call finds the facility at its highest level, returns false and leaves it
        // there.
        Assert.True(Building_up_E_Util.update_tai_level());
        Assert.False(Building_up_E_Util.update_tai_level());

        Assert.Equal((1, 2), (Building_up_E_Util.get_tai_level(), Building_up_E_Util.get_tai_num()));
    }

    [Fact]
    public void Each_facility_climbs_its_own_ladder()
    {
        // Facility k ends at level k, where it is worth 11 times k.
        Building_up_E_Array.SetDatas([
            .. from kind in Enumerable.Range(1, 8)
            from level in Enumerable.Range(0, kind + 1)
            select new Building_up_E
            {
                // With ten times the kind plus the level, a value names both: 32 is facility 3 at
                // level 2. A method that reads another facility's rows is caught by its tens
                // digit.
                key = kind,
                lv = level,
                maxLv = kind,
                value = kind * 10 + level,
            },
        ]);
        // Called once before and once after the climb, as it looks up the next rows anew each
        // time.
        Building_up_E?[] Next() =>
            [
                Building_up_E_Util.get_next_tai(),
                Building_up_E_Util.get_next_tai_tech(2),
                Building_up_E_Util.get_next_tai_mas(2),
                Building_up_E_Util.get_next_tai_skill(2),
                Building_up_E_Util.get_next_worker(),
                Building_up_E_Util.get_next_shop(),
                Building_up_E_Util.get_next_guaji(),
                Building_up_E_Util.get_next_bag(),
            ];
        Assert.Equal([11, 21, 31, 41, 51, 61, 71, 81], Next().Select(row => row!.value));

        // Ten rounds are more than the longest ladder of 8 levels, so each facility is also asked
        // to rise beyond its end.
        for (int i = 0; i < 10; i++)
        {
            Building_up_E_Util.update_tai_level();
            Building_up_E_Util.update_tai_tech_level(2);
            Building_up_E_Util.update_tai_mas_level(2);
            Building_up_E_Util.update_tai_skill_level(2);
            Building_up_E_Util.update_worker_level();
            Building_up_E_Util.update_shop_level();
            Building_up_E_Util.update_guaji_level();
            Building_up_E_Util.update_bag_level();
        }

        float[] reached =
        [
            Building_up_E_Util.get_tai_num(),
            Building_up_E_Util.get_tai_tech(2).value,
            Building_up_E_Util.get_tai_mas(2).value,
            Building_up_E_Util.get_tai_skill(2).value,
            Building_up_E_Util.get_worker_num(),
            Building_up_E_Util.get_shop_open(),
            Building_up_E_Util.get_guaji_num(),
            Building_up_E_Util.get_bag(),
        ];
        Assert.Equal([11, 22, 33, 44, 55, 66, 77, 88], reached);
        Assert.All(Next(), Assert.Null);
        // The raises above were made for bench 2, and each bench keeps its own level, so bench 1
        // is still at 0.
        Assert.Equal(0, Building_up_E_Util.get_tai_tech_level(1));
    }

    [Fact]
    public void The_pub_offers_workers_by_level_and_by_packs_bought()
    {
        Worker_E_Array.SetDatas(
            new()
            {
                key = 1,
                out_type = 1,
                out_value = 5,
            },
            new()
            {
                key = 2,
                out_type = 1,
                out_value = 6,
            },
            new() { key = 3, out_type = 2 },
            new() { key = 4, out_type = 2 },
            new() { key = 5, out_type = 2 }
        );
        Recharge_E_Array.SetDatas(new() { key = 30, item_value = 3 }, new() { key = 40, item_value = 4 });
        SetLevel(5);
        Recharge_E_Util.buy(Recharge_E_Array.Require(40));

        // Worker 1 opens at level 5, and worker 4 because the pack bought has item_value 4. Pack
        // 30 for worker 3 was not bought, and worker 5 has no pack.
        Assert.Equal([1, 4], Worker_E_Util.GetDatas().Select(worker => worker.key));
        Assert.Equal(2, Worker_E_Util.get_by_lv(6)?.key);
        // Workers 3 to 5 leave out_value at 0 but are not opened by level, so level 0 must not
        // find them.
        Assert.Null(Worker_E_Util.get_by_lv(0));
    }

    [Fact]
    public void A_research_kind_weighs_by_the_copies_on_the_page()
    {
        Research_E_Array.SetDatas(
            new()
            {
                key = 1,
                wt_0 = 50,
                wt_1 = -5,
            },
            new() { key = 2, wt_2 = 3 },
            new() { key = 3, wt_0 = 1 }
        );
        Random.Script(4);

        // The number of copies on the page selects the weight column. Kind 1 has one copy and a
        // negative weight, which counts as nothing; kind 2 takes rolls 1 to 3 with wt_2, and kind
        // 3, with no copy, takes 4.
        Assert.Equal(3, Research_E_Util.get_random(new Dictionary<int, int> { [1] = 1, [2] = 2 })?.key);
        Assert.Equal((1, 5), Random.Draws[^1]);
        // Here no kind has a positive weight: kinds 1 and 3 read wt_1, and kind 2 reads a wt_0
        // that is not set.
        Assert.Null(Research_E_Util.get_random(new Dictionary<int, int> { [1] = 1, [3] = 1 }));
    }

    /// <summary>
    /// The group is the level divided by ten, plus one, except that 100 stays with the nineties in
    /// group 10. Level 110 is in group 12 again by the plain rule.
    /// </summary>
    [Theory]
    [InlineData(9, 1)]
    [InlineData(10, 2)]
    [InlineData(99, 10)]
    [InlineData(100, 10)]
    [InlineData(110, 12)]
    public void The_shop_groups_levels_by_their_tens(int level, int group)
    {
        SetLevel(level);

        Assert.Equal(group, Shop_E_Util.lv_group());
    }

    [Fact]
    public void The_shop_draws_a_group_by_its_first_line_and_then_a_line_of_it()
    {
        Shop_E_Array.SetDatas(
            new()
            {
                key = 1,
                lv_group = 1,
                goods_group = 1,
                group_wt = 5,
                goods_wt = 1,
            },
            new()
            {
                key = 2,
                lv_group = 1,
                goods_group = 2,
                group_wt = 3,
                goods_wt = 2,
            },
            new()
            {
                key = 3,
                lv_group = 1,
                goods_group = 1,
                group_wt = 50,
                goods_wt = 1,
            },
            new()
            {
                key = 4,
                lv_group = 1,
                goods_group = 2,
                group_wt = 50,
                goods_wt = 2,
            }
        );
        Random.Script(6, 3);

        Assert.Equal(4, Shop_E_Util.get_shop_goods()?.key);
        Assert.Equal([(1, 8), (1, 4)], Random.Draws[^2..]);

        SetLevel(10);
        // Level 10 belongs to level group 2, which has no lines.
        Assert.Null(Shop_E_Util.get_shop_goods());
    }

    /// <summary>
    /// The price is the unit price times the 3 pieces, and gold costs a thousand times the diamond
    /// figure: 21 diamonds or 21,000 gold. The last case would come to 3,000,000,000 and is capped
    /// at int.MaxValue. Rolls up to gold_wt choose gold.
    /// </summary>
    [Theory]
    [InlineData(7, 2, 21_000, 0)]
    [InlineData(7, 3, 0, 21)]
    [InlineData(1_000_000, 1, int.MaxValue, 0)]
    public void A_shop_price_is_in_one_currency_and_never_overflows(int unitPrice, int roll, int gold, int diamonds)
    {
        Shop_E_Array.SetDatas(
            new Shop_E
            {
                key = 1,
                gold_wt = 2,
                diamond_wt = 2,
                wt = unitPrice,
                goods_num = 3,
            }
        );
        // Both prices start at 1, so the currency not chosen must be set back to 0.
        var offer = new Shopping
        {
            shop_id = 1,
            gold = 1,
            diamond = 1,
        };
        Random.Script(roll);

        Shop_E_Util.set_gold_diamond(offer);

        Assert.Equal((gold, diamonds), (offer.gold, offer.diamond));
    }
}
