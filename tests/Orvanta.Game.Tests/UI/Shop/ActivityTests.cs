/*
 * Checks the tabs of the activity screen and the dots that the main screen shows for it and for
 * its neighbours. Open reaches a tab by way of the main screen, and PageOf reads which page a
 * component shows, where 1 on a dot means lit and 0 means out. Skip moves the clock over hours or
 * days, while Wait gives an open screen time to react. Starting level and purse come from
 * MarketTest, so the expected sums build on level 20 and 10,000 diamonds.
 */
namespace Orvanta.Game.Tests;

public sealed class ActivityTests : MarketTest
{
    private const string Welfare = "/ListView_act/activity";

    [Fact]
    public void Signing_in_pays_each_day_in_turn_even_on_a_tab_drawn_before_midnight()
    {
        var week = Sign_Util.inst.GetDropList().ConvertAll(id => Drop_index_E_Util.get_one_by_id(id)!);
        // Powers of two make each day's pay recognisable: after day 3 the total must be 1 + 2 + 4
        // = 7, which is (1 << 3) - 1. A day that was skipped or paid twice would give another sum.
        foreach (var (index, reward) in week.Index())
            (reward.item_id, reward.num_1) = (GoodsId.RefinedIron, 1 << index);
        Open(0);
        // The clock moves on without the tab being opened again, so a tab drawn on an earlier day
        // has to serve all seven sign-ins.
        for (int day = 1; day <= 7; day++, Skip(Day))
        {
            // The last tap tries to sign in a second time on the same day and must pay nothing.
            Array.ForEach(["/node_06/Button", TakeReward, "/node_06/Button"], Tap);
            Assert.Equal(((1 << day) - 1, 0), (Held(GoodsId.RefinedIron), PageOf("/ListView/0")));
        }
        // This is the eighth day, which starts a new week: the first cell is taken and the second
        // is open again.
        Tap("/node_06/Button");
        Assert.Equal((1, 0), (PageOf("/node_06/ListView/0"), PageOf("/node_06/ListView/1")));
    }

    [Fact]
    public void A_sign_in_tab_left_open_across_midnight_offers_the_next_day()
    {
        Open(0);
        Array.ForEach(["/node_06/Button", TakeReward], Tap);
        Assert.Equal(1, PageOf("/node_06"));

        Skip(KazUtil.GetTomorrow() + 60);
        Wait(0.1);
        Assert.Equal((0, 1, 1), (PageOf("/node_06"), PageOf("/node_06/ListView/1", "today"), PageOf("/ListView/0")));
    }

    [Fact]
    public void The_main_screens_dot_goes_out_on_signing_in_and_lights_again_at_midnight_on_a_screen_left_open()
    {
        Revisit();
        Assert.Equal(1, PageOf(Welfare));
        Open(0);
        Array.ForEach(["/node_06/Button", TakeReward, "/Label_title/Button"], Tap);
        Assert.Equal((nameof(A_Main), 0), (Screen, PageOf(Welfare)));

        // Stops one minute before midnight. The next skip of 120 seconds lands one minute after
        // it.
        Skip(KazUtil.GetTomorrow() - 60);
        Assert.Equal(0, PageOf(Welfare));
        Skip(120);
        Assert.Equal(1, PageOf(Welfare));
    }

    [Fact]
    public void The_main_screens_dot_lights_at_midnight_while_the_player_watches()
    {
        Sign_Util.inst.SignUp();
        Revisit();
        Skip(KazUtil.GetTomorrow() - 5);
        Assert.Equal(0, PageOf(Welfare));
        // Midnight passes while the screen is running, five seconds into this wait, instead of
        // being jumped over by Skip.
        Wait(10);
        Assert.Equal(1, PageOf(Welfare));
    }

    [Fact]
    public void The_main_screens_dot_lights_when_a_level_gained_there_reaches_a_tier_of_the_fund()
    {
        // Signing in, buying the fund and claiming the tiers already reached put out the dot, so
        // that only the new level can light it.
        Sign_Util.inst.SignUp();
        Sys_Util.inst.BuyFund();
        foreach (var tier in Up_fund_E_Array.FindAll(tier => tier.lv_limit <= Wallet.GetLevel()))
            Fund_Util.inst.get_fund(tier.key);
        Revisit();
        Assert.Equal(0, PageOf(Welfare));

        ReachLevel(Up_fund_E_Array.GetDatas().First(tier => tier.lv_limit > Wallet.GetLevel()).lv_limit);
        Wait(0.1);
        Assert.Equal(1, PageOf(Welfare));
    }

    [Fact]
    public void The_daily_tasks_dot_lights_again_at_midnight_on_a_main_screen_left_open()
    {
        const string Tasks = "/ListView_act/weekly";
        // Enter puts a slash in front of the name, so the one in Tasks is cut off.
        Enter(Tasks[1..]);
        DoubleClick("/node_1_daily/ListView/0/Button");
        Revisit();
        Assert.Equal(0, PageOf(Tasks));

        Skip(KazUtil.GetTomorrow() + 60);
        Assert.Equal(1, PageOf(Tasks));
    }

