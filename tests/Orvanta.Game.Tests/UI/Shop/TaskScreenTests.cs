/*
 * Plays the achievement screen and the weekly task screen through taps, and judges them by the
 * texts and pages drawn, the goods held and the current screen. The task screen has a list of
 * daily tasks, the event of this week with its exchange offers, and the event of the next one.
 * Most tests first overwrite a row of the game's tables with small known amounts, then enter the
 * screen, tap, and compare. Rows are addressed by position, and the lists are sorted again after a
 * claim, so one path can stand for different tasks within a single test.
 */
namespace Orvanta.Game.Tests;

public sealed class TaskScreenTests : MarketTest
{
    private const string Tasks = "ListView_act/weekly";
    /// <summary>
    /// The path names a position, not a task: after a claim, another task may be sorted into row 0.
    /// </summary>
    private const string FirstTask = "/node_1_daily/ListView/0";

    [Fact]
    public void Achievement_tiers_are_claimed_in_order_and_a_finished_type_goes_last()
    {
        var tiers = Achievement_E_Array.FindAll(tier => tier.type == AchievementType.Composed);
        Assert.False(B_05_achievement.is_can_get());
        // Adding the last tier's value in one go makes all the tiers claimable, so the loop below
        // can take them one after another.
        AchievementUtil.inst.add_value(AchievementType.Composed, tiers[^1].value);
        Enter("Button_05");
        foreach (var tier in tiers)
        {
            // The progress already equals the last tier's value, yet each row must show its own
            // tier's value on both sides, so the drawn count is capped.
            Assert.Equal(
                (tier.des, $"{tier.value}/{tier.value}"),
                (TextOf("/ListView/0/text_des"), TextOf("/ListView/0/text_value"))
            );
            // A double click must claim one tier only. If both clicks counted, the next round
            // would find the tier after next in row 0.
            DoubleClick("/ListView/0/Button");
        }
        Assert.Equal(10_000 + tiers.Sum(tier => tier.diamond_num), Wallet.GetDiamond());
        // With this type finished, row 0 belongs to another type that has nothing to claim. The
        // finished one must be in the last row, on page 2.
        AssertRefused("不可领取", "/ListView/0/Button");
        string last = $"/ListView/{Get<ListView>("/ListView").ItemCount - 1}";
        Assert.Equal((tiers[^1].des, 2), (TextOf(last + "/text_des"), PageOf(last)));
    }

    [Fact]
    public void Every_achievement_row_is_headed_by_a_name_and_not_a_number()
    {
        Enter("Button_05");
        int rows = Get<ListView>("/ListView").ItemCount;
        var headings = Enumerable.Range(0, rows).Select(row => TextOf($"/ListView/{row}/text_name") ?? "").ToList();

        // There is one row for each type, not for each tier. The pattern below needs at least one
        // character, so a missing heading fails as well as a numeric one.
        Assert.Equal(Achievement_E_Array.GetDatas().DistinctBy(tier => tier.type).Count(), rows);
        Assert.All(headings, heading => Assert.Matches(@"^\D+$", heading));
        Assert.Contains("收集图纸", headings);
    }

    [Fact]
    public void Daily_tasks_pay_once_a_day_and_yesterdays_progress_is_gone_after_midnight()
    {
        // Check-in can be claimed without any progress being added. A reward of 4 tells the claims
        // apart: 4 after one, 8 after two.
        var checkIn = Daily_task_E_Array.Require(DailyTask.CheckIn);
        (checkIn.id, checkIn.num) = (GoodsId.RefinedIron, 4);
        Enter(Tasks);
        // The second click must neither pay again nor follow the task that moves into row 0, which
        // would leave the screen.
        DoubleClick(FirstTask + "/Button");
        Assert.Equal((4, false, nameof(B_16_act)), (Held(GoodsId.RefinedIron), B_16_act.is_red(), Screen));

        // Finishing a second task puts it at the head of the list on page 1, the claimable page,
        // so that there is progress for midnight to wipe.
        for (int i = 0; i < Daily_task_E_Array.Require(DailyTask.MakeEquipment).value; i++)
            BagDaily_Util.inst.add(DailyTask.MakeEquipment);
        Enter(Tasks);
        Assert.Equal(1, PageOf(FirstTask));
        Skip(Day);
        Enter(Tasks);
        // Check-in is claimable again and brings the iron to 8. Row 0 then shows page 0,
        // unfinished; had yesterday's progress survived, the finished task would be there on page
        // 1.
        Tap(FirstTask + "/Button");
        Assert.Equal((8, 0), (Held(GoodsId.RefinedIron), PageOf(FirstTask)));
    }

