/*
 * Lets the player mark pieces in the equipment list and decompose them in one go. The mode has no
 * field of its own: the page of the batch button is the state, read through Batch and set by
 * set_piLiang, which also redraws the list. A tap reaches ToggleSelection, which changes
 * _select_state and then moves to Ready or back to Picking. From Ready, the batch button asks for
 * confirmation and leads to DecomposeSelection.
 */
namespace Orvanta.Game;

// Batch (piLiang) mode, in which taps select the pieces to decompose together.
public sealed partial class B_01_bag
{
    private readonly HashSet<BagEqu> _select_state = [];

    /// <summary>The pages of the batch button.</summary>
    private enum BatchState
    {
        Off,
        Picking,
        Ready,
    }

    private BatchState Batch => (BatchState)View.Child<Component>("Button_piLiang").GetPage();

    private void set_piLiang(BatchState state)
    {
        // Off and Picking both stand for an empty selection, so only Ready keeps the set.
        if (state != BatchState.Ready)
            _select_state.Clear();
        // The page is turned before ShowPieces, because RenderPiece reads the mode back from it.
        View.Child<Component>("Button_piLiang").SetPage((int)state);
        View.SetPage(state != BatchState.Off, "piLiang");
        View.Child<TextField>("text_selected")
            .SetVar("num", _select_state.Count)
            .SetVar("gold", BagEqu_Util.DecomposeValue(_select_state));
        ShowPieces();
    }

    private void RenderPiece(BagEquItem cell, BagEqu piece)
    {
        cell.set_item(piece);
        cell.show_piLiang(Batch != BatchState.Off);
        cell.set_selected(_select_state.Contains(piece));
    }

    /// <summary>Selects or clears one piece alone, or with it every listed piece of its tier and quality.</summary>
    private void ToggleSelection(BagEquItem cell, bool alone)
    {
        var piece = cell.get_item();
        // The tapped cell decides for its whole group: if it is selected, every listed match is
        // cleared, and otherwise the matches are added, whatever their own state was.
        int vv = BagEqu_Util.KindOf(piece).vv;
        if (alone && cell.Selected)
            remove_select(piece);
        else if (alone)
            add_select(piece);
        else if (cell.Selected)
            remove_select_vv_color(vv, piece.color);
        else
            add_select_vv_color(vv, piece.color);
        set_piLiang(is_select_any() ? BatchState.Ready : BatchState.Picking);
    }

    private bool is_select_any() => _select_state.Count > 0;

    private void add_select(BagEqu piece)
    {
        // Locked pieces are passed over in silence, so a group tap takes only the unlocked ones,
        // and a tap on a lone locked piece leaves the mode at Picking.
        if (!piece.is_lock)
            _select_state.Add(piece);
    }

    private void remove_select(BagEqu piece) => _select_state.Remove(piece);

    private void add_select_vv_color(int vv, int color) => Listed(vv, color).ForEach(add_select);

    private void remove_select_vv_color(int vv, int color) => Listed(vv, color).ForEach(remove_select);

    /// <summary>
    /// Searches only the pieces under the current position filter, so a group never reaches into
    /// hidden positions.
    /// </summary>
    private List<BagEqu> Listed(int vv, int color) =>
        _equ_datas.FindAll(piece => piece.color == color && BagEqu_Util.KindOf(piece).vv == vv);

    private void OnBatchButton()
    {
        // In Picking nothing is selected yet, and the button does nothing.
        if (Batch == BatchState.Off)
            set_piLiang(BatchState.Picking);
        else if (Batch == BatchState.Ready)
            KazUtil.show_comfirm_window("确定分解这些装备么？", DecomposeSelection);
    }

    private void DecomposeSelection()
    {
        // Decompose must read the set before the change to Off below empties it.
        KazUtil.show_msg_tips(KazUtil.get_gold_msg(BagEqu_Util.inst.Decompose(_select_state)));
        init_equ_list();
        set_piLiang(BatchState.Off);
    }
}
