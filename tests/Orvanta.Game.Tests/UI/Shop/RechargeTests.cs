/*
 * Buys from each part of the store and checks price, limit and what is handed over. The
 * constructor opens the store on its first list, and Button_02 to Button_05 turn to the others. A
 * purchase mostly takes two taps, the offer and then Confirm, so a test can change the state
 * between them. Prices are approached from one unit below, with Hold for the purse and edited
 * table rows for limits and values.
 */
namespace Orvanta.Game.Tests;

public sealed class RechargeTests : MarketTest
{
    private const string Store = "ListView_act/recharge";
    private const string Stamina = "/ListView_01/0/Button";
    private const string GoldCard = "/ListView_01/1/Button";
    private const string BuyGold = "window/1/Button";

    public RechargeTests() => Enter(Store);

    [Fact]
    public void Stamina_is_free_twice_then_dearer_and_a_VIP_may_buy_more()
    {
        Wallet.GetOne().power = 120;
        AssertRefused("体力已满", Stamina);
        // Without this level the daily limit would end the purchases before the price of 100 is
        // reached.
        ReachVip(12);
        var prices = new List<int>();
        for (int i = 0; i < 7; i++)
        {
            // Put back below full each time, or the next purchase would be refused as in the first
            // check.
            Wallet.GetOne().power = 119;
            int before = Wallet.GetDiamond();
            Tap(Stamina);
            Tap(Confirm);
            prices.Add(before - Wallet.GetDiamond());
        }
        Assert.Equal([0, 0, 50, 50, 50, 50, 100], prices);
        // 119 plus the 100 of the last purchase, so stamina may go beyond the 120 that counts as
        // full.
        Assert.Equal(219, Wallet.GetPower());

        Wallet.GetOne().power = 0;
        // The next price is 100 as well, so 99 is one diamond short.
        Hold(0, 99);
        AssertRefused("[钻石] 不足", Stamina, Confirm);
        Hold(0, 100);
        // The purse now covers the price, so the refusal comes from the pack that would give
        // nothing, and no diamonds may be taken.
        Recharge_E_Array.Require(Recharge_E_Util.StaminaPack).item_value = 0;
        AssertRefused("数据错误", Stamina, Confirm);
    }

    [Fact]
    public void A_voucher_pack_takes_its_exact_price_counts_as_a_top_up_and_goes_to_the_end()
    {
        var pack = Recharge_E_Util.get_by_type(PackType.Daily)[2];
        (pack.value, pack.daily_limit) = (Vip_lv_E_Util.get_by_lv(1)!.prestige, 1);
        // The price equals the prestige of VIP level 1 and the limit is one, so a single purchase
        // both raises the level and sells the pack out.
        var goods = Drop_index_E_Util.get_by_drop_id(pack.drop_id).First(row => ItemId.IsGoods(row.item_id));
        BagGoods_Util.inst.add(GoodsId.Voucher, pack.value - 1);
        AssertRefused("代金卷不足", "/ListView_01/2/Button_02", Confirm);

        BagGoods_Util.inst.add(GoodsId.Voucher);
        Tap("/ListView_01/2/Button_02");
        DoubleClick(Confirm);
        Assert.Equal(
            (0, goods.num_1, pack.value, 1),
            (Held(GoodsId.Voucher), Held(goods.item_id), Wallet.GetRechargeMoney(), Vip_lv_E_Util.get_vip_lv())
        );
        // A sold-out pack moves behind the others and its button is switched off.
        var last = Get<ListView>("/ListView_01").Children[^1].As<Component>();
        Assert.Equal((pack.gift_name, false), (last.Child("text_name").Text, last.Child("Button_02").Enabled));
        Assert.Equal(1, PageOf("/Button_02"));
    }

    [Fact]
    public void A_VIP_pack_waits_for_its_level_and_is_sold_once_for_diamonds()
    {
        var pack = Recharge_E_Util.get_by_type(PackType.Vip)[0];
        pack.drop_id = 0;
        Tap("/Button_02");
        Assert.Equal(1, PageOf("/ListView_02/0"));
        ReachVip(1);
        // Kept to show that paying with diamonds does not count as a top-up.
        int prestige = Wallet.GetPrestige();
        Enter(Store);
        Tap("/Button_02");
        Hold(0, pack.value - 1);
        AssertRefused("[钻石] 不足", "/ListView_02/0/Button_02", Confirm);
        Hold(0, 10_000);
        Tap("/ListView_02/0/Button_02");
        Tap(Confirm);
        Assert.Equal((10_000 - pack.value, prestige), (Wallet.GetDiamond(), Wallet.GetPrestige()));
        // The limit is for good and not per day, so the pack must not come back tomorrow.
        Skip(Day);
        Assert.False(B_11_recharge.is_can_buy_vip_gift());
    }

    [Fact]
    public void A_pack_that_sold_out_while_the_question_stood_is_refused()
    {
        var pack = Recharge_E_Util.get_by_type(PackType.Daily)[2];
        pack.daily_limit = 1;
        BagGoods_Util.inst.add(GoodsId.Voucher, pack.value);
        Tap("/ListView_01/2/Button_02");
        // Uses up the limit behind the open question, so Confirm has to check it again.
        Recharge_Util.inst.AddCount(pack.key);
        AssertRefused("已达购买次数上限", Confirm);
    }

