/*
 * Start finds the nodes, wires the buttons and shows a first page through set_btn. From there each
 * change follows one path: set_btn sets _page, show_list draws that page's positions, and
 * show_node_msg draws the panel for _pos. Both fields count from 1 and are shared with the panel's
 * actions. Looking at a page does not activate it; only Activate does that.
 */
namespace Orvanta.Game;

/// <summary>Research: pages of five positions, of which only the active page counts. This file: the pages.</summary>
public sealed partial class B_15_research : BaseScene
{
    private const int HelpText = 12;
    /// <summary>
    /// Upper limit for the page that shows how many positions are empty: five empty positions use
    /// the same page as four.
    /// </summary>
    private const int MostEmptyShown = 4;

    /// <summary>
    /// The page being looked at, which may differ from the active one.
    /// </summary>
    private int _page = 1;
    private int _pos = 1;
    private Component _node_msg = null!;
    private Component _research = null!;
    private ListView _research_btn_list = null!;
    private ListView _btn_page_list = null!;

    private static Research_Util Pages => Research_Util.inst;
    private static int HeldExp => BagGoods_Util.inst.get_num(GoodsId.ResearchExp);

    /// <summary>
    /// Each position is tested alone against the whole of the held experience, so a true result
    /// promises one raise, not one for each position.
    /// </summary>
    public static bool is_red() => Research_Lv_Util.inst.GetDatas().Exists(position => CanRaise(position.lv));

    public override string GetPath() => "ui://B_15_research/1_research";

    public override void Start()
    {
        _node_msg = GetView().Child<Component>("node_msg");
        _research = GetView().Child<Component>("node_01");
        _research_btn_list = _research.Child<ListView>("ListView");
        _btn_page_list = GetView().Child<ListView>("ListView");
        _research.Child("Button").Click.Set(Activate);
        _research_btn_list.ItemClick.Set(click =>
        {
            _pos = KazUtil.get_index(click) + 1;
            show_node_msg();
        });
        // Needs _node_msg, so it must follow the lookups above.
        WireDetail();

        // With nothing open yet, a first position on page 1 is opened without payment, before
        // anything is drawn.
        if (Pages.Count() == 0)
            Pages.open_pos(1);
        foreach (var (index, button) in _btn_page_list.Children.Cast<Button>().Index())
        {
            // set_btn moves the selection itself, so a tap on a page that is refused leaves the
            // old one selected.
            button.ChangesStateOnClick = false;
            button.Click.Set(() => set_btn(index + 1));
            button.SetPage(IsUsable(index + 1));
        }
        // Falls back to page 1, which IsUsable accepts at any VIP level, so set_btn gets past its
        // check and draws a page.
        set_btn(IsUsable(Pages.get_active_page()) ? Pages.get_active_page() : 1);
        KazUtil.show_help_2(GetView().Child("Button_help"), HelpText);
        set_active_btn();
    }

    /// <summary>Shows a page, or says what would open it.</summary>
    public void set_btn(int x)
    {
        if (!IsUsable(x))
        {
            var opens = Vip_lv_E_Util.get_by_value(VipBenefit.ResearchPages, x);
            KazUtil.show_msg_tips(opens == null ? "声望等级不足" : $"声望等级达到{opens.lv}级解锁");
            return;
        }
        _btn_page_list.SelectedIndex = x - 1;
        // True for a page that is not the active one; Activate sets page 0 here once it becomes
        // active.
        _research.SetPage(x != Pages.get_active_page());
        // Must be set before show_list, which looks up each research by _page.
        _page = x;
        show_list();
    }

    public void set_active_btn()
    {
        foreach (var (index, button) in _btn_page_list.Children.Cast<Button>().Index())
            button.SetPage(index + 1 == Pages.get_active_page(), "choose");
    }

    public void show_list()
    {
        // Starts at the maximum and drops by one for each research found: three found out of five
        // leave 2.
        int empty = Research_E_Util.MAX_POS;
        foreach (var (index, button) in _research_btn_list.Children.Cast<Button>().Index())
        {
            var research = ResearchAt(index + 1);
            int level = Research_Lv_Util.inst.GetLv(index + 1);
            button.SetPage(research == null);
            button.SetPage(research != null && level > 0 && CanRaise(level), "show");
            if (research == null)
                continue;
            button.Child("text_lv").Text = $"{level}";
            button.Icon = IconOf(research);
            button.Text = research.name;
            empty--;
        }
        _research.SetPage(Math.Min(empty, MostEmptyShown), "show");
        // _pos is kept when the page changes, so the panel moves to the same position on the new
        // page.
        _research_btn_list.SelectedIndex = _pos - 1;
        show_node_msg();
    }

    /// <summary>
    /// Page 1 needs no benefit; the cast drops fractions, so a value of 2.9 opens page 2 but not
    /// page 3.
    /// </summary>
    private static bool IsUsable(int page) =>
        page < 2 || (int)Vip_lv_E_Util.get_vip_value(VipBenefit.ResearchPages) >= page;

    /// <summary>The experience that the step after a level takes; null at the top.</summary>
    private static int? CostAfter(int level) =>
        level < Research_lv_E_Util.get_max().key ? Research_lv_E_Array.Require(level + 1).num : null;

    /// <summary>
    /// At the top level CostAfter is null, and comparing a number with null gives false, so a full
    /// level can never be raised.
    /// </summary>
    private static bool CanRaise(int level) => HeldExp >= CostAfter(level);

    private static string IconOf(Research_E research) => "ui://B_15_research/" + research.icon;

    /// <summary>
    /// Null both when the position has no row and when its key is not above zero; callers take null
    /// as an empty position.
    /// </summary>
    private Research_E? ResearchAt(int pos) =>
        Pages.get(_page, pos) is { research_key: > 0 } row ? Research_E_Util.get(row.research_key) : null;

    private void Activate()
    {
        // Comes before set_active_btn, which reads the active page back to mark its button.
        Pages.set_active_page(_page);
        KazUtil.show_msg_tips($"激活第{_page}页研究");
        _research.SetPage(0);
        set_active_btn();
    }
}
