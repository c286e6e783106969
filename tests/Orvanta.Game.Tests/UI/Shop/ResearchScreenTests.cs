/*
 * Opens positions, redraws them, raises the level and switches pages on the research screen. The
 * constructor enters the screen, and a test enters it again after changing experience or VIP level
 * from outside. The shown diamonds start at the 10,000 that MarketTest gives.
 */
namespace Orvanta.Game.Tests;

public sealed class ResearchScreenTests : MarketTest
{
    private const string Research = "Button_11";

    public ResearchScreenTests() => Enter(Research);

    [Fact]
    public void The_first_position_is_free_and_the_others_open_in_order()
    {
        Assert.Equal((1, 10_000), (Research_Util.inst.get_open_count(1), Wallet.GetDiamond()));
        Tap("/node_01/ListView/4");
        // Two clicks open one position for 100. The next costs 200, so 199 is refused below.
        DoubleClick("/node_msg/Button_03");
        Assert.Equal((2, 9900), (Research_Util.inst.get_open_count(1), Wallet.GetDiamond()));

        Hold(0, 199);
        AssertRefused("[钻石] 不足", "/node_msg/Button_03");
    }

    [Fact]
    public void A_locked_position_is_not_drawn_again()
    {
        Tap("/node_msg/lock");
        AssertRefused("被锁定无法刷新", "/node_msg/Button_01");
        // The same button takes the lock off again, and the double click then pays for a single
        // draw of 10 diamonds.
        Tap("/node_msg/lock");
        DoubleClick("/node_msg/Button_01");
        Assert.Equal(9990, Wallet.GetDiamond());
        Hold(0, 9);
        AssertRefused("[钻石] 不足", "/node_msg/Button_01");
    }

    [Fact]
    public void A_level_takes_its_experience_and_then_the_button_rests()
    {
        int level = Research_Lv_Util.inst.GetLv(1);
        Assert.False(B_15_research.is_red());
        // Exactly the experience for the next level, so nothing is left afterwards and the button
        // has to switch off.
        BagGoods_Util.inst.add(GoodsId.ResearchExp, Research_lv_E_Array.Require(level + 1).num);
        Assert.True(B_15_research.is_red());
        Enter(Research);
        DoubleClick("/node_msg/Button_02");
        Assert.Equal(
            (level + 1, 0, false),
            (Research_Lv_Util.inst.GetLv(1), Held(GoodsId.ResearchExp), Get("/node_msg/Button_02").Enabled)
        );
    }

    [Fact]
    public void A_second_page_needs_its_VIP_level_and_counts_only_once_it_is_active()
    {
        int vip = Vip_lv_E_Util.get_by_value(VipBenefit.ResearchPages, 2)!.lv;
        int kind = Research_Util.inst.get(1, 1)!.research_key;
        AssertRefused($"声望等级达到{vip}级解锁", "/ListView/1");
        // No row grants exactly five pages any more, so the refusal for the fifth cannot name a
        // level.
        Vip_lv_E_Array
            .FindAll(row => row is { type: VipBenefit.ResearchPages, value: 5 })
            .ForEach(row => row.value = 4);
        AssertRefused("声望等级不足", "/ListView/4");
        ReachVip(vip);
        Enter(Research);
        Tap("/ListView/1");
        // Looking at the second page leaves the first one active. Only Button switches over, and
        // the first page's value then falls to 0.
        Assert.True(Research_Util.inst.get_active_value(kind) > 0);
        Tap("/node_01/Button");
        Assert.Equal((0, 1), (Research_Util.inst.get_active_value(kind), PageOf("/ListView/1", "choose")));
    }
}
