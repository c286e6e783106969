/*
 * Checks buying, refreshing and unlocking slots in the shop, and the dot that the main screen
 * shows for it. Tests set the offer, the purse or a table row directly and then enter the shop, so
 * that the screen is drawn from the changed state. On a slot, page 0 is an offer for sale, 1 one
 * that is bought, 2 a slot that can be unlocked and 3 one whose level is not reached. Refreshes go
 * from free to paid to refused within a day, and free ones return by a countdown.
 */
namespace Orvanta.Game.Tests;

public sealed class ShopScreenTests : MarketTest
{
    private const string Shop = "Button_06";

    /// <summary>
    /// Looked up at each use, so it follows a refresh. Keep the result in a variable to hold on to
    /// the old offer.
    /// </summary>
    private static Shopping Offer => Shopping_Util.inst.GetDatas()[0];

    [Theory]
    [InlineData("goods", "Component_goods_show")]
    [InlineData("rune", "Component_rune_show")]
    [InlineData("hero", "Component_hero_msg")]
    [InlineData("equipment", "Component_equ_show")]
    public void Each_kind_of_offer_can_be_looked_at_and_bought_once(string kind, string popup)
    {
        (Func<int, bool> IsKind, Func<int, int> Owned) wares = kind switch
        {
            "goods" => (ItemId.IsGoods, Held),
            "rune" => (ItemId.IsRune, BagRune_Util.inst.get_num),
            "hero" => (ItemId.IsHero, id => BagHero_Util.inst.GetDatas().Count(hero => hero.hero_id == id)),
            _ => (ItemId.IsEquipment, id => Pieces.Count(piece => piece.equ_id == id)),
        };
        Enter(Shop);
        // Stock is drawn at random, so the shop is refreshed until the first offer is of the
        // wanted kind.
        while (!wares.IsKind(Shop_E_Array.Require(Offer.shop_id).goods_id))
            Shopping_Util.inst.refresh();
        var row = Shop_E_Array.Require(Offer.shop_id);
        (Offer.gold, Offer.diamond) = (0, 70);
        int before = wares.Owned(row.goods_id);

        Enter(Shop);
        Tap("/ListView/0/icon");
        Assert.NotNull(Find(popup));
        Enter(Shop);
        Tap("/ListView/0/node_res");
        Assert.Equal($"是否花费70钻石购买[{row.goods_name}]", TextOf("Label_common_02/text"));
        // The second click must not buy again: 10,000 - 70 leaves 9,930.
        DoubleClick(Confirm);

        Assert.Equal((before + row.goods_num, 9930), (wares.Owned(row.goods_id), Wallet.GetDiamond()));
        Assert.Equal((1, 1), (PageOf("/ListView/0"), AchievementUtil.inst.get_value(AchievementType.ShopPurchases)));
    }

    [Fact]
    public void A_short_purse_or_a_full_bag_buys_nothing()
    {
        Enter(Shop);
        (Offer.gold, Offer.diamond) = (2_000_000, 0);
        AssertRefused("[金币] 不足", "/ListView/0/node_res", Confirm);
        // One gold is easily covered, so the next refusal can only come from the full bag.
        Offer.gold = 1;
        while (BagEqu_Util.inst.get_empty_size() > 0)
            BagEqu_Util.inst.add_color_kong(Recipe.equ_id, 1, 1);
        AssertRefused(BagEqu_Util.BagFull, "/ListView/0/node_res", Confirm);
        Assert.False(Offer.buy);
    }

    [Fact]
    public void Three_refreshes_are_free_two_are_paid_and_the_sixth_is_refused()
    {
        Enter(Shop);
        var paid = new List<int>();
        for (int i = 0; i < 5; i++)
        {
            // Each double click has to count as one refresh, or the limit would be reached before
            // the loop ends.
            DoubleClick("/Button");
            paid.Add(10_000 - Wallet.GetDiamond());
        }
        // The list holds running totals, so the fourth and the fifth refresh cost 20 each.
        Assert.Equal([0, 0, 0, 20, 40], paid);
        AssertRefused("已经达到每日刷新上限", "/Button");
        // The refused sixth attempt does not count towards the daily task.
        Assert.Equal(5, BagDaily_Util.inst.get(DailyTask.RefreshShop)!.num);
    }

    [Fact]
    public void A_shop_left_open_across_midnight_shows_the_new_days_refreshes()
    {
        Enter(Shop);
        DoubleClick("/Button");
        string? yesterday = TextOf("/text_num");

        Skip(KazUtil.GetTomorrow() + 60);
        Wait(0.1);
        string? leftOpen = TextOf("/text_num");
        Enter(Shop);

        // A freshly entered shop gives the right text for the new day, and the one left open must
        // already have matched it.
        Assert.Equal(TextOf("/text_num"), leftOpen);
        Assert.NotEqual(yesterday, leftOpen);
    }

