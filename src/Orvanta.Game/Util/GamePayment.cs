namespace Orvanta.Game;

/// <summary>Called with a pack's product name once it is paid for.</summary>
public delegate void PayCallback(string productID);

/// <summary>Pays for packs with vouchers, which stand where money would.</summary>
public static class GamePayment
{
    public static void Pay(string productID, PayCallback? fun)
    {
        if (fun == null || Recharge_E_Util.get_by_name(productID) is not { } pack)
            return;
        if (BagGoods_Util.inst.reduce(GoodsId.Voucher, pack.value))
            fun(productID);
        else
            KazUtil.show_msg_tips("代金卷不足");
    }
}
