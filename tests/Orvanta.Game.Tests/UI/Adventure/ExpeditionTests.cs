/*
 * Plays idle expeditions through the map screen: a cleared level takes a team of heroes, which
 * earns gold by the minute until the player collects, speeds it up or ends it. Most tests skip the
 * battle by calling Send, which writes the cleared level, the team and its hero straight into the
 * game's data, and then open the map, so the screen is drawn from what was stored. Time is moved
 * either by skipping the clock or by shifting a team's start_time back. Wallet and toasts are then
 * compared with values read before the tap.
 */
using System.Numerics;

namespace Orvanta.Game.Tests;

public sealed class ExpeditionTests : AdventureTest
{
    /// <summary>
    /// A level of the first land: the tests that use this key open it through Land(1).
    /// </summary>
    private const int Windmill = 11;
    /// <summary>
    /// A level of the second land, used where a second team is needed.
    /// </summary>
    private const int Forest = 21;
    private const string FirstTeam = "/ListView_team/0";
    private const string FirstLevel = "/node_msg/ListView_diff/0";
    private const string SpeedUp = "/Button_speed";

    private static Guaji_Util Teams => Guaji_Util.inst;

    [Fact]
    public void A_cleared_level_takes_an_expedition_that_pays_the_capped_yield_after_a_long_absence()
    {
        // The second land is locked until the first level is won; the same check after the fight
        // proves that the victory opened it.
        OpenMap();
        Assert.False(Get(Land(2)).Touchable);
        Tap(Land(1));
        Tap($"{FirstLevel}/Button_01");
        Pick(0);
        int stamina = Wallet.GetPower();
        FightToTheResult();
        Assert.Equal(stamina - Map_E_Util.get_power(1), Wallet.GetPower());
        LeaveTheResult();
        Assert.True(Get(Land(2)).Touchable);
        Assert.Equal(1, Get<ListView>($"{Land(1)}/node_star/ListView").ItemCount);

        Tap(Land(1));
        // Page 1 marks the level just cleared, 0 the next one, which can now be fought, and 2
        // those still locked.
        Assert.Equal([1, 0, 2, 2, 2], Enumerable.Range(0, 5).Select(i => PageOf($"/node_msg/ListView_diff/{i}")));
        Tap($"{FirstLevel}/Button_02");
        // Confirming with no hero chosen is refused with a toast and leaves the window open, so
        // the next taps work on the same window.
        Tap("Map_hang_up/Button_confirm");
        AssertToast("至少选择一个英雄");
        Tap("Map_hang_up/ListView_hero/0");
        Tap("Map_hang_up/Button_confirm");
        Assert.Equal(3, PageOf(FirstLevel));

        Restart(TimeSpan.FromHours(30));
        OpenMap();
        Map_E level = Map_E_Array.Require(Windmill);
        int gold = Wallet.GetGold();
        Tap(FirstTeam);
        // Thirty hours are away but the yield stops at max_time seconds. The division comes first,
        // so the cap is in whole minutes, each worth bas_gold.
        Assert.Equal(level.max_time / 60 * (int)level.bas_gold, Wallet.GetGold() - gold);
        // Collecting restarts the count from now, so the same hours cannot be paid twice. The
        // tolerance allows for the time that passes during the tap.
        Assert.Equal(KazUtil.GetTime(), Teams.get(Windmill)!.start_time, tolerance: 1.0);
    }

    /// <summary>A recipe revealed over the result brings its own line to go on; the panel's way on waits under it.</summary>
    [Theory]
    [InlineData(false, "text_tip")]
    [InlineData(true, "n13")]
    public void The_result_hides_its_way_on_while_a_recipe_is_shown_over_it(bool collected, string wayOn)
    {
        if (collected)
        {
            Send(Windmill);
            Skip(120);
        }
        // This has to follow Send, which sets the rate to 0. At the full ten thousand the recipe
        // is certain to drop in both cases.
        Map_E_Array.Require(Windmill).drawing_rate = KazUtil.TenThousand;
        OpenMap();
        if (collected)
        {
            Tap(FirstTeam);
        }
        else
        {
            Tap(Land(1));
            Tap($"{FirstLevel}/Button_01");
            Pick(0);
            FightToTheResult();
        }
        Wait(1);
        Assert.NotNull(Find("Component_drawing_show"));
        // More than one recipe may be shown in turn, so the loop looks the popup up afresh after
        // each tap and checks the result's way on under each.
        while (Find("Component_drawing_show") is Component reveal)
        {
            Assert.False(Get($"{Result}/{wayOn}").IsShown, "The result's way on shows under a recipe.");
            Game.Tap(reveal.Child("pic_di"), new Vector2(5));
            Wait(0.1);
        }
        Assert.True(Get($"{Result}/{wayOn}").IsShown);
    }

