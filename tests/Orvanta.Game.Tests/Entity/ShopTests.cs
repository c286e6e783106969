/*
 * Checks the shop's stock and prices, and the redeeming of gift codes, against small hand-made
 * tables. The constructor loads the shop's slots, the gold item and one drop; a test then adds its
 * goods through Sell, or its own code row, before it calls the singletons. Where Reboot stands
 * between an action and its assertion, the result has to come from the save and not from memory.
 * The tables give a weighted draw one candidate, so random rolls have a known outcome.
 */
namespace Orvanta.Game.Tests;

public sealed class ShopTests : RuleTest
{
    private const int Sword = 60000001;

    public ShopTests()
    {
        // Level 0 opens two slots and level 1 three, which gives the stock test its counts of
        // offers.
        Building_up_E_Array.SetDatas(
            new()
            {
                key = FacilityKind.Shop,
                lv = 0,
                value = 2,
            },
            new()
            {
                key = FacilityKind.Shop,
                lv = 1,
                value = 3,
            }
        );
        Goods_E_Array.SetDatas(
            new Goods_E
            {
                key = GoodsId.Gold,
                icon = "icons_gold",
                colour = 1,
            }
        );
        Drop_index_E_Array.SetDatas(
            new Drop_index_E
            {
                key = 1,
                item_type = DropItemType.Goods,
                item_id = GoodsId.Gold,
                num_1 = 10,
            }
        );
    }

    private static Shopping_Util Shop => Shopping_Util.inst;

    [Fact]
    public void The_stock_follows_the_open_slots_and_lasts_until_a_refresh()
    {
        Sell(GoodsId.RefinedIron, unitPrice: 2);
        // The second of two offers is bought, then UpdateShop opens a third slot: the old offers
        // stay, bought flag included, and an unsold one joins at the end.
        Shop.buy(Shop.GetDatas()[1]);
        SysLevel_Util.inst.UpdateShop();
        Reboot();
        Assert.Equal([false, true, false], Shop.GetDatas().Select(offer => offer.buy));

        Shop.refresh();
        Reboot();
        Assert.Equal([false, false, false], Shop.datas.Select(offer => offer.buy));
        Assert.Equal((1, 2), (Shop.get_refresh_count(), Shop.get_refresh_free_count()));
    }

    [Fact]
    public void With_nothing_to_sell_the_stock_stays_empty() => Assert.Empty(Shop.GetDatas());

    /// <summary>
    /// At quality 4 a unit price of 2 comes to 24000. At quality 6 a unit price of 10000 leaves the
    /// int range, and the price stops at int.MaxValue instead of wrapping.
    /// </summary>
    [Theory]
    [InlineData(4, 2, 24000)]
    [InlineData(6, 10000, int.MaxValue)]
    public void A_piece_is_rolled_whole_and_priced_by_its_quality(int quality, int unitPrice, int gold)
    {
        SetConstants((GameConstant.ExtraAttributesByQuality, "1_1_1_1_1_1"));
        Equipment_E_Array.SetDatas(new Equipment_E { key = Sword, position = 1 });
        Skill_suit_E_Array.SetDatas(new Skill_suit_E { key = 500001, weight = 10 });
        Equ_main_E_Array.SetDatas(new Equ_main_E { key = AttributeId.Attack, pos_1_wt = 10 });
        Equ_add_E_Array.SetDatas(new Equ_add_E { key = AttributeId.CritRate, pos_1_wt = 10 });
        Sell(Sword, unitPrice);
        // These preferences dictate the quality and the socket count of the next piece, so they
        // must be set before Shop.add.
        App.Prefs.SetInt(PrefKey.GmColor, quality);
        App.Prefs.SetInt(PrefKey.GmSockets, 3);

        Shop.add();
        Reboot();

        var offer = Shop.datas[0];
        Assert.Equal((gold, 0, quality, 3), (offer.gold, offer.diamond, offer.color, offer.kong));
        Assert.Equal((500001, AttributeId.Attack, """{"12":0}"""), (offer.skill_suit, offer.main, offer.addjson));
    }

    /// <summary>
    /// A code dated 12:00:00 still pays and one dated a second earlier has expired, which pins the
    /// boundary. The match is case-sensitive, so "GIFT" pays nothing.
    /// </summary>
    [Theory]
    [InlineData("gift", " ", 10, "兑换码已经被使用")]
    [InlineData("gift", "2024-05-14 12:00:00", 10, "兑换码已经被使用")]
    [InlineData("gift", "2099-01-01", 10, "兑换码已经被使用")]
    [InlineData("gift", "2024-05-14 11:59:59", 0, "兑换码过期")]
    [InlineData("GIFT", "", 0, "兑换码错误")]
    public void A_code_typed_twice_pays_at_most_once(string typed, string dated, int gold, string secondAnswer)
    {
        Code_new_E_Array.SetDatas(
            new Code_new_E
            {
                key = 1,
                code = "gift",
                drop_id = 1,
                time = dated,
            }
        );

        Ex_Code_Util.inst.Code(typed);
        Reboot();
        Ex_Code_Util.inst.Code(typed);

        Assert.Equal((gold, secondAnswer), (Money_Util.inst.GetGold(), Toasts[^1]));
    }

    [Fact]
    public void With_no_access_code_set_an_empty_text_does_not_open_gm_mode()
    {
        App.Settings.With(GameOptions.GmCode, "");

        Ex_Code_Util.inst.Code("");

        Assert.False(C_GM.IsGM());
    }

    /// <summary>
    /// The price goes into `wt`; the three `_wt` columns are draw weights. Only gold has a weight
    /// here, so offers cost no diamonds.
    /// </summary>
    private static void Sell(int goods, int unitPrice) =>
        Shop_E_Array.SetDatas(
            new Shop_E
            {
                key = 1,
                lv_group = 1,
                group_wt = 10,
                goods_wt = 10,
                gold_wt = 10,
                goods_id = goods,
                goods_num = 1,
                wt = unitPrice,
            }
        );
}
