namespace Orvanta.Game;

/// <summary>Brings the lists under a popup up to date with an item that has changed or gone.</summary>
internal static class BagViews
{
    public static void RedrawPiece(BagEqu piece)
    {
        GameScene.GetCurrScene<B_01_bag>()?.init_equ_list();

        // The workbench checked the piece as it was when it was slotted.
        GameScene.GetCurrScene<Compose_02>()?.remove_item_p(piece);

        if (GameScene.GetCurr() is Npc_Frame order)
            order.refresh();
        else
            Component_add_equ.inst?.refresh_list();
    }

    public static void RedrawGoods()
    {
        GameScene.GetCurrScene<B_01_bag>()?.init_goods_list();
        GameScene.GetCurrScene<Compose_02>()?.RefreshGoods();
    }
}