    /// <summary>
    /// At 58 seconds the team has no full minute, so the tap pays nothing and toasts; at 60 it pays
    /// one bas_gold and stays silent.
    /// </summary>
    [Theory]
    [InlineData(58, 0)]
    [InlineData(60, 1)]
    public void Only_whole_minutes_are_paid(int secondsOut, int minutes)
    {
        Send(Windmill);
        Teams.get(Windmill)!.start_time -= secondsOut;
        OpenMap();
        int gold = Wallet.GetGold();
        Tap(FirstTeam);

        Assert.Equal(minutes * (int)Map_E_Array.Require(Windmill).bas_gold, Wallet.GetGold() - gold);
        Assert.Equal(minutes == 0, Toasts.Contains("最少1分钟才能获得奖励"));
    }

    /// <summary>
    /// Once the clock is an hour back, the stored start lies in the future. The count must begin
    /// again at boot rather than stay negative for that hour.
    /// </summary>
    [Fact]
    public void A_team_sent_before_the_clock_was_set_back_gathers_from_the_boot_on()
    {
        Send(Windmill);
        Quit();
        Clock.Now -= TimeSpan.FromHours(1);
        Boot(tutorial: true);
        OpenMap();
        // Read once before both taps, so the last assertion covers their sum: nothing for the
        // first and one minute for the second.
        int gold = Wallet.GetGold();

        Tap(FirstTeam);
        Assert.Equal((0, "最少1分钟才能获得奖励"), (Wallet.GetGold() - gold, Toasts[^1]));
        Skip(KazUtil.SecondsPerMinute);
        Tap(FirstTeam);

        Assert.Equal((int)Map_E_Array.Require(Windmill).bas_gold, Wallet.GetGold() - gold);
    }

    /// <summary>
    /// The start is put 3600 seconds ahead, and opening the map alone must pull it back to now, in
    /// the same team object the test holds.
    /// </summary>
    [Fact]
    public void Opening_the_map_counts_a_team_stored_as_starting_ahead_of_the_clock_from_now()
    {
        Send(Windmill);
        var team = Teams.get(Windmill)!;
        team.start_time = KazUtil.GetTime() + 3600;
        OpenMap();

        Assert.Equal(KazUtil.GetTime(), team.start_time);
    }

    [Fact]
    public void Two_speed_ups_a_day_are_free_and_the_third_is_paid()
    {
        Send(Windmill);
        OpenMap();
        (int diamonds, int start) = (Wallet.GetDiamond(), Teams.get(Windmill)!.start_time);
        // Row 3 is the day's third speed-up, and value1 is its price while one team is out.
        int paid = Map_speed_E_Array.Require(3).value1;
        // The count beside "免费" is of the free ones, and beside the price of the paid one.
        foreach (var (price, count) in new[] { ("免费", "0/2"), ("免费", "1/2"), ($"花费{paid}钻石", "0/1") })
        {
            Assert.Equal($"加速2小时 {count}", TextOf($"{SpeedUp}/text_time"));
            Tap(SpeedUp);
            Assert.Equal($"是否{price}加速挂机？", TextOf("Label_common_02/text"));
            Tap(Confirm);
        }
        Assert.Equal("加速2小时 3/3", TextOf($"{SpeedUp}/text_time"));
        Tap(SpeedUp);

        AssertToast("提高声望等级，增加每日加速次数");
        // Three speed-ups of two hours move the start back by 3 * 7200 seconds, and only the third
        // costs diamonds.
        Assert.Equal((diamonds - paid, start - 3 * 7200), (Wallet.GetDiamond(), Teams.get(Windmill)!.start_time));

        // One second past midnight the daily count is cleared, and the map that is still open has
        // to show the free state again.
        Skip(KazUtil.GetTomorrow() + 1);
        Wait(1);
        Assert.Equal((1, 0), (PageOf(SpeedUp), PageOf(SpeedUp, "time")));
    }

    [Fact]
    public void A_speed_up_that_cannot_be_paid_changes_nothing()
    {
        Send(Windmill);
        UseFreeSpeedUps();
        // The free ones are used up and the diamonds emptied, so the confirmed speed-up must fail
        // without raising the count from 2 or moving the start.
        Wallet.ReduceDiamond(Wallet.GetDiamond());
        int start = Teams.get(Windmill)!.start_time;
        OpenMap();
        Tap(SpeedUp);
        Tap(Confirm);

        Assert.Equal((2, start), (Teams.get_speed_guaji(), Teams.get(Windmill)!.start_time));
    }

    [Fact]
    public void Ending_an_expedition_brings_its_heroes_home_and_reprices_the_speed_up()
    {
        // Buys the second team slot directly. Two heroes are needed as well, because each Send
        // takes one that is idle.
        Building_up_E_Util.update_guaji_level();
        OwnHeroes(2);
        Send(Windmill);
        Send(Forest);
        UseFreeSpeedUps();
        // Gives both teams a full minute, since a tap on a team with less only toasts and opens no
        // result to end it from.
        Skip(61);
        OpenMap();
        Map_speed_E prices = Map_speed_E_Array.Require(3);
        // With two teams out the third speed-up costs value2; once one has ended it must fall to
        // value1.
        Assert.Equal($"{prices.value2}", TextOf($"{SpeedUp}/text_diamond"));

        EndFirstTeam();
        Assert.Equal($"{prices.value1}", TextOf($"{SpeedUp}/text_diamond"));
        // The remaining team has moved up to row 0, so the same helper ends it too.
        EndFirstTeam();
        Tap(SpeedUp);
        AssertToast("没有队伍在挂机");
        Assert.Equal(2, Heroes.get_not_guaji().Count);
    }

