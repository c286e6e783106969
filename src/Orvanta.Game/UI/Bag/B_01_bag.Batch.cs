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
        if (state != BatchState.Ready)
            _select_state.Clear();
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
        var tapped = cell.get_item();
        int tier = BagEqu_Util.KindOf(tapped).vv;
        var pieces = alone
            ? [tapped]
            : _equ_datas.FindAll(piece => piece.color == tapped.color && BagEqu_Util.KindOf(piece).vv == tier);
        if (cell.Selected)
            _select_state.ExceptWith(pieces);
        else
            _select_state.UnionWith(pieces.Where(piece => !piece.is_lock));
        set_piLiang(_select_state.Count > 0 ? BatchState.Ready : BatchState.Picking);
    }

    private void OnBatchButton()
    {
        if (Batch == BatchState.Off)
            set_piLiang(BatchState.Picking);
        else if (Batch == BatchState.Ready)
            KazUtil.show_comfirm_window("确定分解这些装备么？", DecomposeSelection);
    }

    private void DecomposeSelection()
    {
        KazUtil.show_msg_tips(KazUtil.get_gold_msg(BagEqu_Util.inst.Decompose(_select_state)));
        init_equ_list();
        set_piLiang(BatchState.Off);
    }
}
