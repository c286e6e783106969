namespace Orvanta.Game;

/// <summary>The bag picker: a panel of unworn equipment, runes and goods, from which its owner lets the player choose.</summary>
[BoundTo(LayoutUrl)]
public sealed class Component_add_equ : XX_Component
{
    public const string LayoutUrl = "ui://B_02_hero/Component_add_equ";

    /// <summary>The position filter that lets every piece through.</summary>
    public const int AnyPosition = 0;

    private const string TabController = "type_control";

    private int _pos = EquipPosition.Weapon;
    private bool _show_select;
    private bool keepsPlaces;
    private List<BagEqu> _equ_datas = [];
    private BagEqu? highlighted;

    /// <summary>The picker on stage, if there is one.</summary>
    public static Component_add_equ? inst { get; private set; }

    private ListView _equ_list => Child<ListView>("listView_equ");
    private ListView _rune_list => Child<ListView>("listView_rune");
    private ListView _goods_list => Child<ListView>("listView_goods");
    private ListView PositionTabs => Child<ListView>("ListView_choose_01");

    /// <summary>Fills the picker. A single one offers equipment only.</summary>
    public void c_init(bool single)
    {
        PositionTabs.SelectedIndex = _pos - 1;
        Child("Button_02").Visible = Child("Button_03").Visible = !single;
        _equ_datas = [];
        refresh_list();
    }

    /// <summary>Says who is told of taps on equipment and runes. A goods cell answers its own taps.</summary>
    public void add_item_click(Action<ClickEvent> cb)
    {
        _equ_list.ItemClick.Set(cb);
        _rune_list.ItemClick.Set(cb);
    }

    public void add_close_click(Action cb) => Child("Button_close").Click.Set(cb);

    /// <summary>Says who is told of a tap on a position tab, before the list follows it.</summary>
    public void add_pos_click(Action<ClickEvent>? cb) =>
        PositionTabs.ItemClick.Set(click =>
        {
            cb?.Invoke(click);
            set_pos(KazUtil.get_index(click) + 1);
            _equ_datas = [];
            _equ_list.ClearSelection();
            refresh_list();
            _equ_list.ScrollToItem(0);
        });

    /// <summary>Fills the tab that is showing. The others are filled when the player turns to them.</summary>
    public void refresh_list()
    {
        switch ((BagTab)GetPage(TabController))
        {
            case BagTab.Equipment:
                var pieces = BagEqu_Util.inst.get_pos(_pos);
                _equ_datas = keepsPlaces ? ShownOrder.Keep(_equ_datas, pieces) : pieces;
                BagLists.ShowPieces(_equ_list, Child("text_no_equ"), _equ_datas, RenderPiece);
                break;
            case BagTab.Runes:
                BagLists.ShowRunes(_rune_list, Child("text_no_rune"));
                break;
            case BagTab.Goods:
                BagLists.ShowGoods(_goods_list, Child("text_no_goods"));
                break;
        }
    }

    /// <summary>
    /// Keeps the equipment rows in place while the picker stays on one position, from the next fill on: the
    /// order is taken when it opens or turns to a position.
    /// </summary>
    public void keep_places() => keepsPlaces = true;

    /// <summary>Gives the equipment cells their selection mark, from the next fill on.</summary>
    public void show_select() => _show_select = true;

    /// <summary>Marks or clears the cell of a piece, if it is in view.</summary>
    public void set_selected(BagEqu row, bool b) =>
        _equ_list.Children.OfType<BagEquItem>().FirstOrDefault(cell => cell.get_item() == row)?.set_selected(b);

    /// <summary>Marks one piece alone, or none, wherever the list scrolls to.</summary>
    public void Highlight(BagEqu? row)
    {
        highlighted = row;
        foreach (var cell in _equ_list.Children.OfType<BagEquItem>())
            cell.set_selected(cell.get_item() == row);
    }

    /// <summary>Sets the position filter, from the next fill on.</summary>
    public void set_pos(int pos) => _pos = pos;

    protected override void OnConstructed()
    {
        base.OnConstructed();
        inst = this;
        RemovedFromStage += () =>
        {
            if (inst == this)
                inst = null;
        };
        add_pos_click(null);
        GetController(TabController).Changed += refresh_list;
    }

    private void RenderPiece(BagEquItem cell, BagEqu piece)
    {
        cell.set_item(piece);
        if (_show_select)
            cell.show_select();
        else
            cell.show_no_select();
        cell.set_selected(GameScene.GetCurrScene<Compose_02>()?.is_equ_same(cell) ?? piece == highlighted);
    }
}
