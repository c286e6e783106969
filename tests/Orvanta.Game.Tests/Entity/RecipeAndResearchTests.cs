/*
 * Checks recipes (gaining, stars, sorting) and research pages (opening positions, levels,
 * redraws). The constructor loads one tier 3 recipe and three of tier 1, and the research tests
 * set their own kinds and weights. Both singletons are driven through their public calls, with a
 * reboot where the result must come from the save.
 */
namespace Orvanta.Game.Tests;

public sealed class RecipeAndResearchTests : RuleTest
{
    public RecipeAndResearchTests() =>
        Equ_drawing_E_Array.SetDatas(
            new() { key = 1, vv_lv = 3 },
            new() { key = 2, vv_lv = 1 },
            new() { key = 3, vv_lv = 1 },
            new() { key = 4, vv_lv = 1 }
        );

    private static BagDrawing_Util Recipes => BagDrawing_Util.inst;
    private static Research_Util Pages => Research_Util.inst;

    /// <summary>
    /// The repeated add returns null and must not count again, so the achievement stays at 1.
    /// </summary>
    [Fact]
    public void A_recipe_is_gained_once()
    {
        Assert.NotNull(Recipes.add(3));
        Assert.Null(Recipes.add(3));

        Assert.Equal((1, HandBook_Util.Activate), (AchievementUtil.inst.get_value(7), HandBook_Util.inst.get_state(3)));
        Assert.Equal([3], Recipes.get_has_by_vv(1));
        Assert.Equal([2, 4], Recipes.get_not_has_by_vv(1));
    }

    /// <summary>
    /// Stars cost 3, 5 and 8 crafts in turn: 15 crafts pay 3 + 5 and leave 7. Recipe 1 is of tier
    /// 3, so its third star at 16 crafts is the last, and the 4 crafts beyond it are dropped.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 2)]
    [InlineData(3, 1, 0)]
    [InlineData(15, 2, 7)]
    [InlineData(20, 3, 0)]
    public void Crafts_earn_a_recipe_stars_up_to_its_tier(int crafts, int star, int proficiency)
    {
        SetConstants((GameConstant.ProficiencyByStar, "3_5_8"));
        Recipes.add(1);

        for (int i = 0; i < crafts; i++)
            Recipes.add_shu_lian_du(1);
        Reboot();

        Assert.Equal((star, proficiency), (Recipes.get(1)!.star, Recipes.get(1)!.shu_lian_du));
    }

    /// <summary>
    /// Recipe 2 was used, so it comes first; recipe 1 follows with the highest tier, and equal
    /// tiers run from the higher id down.
    /// </summary>
    [Fact]
    public void Recipes_are_listed_by_last_use_then_tier_then_id()
    {
        List<BagDrawing> owned = [.. Enumerable.Range(1, 4).Select(id => Recipes.add(id)!)];
        MakingHistory_Util.inst.add(2);

        Recipes.sort(owned);

        Assert.Equal([2, 1, 4, 3], owned.Select(recipe => recipe.drawing_id));
    }

    /// <summary>
    /// Levels belong to a position and apply on both pages. Position 2 is worth 0.1 + 3 * 0.05 =
    /// 0.25, so page 1 gives 0.1 + 0.25 = 0.35 and page 2 gives 4 * 0.1 + 0.25 = 0.65. The sixth
    /// opening on page 2 adds nothing.
    /// </summary>
    [Fact]
    public void Only_the_active_page_counts_with_the_levels_of_its_positions()
    {
        Research_E_Array.SetDatas(
            new Research_E
            {
                key = 2,
                basic_value = 0.1f,
                up_value = 0.05f,
                wt_0 = 1,
                wt_1 = 1,
                wt_2 = 1,
                wt_3 = 1,
            }
        );
        foreach (int page in new[] { 1, 1, 2, 2, 2, 2, 2, 2 })
            Pages.open_pos(page);
        for (int i = 0; i < 3; i++)
            Research_Lv_Util.inst.UpLv(2);
        Reboot();
        Assert.Equal(0.35, Pages.get_active_value(2), 5);

        Pages.set_active_page(2);
        Assert.Equal(5, Pages.get_open_count(2));
        Assert.Equal(0.65, Pages.get_active_value(2), 5);
    }

    /// <summary>
    /// A kind has weight 5 only while the page does not hold it. The first draw gives kind 1; the
    /// redraw still counts that one, so only kind 2 is left. Once the second slot holds kind 1,
    /// neither kind has any weight and the slot keeps 2.
    /// </summary>
    [Fact]
    public void A_redraw_counts_the_slots_own_kind_and_keeps_it_when_nothing_can_be_drawn()
    {
        Research_E_Array.SetDatas(new() { key = 1, wt_0 = 5 }, new() { key = 2, wt_0 = 5 });
        Random.Script(1, 1);
        Pages.open_pos(1);

        Pages.refresh(1, 1);
        Assert.Equal(2, Pages.get(1, 1)!.research_key);

        Pages.open_pos(1);
        Pages.refresh(1, 1);
        Assert.Equal(2, Pages.get(1, 1)!.research_key);
    }
}
