namespace Orvanta.Game;

// The modal windows that every screen shares.
public static partial class KazUtil
{
    /// <summary>Asks before going on. The question is rich text.</summary>
    public static Window show_comfirm_window(string msg, Action? callback) =>
        OfferChoice(ShowQuestion(msg, isMessage: false), callback);

    public static Window show_msg_window(string msg)
    {
        var window = ShowQuestion(Markup.Escape(msg), isMessage: true);
        window.HideOnClick("Button_close", "Button_03");
        return window;
    }

    /// <summary>Offers the next level of a facility. Paying for it is the callback's business.</summary>
    public static void show_unlock_window(Building_up_E be, Action? callback)
    {
        var offer = Ui.Create<Label>("ui://Common_node/Label_common_04");
        offer.Child("title").Text = be.name;
        offer.Child("text_01").Text = be.des1;
        offer.Child("text_02").Text = be.des2;
        offer.Child("node_res").Text = $"{be.money_value}";
        set_money(offer.Child<Label>("node_res"), be);
        bool locked = be.limit_type == LimitType.PlayerLevel && Money_Util.inst.GetLevel() < be.limit_value;
        offer.SetPage(locked);
        offer.Child<TextField>("text_level").SetVar("lv", be.limit_value);
        var window = Ui.Root.ShowModal(offer);
        if (locked)
            window.HideOnClick("Button_close", "Button_03");
        else
            OfferChoice(window, callback);
    }

    /// <summary>Whether the player's level allows a facility level; says why when it does not.</summary>
    public static bool can_unlock_msg(Building_up_E be)
    {
        if (be.limit_type != LimitType.PlayerLevel || Money_Util.inst.GetLevel() >= be.limit_value)
            return true;
        show_msg_tips($"需要达到{be.limit_value}级才能解锁");
        return false;
    }

    /// <summary>Lists rewards that the caller has granted: drop rows, diamonds, and a worker or a hero.</summary>
    public static void show_get_win(IEnumerable<Drop_index_E> ds, int diamond, int item_key, string msg)
    {
        var rewards = Ui.Create<Label>("ui://Common_node/Label_common_05");
        Ui.Root.ShowModal(rewards).HideOnClick("Button_close", "Button_01");
        Recharge_Libao_item.Fill(rewards.Child<ListView>("ListView"), ds, diamond, item_key);
        if (msg != "")
            show_msg_tips(msg);
    }

    /// <summary>Opens the exchange of diamonds for gold.</summary>
    public static void show_golden_win()
    {
        var window = Ui.Root.ShowModal(Ui.Create<Component>(Component_golden.LayoutUrl));
        window
            .Content.Child("node_di/Button_close")
            .Click.Set(() =>
            {
                GameScene.GetCurrScene<B_11_recharge>()?.set_list(PackType.Daily);
                window.Hide();
            });
    }

    private static Window ShowQuestion(string msg, bool isMessage)
    {
        var question = Ui.Create<Label>("ui://Common_node/Label_common_02");
        question.SetPage(isMessage);
        question.Text = question.Child("text").Text = msg;
        return Ui.Root.ShowModal(question);
    }

    private static Window OfferChoice(Window window, Action? accept)
    {
        window.HideOnClick("Button_close", "Button_02");
        window
            .Content.Child("Button_01")
            .Click.SetSingle(() =>
            {
                accept?.Invoke();
                window.Hide();
            });
        return window;
    }
}
