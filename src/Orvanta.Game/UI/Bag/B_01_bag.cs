/*
 * Runs the three tabs of the bag and holds the equipment now listed in _equ_datas, from which the
 * batch mode draws and selects. Start wires the controls and loads the equipment. Changing the tab
 * or the position filter first leaves batch mode and then loads the new list. The static members
 * keep the mark for a new piece in the preferences, so they work without an open bag.
 */
namespace Orvanta.Game;

/// <summary>The bag screen: the equipment that nobody wears, the runes and the goods.</summary>
public sealed partial class B_01_bag : BaseScene
{
    private const int HelpId = 9;
    /// <summary>
    /// Given to get_pos in place of a position. The filter's positions start at 1, so the two
    /// cannot be confused.
    /// </summary>
    private const int EveryPosition = -1;

    private int _equ_pos = EveryPosition;
    private List<BagEqu> _equ_datas = [];

    private Component View => GetView();

    /// <summary>Remembers that the bag holds a new piece, and lights its button on the main screen.</summary>
    public static void set_new_equ_red(bool b)
    {
        App.Prefs.SetInt(PrefKey.NewEquipmentRed, b ? 1 : 0);
        // The button can be lit at once only while A_Main is the current screen. Passing false
        // changes the preference alone.
        if (b)
            GameScene.GetCurrScene<A_Main>()?.GetView().Child<Component>("Button_01").SetPage(true);
    }

    public static bool is_has_new_equ() => App.Prefs.GetInt(PrefKey.NewEquipmentRed) == 1;

    public override string GetPath() => "ui://B_01_bag/0_bag";

    public override void Start()
    {
        View.GetController("type_control").Changed += OnTabChanged;
        View.Child<ListView>("ListView_choose_01").ItemClick.Set(click => FilterBy(click.Index + 1));
        View.Child<ListView>("ListView_equ").ItemClick.Set(OnPieceTapped);
        View.Child<ListView>("ListView_rune").ItemClick.Set(OnRuneTapped);
        View.Child("node_rongliang/Button").Click.Set(OfferCapacity);
        View.Child("Button_piLiang").Click.Set(OnBatchButton);
        View.Child("Button_cancel").Click.Set(() => set_piLiang(BatchState.Off));
        View.Child("Button_compose").Click.Set(() => KazUtil.show_comfirm_window("是否合成所有符文？", MergeAllRunes));
        KazUtil.show_help_2(View.Child("node_help"), HelpId);
        init_equ_list();
    }

    /// <summary>
    /// Fetches the list again, which is needed after pieces come or go. ShowPieces alone would draw
    /// the old list again.
    /// </summary>
    public void init_equ_list()
    {
        _equ_datas = BagEqu_Util.inst.get_pos(_equ_pos);
        ShowPieces();
        init_rongliang();
    }

    public void init_rune_list() => BagLists.ShowRunes(View.Child<ListView>("ListView_rune"), View.Child("empty_rune"));

    public void init_goods_list() =>
        BagLists.ShowGoods(View.Child<ListView>("ListView_goods"), View.Child("empty_goods"));

    /// <summary>Shows how much of the bag's capacity (rongliang) is in use.</summary>
    public void init_rongliang()
    {
        var (used, capacity) = (BagEqu_Util.inst.get_use_size(), Building_up_E_Util.get_bag());
        var node = View.Child<Component>("node_rongliang");
        node.Child<TextField>("text_value").SetVar("num", used).SetVar("max", capacity);
        // The page also turns when the bag holds more than its capacity, not just when it is
        // exactly full.
        node.SetPage(used >= capacity);
    }

    private static void OnRuneTapped(ClickEvent click)
    {
        KazUtil.play_music(SoundId.ItemTapped);
        Component_rune_show.Show(click.Item.As<BagRuneItem>().get_item());
    }

    private void ShowPieces() =>
        BagLists.ShowPieces(View.Child<ListView>("ListView_equ"), View.Child("empty_equ"), _equ_datas, RenderPiece);

    private void OnTabChanged()
    {
        // Whichever tab opens, the mode ends here, so no selection is carried over to another
        // visit.
        set_piLiang(BatchState.Off);
        switch ((BagTab)View.GetPage("type_control"))
        {
            case BagTab.Equipment:
                init_equ_list();
                break;
            case BagTab.Runes:
                init_rune_list();
                break;
            case BagTab.Goods:
                init_goods_list();
                break;
        }
    }

    private void FilterBy(int position)
    {
        _equ_pos = position;
        // The selection goes with the old filter, as it could otherwise hold pieces that the new
        // list does not show and decompose them unseen.
        set_piLiang(BatchState.Off);
        init_equ_list();
        // The new list may be shorter, so it starts from the top again and does not keep the old
        // scroll position.
        View.Child<ListView>("ListView_equ").ScrollToItem(0);
    }

    private void OnPieceTapped(ClickEvent click)
    {
        var cell = click.Item.As<BagEquItem>();
        if (Batch != BatchState.Off)
        {
            // In batch mode a tap in the cell's corner marks that piece alone, and one elsewhere
            // marks its whole group. No details open in this mode.
            ToggleSelection(cell, alone: cell.IsInCorner(click));
            return;
        }
        KazUtil.play_music(SoundId.ItemTapped);
        Component_equ_show.Show(cell.get_item());
    }

    private void MergeAllRunes()
    {
        BagRune_Util.inst.one_key_compose();
        init_rune_list();
    }

    private void OfferCapacity()
    {
        // No next row means that the capacity is at its limit. Otherwise the row shown in the
        // window is the same one that is charged on confirmation.
        if (Building_up_E_Util.get_next_bag() is { } next)
            KazUtil.show_unlock_window(next, () => BuyCapacity(next));
        else
            KazUtil.show_msg_tips("背包容量已达上限");
    }

    private void BuyCapacity(Building_up_E next)
    {
        // The payment comes first, and if it fails the capacity stays as it is.
        if (!Money_Util.inst.ReduceMoney(next))
            return;
        KazUtil.show_msg_tips(Building_up_E_Util.update_bag_level() ? "购买成功" : "背包容量已达上限");
        // Only the capacity line has changed, so the pieces need no redraw.
        init_rongliang();
    }
}