    [Fact]
    public void Recruit_packs_bring_their_workers_to_the_pub_and_their_heroes_to_the_roster()
    {
        BagGoods_Util.inst.add(GoodsId.Voucher, 5000);
        ReachLevel(100);
        var packs = Recharge_E_Util.get_by_type(PackType.Recruit);
        Tap("/Button_03");
        // A bought pack leaves the top of the list, so row 0 is the next one each time.
        foreach (var _ in packs)
            Array.ForEach(["/ListView_03/0/Button", Confirm, TakeReward], Tap);
        // A pack's item_value may name a worker or a hero, so both kinds of key are joined before
        // the comparison.
        var recruits = Worker_E_Util
            .GetDatas()
            .Select(worker => worker.key)
            .Concat(BagHero_Util.inst.GetDatas().Select(hero => hero.hero_id));
        // Subset takes the larger set first: the recruits may include others than those from the
        // packs.
        Assert.Subset(recruits.ToHashSet(), packs.Select(pack => pack.item_value).ToHashSet());
    }

    [Fact]
    public void A_ladder_climbs_a_rung_with_each_purchase_and_stays_on_its_last()
    {
        BagGoods_Util.inst.add(GoodsId.Voucher, 5000);
        ReachLevel(100);
        var rungs = Recharge_E_Util.get_by_type(PackType.FirstLadder);
        Tap("/Button_04");
        foreach (var rung in rungs)
        {
            // The ladder stays in row 0 while it has rungs left and shows the next one after each
            // purchase.
            Assert.Equal(rung.gift_name, TextOf("/ListView_04/0/text_name"));
            Array.ForEach(["/ListView_04/0/Button_01", Confirm, TakeReward], Tap);
        }
        // With its last rung bought, the ladder drops to row 2 and keeps that rung's name.
        Assert.Equal((rungs[^1].gift_name, 1), (TextOf("/ListView_04/2/text_name"), PageOf("/ListView_04/2", "show")));
    }

    [Fact]
    public void Ad_welfare_is_claimed_neither_early_nor_twice()
    {
        for (int i = 0; i < 7; i++)
            Sys_Util.inst.AddAdCount();
        Tap("/Button_05");
        Toasts.Clear();
        // Seven ads are enough for row 0 but not for row 1. The taps try row 1 too early, claim
        // row 0, and then try row 0 again, so only one toast may appear.
        Array.ForEach(
            ["/ListView_05/1/Button_01", "/ListView_05/0/Button_01", TakeReward, "/ListView_05/0/Button_01"],
            Tap
        );
        Assert.Equal(["领取了广告福利"], Toasts);
        Assert.Equal((2, 1), (PageOf("/ListView_05/0"), PageOf("/ListView_05/1")));
    }

    [Fact]
    public void The_gold_exchange_pays_the_drawn_multiples_up_to_the_days_limit()
    {
        Recharge_E_Array.Require(Recharge_E_Util.GoldExchangePack).daily_limit = 3;
        Tap(GoldCard);
        // These draws give the multiples 1, 2 and 50: 40 is still single, 41 is already double,
        // and 233 pays fifty times the base value.
        Random.Script(40, 41, 233);
        DoubleClick(BuyGold);
        // The double click counts as one exchange. Two would use up a scripted draw and change the
        // sums below.
        Assert.Equal(1, Component_golden.get_golden_count());
        Tap(BuyGold);
        Tap(BuyGold);
        var rows = Golden_E_Array.GetDatas()[..3];
        Assert.Equal(
            (
                1_000_000 + rows[0].bas_value + 2 * rows[1].bas_value + 50 * rows[2].bas_value,
                10_000 - rows.Sum(row => row.diamond)
            ),
            Purse
        );
        AssertRefused("点金次数达到今日上限", BuyGold);
        Tap("node_di/Button_close");
        Assert.Equal("今日 3/3", TextOf("/ListView_01/1/text_num"));

        ReachVip(12);
        // The higher VIP level lifts the limit, so a fourth exchange goes through on the same day.
        Tap(GoldCard);
        Tap(BuyGold);
        Assert.Equal(4, Component_golden.get_golden_count());
    }

    [Fact]
    public void The_gold_exchange_needs_its_diamonds_and_ends_with_its_last_price()
    {
        Hold(0, 0);
        Golden_E_Array.Require(1).diamond = 1;
        Tap(GoldCard);
        AssertRefused("[钻石] 不足", BuyGold);
        Assert.Equal(0, Component_golden.get_golden_count());

        // Counts on without paying until no offer is left, which is a different end from the daily
        // limit.
        while (Component_golden.NextOffer is not null)
            Sys_Util.inst.AddGoldenCount();
        AssertRefused("点金次数已达到上限", BuyGold);
        Tap("node_di/Button_close");
        Assert.Equal(("次数已满", false), (TextOf(GoldCard), Get(GoldCard).Enabled));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void The_store_and_the_VIP_panel_call_the_player_by_the_level_reached(int level)
    {
        if (level > 0)
            ReachVip(level);
        // Level 0 has no row in the table, so the fixed name for an unknown player is expected.
        string name = Vip_lv_E_Util.get_by_lv(level)?.name ?? "尚无名气";
        Enter(Store);
        Tap("/Button");
        Assert.Equal((name, name), (TextOf("/text_name"), TextOf("Component_vip/text_name")));
    }

    [Fact]
    public void The_VIP_panel_opens_on_the_players_level_and_turns_to_the_next()
    {
        ReachVip(3);
        Tap("/Button");
        Assert.Equal(Vip_lv_E_Util.get_by_lv(3)!.name, TextOf("Component_vip/text_name_1"));
        Tap("Component_vip/Button_right");
        // The panel opened on level 3, and one turn to the right shows level 4, which is row 3
        // because rows count from 0.
        Assert.Equal(Vip_lv_E_Util.get_vip_list(4)[0].des, TextOf("Component_vip/ListView_02/3/ListView/0/text"));
    }
}