    [Fact]
    public void The_next_free_refresh_is_counted_down_only_while_one_is_missing()
    {
        Enter(Shop);
        Assert.False(Get("/text_next_time").IsShown || Get("/pic_next_time").IsShown);

        Tap("/Button");
        Assert.True(Get("/text_next_time").IsShown && Get("/pic_next_time").IsShown);
        Assert.StartsWith("下次免费刷新：", TextOf("/text_next_time"));
    }

    [Fact]
    public void The_countdown_follows_the_clock_over_a_sleep_and_runs_on_to_the_next_free_refresh()
    {
        Enter(Shop);
        Array.ForEach(["/Button", "/Button"], Tap);
        // Stops three seconds before the next free refresh. After one second there is still one
        // free, and three more seconds bring the second.
        Skip(Shopping_Util.inst.get_free_next_time() - 3);
        Wait(1);
        AssertCountdown(free: 1);

        Wait(3);
        AssertCountdown(free: 2);
        // One refresh is still missing, so the countdown starts over. It may have run for up to
        // three seconds by now.
        Assert.InRange(Shopping_Util.inst.get_free_next_time(), Shopping_Util.Free_Time - 3, Shopping_Util.Free_Time);

        // The screen shows the second that began last.
        void AssertCountdown(int free)
        {
            int left = Shopping_Util.inst.get_free_next_time();
            Assert.Contains(
                TextOf("/text_next_time"),
                new[] { left, left + 1 }.Select(seconds => $"下次免费刷新：{KazUtil.time_format_en(seconds)}")
            );
            Assert.Equal($"免费刷新 {free}/3", TextOf("/Button/title"));
        }
    }

    [Fact]
    public void The_dot_follows_the_next_slot_and_unlocking_stocks_it()
    {
        var next = Building_up_E_Util.get_next_shop()!;
        (next.limit_value, next.money_type, next.money_value) = (21, MoneyType.Gold, 500);
        Assert.False(B_06_shopping.is_can_unlock());
        // Brings the limit down to the player's own level, which is enough: the level has to be
        // reached, not passed.
        next.limit_value = 20;
        Assert.True(B_06_shopping.is_can_unlock());

        // Slots count from 0, so the number of open ones is the index of the first closed one.
        string slot = $"/ListView/{Building_up_E_Util.get_shop_open()}";
        Enter(Shop);
        Hold(gold: 499, diamonds: 0);
        AssertRefused("[金币] 不足", slot, ConfirmUnlock);
        Hold(gold: 500, diamonds: 0);
        Tap(slot);
        Tap(ConfirmUnlock);
        Assert.Equal((0, 0), (PageOf(slot), Wallet.GetGold()));
    }

    [Fact]
    public void The_main_screens_dot_lights_exactly_while_the_shop_shows_a_slot_to_unlock()
    {
        Enter(Shop);
        // Uses up the three free refreshes before the dot is read.
        Array.ForEach(["/Button", "/Button", "/Button"], Tap);
        (int Level, bool Lit)[] visits = [(20, true), (20, true), (20, false), (50, true), (50, true), (50, false)];
        // Levels 20 and 50 each allow two more slots. Every lit visit unlocks one, so the third
        // visit at a level finds the dot out.
        foreach (var (level, lit) in visits)
        {
            ReachLevel(level);
            Revisit();
            Assert.Equal(lit, PageOf("/" + Shop) == 1);
            Tap("/" + Shop);
            string slot = $"/ListView/{Building_up_E_Util.get_shop_open()}";
            // Once the last slot is open there is no closed one left to look at.
            if (Find(slot) is null)
                continue;
            Assert.Equal(lit ? 2 : 3, PageOf(slot));
            if (!lit)
                continue;
            Tap(slot);
            Tap(ConfirmUnlock);
        }
        Assert.Equal(Building_up_E_Util.get_shop_max_open(), Building_up_E_Util.get_shop_open());
    }

    [Fact]
    public void A_refresh_that_cannot_be_paid_keeps_the_stock_and_is_free_once_the_countdown_ends()
    {
        // A paid refresh costs 20, so 19 diamonds are one short once the three free ones are used.
        Hold(gold: 0, diamonds: 19);
        Enter(Shop);
        Array.ForEach(["/Button", "/Button", "/Button"], Tap);
        var offer = Offer;
        AssertRefused("[钻石] 不足", "/Button");
        // The same object shows that the refused refresh did not draw new stock.
        Assert.Same(offer, Offer);

        Skip(Shopping_Util.inst.get_free_next_time() - 3);
        Enter(Shop);
        Assert.Equal(1, PageOf("/Button"));
        // Passes the end of the countdown with the shop open, and the button has to turn from paid
        // to free by itself.
        Wait(5);
        Assert.Equal((0, "免费刷新 1/3"), (PageOf("/Button"), TextOf("/Button/title")));
    }
}
