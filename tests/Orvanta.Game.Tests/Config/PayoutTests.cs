/*
 * Checks how playing time and dungeon floors turn into goods, experience, runes, recipes and
 * equipment, and what a speed-up costs. The constructor loads the rune, drop and recipe tables and
 * builds a team of two heroes; a test then adds its own research, weekly event and scripted rolls
 * before it calls PayMap or PayDungeon. Results are read from the returned Payout, from the bags
 * and purse behind the inst singletons, or from both. Scripted rolls are used up in order, so a
 * payout that draws once more or once less shifts the rolls after it.
 */
namespace Orvanta.Game.Tests;

public class PayoutTests : ConfigRuleTest
{
    private const int Sword = 61000001;
    private const int SwordRecipe = 90300001;

    private readonly List<BagHero> team;

    public PayoutTests()
    {
        // A rune's id is its level.
        Rune_E_Array.SetDatas([
            .. Enumerable
                .Range(1, 8)
                .Select(level => new Rune_E
                {
                    key = level,
                    lv = level,
                    wt = 1,
                }),
        ]);
        Drop_index_E_Array.SetDatas(Line(1, Ore, 2), Line(2, GoodsId.IronKey, 1), Line(20000261, GoodsId.MapPiece1, 1));
        Equ_drawing_E_Array.SetDatas([
            .. Enumerable
                .Range(0, 4)
                .Select(i => new Equ_drawing_E
                {
                    key = SwordRecipe + i,
                    equ_id = Sword + i,
                    vv_lv = 3,
                }),
        ]);
        // Two heroes show that experience is paid to each in full and not divided.
        team = [BagHero_Util.inst.add(Hero), BagHero_Util.inst.add(Hero)];
    }

    /// <summary>
    /// Builds a new object at each access, so two uses in one test are linked by key 1 and not by
    /// identity.
    /// </summary>
    private static Map_E Map =>
        new()
        {
            key = 1,
            bas_gold = 10,
            bas_exp = 4,
            iron_rate = 0.5f,
            bas_rune = 2,
            mat_rate = 1,
            mat_drop_id = 1,
            first_reward = 2,
        };

    /// <summary>
    /// Only the tenths digit gives a chance: 2.05 has none and draws nothing, while 2.95 becomes 3
    /// on a roll of 8 and stays 2 on a 9. An amount beyond the int range is capped at int.MaxValue
    /// and still draws once.
    /// </summary>
    [Theory]
    [InlineData(2.05f, null, 2)]
    [InlineData(0.15f, 1, 0)]
    [InlineData(2.95f, 8, 3)]
    [InlineData(2.95f, 9, 2)]
    [InlineData(3e9f, 1, int.MaxValue)]
    public void An_amount_gains_a_unit_when_the_roll_is_below_its_tenths(float amount, int? roll, int expected)
    {
        Random.Draws.Clear();
        // A roll is scripted even where none is expected; the check of Draws then shows whether it
        // was asked for.
        Random.Script(roll ?? 1);

        Assert.Equal(expected, Map_E_Util.get_int(amount));
        Assert.Equal(roll is null ? [] : [(1, 10)], Random.Draws);
    }

    [Fact]
    public void Rune_points_buy_the_highest_levels_first()
    {
        // A rune costs five times the one a level below, so level 8 costs 5^7 = 78125. The 7
        // points left buy one rune of level 2 for 5 and two of level 1.
        Assert.Equal([(8, 2), (2, 1), (1, 2)], Stacks(Map_E_Util.drop_rune(2 * 78125 + 7)));
        Assert.Empty(Map_E_Util.drop_rune(-3));
    }

    [Fact]
    public void A_map_pays_whole_minutes_raised_by_research_and_the_weekly_event()
    {
        Research(
            (ResearchKey.MapExp, 0.25f),
            (ResearchKey.MapGold, 0.5f),
            (ResearchKey.MapRunes, 0.75f),
            (ResearchKey.MapMaterials, 1)
        );
        Sys_Util.inst.SetWeekAct(WeeklyEvent.Expeditions);

        Payout paid = Map_E_Util.PayMap(Map, 10 * 60 + 59, team);

        // Ten minutes count and the 59 seconds are dropped. Gold is 10 * 10 * 1.5 = 150, iron 0.5
        // * 10 = 5, and Ore 10 drops of 2, doubled by research. The key is the first_reward of a
        // map not yet cleared.
        Assert.Equal(
            [(GoodsId.Gold, 150), (GoodsId.RefinedIron, 5), (Ore, 40), (GoodsId.IronKey, 1), (GoodsId.CrystalOre, 1)],
            Stacks(paid.Goods)
        );
        // Research raises the minutes to 17, and so the rune points to 34.
        Assert.Equal([(3, 1), (2, 1), (1, 4)], Stacks(paid.Runes));
        Reboot();
        Assert.Equal(
            (150, 40, 4),
            (Money_Util.inst.GetGold(), BagGoods_Util.inst.get_num(Ore), BagRune_Util.inst.get_num(1))
        );
        // 4 * 10 minutes * 1.25 = 50.
        Assert.Equal([50, 50], BagHero_Util.inst.GetDatas().Select(hero => hero.exp));
    }

    [Theory]
    [InlineData(59)]
    [InlineData(-7200)]
    public void A_cleared_map_pays_nothing_for_less_than_a_minute(int seconds)
    {
        // Enters the map as cleared, or else the first_reward key would be paid even for no time
        // at all.
        Map_Tong_Util.inst.add(Map.key);

        Payout paid = Map_E_Util.PayMap(Map, seconds, team);

        Assert.Equal((0, 0, 0), (paid.Exp, paid.Goods.Count, paid.Runes.Count));
    }

