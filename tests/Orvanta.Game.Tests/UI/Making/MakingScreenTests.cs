/*
 * Tests the screen opened from a bench tile, where recipes are made and the bench is upgraded. The
 * constructor fixes the recipe's materials and the player's stock, so the tests can state exact
 * remainders. A craft checks the price, takes gold and materials, starts a job on the bench and
 * moves on to the next free one, or home when none is left. Benches count from 0 in the data but
 * from 1 in the title.
 */
namespace Orvanta.Game.Tests;

public sealed class MakingScreenTests : ForgeTest
{
    private const string Row = "/ListView_drawing/0";
    private const string Make = Row + "/Button_make";
    private const int Ore = GoodsId.FirstMaterial;
    private const int Wood = GoodsId.FirstMaterial + 1;

    /// <summary>
    /// xUnit creates a new instance for each test case, so this runs before each one. From 1000
    /// gold, 20 ore and 20 wood, a craft at 100 gold, 5 ore and 2 wood leaves 900, 15 and 18.
    /// </summary>
    public MakingScreenTests()
    {
        (Recipe.mat_1_id, Recipe.mat_1_num, Recipe.mat_2_id, Recipe.mat_2_num) = (Ore, 5, Wood, 2);
        foreach (int material in (int[])[Ore, Wood])
        {
            // Empties the stock first, so that the total is exactly 20 whatever the player started
            // with.
            Goods.reduce(material, Goods.get_num(material));
            Goods.add(material, 20);
        }
        Wallet.ReduceGold(Wallet.GetGold() - 1000);
    }

    private static BagGoods_Util Goods => BagGoods_Util.inst;

    private static (int Gold, int Ore, int Wood) Stock => (Wallet.GetGold(), Goods.get_num(Ore), Goods.get_num(Wood));

    [Fact]
    public void A_material_of_a_recipe_says_where_it_is_found()
    {
        var land = Map_E_Array.GetDatas().First(level => level.mat_id == Wood);
        Tap(Tile(0));
        Tap($"{Row}/ListView_material/1");
        Assert.Equal($"{Goods_E_Array.Require(Wood).name}x2", TextOf("Label_mat_msg"));
        Assert.Contains(land.name, TextOf("Label_mat_msg/text_des"));
    }

    [Fact]
    public void Making_pays_and_moves_past_a_busy_bench_to_the_next_free_one_and_then_home()
    {
        OwnBenches(3);
        // Bench 1 is busy, so after bench 0 the screen has to pass over it to bench 2, titled 3.
        Benches.add(1, RecipeId, is_new: false);
        Building_up_E_Util.update_tai_tech_level(2);
        // Halves the time on bench 2 only: 600 seconds become 300, the 5 minutes shown below.
        Building_up_E_Util.get_tai_tech(2).value = 0.5f;
        Tap(Tile(0));
        Assert.False(Get(Make).Grayed);

        Tap(Make);
        Assert.Equal((900, 15, 18), Stock);
        Assert.Equal("制作台[3]", TextOf("/Label_title"));
        Assert.Equal(Building_up_E_Util.get_tai_tech(2).name, TextOf("/ListView_up/0"));
        // The second figure is the ore left after the first craft, 20 - 5.
        Assert.Equal(("5分钟", "15"), (TextOf(Row + "/text_time"), TextOf("/n16/0")));

        Tap(Make);
        Assert.Equal(nameof(A_Main), Screen);
        Assert.Equal((600, 300), (Benches.get(0)!.make_time, Benches.get(2)!.make_time));
        Assert.Equal($"开始制作[{Recipe.equ_name}]", TextOf("Label_tips"));
    }

    [Fact]
    public void A_shortage_is_named_and_takes_nothing()
    {
        // Leaves 1 wood where 2 are needed, and the next line leaves 99 gold where 100 are needed,
        // so both run short by one.
        Goods.reduce(Wood, 19);
        Wallet.ReduceGold(901);
        Tap(Tile(0));
        Assert.True(Get(Make).Grayed);

        Tap(Make);
        // Gold is checked first, so this one coin is what lets the second tap get as far as the
        // wood.
        Wallet.AddGold(1);
        Tap(Make);

        Assert.Equal(["[金币] 不足", $"[{Goods_E_Array.Require(Wood).name}] 不足"], Toasts);
        Assert.True(Get<Component>("/n16/1").GetTransition("show").IsPlaying);
        Assert.Equal((100, 20, 1), Stock);
        Assert.Null(Benches.GetOpenJob(0));
    }

    /// <summary>
    /// With two stars the ore falls by the first saving only, 5 - 3 = 2, leaving 18. A saving of 9
    /// on 5 stops at zero and leaves 20. The third star takes off the whole gold price.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 900, 15)]
    [InlineData(2, 3, 900, 18)]
    [InlineData(1, 9, 900, 20)]
    [InlineData(3, 3, 1000, 18)]
    public void Earned_stars_cut_the_price_and_a_material_by_its_first_saving(int stars, int saving, int gold, int ore)
    {
        EarnStars(stars, StarBonus.FewerMaterials, StarBonus.FewerMaterials, StarBonus.Gold);
        (Recipe.star_value_01, Recipe.star_value_02) = ($"{Ore}_{saving}", $"{Ore}_1");
        // A value of 1 is the full price, which is why gold stays at 1000 in the case with three
        // stars.
        Equ_drawing_star_E_Array.Require(StarBonus.Gold).value = 1;
        Tap(Tile(0));

        Tap(Row + "/ListView_star_sklii/0");
        Assert.Equal($"材料【{Goods_E_Array.Require(Ore).name}】减少{saving}", TextOf("Label_star_msg"));
        Assert.Equal(stars < 3, Get(Row + "/ListView_star_sklii/2").Grayed);
        // The first tap only closes the tip.
        Array.ForEach([Make, Make], Tap);

        Assert.Equal((gold, ore, 18), Stock);
    }

