/*
 * Climbs the weekly trial tower from the map: ten floor buttons to a page, a reward list, and a
 * reset when a new week begins. OpenTower raises the player to the needed level, stores how many
 * floors are cleared and enters through the map, so a test can start at any height. Fights run
 * through the hero pick screen and return to the tower. The weekly tests move the clock past the
 * reset and check that progress, claims and countdown follow.
 */
namespace Orvanta.Game.Tests;

public sealed class TrialTowerTests : AdventureTest
{
    /// <summary>
    /// The tower's entrance sits in the map list's first row; its text_time child holds the
    /// countdown.
    /// </summary>
    private const string Tower = "/ListView_map/0/Button_sl";
    private const string Rewards = "2_reward/Listview";

    [Fact]
    public void A_floor_is_fought_under_the_effect_shown_and_opens_the_next()
    {
        OpenMap();
        Assert.False(Get(Tower).Touchable);
        OpenTower(cleared: 9);
        // Read before leaving the screen, because the effect drawn for the battle must be one of
        // those announced here.
        string tips = TextOf("/text_tips")!;
        int stamina = Wallet.GetPower();
        // Floor 9 is already cleared and cannot be fought again this week.
        Assert.False(Get("/Button_09").Touchable);

        Tap("/Button_10");
        Pick(0);
        Tap(FightButton);
        Assert.Contains(Sl_effect_E_Array.Require(GameScene.GetCurrScene<A_Battle>()!.get_sl_effect()).des, tips);
        WaitUntil(() => Screen == nameof(B_14_sl), atMostSeconds: 200);

        AssertToast("通过试炼，请领取奖励");
        // Clearing floor 10 turns the page, so the first button now reads 11. Page 1 of ceng is
        // the floor open to fight, and 2 is one still locked.
        Assert.Equal(("11", 1, 2), (TextOf("/Button_01"), PageOf("/Button_01", "ceng"), PageOf("/Button_02", "ceng")));
        Assert.Equal(stamina - 10, Wallet.GetPower());
    }

    [Fact]
    public void A_floor_is_lost_when_its_clock_runs_out()
    {
        // With this much health no monster falls within the 3 seconds set next, so only the clock
        // can end the fight.
        SetEveryMonster(hp: 1_000_000);
        Sl_E_Array.Require(1).time = 3;
        OpenTower(cleared: 0);
        Tap("/Button_01");
        Pick(0);
        FightUntil(() => Find("06_fight_fail") is not null);
        Wait(1);
        Tap("06_fight_fail/pic_di", 20, 730);

        // A defeat returns to the tower and leaves the cleared count at 0.
        Assert.Equal((nameof(B_14_sl), 0), (Screen, Sl_E_Util.get_tong()));
    }

    [Fact]
    public void A_reward_is_paid_once_and_only_for_a_cleared_floor()
    {
        // Fixes the payout before the screen opens, so the toast and the count can be foreseen.
        PayOnlyIron(floor: 5);
        PayOnlyIron(floor: 10);
        OpenTower(cleared: 9);
        Assert.Equal(1, PageOf("/Button_reward", "show"));
        Tap("/Button_reward");
        Tap($"{Rewards}/0/Button");

        int last = Get<ListView>(Rewards).ItemCount - 1;
        Assert.StartsWith("获得 3个[精铁]", Toasts[^1]);
        // Row 0 has turned to claimed (1), the last row is locked (2), and the button's mark goes
        // out because 9 floors cleared earn a single reward.
        Assert.Equal(
            (1, 2, 0),
            (PageOf($"{Rewards}/0"), PageOf($"{Rewards}/{last}"), PageOf("/Button_reward", "show"))
        );
        int iron = BagGoods_Util.inst.get_num(GoodsId.RefinedIron);
        Assert.True(iron >= 3);

        // SendClick reaches the buttons directly, so a claimed and a locked row must each refuse
        // by their own check.
        Get($"{Rewards}/0/Button").SendClick();
        Get($"{Rewards}/{last}/Button").SendClick();
        Assert.Equal(iron, BagGoods_Util.inst.get_num(GoodsId.RefinedIron));
    }

