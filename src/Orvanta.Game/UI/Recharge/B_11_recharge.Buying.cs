/*
 * Carries a purchase from tap to delivery. add_buy_event ties a button to Offer, which asks the
 * player or turns the tap away, and Buy then splits by means of payment. Diamonds are taken at
 * once, and the purchase is counted and the list redrawn only if that succeeds. Vouchers go
 * through GamePayment, with buy_money as the callback that finishes the purchase.
 */
namespace Orvanta.Game;

// From the tap on a price to the goods in the bag.
public sealed partial class B_11_recharge
{
    private const int PaidInDiamonds = 1;
    private const int PaidInVouchers = 2;

    /// <summary>
    /// Follows today's count, so it must be read before AddCount records the purchase.
    /// </summary>
    private static int StaminaPrice => get_power_cost(Recharge_E_Util.get_limit_count(Recharge_E_Util.StaminaPack));

    /// <summary>The price of stamina after so many purchases today: twice free, four times 50, then 100.</summary>
    public static int get_power_cost(int count) => Math.Min(50 * ((count + 2) / 4), 100);

    /// <summary>Grants a pack's goods, diamonds, and worker or hero.</summary>
    public static void get_item(Recharge_E item)
    {
        // Stamina is left out because BuyStamina adds it itself.
        if (item.key != Recharge_E_Util.StaminaPack)
            Recharge_E_Util.Grant(item);
    }

    /// <summary>
    /// The button may be null, since a card has only some of the buttons that PackRow looks for.
    /// </summary>
    private void add_buy_event(int r_id, Widget? btn)
    {
        var pack = Recharge_E_Array.Require(r_id);
        btn?.Click.Set(() => Offer(pack));
        if (!Recharge_E_Util.is_can_buy(pack))
            btn?.Enabled = false;
    }

    /// <summary>
    /// Gold has its own window and skips the VIP check. A pack above the player's VIP level ignores
    /// the tap.
    /// </summary>
    private void Offer(Recharge_E pack)
    {
        if (pack.key == Recharge_E_Util.GoldExchangePack)
            KazUtil.show_golden_win();
        else if (Vip_lv_E_Util.get_vip_lv() < pack.limit)
            return;
        else if (pack.key != Recharge_E_Util.StaminaPack)
            KazUtil.show_comfirm_window(pack.des, () => Buy(pack));
        else if (Money_Util.inst.GetPower() >= UserSys_Util.get_power_max())
            KazUtil.show_msg_tips("体力已满");
        else
            KazUtil.show_comfirm_window($"是否花费{StaminaPrice}钻石<br>恢复100点体力", () => Buy(pack));
    }

    /// <summary>
    /// The limit is tested again here, at the moment of confirming.
    /// </summary>
    private void Buy(Recharge_E pack)
    {
        if (!Recharge_E_Util.is_can_buy(pack))
            KazUtil.show_msg_tips("已达购买次数上限");
        else if (pack.ues_tyoe == PaidInVouchers)
            GamePayment.Pay(pack.name, buy_money);
        else if (
            pack.ues_tyoe == PaidInDiamonds
            && (pack.key == Recharge_E_Util.StaminaPack ? BuyStamina(pack) : BuyWithDiamonds(pack))
        )
        {
            Recharge_Util.inst.AddCount(pack.key);
            set_list(pack.type);
        }
    }

    private static bool BuyStamina(Recharge_E pack)
    {
        // A pack that would give no stamina is refused before any diamonds are spent.
        if (pack.item_value <= 0)
        {
            KazUtil.show_msg_tips("数据错误");
            return false;
        }
        if (!Money_Util.inst.ReduceDiamond(StaminaPrice))
            return false;
        Money_Util.inst.AddPowerForce(pack.item_value);
        BagDaily_Util.inst.add(DailyTask.BuyStamina);
        return true;
    }

    private static bool BuyWithDiamonds(Recharge_E pack)
    {
        if (!Money_Util.inst.ReduceDiamond(pack.value))
            return false;
        Deliver(pack);
        return true;
    }

    /// <summary>Completes a purchase that vouchers have paid for, which also counts as a top-up.</summary>
    private void buy_money(string pname)
    {
        var pack = Recharge_E_Util.get_by_name(pname)!;
        Recharge_E_Util.buy(pack);
        Deliver(pack);
        set_vip();
        bool onLadder = pack.type is >= PackType.FirstLadder and <= PackType.LastLadder;
        // The ladder moves up before the list is redrawn, so the new step shows. A pack whose up
        // is 0 leaves its ladder where it is.
        if (onLadder && pack.up > 0)
            Recharge_E_Util.set_libao_lv(pack.type);
        set_list(onLadder ? LadderTab : pack.type);
    }

    private static void Deliver(Recharge_E pack)
    {
        get_item(pack);
        KazUtil.show_get_win(
            Drop_index_E_Util.get_by_drop_id(pack.drop_id),
            pack.get_diamond,
            pack.item_value,
            $"成功购买【{pack.gift_name}】"
        );
    }
}
