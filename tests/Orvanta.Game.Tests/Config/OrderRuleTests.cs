/*
 * Checks the equipment orders that visitors bring, from rolling their parts to paying for them.
 * Each order slot keeps its recipe, quality, reward and suit once they are rolled, until it is
 * refreshed, handed in or given up. The constructor sets up a single level bracket whose weights
 * and rates decide what a scripted number means.
 */
namespace Orvanta.Game.Tests;

public class OrderRuleTests : ConfigRuleTest
{
    public OrderRuleTests()
    {
        Buy_equ_E_Array.SetDatas(
            new Buy_equ_E
            {
                key = 1,
                v5_wt = 1,
                c2_wt = 2,
                c3_wt = 2,
                rate = 0.5f,
                gold_wt = 2,
                iron_wt = 2,
                add_rate = 0.5f,
            }
        );
        Equ_drawing_E_Array.SetDatas(
            new() { key = 11, vv_lv = 5 },
            new() { key = 12, vv_lv = 5 },
            new() { key = 13, vv_lv = 1 }
        );
        Skill_suit_E_Array.SetDatas(new Skill_suit_E { key = 520001, weight = 1 });
    }

    [Theory]
    [InlineData(new[] { 12 }, 0.4, 12)]
    [InlineData(new[] { 12 }, 0.5, 11)]
    [InlineData(new int[0], 0.4, 11)]
    [InlineData(new[] { 11, 12 }, 0.5, 11)]
    public void An_order_prefers_owned_recipes_by_chance_and_falls_back_on_the_others(
        int[] owned,
        double roll,
        int expected
    )
    {
        Own(owned);
        // The 1 picks recipe level 5, the only one with a weight, so 13 is out. A roll below 0.5
        // asks for an owned recipe, any other for one not owned; if that set is empty, the other
        // serves. The 0 takes its first entry.
        Random.Script(1, roll, 0);

        Assert.Equal(expected, Buy_equ_E_Util.get_random_drawing(1));
    }

    [Fact]
    public void An_order_is_rolled_once_and_kept_until_it_is_refreshed()
    {
        // With weights of 2 and 2, a 3 falls on the second choice: quality 3 and refined iron. The
        // 0.9 misses the suit rate of 0.5. That miss must be stored too, or the asks after the
        // reboot would roll again.
        Random.Script(3, 3, 0.9);
        (int, int, int) Parts() =>
            (Buy_equ_E_Util.get_random_color(2), Buy_equ_E_Util.get_random_reward(2), Buy_equ_E_Util.get_random_add(2));
        Assert.Equal((3, OrderReward.RefinedIron, Buy_equ_E_Util.NoSuit), Parts());

        Reboot();
        Random.Script(2, 2, 0.1, 1);
        Assert.Equal((3, OrderReward.RefinedIron, Buy_equ_E_Util.NoSuit), Parts());

        Buy_equ_E_Util.refresh(2);
        Assert.Equal((2, OrderReward.Gold, 520001), Parts());
        Assert.Equal((0, 1), (Buy_equ_E_Util.get_refresh_count(1), Buy_equ_E_Util.get_refresh_count(2)));
    }

    [Theory]
    [InlineData(true, 1800)]
    [InlineData(false, 5400)]
    public void The_visitor_stays_away_by_the_tier_and_longer_when_the_order_is_given_up(bool handedIn, int delay)
    {
        Assert.Equal(0, Buy_equ_E_Util.get_npc_show_time(1));
        // The refresh and the drawn recipe give the slot a count and a recipe, so the zeros below
        // show that both were cleared.
        Buy_equ_E_Util.refresh(1);
        Buy_equ_E_Util.get_random_drawing(1);

        if (handedIn)
            Buy_equ_E_Util.submit(1);
        else
            Buy_equ_E_Util.giveup(1);

        Assert.Equal(KazUtil.GetTime() + delay, Buy_equ_E_Util.get_npc_show_time(1));
        Assert.Equal((0, 0), (Buy_equ_E_Util.get_refresh_count(1), NpcTask_Util.inst.Get(1)!.drawing));
    }

    [Fact]
    public void Level_ten_is_in_the_first_bracket_and_a_level_without_one_gets_no_order()
    {
        SetLevel(10);
        Assert.NotEqual(0, Buy_equ_E_Util.get_random_drawing(1));

        SetLevel(11);
        // Slot 2 is asked because slot 1 already keeps the order that it rolled at level 10.
        Assert.Equal(0, Buy_equ_E_Util.get_random_drawing(2));
    }

    [Fact]
    public void An_order_pays_by_its_tier_and_quality()
    {
        Buy_value_E_Array.SetDatas(new() { value = 10, prestige = 1 }, new() { value = 30, prestige = 4 });

        Assert.Equal(60000, Buy_equ_E_Util.get_reward_num(3, 4, OrderReward.Gold));
        Assert.Equal(60, Buy_equ_E_Util.get_reward_num(3, 4, OrderReward.RefinedIron));
        // A row's value is the highest that it covers: 10 still gives 1, 11 to 30 give 4, and 31
        // lies past the table and gives 0.
        Assert.Equal([1, 4, 4, 0], new[] { 10, 11, 30, 31 }.Select(Buy_value_E_Util.get_reward));
    }
}
