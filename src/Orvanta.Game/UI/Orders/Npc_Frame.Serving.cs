namespace Orvanta.Game;

// Choosing a piece from the bag and handing it in.
public sealed partial class Npc_Frame
{
    private Component_add_equ _bag = null!;
    private Button _submit_equ = null!;
    private List<BagEqu> _equ_datas = [];

    /// <summary>The piece in the slot. Its cell will not do: the list reuses cells as it scrolls.</summary>
    private BagEqu? _select_equ;

    private ListView Pieces => _bag.Child<ListView>("listView_equ");

    private void SetUpPicker()
    {
        _bag = GetView().Child<Component_add_equ>("node_bag_equ");
        _bag.add_close_click(OnTitleClose);
        foreach (string filter in (string[])["Button_02", "Button_03", "ListView_choose_01"])
            _bag.Child(filter).Visible = false;
        Pieces.SetVirtual();
        Pieces.ItemClick.Set(OnPieceTapped);
        _submit_equ = GetView().Child<Button>("Button_equ");
        set_submit_equ(null);
    }

    /// <summary>Lists the pieces of the wanted kind. The chosen one stays chosen while it may still be handed in.</summary>
    private void ShowPieces()
    {
        _equ_datas = BagEqu_Util.inst.get_by_equ_id(_drawing.equ_id);
        _bag.Child("text_no_equ").Visible = _equ_datas.Count == 0;
        set_submit_equ(_select_equ is { } piece && CanServe(piece) ? piece : null);
    }

    private bool CanServe(BagEqu piece) => _equ_datas.Contains(piece) && Objection(piece) is null;

    private string? Objection(BagEqu piece) =>
        piece.is_lock ? "需要先解锁装备"
        : piece.color < _color ? "颜色不符"
        : null;

    private void RenderPiece(BagEquItem cell, BagEqu piece)
    {
        cell.set_item(piece);
        cell.show_select();
        cell.set_selected(piece == _select_equ);
    }

    private void OnPieceTapped(ClickEvent click)
    {
        var piece = _equ_datas[click.Index];
        if (!click.Item.As<BagEquItem>().IsInCorner(click))
            Component_equ_show.Show(piece);
        else if (piece == _select_equ)
            set_submit_equ(null);
        else if (Objection(piece) is { } objection)
            KazUtil.show_msg_tips(objection);
        else
            set_submit_equ(piece);
    }

    /// <summary>Puts a piece in the slot, or empties it; the list's mark and the confirm button follow.</summary>
    private void set_submit_equ(BagEqu? equ)
    {
        _select_equ = equ;
        GetView().Child("Button_confirm").Enabled = equ is not null;
        Pieces.Show<BagEqu, BagEquItem>(_equ_datas, RenderPiece);

        _submit_equ.Find(nameof(BagEquItem))?.Dispose();
        if (equ is not null)
            _submit_equ.Add(Ui.Create<BagEquItem>(BagEquItem.LayoutUrl)).set_item(equ);
    }

    private void Confirm()
    {
        // A better piece earns no more.
        if (_select_equ?.color > _color)
            KazUtil.show_comfirm_window("装备颜色高于要求，确认提交？", submit);
        else
            submit();
    }

    private void submit()
    {
        // The piece may have been locked through its popup since it was chosen.
        ShowPieces();
        if (_select_equ is not { } piece)
            return;
        BagEqu_Util.inst.remove(piece);

        if (PaysGold)
            Money_Util.inst.AddGold(RewardAmount);
        else
            BagGoods_Util.inst.add(GoodsId.RefinedIron, RewardAmount);
        string paid = $"获得[{RewardName}{RewardAmount}]";
        if (piece.skill_suit == _ss?.key)
        {
            Money_Util.inst.AddPrestige(Prestige);
            paid += $"【声望{Prestige}】";
        }

        Buy_equ_E_Util.submit(_npc);
        GameScene.LoadScene<A_Main>();
        KazUtil.show_msg_tips(paid);
    }
}