    [Theory]
    [InlineData(5000, 3)]
    [InlineData(5001, 2)]
    public void Each_ten_thousand_of_the_recipe_rate_is_an_attempt_and_the_rest_a_chance(int roll, int found)
    {
        Drop_map_drawing_E_Array.SetDatas([
            .. Enumerable
                .Range(0, 4)
                .Select(i => new Drop_map_drawing_E
                {
                    key = 6,
                    num = i,
                    value = 9999,
                    drawing_id = SwordRecipe + i,
                    weight = 2,
                }),
        ]);
        // Ten minutes at 2500 make 25000: two sure attempts and 5000 left over. The fifth roll
        // decides that rest, and 5000 still wins.
        Random.Script(1, 1, 1, 1, roll);

        Payout paid = Map_E_Util.PayMap(new() { drawing_rate = 2500, drawing_id = 6 }, 600, team);

        Assert.Equal((found, found), (paid.Recipes.Count, BagDrawing_Util.inst.Count()));
    }

    [Theory]
    [InlineData(700, 1)]
    [InlineData(701, 0)]
    public void A_dungeon_floor_pays_with_its_own_research_and_counts_for_its_daily_task(int extraRoll, int keys)
    {
        Research((ResearchKey.DungeonExp, 0.25f), (ResearchKey.DungeonGold, 0.5f), (ResearchKey.DungeonRunes, 1));
        Sys_Util.inst.SetWeekAct(WeeklyEvent.TreasureHunt);
        Random.Script(1, 1, extraRoll);

        Payout paid = Map_E_Util.PayDungeon(
            new()
            {
                type = 2,
                exp = 8,
                gold = 100,
                rune = 3,
                drop_reat = 700,
                drop_id = 2,
            },
            team
        );

        // Experience is 8 * 1.25 = 10 and gold 100 * 1.5 = 150. Three rune points doubled are 6,
        // which buy one rune of level 2 and one of level 1.
        Assert.Equal((10, 150), (paid.Exp, Money_Util.inst.GetGold()));
        Assert.Equal([(2, 1), (1, 1)], Stacks(paid.Runes));
        // The key depends on extraRoll, which may be at most drop_reat; the map piece is paid in
        // both cases.
        Assert.Equal(
            (keys, 1),
            (BagGoods_Util.inst.get_num(GoodsId.IronKey), BagGoods_Util.inst.get_num(GoodsId.MapPiece1))
        );
        Assert.Equal([(9, 1)], BagDaily_Util.inst.GetDatas().Select(task => (task.key, task.num)));
        Assert.Empty(paid.Equipment);
    }

    /// <summary>
    /// The tier 3 sword brings its recipe unless that is already owned. Tier 4 brings none,
    /// although both rates are set.
    /// </summary>
    [Theory]
    [InlineData(3, false, 1)]
    [InlineData(3, true, 0)]
    [InlineData(4, false, 0)]
    public void The_equipment_dungeon_pays_its_offer_and_by_its_tier_the_recipe(int tier, bool owned, int newRecipes)
    {
        SetConstants((GameConstant.ExtraAttributesByQuality, "1_1_1_1_1_1"));
        Equipment_E_Array.SetDatas(new Equipment_E { key = Sword, vv = tier });
        Fuben_Util.inst.SetEqu(Sword);
        Fuben_Util.inst.SetEquTime(KazUtil.GetTime());
        Own(owned ? [SwordRecipe] : []);

        Payout paid = Map_E_Util.PayDungeon(
            new()
            {
                type = DungeonType.Equipment,
                t_3_rate = 2,
                t_5_rate = 2,
            },
            team
        );

        Assert.Equal(Sword, Assert.Single(paid.Equipment).equ_id);
        Assert.Equal(paid.Equipment, BagEqu_Util.inst.GetDatas());
        Assert.Equal(newRecipes, paid.Recipes.Count);
    }

    /// <summary>
    /// The number picks the row and the teams pick its column, with no team out costing 0. Where
    /// the row or column has no price, the result is 999.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(1, 2, 20)]
    [InlineData(1, 5, 999)]
    [InlineData(2, 1, 999)]
    public void A_speed_up_is_priced_by_its_number_and_the_teams_out(int number, int teams, int price)
    {
        Map_speed_E_Array.SetDatas(
            new Map_speed_E
            {
                key = 1,
                value1 = 10,
                value2 = 20,
            }
        );

        Assert.Equal(price, Map_speed_E_Util.get(number, teams));
    }

    /// <summary>
    /// Gives each kind a config row and one researched entry at its own position on page 1, so a
    /// kind's bonus is exactly the value passed in.
    /// </summary>
    private static void Research(params (int Key, float Value)[] kinds)
    {
        Research_E_Array.SetDatas([
            .. kinds.Select(kind => new Research_E { key = kind.Key, basic_value = kind.Value }),
        ]);
        Research_Util.inst.InsertAll([
            .. kinds.Select(
                (kind, i) =>
                    new Research
                    {
                        page = 1,
                        pos = i + 1,
                        research_key = kind.Key,
                    }
            ),
        ]);
    }

    private static IEnumerable<(int, int)> Stacks(List<BagGoods> goods) =>
        goods.Select(stack => (stack.goods_id, stack.num));

    private static IEnumerable<(int, int)> Stacks(List<BagRune> runes) =>
        runes.Select(stack => (stack.rune_id, stack.num));
}
