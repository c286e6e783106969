/*
 * Handles taps on the picker's cells and fills the open slots in the order given to UseSlots.
 * OnPick first settles what the tap means, then check_add asks the operation for a refusal,
 * add_item places a cell, and check_ok lets the operation open or lock slots and update the price.
 */
namespace Orvanta.Game;

// How a tap in the picker puts an item into a slot.
public abstract partial class Compose_02
{
    private void OnPick(ClickEvent click)
    {
        if (IsComposing)
            return;
        if (click.Item is BagEquItem cell)
        {
            // Only a tap in the cell's corner selects a piece; elsewhere it opens the details.
            if (!cell.IsInCorner(click))
            {
                Component_equ_show.Show(cell.get_item());
                return;
            }
            // A piece that is already slotted is taken out instead. This precedes the test for
            // free slots, so it also works when all are full.
            if (remove_item_p(cell.get_item()))
                return;
        }

        if (get_plus_num() == 0)
            KazUtil.show_msg_tips("已经放满了");
        else if (check_add(click.Item) && add_item(click.Item))
            check_ok();
    }

    /// <summary>Whether the operation takes the item; if not, the player is told why.</summary>
    private bool check_add(Widget cell)
    {
        string? refusal = cell switch
        {
            BagEquItem piece => Refusal(piece.get_item()),
            BagRuneItem rune => Refusal(Rune_E_Array.Require(rune.get_item().rune_id)),
            _ => null,
        };
        return refusal is null || Refuse(refusal);
    }

    private bool add_item(Widget cell) =>
        cell switch
        {
            BagEquItem piece => add_item(piece.get_item()),
            BagRuneItem rune => add_item(rune.get_item()),
            _ => false,
        };

    private bool add_item(BagEqu piece)
    {
        if (piece.is_lock)
            return Refuse("需要先解锁装备");
        Place<BagEquItem>(BagEquItem.LayoutUrl).set_item(piece);
        _bag.set_selected(piece, true);
        return true;
    }

    private bool add_item(BagRune stack)
    {
        // Slotted runes stay counted in the bag, so with 2 held and 2 slotted a third is refused.
        if (get_rune_num(stack.rune_id) >= BagRune_Util.inst.get_num(stack.rune_id))
            return Refuse("符文不足");
        var cell = Place<BagRuneItem>(BagRuneItem.LayoutUrl);
        cell.set_item(stack);
        cell.Child("text_num").Visible = false;
        return true;
    }

    private TCell Place<TCell>(string url)
        where TCell : Component
    {
        // First throws when no slot is open, which is why OnPick tests get_plus_num beforehand.
        var slot = _nodes.First(is_plus);
        slot.GetTransition("filled").Play();
        return slot.Add(Ui.Create<TCell>(url));
    }
}
