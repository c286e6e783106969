/*
 * Spends gold and diamonds in the shop, and diamonds and vouchers on packs. Shop may unlock a
 * further place, then buys from the stock and again after each free refresh, with IsWorthBuying
 * holding every offer to a share of the purse. BuyPacks leaves vouchers alone until
 * HasLastingPacks is true, which depends on the purchases that ClaimActivities makes.
 */
namespace Orvanta.Pace;

// Spending gold, diamonds and vouchers.
public sealed partial class Player
{
    /// <summary>
    /// All ladder pack types share this tab; for lower types the type number is itself the tab
    /// number.
    /// </summary>
    private const int LadderTab = 4;

    private static bool HasLifeCards =>
        Recharge_E_Util.get_by_type(PackType.LifeCard).TrueForAll(card => Life_Util.inst.is_buy_life(card.key));

    private static bool HasLastingPacks => HasLifeCards && Fund_Util.inst.is_buy_fund();

    private void Shop()
    {
        if (!IsOpen(Feature.Shop))
            return;
        hands.Tap("/Button_06");
        var stock = Shopping_Util.inst;
        if (CanBuy(Building_up_E_Util.get_next_shop(), share: 0.5))
        {
            hands.Tap($"/ListView/{Building_up_E_Util.get_shop_open()}");
            hands.ConfirmUnlock();
        }
        // The present stock is bought before a refresh can replace it.
        BuyOffers();
        while (B_06_shopping.is_has_free() && stock.get_refresh_count() < stock.get_refresh_max())
        {
            hands.Tap("/Button");
            BuyOffers();
        }

        void BuyOffers()
        {
            // ToList fixes the offers and their cell numbers, while the filter still runs lazily:
            // each offer is judged by the purse that the previous purchase left.
            foreach (var (index, offer) in stock.GetDatas().Index().ToList().Where(entry => IsWorthBuying(entry.Item)))
            {
                hands.Tap($"/ListView/{index}/node_res");
                hands.Confirm();
                hands.ClosePopups();
                diary.Did("purchase");
            }
        }
    }

    private bool IsWorthBuying(Shopping offer)
    {
        int id = Shop_E_Array.Require(offer.shop_id).goods_id;
        // The first matching arm wins, so heroes and the listed keys may cost diamonds while other
        // goods may not. A share of 0 refuses even a free offer, as the comparison is strict. A
        // bronze key at 40 diamonds needs more than 80 in hand.
        double share = id switch
        {
            _ when ItemId.IsHero(id) => Hero_E_Array.Require(id).vv
            >= Math.Min(Fighters.Min(hero => hero.color), KazUtil.COLOR_4_PURPLE)
                ? 0.8
                : 0,
            GoodsId.BronzeKey or GoodsId.SilverKey or GoodsId.GoldKey => 0.5,
            _ when ItemId.IsEquipment(id) || offer.diamond > 0 => 0,
            _ => 0.1,
        };
        return !offer.buy && (offer.diamond > 0 ? offer.diamond < share * Diamonds : offer.gold < share * SpareGold);
    }

    private void BuyPacks()
    {
        int staminaBought = Recharge_E_Util.get_limit_count(Recharge_E_Util.StaminaPack);
        if (Stamina < UserSys_Util.get_power_max() && B_11_recharge.get_power_cost(staminaBought) <= Diamonds / 20)
            Buy(Recharge_E_Array.Require(Recharge_E_Util.StaminaPack));
        // Diamonds is read afresh for every pack, so each may take up to half of what the one
        // before left.
        foreach (var pack in Recharge_E_Util.get_by_type(PackType.Vip))
            if (pack.limit <= Vip_lv_E_Util.get_vip_lv() && pack.value <= Diamonds / 2)
                Buy(pack);
        // Vouchers go to the life cards and the fund first, which keep paying.
        if (!HasLastingPacks)
            return;
        // Takes the cheapest step now on sale across the ladders; OfType drops the ladders that
        // offer none, and the result is null if no step remains.
        var ladder = Enumerable
            .Range(PackType.FirstLadder, PackType.LastLadder - PackType.FirstLadder + 1)
            .Select(Recharge_E_Util.get_libao_up)
            .OfType<Recharge_E>()
            .Where(pack => pack.up > 0 && Recharge_E_Util.is_can_buy(pack))
            .MinBy(pack => pack.value);
        var recruit = Recharge_E_Util.get_by_type(PackType.Recruit).Find(Recharge_E_Util.is_can_buy);
        // Only the preferred pack is considered. If a recruit pack costs 30 and 20 vouchers are
        // held, nothing is bought, even with a ladder step at 10, and the vouchers add up for a
        // later visit.
        if (
            (recruit ?? ladder ?? Recharge_E_Util.get_by_type(PackType.Daily)[^1]) is var next
            && next.value <= Held(GoodsId.Voucher)
        )
            Buy(next);

        void Buy(Recharge_E pack)
        {
            if (!Recharge_E_Util.is_can_buy(pack) || pack.lv_limit > Level)
                return;
            int tab = pack.type >= PackType.FirstLadder ? LadderTab : pack.type;
            Open($"/ListView_act/recharge /Button_0{tab}");
            // Rows are matched by the name they show, and First throws if none carries it.
            var row = ListAt($"/ListView_0{tab}")
                .Children.Cast<Component>()
                .First(row => row.Child("text_name").Text == pack.gift_name);
            hands.Tap(row.Find("Button_02") ?? row.Find("Button_01") ?? row.Child("Button"));
            hands.Confirm();
            diary.Did("pack");
        }
    }
}