    [Fact]
    public void A_second_expedition_needs_a_slot_that_waits_for_the_level_and_the_gold()
    {
        const string ForSale = "/ListView_team/1";
        Building_up_E next = Building_up_E_Util.get_next_guaji()!;
        Send(Windmill);
        // Clearing the second level makes its expedition button usable, which leaves the missing
        // slot as the only reason for the refusal.
        Map_Tong_Util.inst.add(Forest);
        OpenMap();
        Tap(ForSale);
        AssertToast($"等级达到{next.limit_value}级解锁");
        Tap(Land(2));
        Tap($"{FirstLevel}/Button_02");
        AssertToast("挂机队伍已满");

        ReachLevel(next.limit_value);
        // With the level reached and no gold, confirming must leave the slot count at 1.
        Wallet.ReduceGold(Wallet.GetGold());
        OpenMap();
        Tap(ForSale);
        Tap(ConfirmUnlock);
        Assert.Equal(1, Building_up_E_Util.get_guaji_num());

        // Exactly the price is added, so a purchase leaves 0 gold.
        Wallet.AddGold(next.money_value);
        Tap(ForSale);
        Tap(ConfirmUnlock);
        Tap("/ListView_team/1");
        AssertToast("请选择地图挂机");
        // The list holds two owned slots and, below them, the next one for sale.
        Assert.Equal((0, 3), (Wallet.GetGold(), Get<ListView>("/ListView_team").ItemCount));

        // Upgrades until the call reports that no level is left; the list then has no row for
        // sale, and its length equals the maximum.
        while (Building_up_E_Util.update_guaji_level()) { }
        OpenMap();
        Assert.Equal(Building_up_E_Util.get_guaji_max_num(), Get<ListView>("/ListView_team").ItemCount);
    }

    [Fact]
    public void Every_land_opens_and_the_map_keeps_its_place()
    {
        foreach (Map_E level in Map_E_Array.GetDatas())
            Map_Tong_Util.inst.add(level.key);
        OpenMap();
        // Index counts from 0 while the land nodes count from 1, hence index + 1.
        foreach (var (index, head) in Map_E_Util.vec_by_mage().Index())
        {
            Tap(Land(index + 1));
            Assert.Equal(head.name, TextOf("/node_msg/text_name"));
            Tap("/ListView_drop/0/ListView/0");
            Assert.NotNull(Find("Label_03_skill_msg"));
            Get("Label_03_skill_msg").Dispose();
            Tap("/node_msg/Button_close");
        }
        // The test never scrolls by itself: reaching the last land moved the list, and closing the
        // land's panel must not send it back.
        Assert.True(Get<ListView>("/ListView_map").Scroller.Position > 2500);
    }

    /// <summary>
    /// shownLevel counts from 1. With 2 cleared the header shows the third level's yield; with all
    /// 5 cleared there is no next one, so it stays on the fifth.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "下一难度（普通）通关后的挂机收益")]
    [InlineData(2, 3, "下一难度（噩梦）通关后的挂机收益")]
    [InlineData(5, 5, "最高难度（地狱）的挂机收益")]
    public void The_yield_header_names_the_difficulty_to_clear_next(int cleared, int shownLevel, string header)
    {
        var levels = Map_E_Util.get_by_mage(Map_E_Array.Require(Windmill).mage);
        levels.Take(cleared).ToList().ForEach(level => Map_Tong_Util.inst.add(level.key));
        OpenMap();
        Tap(Land(1));

        Assert.Equal(header, TextOf("/node_msg/text_yield"));
        Assert.Equal($"金币 {levels[shownLevel - 1].bas_gold}/分钟", TextOf("/node_msg/text_gold"));
    }

    /// <summary>
    /// Two digits are needed to match the node names: 2 gives node_02.
    /// </summary>
    private static string Land(int number) => $"/ListView_map/0/node_{number:00}";

    /// <summary>
    /// Sets up an expedition without the screen. Clearing the level comes with it, and the recipe
    /// rate is set to 0 so that no recipe covers the result later. It needs an idle hero, or the
    /// index 0 throws.
    /// </summary>
    private static void Send(int level)
    {
        Map_Tong_Util.inst.add(level);
        Map_E_Array.Require(level).drawing_rate = 0;
        Teams.add(level);
        Heroes.start_guaji(Heroes.get_not_guaji()[0], level);
    }

    private static void UseFreeSpeedUps()
    {
        Teams.speed_guaji();
        Teams.speed_guaji();
    }

    /// <summary>
    /// Ending goes through collecting: the tap opens the result, the wait lets it appear, and n13
    /// on it sends the heroes home.
    /// </summary>
    private void EndFirstTeam()
    {
        Tap(FirstTeam);
        Wait(1);
        Tap($"{Result}/n13");
    }
}
