/*
 * Turns an offer into a cell and into the action that hands over the goods. ShowWares picks the
 * kind from the range that the goods id falls in, and the chosen method draws the cell and sets
 * grant. Nothing is given at that point: buy runs grant later, once the price is paid.
 */
namespace Orvanta.Game;

// The four kinds of wares: the cell that shows each, the popup that a tap opens, and what buying it gives.
public sealed partial class ShopItem
{
    /// <summary>Gives the player what the slot shows; null for wares of no known kind, which cannot be bought.</summary>
    private Action? grant;

    private void ShowWares(Shopping offer)
    {
        var row = Shop_E_Array.Require(offer.shop_id);
        if (ItemId.IsGoods(row.goods_id))
            ShowGoods(row.goods_id, row.goods_num);
        else if (ItemId.IsRune(row.goods_id))
            ShowRunes(row.goods_id, row.goods_num);
        else if (ItemId.IsHero(row.goods_id))
            ShowHero(Hero_E_Array.Require(row.goods_id));
        else if (ItemId.IsEquipment(row.goods_id))
            ShowPiece(
                BagEqu_Util.inst.create_shop(
                    row.goods_id,
                    offer.color,
                    offer.skill_suit,
                    offer.main,
                    offer.add,
                    offer.kong
                )
            );
    }

    private void ShowGoods(int id, int count)
    {
        Cell<BagGoodsItem>(BagGoodsItem.LayoutUrl).set_item(new BagGoods(id, count));
        // Keeps the id and count of the offer drawn here, so buying gives what the cell shows.
        grant = () =>
        {
            BagGoods_Util.inst.add(id, count);
            KazUtil.show_msg_tips($"购买了{count}*【{Goods_E_Array.Require(id).name}】");
        };
    }

    private void ShowRunes(int id, int count)
    {
        var runes = new BagRune(id, count);
        Cell<BagRuneItem>(BagRuneItem.LayoutUrl).set_item(runes);
        Child("icon").Click.Set(() => Component_rune_show.Show(runes, withActions: false));
        grant = () =>
        {
            BagRune_Util.inst.add(id, count);
            KazUtil.show_msg_tips($"购买了{count}*【{Rune_E_Array.Require(id).name}】");
        };
    }

    private void ShowHero(Hero_E hero)
    {
        Cell<ShopHeroHead>(ShopHeroHead.LayoutUrl).set_item(hero);
        Child("icon").Click.Set(() => Shop_hero_msg.Show(hero));
        grant = () =>
        {
            BagHero_Util.inst.add(hero.key);
            KazUtil.show_msg_tips($"购买了【{hero.name}】");
        };
    }

    private void ShowPiece(BagEqu piece)
    {
        Cell<BagEquItem>(BagEquItem.LayoutUrl).set_item(piece);
        Child("icon").Click.Set(() => Component_equ_show.Show(piece, withActions: false));
        // Adds the very piece that the cell and its popup show, so the buyer gets the attributes
        // that were on display.
        grant = () =>
        {
            BagEqu_Util.inst.add(piece);
            KazUtil.show_msg_tips($"购买了【{BagEqu_Util.inst.get_name(piece)}】", KazUtil.get_color(piece.color));
        };
    }

    private T Cell<T>(string url)
        where T : Component
    {
        // The url has to be set before Content is read, since it decides what the loader holds. T
        // must be the class bound to that url.
        var holder = Child<Loader>("icon");
        holder.Icon = url;
        return holder.Content.As<T>();
    }
}
