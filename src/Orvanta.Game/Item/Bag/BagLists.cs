/*
 * Fills the bag's lists of pieces, runes and goods through one shared routine, which makes the
 * list virtual, renders the rows and shows the hint only when there are none.
 */
namespace Orvanta.Game;

/// <summary>Lists what the bag holds. Each list has a hint that stands in for it while it is empty.</summary>
internal static class BagLists
{
    public static void ShowPieces(ListView list, Widget hint, List<BagEqu> pieces, Action<BagEquItem, BagEqu> render) =>
        Show(list, hint, pieces, render);

    public static void ShowRunes(ListView list, Widget hint) => ShowRunes(list, hint, BagRune_Util.inst.GetDatas());

    /// <summary>
    /// Takes the stacks from the caller, so that a panel can keep its own order of rows; the
    /// shorter overload uses the bag's order.
    /// </summary>
    public static void ShowRunes(ListView list, Widget hint, List<BagRune> stacks) =>
        Show(list, hint, stacks, (BagRuneItem cell, BagRune stack) => cell.set_item(stack));

    public static void ShowGoods(ListView list, Widget hint) =>
        Show(list, hint, BagGoods_Util.inst.GetDatas(), (BagGoodsItem cell, BagGoods stack) => cell.set_item(stack));

    private static void Show<TRow, TCell>(ListView list, Widget hint, List<TRow> rows, Action<TCell, TRow> render)
        where TCell : Widget
    {
        list.SetVirtual();
        list.Show(rows, render);
        hint.Visible = rows.Count == 0;
    }
}