    [Fact]
    public void A_task_screen_left_open_across_Monday_midnight_shows_what_a_fresh_one_does()
    {
        Sys_Util.inst.SetWeekAct(WeeklyEvent.Expeditions);
        for (int i = 0; i < Daily_task_E_Array.Require(DailyTask.MakeEquipment).value; i++)
            BagDaily_Util.inst.add(DailyTask.MakeEquipment);
        Enter(Tasks);
        DoubleClick(FirstTask + "/Button");
        var sunday = Drawn();

        // The skip ends a minute past Monday midnight, and the short wait lets the open screen
        // notice it. No Enter may come before leftOpen is read, as that would draw the screen
        // afresh.
        Skip(KazUtil.GetNextWeek() + 60);
        Wait(0.1);
        var leftOpen = Drawn();
        Enter(Tasks);

        Assert.Equal(Drawn(), leftOpen);
        // Without this check the test would also pass if nothing changed at midnight. Page 0 of
        // the event below fits too, since the event after the expeditions has no exchange.
        Assert.NotEqual(sunday, leftOpen);
        Assert.Equal((1, 0), (PageOf(FirstTask), PageOf("/node_2_task")));
    }

    [Fact]
    public void A_quick_second_tap_on_a_claim_does_not_land_on_the_row_sorted_into_its_place()
    {
        var checkIn = Daily_task_E_Array.Require(DailyTask.CheckIn);
        (checkIn.id, checkIn.num) = (GoodsId.RefinedIron, 4);
        Enter(Tasks);
        Tap(FirstTask + "/Button");
        // No time passes between the taps, so this one falls on the row that has just moved up. It
        // must do nothing: no second payment and no change of screen.
        Tap(FirstTask + "/Button");
        Assert.Equal((4, nameof(B_16_act)), (Held(GoodsId.RefinedIron), Screen));

        // After a second the row answers again, and its unfinished task leads to the main screen.
        Wait(1);
        Tap(FirstTask + "/Button");
        Assert.Equal(nameof(A_Main), Screen);
    }

    [Fact]
    public void After_a_claim_only_the_row_under_the_finger_holds_still_and_the_others_pay_at_once()
    {
        // Three claimable tasks, each paying refined iron in its own amount: 1, 2 and 4.
        foreach (
            var (key, num) in new[] { (DailyTask.CheckIn, 1), (DailyTask.MakeEquipment, 2), (DailyTask.RefreshShop, 4) }
        )
        {
            var task = Daily_task_E_Array.Require(key);
            (task.id, task.num) = (GoodsId.RefinedIron, num);
            for (int i = 0; i < task.value; i++)
                BagDaily_Util.inst.add(key);
        }
        Enter(Tasks);
        string SecondTask = "/node_1_daily/ListView/1/Button";

        // Row 1 pays 2. Row 0 was not touched, so the next tap pays its 1 at once.
        Tap(SecondTask);
        Tap(FirstTask + "/Button");
        Assert.Equal(2 + 1, Held(GoodsId.RefinedIron));
        // The task worth 4 has now moved into row 0, under the last tap, so it waits. The sums 3
        // and 7 show which tasks have paid, because 1, 2 and 4 add up differently in every
        // combination.
        Tap(FirstTask + "/Button");
        Assert.Equal(2 + 1, Held(GoodsId.RefinedIron));
        Wait(1);
        Tap(FirstTask + "/Button");
        Assert.Equal(2 + 1 + 4, Held(GoodsId.RefinedIron));
        Assert.Equal(nameof(B_16_act), Screen);
    }

    [Theory]
    [InlineData(DailyTask.MakeEquipment, "A_Main")]
    [InlineData(DailyTask.RefreshShop, "B_06_shopping")]
    [InlineData(DailyTask.Compose, "B_07_compose")]
    [InlineData(DailyTask.BuyStamina, "B_11_recharge")]
    [InlineData(DailyTask.UpgradeEquipment, "B_02_hero")]
    [InlineData(DailyTask.SpeedUpExpedition, "A_Map")]
    [InlineData(DailyTask.LastDungeon, "B_13_fuben")]
    public void An_unfinished_task_leads_to_where_it_is_done(int task, string screen)
    {
        Enter(Tasks);
        // The row is the task's number less one, which holds only while the list is in number
        // order. No task is claimed or advanced here, so nothing reorders it.
        Tap($"/node_1_daily/ListView/{task - 1}/Button");
        Assert.Equal(screen, Screen);
    }

