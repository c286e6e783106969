/*
 * Draws the life card tab and the growth fund tab and handles their buttons. Redraw calls
 * set_node_3 or set_node_6, which read what is owned and claimed from Life_Util and Fund_Util. A
 * tap on something not yet owned goes to GamePayment.Pay with a callback that records the
 * purchase; otherwise it claims a reward. No state is kept here, so a change shows once Redraw has
 * asked those two again.
 */
namespace Orvanta.Game;

// The two programmes that are bought once: the life cards and the growth fund.
public sealed partial class B_12_activity
{
    private const int CardPlaces = 3;
    private const int VoucherPricePage = 1;
    private const int PaidPage = 2;

    /// <summary>
    /// Cast to int as the page number of a card, so the order must match the pages in the UI
    /// package: 0 for sale, 1 claimable, 2 claimed.
    /// </summary>
    private enum CardPage
    {
        ForSale,
        Claimable,
        Claimed,
    }

    private static Life_Util Cards => Life_Util.inst;

    /// <summary>Whether an owned life card still holds today's reward.</summary>
    public static bool is_can_get_3() =>
        Recharge_E_Util.get_by_type(PackType.LifeCard).Exists(card => PageOf(card) == CardPage.Claimable);

    /// <summary>Whether a tier of the fund can be claimed.</summary>
    public static bool is_can_get_6() =>
        Funds.is_buy_fund() && Up_fund_E_Array.GetDatas().Any(tier => StateOf(tier) == RewardState.Claimable);

    /// <summary>
    /// Ownership is tested first, so the claim record counts just for a card that has been bought.
    /// </summary>
    private static CardPage PageOf(Recharge_E card) =>
        !Cards.is_buy_life(card.key) ? CardPage.ForSale
        : Cards.is_get_life(card.key) ? CardPage.Claimed
        : CardPage.Claimable;

    /// <summary>
    /// Looks at the player's level and the claim record but not at whether the fund is bought. A
    /// tier can therefore be Claimable without the fund, and callers have to check is_buy_fund
    /// themselves.
    /// </summary>
    private static int StateOf(Up_fund_E tier) =>
        RewardState.Of(Money_Util.inst.GetLevel() >= tier.lv_limit, Funds.is_get_fund(tier.key));

    private static void ShowPrice(Component holder, Recharge_E pack)
    {
        holder.Child<Button>("Button").SetPage(VoucherPricePage);
        holder.Child("Button").Text = $"{pack.value}";
    }

    /// <summary>The life cards.</summary>
    private void set_node_3()
    {
        foreach (var (index, pack) in Recharge_E_Util.get_by_type(PackType.LifeCard).Take(CardPlaces).Index())
            set_life_card(index + 1, pack);
    }

    /// <summary>
    /// Here i counts from 1, because it completes the names node_01 to node_03 and pic_di_01 to
    /// pic_di_03.
    /// </summary>
    private void set_life_card(int i, Recharge_E r)
    {
        var card = Node(1).Child<Component>("node_0" + i);
        card.Child("icon_di").Icon = "ui://B_12_activity/pic_di_0" + i;
        card.Icon = ArtUrl.Of(r.name);
        card.Text = r.gift_name;
        card.Child("node_diamond").Text = $"{r.get_diamond}";
        ShowGoods(card, r.drop_id);
        card.SetPage((int)PageOf(r));
        if (PageOf(r) == CardPage.ForSale)
            ShowPrice(card, r);
        else
            card.Child<Button>("Button").SetPage(PaidPage);
        card.Child("Button")
            .Click.SetSingle(() =>
            {
                // Ownership is read at the tap, not when the card was drawn. The reward is
                // announced when get_life reports success.
                if (!Cards.is_buy_life(r.key))
                    GamePayment.Pay(r.name, buy_life_card);
                else if (Cards.get_life(r.key))
                    Announce(r.drop_id, $"领取了【{r.gift_name}】的每日奖励");
                Redraw();
            });
    }

    private static void buy_life_card(string p_name)
    {
        var card = Recharge_E_Util.get_by_name(p_name)!;
        Cards.buy_life(card);
        KazUtil.show_get_win([], card.get_diamond, 0, $"购买了【{card.gift_name}】");
    }

    /// <summary>The growth fund.</summary>
    private void set_node_6()
    {
        // Node numbers do not follow tab numbers: this sixth tab lives in node_05, and the life
        // cards of the third in node_01.
        var fund = Recharge_E_Array.Require(Recharge_E_Util.FundPack);
        ShowPrice(Node(5), fund);
        ShowRewards(
            Node(5),
            Up_fund_E_Array.GetDatas(),
            StateOf,
            (row, tier) =>
            {
                row.Child<TextField>("title").SetVar("lv", tier.lv_limit);
                row.Child<TextField>("text_02").SetVar("bas_diamond", tier.bas_dia);
                row.Child<TextField>("text_03").SetVar("add_diamond", tier.lv_dia);
                row.Child("Button").Click.SetSingle(() => ClaimFund(tier));
            }
        );
        Node(5).SetPage(Funds.is_buy_fund());
        Node(5)
            .Child("Button")
            .Click.SetSingle(() =>
            {
                if (!Funds.is_buy_fund())
                    GamePayment.Pay(fund.name, buy_fund);
            });
    }

    private void ClaimFund(Up_fund_E tier)
    {
        // Without this test a player of sufficient level could claim unpaid, since StateOf ignores
        // the purchase. The state is then checked again, because the button keeps its handler on
        // rows of any state.
        if (!Funds.is_buy_fund())
            KazUtil.show_msg_tips("购买后即可领取");
        else if (StateOf(tier) == RewardState.Claimable && Funds.get_fund(tier.key))
        {
            Redraw();
            KazUtil.show_get_win([], tier.total, 0, $"领取了{tier.lv_limit}级基金奖励");
        }
    }

    private void buy_fund(string p_name)
    {
        Funds.buy_fund(Recharge_E_Util.get_by_name(p_name)!);
        KazUtil.show_msg_tips("购买了基金");
        Redraw();
    }
}
