/*
 * Draws a shop slot and carries out its purchase or unlocking. set_item shows either the lock or
 * the wares with their price. A tap on an unsold offer goes through buy_win, which asks first, to
 * buy, which checks, charges, runs the grant set by ShowWares, records the sale and refreshes the
 * shop. A locked slot within reach leads to OfferUnlock instead.
 */
namespace Orvanta.Game;

/// <summary>One slot of the shop: an offer, or a place that is still locked.</summary>
[BoundTo(LayoutUrl)]
public sealed partial class ShopItem : Button
{
    public const string LayoutUrl = "ui://B_06_shopping/Component_item";

    private const int SoldPage = 1;
    private const int UnlockablePage = 2;
    private const int LockedPage = 3;

    private Shopping? _item;

    private Label Price => Child<Label>("node_res");

    /// <param name="index">For a slot without an offer, the shop level that opens it.</param>
    public void set_item(Shopping? item1, int index)
    {
        _item = item1;
        if (_item == null)
        {
            ShowLock(index);
            return;
        }
        ShowWares(_item);
        KazUtil.set_money(Price, _item.gold, _item.diamond);
        // A sold offer keeps its wares in view but gets no purchase handlers here.
        if (_item.buy)
            SetPage(SoldPage);
        else
        {
            Child("pic_di").Click.Set(buy_win);
            Price.Click.Set(buy_win);
        }
    }

    public void buy_win()
    {
        if (_item == null)
            return;
        // A diamond price wins over a gold one, as in Pay, so the question names what will be
        // charged.
        string price =
            _item.diamond > 0 ? KazUtil.cost_text(_item.diamond, "钻石") : KazUtil.cost_text(_item.gold, "金币");
        KazUtil.show_comfirm_window($"是否{price}购买[{Shop_E_Array.Require(_item.shop_id).goods_name}]", buy);
    }

    public void buy()
    {
        if (_item == null || _item.buy || grant == null)
            return;
        // Asked for every kind of ware, not only equipment, and before Pay, so that a full bag
        // costs nothing.
        if (BagEqu_Util.inst.get_empty_size() <= 0)
        {
            KazUtil.show_msg_tips(BagEqu_Util.BagFull);
            return;
        }
        // Payment comes before the grant; if it fails, nothing is given and the offer stays
        // unsold.
        if (!Pay(_item))
            return;
        grant();
        AchievementUtil.inst.add_value(AchievementType.ShopPurchases, 1);
        Shopping_Util.inst.buy(_item);
        GameScene.GetCurrScene<B_06_shopping>()?.refresh();
    }

    private static bool Pay(Shopping offer) =>
        offer.diamond > 0
            ? Money_Util.inst.ReduceDiamond(offer.diamond)
            : offer.gold <= 0 || Money_Util.inst.ReduceGold(offer.gold);

    /// <summary>Slots open in order, whichever was tapped.</summary>
    private static void OfferUnlock()
    {
        // The next shop level is looked up afresh, and nothing happens if there is none or the
        // player's level is below its limit.
        if (Building_up_E_Util.get_next_shop() is not { } next || Money_Util.inst.GetLevel() < next.limit_value)
            return;
        KazUtil.show_unlock_window(
            next,
            () =>
            {
                // The cost is taken on confirmation, and the shop level rises only if that
                // succeeds.
                if (!Money_Util.inst.ReduceMoney(next))
                    return;
                Building_up_E_Util.update_shop_level();
                GameScene.GetCurrScene<B_06_shopping>()?.refresh();
            }
        );
    }

    private void ShowLock(int level)
    {
        // A level without a row is only logged, leaving the slot as it was.
        if (Building_up_E_Util.get_shop(level) is not { } row)
            Log.Info("shop error " + level);
        else if (Building_up_E_Util.is_within_level(row))
        {
            KazUtil.set_money(Price, row);
            SetPage(UnlockablePage);
            Click.Set(OfferUnlock);
        }
        else
        {
            SetPage(LockedPage);
            // Only a player-level limit is shown as a number to reach; a limit of another type
            // puts -99 in the text.
            Child<TextField>("text_tip").SetVar("lv", row.limit_type == LimitType.PlayerLevel ? row.limit_value : -99);
        }
    }
}
