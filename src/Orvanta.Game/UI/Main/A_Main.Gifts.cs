/*
 * Runs the online reward and the bat. set_online_time finds the reward's nodes, so it has to come
 * before the other online methods, which draw into them. set_bat decides whether the bat shows; a
 * confirmed tap on it plays an ad, after which CatchBat pays the prize and hides it. bat_move
 * keeps the bat in the air by passing itself on as the callback of each flight.
 */
namespace Orvanta.Game;

// The two small gifts: the online reward, and the bat that pays for an ad.
public sealed partial class A_Main
{
    private const float BatFlightSeconds = 8;

    private Component _online_node = null!;
    private Button _online_reward = null!;

    /// <summary>Read from the clock rather than counted, so that it stays true across a sleep.</summary>
    private static int _online_time => OnLine_E_Util.GetSecondsLeft();

    private Label BatSky => GetView().Child<Label>("Label_bat_move");

    /// <summary>Today's next bat; null once all have been caught.</summary>
    private static Move_bat_E? NextBat => Move_bat_E_Array.GetByKey(Sys_Util.inst.GetBatCount() + 1);

    private void set_online_time()
    {
        _online_node = GetView().Child<Component>("node_onLine");
        _online_reward = _online_node.Child<Button>("Button");
        set_online_reward();
        _online_reward.Click.Set(() =>
        {
            if (!OnLine_E_Util.get_reward())
                return;
            set_online_reward();
            schedule_online_time();
        });
    }

    private void set_online_reward()
    {
        // Without a new reward the button keeps its former text and icon, while the time is still
        // redrawn.
        if (OnLine_E_Util.random_reward() is { } reward)
        {
            _online_reward.Text = $"{reward.num}";
            _online_reward.Icon = ArtUrl.Of(Goods_E_Array.Require(reward.id).icon);
        }
        ShowOnlineTime();
    }

    private void schedule_online_time()
    {
        ShowOnlineTime();
        CountDownCustomers();
    }

    private void ShowOnlineTime()
    {
        bool ready = _online_time <= 0;
        _online_node.SetPage(ready);
        _online_reward.SetPage(ready);
        if (!ready)
            _online_node.Child("text_time").Text = KazUtil.time_format_en(_online_time);
    }

    private void set_bat()
    {
        int caughtAt = Sys_Util.inst.GetBatTime();
        // Shows the bat on a new day, or once more than the next bat's time has elapsed: with a
        // time of 600, it appears at 601 but not at 600. When NextBat is null the comparison is
        // false, so the bat stays hidden for the rest of the day.
        BatSky.Visible = !KazUtil.IsSameDay(caughtAt) || NextBat?.time < KazUtil.Elapsed(caughtAt);
        bat_ad();
    }

    private void bat_ad() =>
        BatSky.Child("Button").Click.Set(() => KazUtil.show_comfirm_window("观看广告有概率获得代金卷", WatchBatAd));

    private void WatchBatAd()
    {
        // The bat is fixed before the ad starts, so the prize comes from the row that was current
        // at that moment.
        if (NextBat is { } bat)
            AdUtil.ShowAd(() => CatchBat(bat));
    }

    private void CatchBat(Move_bat_E bat)
    {
        var prize = Drop_index_E_Util.get_random(bat.drop_id);
        // The catch counts even when no prize was drawn.
        Sys_Util.inst.AddBatCount();
        if (prize is not null)
        {
            Drop_index_E_Util.drop(prize);
            AnnounceDrop(prize);
        }
        BatSky.Visible = false;
    }

    private void bat_move()
    {
        var sky = BatSky;
        // Ends the chain of flights, so a bat that is shown again needs a fresh call to bat_move.
        if (!sky.Visible)
            return;

        var perch = new Vector2(App.Random.Range(0f, sky.Width), App.Random.Range(0f, sky.Height));
        sky.Child("Button").MoveTo(perch, BatFlightSeconds, bat_move, ambient: true);
    }

    private static void AnnounceDrop(Drop_index_E drop) => KazUtil.show_msg_tips($"获得{drop.num_1}个{drop.item_name}");
}