    [Fact]
    public void Free_crafts_take_no_time_until_the_allowance_is_used()
    {
        OwnBenches(3);
        Develop(ResearchKey.FreeCrafts, 1);
        Tap(Tile(0));

        Tap(Make);
        Tap(Make);

        // One free craft is allowed, so the first job takes no time and the second the full 600
        // seconds.
        Assert.Equal((0, 600), (Benches.get(0)!.make_time, Benches.get(1)!.make_time));
        Assert.EndsWith("1/1", TextOf("/text_com"));
    }

    [Fact]
    public void A_mastered_recipe_shows_its_last_star_level_full()
    {
        EarnStars(3);
        Tap(Tile(0));

        // Index 2 is the third and last star level; once it is passed, its own maximum stands on
        // both sides.
        int crafts = BagDrawing_Util.inst.get_max_shuliandu(2);
        Assert.Equal($"{crafts}/{crafts}", TextOf(Row + "/text_value"));
    }

    [Fact]
    public void The_rows_keep_their_places_through_a_craft_and_are_ordered_again_on_opening()
    {
        OwnBenches(3);
        // Adds three recipes of a higher vv_lv and makes them cheap, so that the last row can be
        // paid for. An id of 0 leaves that material out.
        foreach (var other in Equ_drawing_E_Array.GetDatas().Where(row => row.vv_lv > Recipe.vv_lv).Take(3))
        {
            (other.gold, other.mat_1_id, other.mat_1_num) = (100, Ore, 1);
            (other.mat_2_id, other.mat_3_id, other.mat_4_id) = (0, 0, 0);
            BagDrawing_Util.inst.add(other.key);
        }
        Tap(Tile(0));
        string[] Rows() => [.. Enumerable.Range(0, 4).Select(row => TextOf($"/ListView_drawing/{row}/text_name")!)];
        string[] before = Rows();

        // The last row is made; it would lead the list if the list were ordered again.
        Tap("/ListView_drawing/3/Button_make");
        Assert.Equal("制作台[2]", TextOf("/Label_title"));
        Assert.Equal(before, Rows());

        // Opening the screen again is what sorts the list, and the recipe just made now comes
        // first.
        Revisit();
        Tap(Tile(2));
        Assert.Equal(before[3], TextOf(Row + "/text_name"));
    }

    [Fact]
    public void A_position_lists_only_its_own_recipes()
    {
        var helmet = Equ_drawing_E_Util.get_by_pos(EquipPosition.Helmet)[0];
        BagDrawing_Util.inst.add(helmet.key);
        Tap(Tile(0));
        // The same list object is read after each filter tap, so its count has to change in place.
        var list = Get<ListView>("/ListView_drawing");
        Assert.Equal(2, list.ItemCount);

        Tap("/ListView_choose/2");
        Assert.Equal((1, helmet.equ_name), (list.ItemCount, TextOf(Row + "/text_name")));

        Tap(Row + "/icon");
        Assert.NotNull(Find("Label_03_skill_msg"));

        // With the skill tip open, this tap only closes it and the list keeps its one row. The tap
        // after it applies the filter.
        Tap("/ListView_choose/3");
        Assert.Equal((1, null), (list.ItemCount, Find("Label_03_skill_msg")));
        Tap("/ListView_choose/3");
        Assert.Equal((0, 1), (list.ItemCount, GameScene.GetCurr()!.GetView().GetPage("no_recipes")));
    }

    [Theory]
    [InlineData(0, FacilityKind.BenchTech)]
    [InlineData(1, FacilityKind.BenchMastery)]
    [InlineData(2, FacilityKind.BenchSkill)]
    public void An_upgrade_takes_its_level_and_its_price_and_raises_one_ladder_of_one_bench(int ladder, int kind)
    {
        // Sets the first step of the ladder under test to level 2 and 300 gold, so the player
        // starts one level short of it but with enough gold.
        var next = Building_up_E_Util.get(kind, 1)!;
        (next.limit_value, next.money_type, next.money_value) = (2, MoneyType.Gold, 300);
        string button = $"/ListView_up/{ladder}";
        // Uses the second of two benches, so an upgrade written to bench 0 would be noticed.
        OwnBenches(2);
        Tap(Tile(1));
        Tap(button);
        // Out of reach, it says the level first and offers nothing to confirm.
        Assert.Equal("需要达到2级，届时花费", TextOf("Label_common_04/text_level"));
        Assert.False(Get(ConfirmUnlock).IsShown);
        Tap("Label_common_04/Button_03");
        Assert.Null(Find("Label_common_04"));

        ReachLevel(2);
        Revisit();
        // Within reach, the upgrade is marked on the bench's tile as well as on its button.
        Assert.Equal(1, PageOf(Tile(1), "show_01"));
        Tap(Tile(1));
        Assert.Equal(1, PageOf(button));
        Tap(button);
        Tap(ConfirmUnlock);

        var levels = TaiLevel_Util.inst;
        int[] raised = [levels.GetTech(1), levels.GetMas(1), levels.GetSkill(1)];
        // The chosen ladder is at 1 and so is the sum of all three, which leaves the other two at
        // 0.
        Assert.Equal((1, 1), (raised[ladder], raised.Sum()));
        // The price is taken once, 1000 - 300. The button now carries the new step's name and has
        // lost its mark.
        Assert.Equal((700, next.name, 0), (Wallet.GetGold(), TextOf(button), PageOf(button)));
    }
}