    [Fact]
    public void A_task_does_not_lead_to_a_place_that_is_still_closed()
    {
        // Raises the level that opens the shop to 21, above the player's, before the screen is
        // entered. The tap must then give the level toast and stay on the screen.
        New_grove_Array.Find(step => step.id == Feature.Shop)!.value = 21;
        Enter(Tasks);
        AssertRefused("等级不足", $"/node_1_daily/ListView/{DailyTask.RefreshShop - 1}/Button");
        Assert.Equal(nameof(B_16_act), Screen);
    }

    [Fact]
    public void The_four_events_take_turns_and_only_the_third_has_the_exchange()
    {
        var seen = new List<(string?, int)>();
        // Five weeks are needed to see the round of four start again at the first event.
        for (int week = 0; week < 5; week++, Skip(7 * Day))
        {
            Enter(Tasks);
            seen.Add((TextOf("/node_2_task/text_name"), PageOf("/node_2_task")));
        }
        int[] keys = [1, 2, 3, 4, 1];
        Assert.Equal(keys.Select(key => ((string?)Task_01_Array.Require(key).name, key == 3 ? 1 : 0)), seen);
    }

    /// <summary>The tasks' rows, this week's event and the next one's, as the task screen draws them.</summary>
    private static List<string?> Drawn() =>
        [
            .. Enumerable
                .Range(0, Get<ListView>("/node_1_daily/ListView").ItemCount)
                .Select(row => $"/node_1_daily/ListView/{row}")
                .SelectMany(row => new[] { TextOf(row + "/text_des"), TextOf(row + "/text_value"), $"{PageOf(row)}" }),
            TextOf("/node_2_task/text_name"),
            $"{PageOf("/node_2_task")}",
            TextOf("/node_3_next/n0"),
        ];

    [Fact]
    public void Crystal_ore_buys_an_offer_up_to_its_weekly_limit()
    {
        const string Row = "/node_2_task/exchange/0";
        // One exchange gives 3 refined iron for 10 ore, at most twice a week.
        var offer = Task_02_E_Array.GetDatas()[0];
        (offer.id, offer.num, offer.value, offer.num_01) = (GoodsId.RefinedIron, 3, 10, 2);
        Sys_Util.inst.SetWeekAct(WeeklyEvent.Expeditions);
        Enter(Tasks);
        AssertRefused("[晶矿石]数量不足", Row);
        // 35 ore would pay for three exchanges, so a shortage cannot be what stops the third.
        BagGoods_Util.inst.add(GoodsId.CrystalOre, 35);
        // A tap on this part of the row must not buy anything, so the ore stays at 35.
        Tap(Row + "/n1");
        Assert.Equal(35, Held(GoodsId.CrystalOre));

        Enter(Tasks);
        // The double click buys once, 35 - 10 = 25. Of the two taps after it only one buys, which
        // leaves 15 ore and 2 * 3 = 6 iron, with the row on page 1.
        DoubleClick(Row);
        Assert.Equal(25, Held(GoodsId.CrystalOre));
        Tap(Row);
        Tap(Row);
        Assert.Equal((15, 6, 1), (Held(GoodsId.CrystalOre), Held(GoodsId.RefinedIron), PageOf(Row)));
    }

    [Theory]
    [InlineData(10, 0, "兑换次数不足")]
    [InlineData(0, 2, "兑换数据错误")]
    public void An_offer_that_the_save_refuses_takes_no_ore_and_gives_nothing(int price, int limit, string toast)
    {
        var offer = Task_02_E_Array.GetDatas()[0];
        (offer.id, offer.num_01) = (GoodsId.RefinedIron, 2);
        Sys_Util.inst.SetWeekAct(WeeklyEvent.Expeditions);
        // One exchange is already used and the 10 ore cover the price, so only the values changed
        // later can cause the refusal.
        Task_02_Exchange_Util.inst.add(offer.key);
        BagGoods_Util.inst.add(GoodsId.CrystalOre, 10);
        // The screen must be entered before the offer is changed: it draws an offer with one
        // exchange left, and the refusal has to come at the tap. A limit of 0 is below the one
        // already used, and a price of 0 is rejected as bad data.
        Enter(Tasks);
        (offer.value, offer.num_01) = (price, limit);

        AssertRefused(toast, "/node_2_task/exchange/0");
        Assert.Equal((10, 0), (Held(GoodsId.CrystalOre), Held(GoodsId.RefinedIron)));
    }
}
