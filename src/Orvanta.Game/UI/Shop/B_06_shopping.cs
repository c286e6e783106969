namespace Orvanta.Game;

/// <summary>The shop: a few offers that were rolled ahead, and a button that rolls them again.</summary>
public sealed class B_06_shopping : BaseScene
{
    private const int HelpText = 8;

    private ListView _shop_list = null!;
    private TextField _text_num = null!;
    private TextField _time_text = null!;

    private static Shopping_Util Stock => Shopping_Util.inst;

    private Button RefreshButton => GetView().Child<Button>("Button");

    public static bool is_has_free() => Stock.get_refresh_free_count() > 0;

    /// <summary>Whether the next shop level is within the player's level: the one that a locked slot offers.</summary>
    public static bool is_can_unlock() => Building_up_E_Util.is_within_level(Building_up_E_Util.get_next_shop());

    public override string GetPath() => "ui://B_06_shopping/0_shopping";

    public override void Start()
    {
        _shop_list = GetView().Child<ListView>("ListView");
        _text_num = GetView().Child<TextField>("text_num");
        _time_text = GetView().Child<TextField>("text_next_time");
        refresh();
        RefreshButton.Child("node_res").Text = $"{Shopping_Util.Refresh_Price}";
        RefreshButton.Click.SetSingle(Restock);
        ShowCountdown();
        KazUtil.show_help_2(GetView().Child("node_help"), HelpText);
    }

    // Both are read from the save, so that the countdown stays true over a sleep and runs on past a refresh regained.
    public override void InvokeSecond() => free_time(1);

    /// <summary>The per-second step of the free refreshes, read from the save each time; the time passed is not needed.</summary>
    public void free_time(float dt)
    {
        ShowFreeRefreshes();
        ShowCountdown();
    }

    /// <summary>Rebuilds the slots and the refresh button from the save.</summary>
    public void refresh()
    {
        var offers = Stock.GetDatas();
        int openAtFirst = (int)(Building_up_E_Util.get_shop(0)?.value ?? 0);
        _shop_list.DisposeChildren();
        for (int slot = 1; slot <= Building_up_E_Util.get_shop_max_open(); slot++)
            _shop_list
                .AddItem<ShopItem>(ShopItem.LayoutUrl)
                .set_item(offers.ElementAtOrDefault(slot - 1), slot - openAtFirst);
        ShowFreeRefreshes();
        ShowRefreshCount();
    }

    /// <summary>Midnight gives the day's refreshes back.</summary>
    public override void OnNewDay() => ShowRefreshCount();

    private void ShowRefreshCount() =>
        _text_num.SetVar("now", Stock.get_refresh_count()).SetVar("max", Stock.get_refresh_max());

    private void Restock()
    {
        if (Stock.get_refresh_count() >= Stock.get_refresh_max())
        {
            KazUtil.show_msg_tips("已经达到每日刷新上限");
            return;
        }
        if (!is_has_free() && !Money_Util.inst.ReduceDiamond(Shopping_Util.Refresh_Price))
            return;
        Stock.refresh();
        refresh();
        ShowCountdown();
        BagDaily_Util.inst.add(DailyTask.RefreshShop);
    }

    /// <summary>Also each second: a refresh that is free again must not look paid.</summary>
    private void ShowFreeRefreshes()
    {
        RefreshButton.SetPage(!is_has_free());
        RefreshButton.Text = $"免费刷新 {Stock.get_refresh_free_count()}/{Shopping_Util.Free_Refresh_Max}";
    }

    // Nothing is coming while the free refreshes are full.
    private void ShowCountdown()
    {
        GetView().SetPage(Stock.get_refresh_free_count() >= Shopping_Util.Free_Refresh_Max, "next_free");
        _time_text.Text = "下次免费刷新：" + KazUtil.time_format_en(Stock.get_free_next_time());
    }
}