    [Fact]
    public void The_top_up_dot_lights_when_prestige_gained_on_the_main_screen_opens_a_VIP_gift()
    {
        const string TopUp = "/ListView_act/recharge";
        // The gift with the lowest limit is the first that rising prestige can open.
        var gift = Recharge_E_Util.get_by_type(PackType.Vip).MinBy(pack => pack.limit)!;
        Revisit();
        Assert.Equal(0, PageOf(TopUp));

        ReachVip(gift.limit);
        Wait(0.1);
        Assert.Equal(1, PageOf(TopUp));
    }

    [Fact]
    public void A_week_of_rewards_that_the_save_cannot_read_is_rebuilt_and_the_sign_in_goes_on()
    {
        Open(0);
        Array.ForEach(["/node_06/Button", TakeReward], Tap);
        // The list breaks off after its first entry and is no longer valid JSON, so it cannot be
        // parsed after the restart.
        DataService.Execute("update Sign set drop_json = '[20801,'");
        Restart(TimeSpan.FromDays(1));

        // Read after the restart, so the expected reward comes from the rebuilt week.
        var secondDay = Drop_index_E_Util.get_one_by_id(Sign_Util.inst.GetDropList()[1])!;
        int before = Held(secondDay.item_id);
        Open(0);
        Array.ForEach(["/node_06/Button", TakeReward], Tap);

        Assert.Equal(Sign_Util.inst.CreateDropJson(), Sign_Util.inst.GetOne().drop_json);
        Assert.Equal(before + secondDay.num_1, Held(secondDay.item_id));
        Assert.Equal(
            (1, 1, 0),
            (PageOf("/node_06/ListView/0"), PageOf("/node_06/ListView/1"), PageOf("/node_06/ListView/2"))
        );
    }

    [Theory]
    [InlineData(1, "/node_02/Button", "领取每日充值礼包", 2)]
    [InlineData(3, "/node_04/ListView/0/Button", "领取了积天好礼", 2)]
    [InlineData(4, "/node_03/ListView/0/Button", "领取每日累计充值礼包", 4)]
    public void Top_up_rewards_pay_what_each_day_has_reached_and_no_more(
        int tab,
        string claim,
        string toast,
        int claims
    )
    {
        for (int day = 0; day < 2; day++, Skip(Day))
        {
            // Claiming before the top-up must bring nothing for the new day, whatever was paid the
            // day before.
            ClaimAll();
            Recharge_E_Util.reduce_rmb(120);
            ClaimAll();
        }
        Assert.Equal(claims, Toasts.Count(shown => shown == toast));

        void ClaimAll()
        {
            // Three tries are more than a day allows, so the surplus ones show that nothing is
            // paid twice.
            for (int tries = 0; tries < 3; tries++)
            {
                Open(tab);
                Tap(claim);
            }
            Assert.Equal(0, PageOf($"/ListView/{tab}"));
        }
    }

    [Fact]
    public void A_life_card_is_bought_once_and_pays_every_day()
    {
        const string Card = "/node_01/node_02/Button";
        var card = Recharge_E_Util.get_by_type(PackType.LifeCard)[1];
        Open(2);
        AssertRefused("代金卷不足", Card);
        // Vouchers for two cards are held, so the one price left over shows that a single card was
        // bought.
        BagGoods_Util.inst.add(GoodsId.Voucher, 2 * card.value);
        Tap(Card);
        Assert.Equal((card.value, 10_000 + card.get_diamond), (Held(GoodsId.Voucher), Wallet.GetDiamond()));

        Toasts.Clear();
        // The first tap closes the purchase reward. The card then pays for today, and its second
        // tap must add no toast.
        Array.ForEach([TakeReward, Card, TakeReward, Card], Tap);
        Skip(Day);
        Tap(Card);
        Assert.Equal(Enumerable.Repeat($"领取了【{card.gift_name}】的每日奖励", 2), Toasts);
    }

    [Fact]
    public void The_fund_pays_the_tiers_that_the_level_has_reached()
    {
        const string Tier = "/node_05/ListView/0/Button";
        var reached = Up_fund_E_Array.FindAll(tier => tier.lv_limit <= 20);
        Open(5);
        AssertRefused("代金卷不足", "/node_05/Button");
        BagGoods_Util.inst.add(GoodsId.Voucher, 1000);
        AssertRefused("购买后即可领取", Tier);
        DoubleClick("/node_05/Button");
        // Row 0 is tapped for each tier, so a claimed tier has to make way for the next one.
        foreach (var _ in reached)
            Array.ForEach([Tier, TakeReward], Tap);
        // One tap more than there are reached tiers, which must not add to the diamonds.
        Tap(Tier);
        Assert.Equal(
            (1000 - Recharge_E_Array.Require(43).value, 10_000 + reached.Sum(tier => tier.total)),
            (Held(GoodsId.Voucher), Wallet.GetDiamond())
        );
    }

    private void Open(int tab)
    {
        Enter("ListView_act/activity");
        Tap($"/ListView/{tab}");
    }
}
