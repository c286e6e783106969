/*
 * Builds the team cards of the world map and keeps their timers current. create_guaji_list lays
 * out one card per slot, running or empty, and then perhaps one for a slot on sale. schedule_guaji
 * afterwards updates the running cards in place, finding each one's expedition in the card's Data.
 * Both _guaji_list and _speed_button must be assigned before the first build, which ends by
 * refreshing the speed-up button.
 */
namespace Orvanta.Game;

// The row of expedition (guaji) teams: collecting from one, and buying room for another.
public sealed partial class A_Map
{
    private ListView _guaji_list = null!;

    /// <summary>Rebuilds the teams, and the speed-up button whose price depends on them.</summary>
    public void create_guaji_list()
    {
        List<Guaji> rows = Guaji_Util.inst.GetDatas();
        Guaji_Util.inst.FixBug(rows);
        int slots = Building_up_E_Util.get_guaji_num();

        // The list is built from nothing, so the old cards have to go first or they would stay
        // beside the new ones.
        _guaji_list.DisposeChildren();
        for (int i = 0; i < slots; i++)
        {
            // A slot is empty when there is no row for it or when its map_id is 0. With 3 slots
            // and 2 rows, i = 2 yields null and gets the add button.
            if (rows.ElementAtOrDefault(i) is { map_id: not 0 } expedition)
                AddTeam(expedition);
            else
                _guaji_list
                    .AddItem("ui://A_map/Button_team_add_01")
                    .Click.Set(() => KazUtil.show_msg_tips("请选择地图挂机"));
        }
        if (slots < Building_up_E_Util.get_guaji_max_num())
            AddSlotForSale();

        GetView().Child<TextField>("text_teams").SetVar("num", RunningTeams()).SetVar("max", slots);
        schedule_guaji();
        create_speed();
    }

    /// <summary>
    /// Counts rows with a map, not slots. The speed-up price and the check for idle teams rest on
    /// this number too.
    /// </summary>
    private static int RunningTeams() => Guaji_Util.inst.GetDatas().Count(row => row.map_id != 0);

    private static int SecondsOut(Guaji expedition) => KazUtil.Elapsed(expedition.start_time);

    private static void Collect(Guaji expedition, Map_E level, List<BagHero> heroes)
    {
        // Time beyond the level's limit earns nothing: with a max_time of 7200, a team out for
        // 9000 seconds is paid for 7200. The span is measured before restart is called.
        int seconds = Math.Min(level.max_time, SecondsOut(expedition));
        if (seconds < KazUtil.SecondsPerMinute)
        {
            KazUtil.show_msg_tips("最少1分钟才能获得奖励");
            return;
        }
        Guaji_Util.inst.restart(expedition);
        Map_E_Util.drop(expedition, level, null, seconds, heroes);
    }

    private static bool is_can_open() => Building_up_E_Util.is_within_level(Building_up_E_Util.get_next_guaji());

    private void AddTeam(Guaji expedition)
    {
        Map_E level = Map_E_Array.Require(expedition.map_id);
        List<BagHero> heroes = BagHero_Util.inst.get_guaji_list(level.key);
        var card = _guaji_list.AddItem<Component>("ui://A_map/Button_team");
        // schedule_guaji recognises a running team by this; the add and sale buttons carry no
        // Guaji and are passed over.
        card.Data = expedition;
        card.Child("text_name").Text = level.name;
        card.Child("icon_box").Icon = MaterialIcon(level);
        card.Child<ListView>("node_star/ListView").ItemCount = level.lv;
        card.Child<ListView>("ListView")
            .Show(
                heroes,
                (Map_hero_show cell, BagHero hero) =>
                {
                    cell.SetPage(true, "small");
                    cell.set_item(hero);
                }
            );
        card.Click.Set(() =>
        {
            Collect(expedition, level, heroes);
            schedule_guaji();
        });
    }

    private void AddSlotForSale()
    {
        var button = _guaji_list.AddItem<Component>("ui://A_map/Button_team_add_02");
        button.SetPage(is_can_open());
        // With no next slot, or one limited by something other than player level, the button is
        // left without price or handler.
        if (Building_up_E_Util.get_next_guaji() is not { limit_type: LimitType.PlayerLevel } next)
            return;
        button.Child<TextField>("text_limit").SetVar("lv", next.limit_value);
        KazUtil.set_money(button.Child<Label>("node_res"), next);
        button.Click.Set(() =>
        {
            // Tested again at the tap, since the player's level may have risen since the button
            // was drawn.
            if (is_can_open())
                KazUtil.show_unlock_window(next, () => BuySlot(next));
            else
                KazUtil.show_msg_tips($"等级达到{next.limit_value}级解锁");
        });
    }

    private void BuySlot(Building_up_E next)
    {
        // Payment comes first, and the short circuit leaves the slot level alone when it is
        // refused. The rebuild also brings the next slot's price.
        if (Money_Util.inst.ReduceMoney(next) && Building_up_E_Util.update_guaji_level())
            create_guaji_list();
    }

    /// <summary>Shows how long each team has been gathering.</summary>
    private void schedule_guaji()
    {
        foreach (Widget item in _guaji_list.Children)
        {
            if (item is not Component { Data: Guaji expedition } card)
                continue;
            int limit = Map_E_Array.Require(expedition.map_id).max_time;
            int seconds = SecondsOut(expedition);
            card.Child("text_time").Text = KazUtil.time_format_cn(Math.Min(limit, seconds));
            // The float factor keeps the fraction: 1800 of 7200 seconds gives 25. The text above
            // is capped at the limit, while this value runs past 100.
            card.Child<ProgressBar>("ProgressBar").Value = seconds * 100f / limit;
            card.SetPage(seconds >= limit);
        }
    }
}
