/*
 * Shows one customer's order and handles giving it up or paying for another. Start finds the
 * picker and ties the buttons, and must run before set_item, which loads the order into the fields
 * and fills the view. The reward and the costs are worked out from those fields and the saved
 * order whenever they are read. Serving a piece ends in submit, which pays out and returns home.
 */
namespace Orvanta.Game;

/// <summary>A customer's order: what is wanted and what it pays. The player serves it, has it changed, or gives it up.</summary>
public sealed partial class Npc_Frame : BaseScene
{
    private const int OrdersHelp = 10;

    // Pages of the wanted recipe's card.
    private const int RecipeOwned = 0;
    private const int RecipeMissing = 2;

    private int _npc;
    private int _drawing_id;
    private Equ_drawing_E _drawing = null!;

    /// <summary>The lowest quality that is accepted.</summary>
    private int _color;

    /// <summary>The suit that earns prestige on top, if the order names one.</summary>
    private Skill_suit_E? _ss;

    /// <summary>
    /// Read from the saved order each time, not kept in a field. A reward other than gold is paid
    /// in refined iron.
    /// </summary>
    private bool PaysGold => Buy_equ_E_Util.get_random_reward(_npc) == OrderReward.Gold;

    private string RewardName => PaysGold ? "金币" : "精铁";

    /// <summary>
    /// Needs _drawing and _color, so it can be read only after set_item. It depends on the quality
    /// asked for, not on that of the piece handed in.
    /// </summary>
    private int RewardAmount =>
        Buy_equ_E_Util.get_reward_num(_drawing.vv_lv, _color, Buy_equ_E_Util.get_random_reward(_npc));

    private int Prestige => Buy_value_E_Util.get_reward(Buy_value_E_Util.get_value(_drawing.vv_lv, _color));

    /// <summary>
    /// Grows with each refresh counted for this customer: a base cost of 10 gives 10 at a count of
    /// 0 and 30 at a count of 2.
    /// </summary>
    private int RefreshCost =>
        Buy_value_E_Util.get_refresh_cost(_drawing.vv_lv) * (Buy_equ_E_Util.get_refresh_count(_npc) + 1);

    public override string GetPath() => "ui://A_main/3_npc";

    public override void Start() => continueInit();

    /// <summary>Shows the order of customer 1 or 2.</summary>
    public void set_item(int npc)
    {
        _npc = npc;
        _drawing_id = Buy_equ_E_Util.get_random_drawing(npc);
        _drawing = Equ_drawing_E_Array.Require(_drawing_id);
        _color = Buy_equ_E_Util.get_random_color(npc);
        bool paysGold = PaysGold;
        // A value of 0 or less names no suit; _ss is then null, and the suit's text is hidden.
        _ss = Buy_equ_E_Util.get_random_add(npc) is > 0 and var suit ? Skill_suit_E_Array.GetByKey(suit) : null;

        var view = GetView();
        view.Child("icon").Icon = ArtUrl.Of($"npc_0{npc}");
        // Customers count from 1 and pages from 0.
        view.SetPage(npc - 1, "customer");
        view.SetPage(!paysGold, "reward");
        view.SetPage(_ss is not null, "suit");
        view.Child("text_01").Color = KazUtil.get_color(_color);
        view.Child<TextField>("text_01")
            .SetVar("color", KazUtil.get_color_name(_color))
            .SetVar("name", _drawing.equ_name);
        view.Child<TextField>("text_02").SetVar("num", RewardAmount).SetVar("name", RewardName);
        view.Child("text_03").Visible = _ss is not null;
        if (_ss is not null)
            view.Child<TextField>("text_03").SetVar("prefix", _ss.name).SetVar("num", Prestige);
        view.Child("node_res").Text = $"{RefreshCost}";
        set_drawing();
        // Comes after the fields are set, since the list is chosen by _drawing and the piece is
        // checked against _color.
        ShowPieces();
    }

    /// <summary>Shows the order again, after a piece in the bag has changed.</summary>
    public void refresh() => set_item(_npc);

    private void continueInit()
    {
        var view = GetView();
        SetUpPicker();
        view.Child("Button_cancel").Click.Set(GiveUp);
        view.Child("Button_confirm").Click.Set(Confirm);
        view.Child("Button_refresh").Click.SetSingle(BuyAnotherOrder);
        KazUtil.show_help_2(view.Child("node_help"), OrdersHelp);
    }

    /// <summary>Fills the card of the wanted recipe.</summary>
    private void set_drawing()
    {
        var card = GetView().Child<Button>("Button_handbook");
        var owned = BagDrawing_Util.inst.get(_drawing_id);
        // A recipe the player lacks still gets its card, on the other page and with 0 stars.
        card.SetPage(owned is null ? RecipeMissing : RecipeOwned);
        card.Icon = ArtUrl.Of(_drawing.equ_icon);
        card.Text = _drawing.equ_name;
        Stars.FillRecipe(card.Child<ListView>("ListView"), owned?.star ?? 0, _drawing.vv_lv);
        card.Click.Set(() => HeroTips.ShowEquipmentSkill(Equipment_E_Array.Require(_drawing.equ_id), 1));
    }

    private void GiveUp()
    {
        Buy_equ_E_Util.giveup(_npc);
        GameScene.LoadScene<A_Main>();
    }

    /// <summary>
    /// Charges first, and leaves the order alone if the diamonds fall short.
    /// </summary>
    private void BuyAnotherOrder()
    {
        if (!Money_Util.inst.ReduceDiamond(RefreshCost))
            return;
        Buy_equ_E_Util.refresh(_npc);
        // Empties the slot before the new order loads; ShowPieces would otherwise keep the old
        // piece chosen if it happened to fit.
        set_submit_equ(null);
        refresh();
        GetView().GetTransition("show").Play();
    }
}
