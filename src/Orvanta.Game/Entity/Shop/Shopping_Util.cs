namespace Orvanta.Game;

/// <summary>The shop's stock: one offer per open slot, rolled once and kept until the shop is refreshed.</summary>
public sealed class Shopping_Util : Entity_Util<Shopping>
{
    /// <summary>Refreshes a day for a player whose VIP level grants none.</summary>
    public const int Refresh_Max = 5;
    public const int Free_Refresh_Max = 3;

    /// <summary>Diamonds for a refresh that is not free.</summary>
    public const int Refresh_Price = 20;

    /// <summary>Seconds in which one free refresh comes back.</summary>
    public const int Free_Time = 3 * KazUtil.SecondsPerHour;

    public static Shopping_Util inst => field ??= new();

    public override List<Shopping> GetDatas()
    {
        add();
        return datas;
    }

    /// <summary>Fills every open slot that has no offer.</summary>
    public void add()
    {
        for (int missing = Building_up_E_Util.get_shop_open() - Count(); missing > 0; missing--)
        {
            if (Shop_E_Util.get_shop_goods() is { } line)
                Insert(RollOffer(line));
        }
    }

    /// <summary>Replaces the whole stock. The caller has already charged for it, if it was not free.</summary>
    public void refresh()
    {
        add_refresh_count();
        reduce_free_count();
        DropTable();
        CreateTable();
        datas.Clear();
        add();
    }

    public void buy(Shopping s) => Change(s, offer => offer.buy = true);

    /// <summary>The factor on the price of a piece of that quality.</summary>
    public int get_equ_value_x(int color) =>
        color switch
        {
            1 => 1,
            2 => 2,
            3 => 4,
            4 => 12,
            5 => 48,
            6 => 240,
            _ => 9999,
        };

    public int get_refresh_free_count() => Sys_Util.inst.GetShopFreeCount();

    public int get_free_next_time() => Sys_Util.inst.GetShopFreeNextTime();

    public int get_refresh_count() => Sys_Util.inst.GetShopCount();

    public int get_refresh_max()
    {
        int granted = (int)Vip_lv_E_Util.get_vip_value(VipBenefit.ShopRefreshesPerDay);
        return granted > 0 ? granted : Refresh_Max;
    }

    public void add_refresh_count() => Sys_Util.inst.AddShopCount();

    public void reduce_free_count() => Sys_Util.inst.ReduceShopFreeCount();

    private Shopping RollOffer(Shop_E line)
    {
        var offer = new Shopping { shop_id = line.key };
        Shop_E_Util.set_gold_diamond(offer);
        if (ItemId.IsEquipment(line.goods_id))
        {
            offer.color = EquMaking_Util.getColor(null, line.value1);
            offer.kong = EquMaking_Util.getKong(null, line.value2);
            (offer.skill_suit, offer.main, offer.add) = BagEqu_Util.RollParts(line.goods_id, offer.color);

            int factor = get_equ_value_x(offer.color);
            offer.gold = Saturating.Multiply(offer.gold, factor);
            offer.diamond = Saturating.Multiply(offer.diamond, factor);
        }
        return offer;
    }
}
