/*
 * Lists the workers, hired ones first, and lets the player hire, dismiss or enlarge the workshop.
 * Start draws everything once. Hire and Dismiss change WorkerState_Util and then call ShowWorkers,
 * which rebuilds the count, the rows and the totals from it, so no copy of the staff is kept here.
 * An upgrade changes only the room for workers, so it redraws just the count and the upgrade
 * button. The static checks can be asked without opening the pub.
 */
namespace Orvanta.Game;

/// <summary>The pub: hire and dismiss workers, and make room for more of them.</summary>
public sealed class B_08_pub : BaseScene
{
    private const int HelpText = 1;
    private const string NextWorkerUrl = "ui://B_08_pub/Label_next_worker";

    private ListView _list = null!;

    private static WorkerState_Util Workers => WorkerState_Util.inst;

    public static bool is_can_unlock() => Building_up_E_Util.is_within_level(Building_up_E_Util.get_next_worker());

    /// <summary>
    /// The mark is kept in the preferences as 1 or 0, and opening the pub clears it.
    /// </summary>
    public static bool is_new_worker_red() => App.Prefs.GetInt(PrefKey.NewWorkerRed) == 1;

    public static bool is_not_full() => Workers.Count() < Building_up_E_Util.get_worker_num();

    public static void set_new_worker_red(bool b) => App.Prefs.SetInt(PrefKey.NewWorkerRed, b ? 1 : 0);

    public override string GetPath() => "ui://B_08_pub/0_pub";

    public override void Start()
    {
        _list = GetView().Child<ListView>("ListView");
        set_new_worker_red(false);
        GetView().Child("Button_up").Click.Set(OfferUpgrade);
        create_update_button();
        ShowWorkers();
        KazUtil.show_help_2(GetView().Child("node_help"), HelpText);
    }

    private void ShowWorkers()
    {
        create_worker_num();
        create_worker_list();
        create_text_total();
    }

    private void create_text_total()
    {
        ShowTotal("text_total_01", "总工艺：", Workers.get_tech(), ResearchKey.MakingSpeed);
        ShowTotal("text_total_02", "总精通：", Workers.get_mas(), ResearchKey.QualityMastery);
        ShowTotal("text_total_03", "总技巧：", Workers.get_skill(), ResearchKey.SocketMastery);
    }

    /// <summary>
    /// The bonus is a share of the total and is shown beside it, not added in: a total of 50 with a
    /// bonus of 0.1 reads 50+5. It is rounded to a whole number, and left out when there is none.
    /// </summary>
    private void ShowTotal(string field, string caption, int total, int research)
    {
        float bonus = Research_Util.inst.get_active_value(research);
        GetView().Child(field).Text =
            caption + total + (bonus > 0 ? $"<font color='#66FF99'>+{bonus * total:0}</font>" : "");
    }

    /// <summary>
    /// The name is that of the level already reached, while the page tells whether the player's
    /// level allows the next.
    /// </summary>
    private void create_update_button()
    {
        var button = GetView().Child<Button>("Button_up");
        button.Text = Building_up_E_Util.get_worker().name;
        button.SetPage(is_can_unlock());
    }

    private void create_worker_num() =>
        GetView().Child("text_worker_num").Text = $"工匠数量：{Workers.Count()}/{Building_up_E_Util.get_worker_num()}";

    /// <summary>
    /// The hired come first, then those on offer who are not yet working. The row naming the next
    /// level appears only when nobody is left to hire and a further level exists.
    /// </summary>
    private void create_worker_list()
    {
        _list.Clear();
        foreach (var hired in Workers.GetDatas())
            create_worker(Worker_E_Array.Require(hired.worker_id));
        var offered = Worker_E_Util.GetDatas().Where(worker => !Workers.is_working(worker.key)).ToList();
        offered.ForEach(create_worker);
        if (offered.Count == 0 && Worker_E_Util.get_next_lv() is int level)
            _list.AddItem<Label>(NextWorkerUrl).Child<TextField>("title").SetVar("lv", level);
    }

    /// <summary>
    /// Both buttons are tied on each row, and the state page tells hired from not hired. The
    /// figures are the player's level times the worker's growth: level 10 with a growth of 3 shows
    /// 30.
    /// </summary>
    private void create_worker(Worker_E w)
    {
        var row = _list.AddItem<Button>("ui://B_08_pub/Button_worker_item");
        int level = Money_Util.inst.GetLevel();
        row.SetPage(!Workers.is_working(w.key), "state");
        row.Icon = ArtUrl.Of(w.icon);
        row.Text = w.name;
        KazUtil.set_money(row.Child<Label>("node_res"), w.gold, w.diamond);
        row.Child("text_up").Text = "成长值：" + w.growth;
        row.Child("text_01").Text = "工艺：" + level * w.tech_growth;
        row.Child("text_02").Text = "精通：" + level * w.mas_growth;
        row.Child("text_03").Text = "技巧：" + level * w.skill_growth;
        row.Child("Button_01").Click.SetSingle(() => Hire(w));
        row.Child("Button_02").Click.SetSingle(() => Dismiss(w));
    }

    /// <summary>
    /// The room is checked before any money is taken. The test for a worker already hired comes
    /// before the payment, so that a repeated tap cannot charge twice.
    /// </summary>
    private void Hire(Worker_E worker)
    {
        if (!is_not_full())
        {
            KazUtil.show_msg_tips("工匠数量已达上限，请先升级工房");
            return;
        }
        if (Workers.is_working(worker.key) || !Money_Util.inst.ReduceMoney(worker.gold, worker.diamond))
            return;
        KazUtil.show_msg_tips($"成功雇佣【{worker.name}】");
        KazUtil.play_music(SoundId.Hired);
        Workers.add(worker.key);
        ShowWorkers();
    }

    /// <summary>
    /// Pays nothing back; hiring the same worker again costs the full price.
    /// </summary>
    private void Dismiss(Worker_E worker)
    {
        KazUtil.show_msg_tips($"成功解雇【{worker.name}】");
        KazUtil.play_music(SoundId.Dismissed);
        Workers.remove(worker.key);
        ShowWorkers();
    }

    /// <summary>
    /// At the top level there is no next step to offer. Otherwise the unlock check must pass before
    /// the window opens, and the money is taken only when the player confirms there.
    /// </summary>
    private void OfferUpgrade()
    {
        if (Building_up_E_Util.get_next_worker() is not { } next)
            KazUtil.show_msg_tips("已升到最大等级");
        else if (KazUtil.can_unlock_msg(next))
            KazUtil.show_unlock_window(next, () => Upgrade(next));
    }

    private void Upgrade(Building_up_E next)
    {
        if (!Money_Util.inst.ReduceMoney(next))
            return;
        Building_up_E_Util.update_worker_level();
        create_worker_num();
        create_update_button();
    }
}
