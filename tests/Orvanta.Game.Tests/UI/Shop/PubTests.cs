/*
 * Hires and dismisses workers in the pub and raises the number of places. The constructor enters
 * the pub, and a test enters it again after changing a level or a table row so that the list is
 * drawn afresh. MakingSeconds gives the making time of one recipe, which shows whether a worker
 * counts.
 */
namespace Orvanta.Game.Tests;

public sealed class PubTests : MarketTest
{
    public PubTests() => Enter("Button_08");

    [Fact]
    public void A_hired_worker_is_paid_once_and_speeds_up_making_until_dismissed()
    {
        var worker = Worker_E_Util.GetDatas()[0];
        int alone = MakingSeconds();
        Hold(gold: worker.gold - 1, diamonds: 0);
        AssertRefused("[金币] 不足", "/ListView/0/Button_01");
        Hold(gold: 1_000_000, diamonds: 0);
        // The second click must not hire or charge again, so the gold drops by one wage only.
        DoubleClick("/ListView/0/Button_01");
        Assert.Equal(
            (1_000_000 - worker.gold, $"总工艺：{20 * worker.tech_growth}"),
            (Wallet.GetGold(), TextOf("/text_total_01"))
        );
        Assert.True(MakingSeconds() < alone);

        Tap("/ListView/0/Button_02");
        // Dismissing restores the old making time but does not refund the gold.
        Assert.Equal((alone, 1_000_000 - worker.gold), (MakingSeconds(), Wallet.GetGold()));
    }

    [Fact]
    public void While_nobody_asks_for_work_the_pub_says_at_which_level_the_next_one_comes()
    {
        var byLevel = Worker_E_Array.FindAll(worker => worker.out_type == 1);
        // Moves the workers who come by level 30 levels up, which leaves nobody to hire at level
        // 20.
        byLevel.ForEach(worker => worker.out_value += 30);
        var first = byLevel.MinBy(worker => worker.out_value)!;
        Enter("Button_08");
        Assert.Equal($"升到{first.out_value}级，会有新的工匠来应聘", TextOf("/ListView/0/title"));

        ReachLevel(first.out_value);
        Enter("Button_08");
        Assert.Equal(first.name, TextOf("/ListView/0/title"));
        Assert.Single(Get<ListView>("/ListView").Children);
    }

    [Fact]
    public void A_full_pub_hires_nobody_until_it_is_raised()
    {
        int places = Building_up_E_Util.get_worker_num();
        for (int i = 0; i < places; i++)
            Tap($"/ListView/{i}/Button_01");
        // The rows before this one are hired, so index places is the first worker left without a
        // place.
        AssertRefused("工匠数量已达上限，请先升级工房", $"/ListView/{places}/Button_01");

        // One level above the player's 20, so level is refused before price is tried.
        Building_up_E_Util.get_next_worker()!.limit_value = 21;
        AssertRefused("需要达到21级才能解锁", "/Button_up");
        ReachLevel(21);
        var next = Building_up_E_Util.get_next_worker()!;
        (next.money_type, next.money_value) = (MoneyType.Diamond, Wallet.GetDiamond() + 1);
        AssertRefused("[钻石] 不足", "/Button_up", ConfirmUnlock);
        Wallet.AddDiamond(1);
        Tap("/Button_up");
        Tap(ConfirmUnlock);
        Tap($"/ListView/{places}/Button_01");
        Assert.Equal($"工匠数量：{places + 1}/{places + 1}", TextOf("/text_worker_num"));

        while (Building_up_E_Util.get_next_worker() is not null)
            Building_up_E_Util.update_worker_level();
        AssertRefused("已升到最大等级", "/Button_up");
    }

    private static int MakingSeconds() => Benches.get_make_time(0, RecipeId);
}
