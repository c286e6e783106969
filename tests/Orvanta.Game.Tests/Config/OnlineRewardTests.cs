/*
 * Checks the rewards that the player claims for time spent online. A claim pays out the pending
 * reward and starts the next wait, whose length comes from the number of rewards claimed so far.
 * The pending reward is stored by its key, so it can outlast a change of level.
 */
namespace Orvanta.Game.Tests;

public class OnlineRewardTests : ConfigRuleTest
{
    public OnlineRewardTests()
    {
        OnLine_E_Array.SetDatas(
            new()
            {
                key = 1,
                lv = 1,
                id = Ore,
                num = 2,
                weight = 1,
            },
            new()
            {
                key = 2,
                lv = 2,
                id = Ore,
                num = 50,
            }
        );
        OnLine_time_E_Array.SetDatas(new() { key = 1, time = 60 }, new() { key = 2, time = 600 });
    }

    [Fact]
    public void The_first_reward_is_free_and_past_the_table_the_last_wait_repeats()
    {
        Assert.True(OnLine_E_Util.get_reward());

        // The waits follow the two time rows, and the last of them repeats. Four claims of 2 ore
        // make 8.
        foreach (int wait in new[] { 60, 600, 600 })
        {
            Advance(wait - 1);
            Assert.False(OnLine_E_Util.get_reward());
            Assert.Equal("请稍后", Toasts[^1]);
            Advance(1);
            Assert.True(OnLine_E_Util.get_reward());
        }
        Assert.Equal(8, BagGoods_Util.inst.get_num(Ore));
        Assert.Equal("获得[物品] * 2", Toasts[^1]);
    }

    [Fact]
    public void The_pending_reward_outlasts_a_level_up()
    {
        // This draws and stores row 1 while the player is at level 1; only the draw after the
        // claim sees level 11 and gives row 2.
        OnLine_E_Util.random_reward();
        SetLevel(11);

        OnLine_E_Util.get_reward();

        Assert.Equal(2, BagGoods_Util.inst.get_num(Ore));
        Assert.Equal(2, OnLine_E_Util.random_reward()?.key);
    }

    [Fact]
    public void A_pending_reward_without_a_row_is_logged_and_not_counted()
    {
        Sys_Util.inst.SetOnlineRewardKey(99);

        Assert.False(OnLine_E_Util.get_reward());

        Assert.Contains("random_reward 数据异常", LogLines);
        Assert.Equal(0, OnLine_E_Util.get_reward_count());
    }
}