    [Fact]
    public void A_new_week_takes_back_the_floors_and_the_claims_even_on_an_open_screen()
    {
        OpenTower(cleared: 24);
        Tap("/Button_reward");
        Tap($"{Rewards}/0/Button");
        // One claim is made but 24 floors earn more than one, so the mark stays on.
        Assert.Equal(1, PageOf("/Button_reward", "show"));
        // The reward window stays open across the reset; its rows have to change without being
        // reopened.
        Skip(KazUtil.GetNextWeek() + 60);
        Wait(0.1);

        var rows = Enumerable.Range(0, Get<ListView>(Rewards).ItemCount).Select(row => PageOf($"{Rewards}/{row}"));
        Assert.All(rows, page => Assert.Equal((int)TrialReward.Locked, page));
        Assert.Equal((false, 0), (Sl_Reward_Doc_Util.inst.is_receive(5), PageOf("/Button_reward", "show")));
        Tap("2_reward/node_di/Button_close");
        Assert.Equal(
            ("本周通关 0/100", "1", 1),
            (TextOf("/text_progress"), TextOf("/Button_01"), PageOf("/Button_01", "ceng"))
        );
        Tap("/Button_01");
        Assert.Equal(nameof(Map_hero_pick), Screen);
    }

    [Fact]
    public void A_floor_cleared_on_Sunday_is_open_again_on_Monday_morning_as_the_countdown_says()
    {
        // The clock starts on a Monday at 10:00.
        Skip(6 * KazUtil.SecondsPerDay + 2 * KazUtil.SecondsPerHour);
        OpenTower(cleared: 0);
        Tap("/Button_01");
        Pick(0);
        Tap(FightButton);
        WaitUntil(() => Screen == nameof(B_14_sl), atMostSeconds: 200);
        // Page 0 is a cleared floor.
        Assert.Equal(0, PageOf("/Button_01", "ceng"));
        Tap("/Label_title/Button");
        string sunday = TextOf(Tower + "/text_time")!;

        // Lands at 00:07 on Monday, seven minutes into the new week.
        Skip(KazUtil.GetNextWeek() + 7 * KazUtil.SecondsPerMinute);
        Wait(1);
        string monday = TextOf(Tower + "/text_time")!;
        Tap(Tower);

        // Only the leading characters are compared, as the fight takes some time. Sunday noon
        // leaves a little under 12 hours, and Monday 00:07 a little under 6 days 23:53.
        Assert.Equal(("11:", "6d 23:5"), (sunday[..3], monday[..7]));
        Assert.Equal(("本周通关 0/100", 1), (TextOf("/text_progress"), PageOf("/Button_01", "ceng")));
    }

    [Fact]
    public void The_top_floor_ends_the_climb()
    {
        OpenTower(cleared: 100);
        Assert.Equal("Congratulations, you're through", TextOf("/text_tips"));
        // There is no page after the last, so the tenth button still shows floor 100, cleared and
        // closed to taps.
        Assert.Equal(("100", false), (TextOf("/Button_10"), Get("/Button_10").Touchable));
        Tap("/Label_title/Button");
        Assert.Equal(nameof(A_Map), Screen);
    }

    /// <summary>
    /// Rewrites each line of the floor's drop, so whichever is drawn pays 3 refined iron.
    /// </summary>
    private static void PayOnlyIron(int floor)
    {
        foreach (Drop_index_E line in Drop_index_E_Util.get_by_drop_id(Sl_E_Array.Require(floor).drop_id))
            (line.item_id, line.num_1) = (GoodsId.RefinedIron, 3);
    }

    /// <summary>
    /// The level comes first, since the entrance cannot be tapped below it, and the map opens last,
    /// so it is drawn from the stored floors.
    /// </summary>
    private void OpenTower(int cleared)
    {
        ReachLevel(NewPlayer_Util.get_open_lv(Feature.TrialTower));
        // The first read of the week resets the tower, so it comes before the floors are set.
        Sl_E_Util.get_tong();
        Sl_E_Util.set_tong(cleared);
        OpenMap();
        Tap(Tower);
    }
}
