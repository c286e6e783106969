namespace Orvanta.Game;

/// <summary>The daily tasks and the weekly event. This file: the tasks.</summary>
public sealed partial class B_16_act : BaseScene
{
    /// <summary>How long a row ignores taps after the list is sorted anew: a quick second tap meant for the row
    /// that moved away must not land on the one that took its place.</summary>
    private const double SettleSeconds = 0.5;

    /// <summary>Holds every row still, when no finger picked the one to hold.</summary>
    private const int EveryRow = -1;

    private Component _node_1 = null!;
    private Component _node_2 = null!;
    private Component _node_3 = null!;
    private ListView _list = null!;
    private double _settledAt;
    private int heldRow = EveryRow;

    /// <summary>The pages of a task's row.</summary>
    private enum State
    {
        Unfinished,
        Claimable,
        Claimed,
    }

    public static bool is_red() => Daily_task_E_Array.GetDatas().Any(task => StateOf(task) == State.Claimable);

    /// <summary>The level at which the place where a task is done opens.</summary>
    public static int get_open_lv(int key) =>
        key switch
        {
            DailyTask.RefreshShop => NewPlayer_Util.get_open_lv(Feature.Shop),
            DailyTask.Compose => NewPlayer_Util.get_open_lv(Feature.Compose),
            >= DailyTask.FirstDungeon and <= DailyTask.LastDungeon => NewPlayer_Util.get_open_lv(Feature.Dungeons),
            _ => 0,
        };

    public override string GetPath() => "ui://B_16_act/0_act";

    public override void Start()
    {
        _node_1 = GetView().Child<Component>("node_1_daily");
        _node_2 = GetView().Child<Component>("node_2_task");
        _node_3 = GetView().Child<Component>("node_3_next");
        _list = _node_1.Child<ListView>("ListView");
        ShowEvent();
        set_list();
        time_over();
        set_exchange();
    }

    public override void InvokeSecond() => time_over();

    /// <summary>A new day wipes the tasks' progress and claims, and a new week brings the next event.</summary>
    public override void OnNewDay()
    {
        ShowEvent();
        Resort();
        set_exchange();
    }

    /// <summary>Lists the tasks: claimable, then unfinished, then claimed.</summary>
    public void set_list()
    {
        _list.Clear();
        var tasks = Daily_task_E_Array.GetDatas().ToLookup(StateOf);
        foreach (var state in (State[])[State.Claimable, State.Unfinished, State.Claimed])
        foreach (var task in tasks[state])
        {
            int index = _list.ItemCount;
            var row = _list.AddItem<Button>("ui://B_16_act/Button_daily");
            row.SetPage((int)state);
            Action tapped = state == State.Unfinished ? () => set_target_scene(task) : () => Claim(task, index);
            row.Child("Button")
                .Click.SetSingle(() =>
                {
                    if (!IsHeld(index))
                        tapped();
                });
            set_info(task, row);
        }
    }

    /// <summary>
    /// Lists the tasks again, where they may have moved, and holds a row still for a moment: the one under the
    /// finger that tapped, so that the player's other claims still pay at once, or every row when none did.
    /// </summary>
    private void Resort(int under = EveryRow)
    {
        set_list();
        (heldRow, _settledAt) = (under, App.Time.Unscaled + SettleSeconds);
    }

    private bool IsHeld(int row) => App.Time.Unscaled < _settledAt && (heldRow == EveryRow || heldRow == row);

    private static BagDaily? Today(Daily_task_E task) =>
        BagDaily_Util.inst.get(task.key) is { } row && KazUtil.IsSameDay(row.time) ? row : null;

    private static int ProgressOf(Daily_task_E task) =>
        Math.Min(task.key == DailyTask.CheckIn ? 1 : Today(task)?.num ?? 0, task.value);

    private static State StateOf(Daily_task_E task) =>
        Today(task) is { is_get: true } ? State.Claimed
        : task.key == DailyTask.CheckIn || ProgressOf(task) >= task.value ? State.Claimable
        : State.Unfinished;

    private static void set_info(Daily_task_E d, Component com)
    {
        com.Child("text_des").Text = d.des;
        com.Child("text_num").Text = "x" + d.num;
        com.Icon = ArtUrl.Of(Goods_E_Array.Require(d.id).icon);
        com.Child<TextField>("text_value").SetVar("num", ProgressOf(d)).SetVar("max", d.value);
        com.Child<ProgressBar>("bar").Value = 100.0 * ProgressOf(d) / d.value;
    }

    /// <summary>Goes to where a task is done.</summary>
    private static void set_target_scene(Daily_task_E d)
    {
        if (Money_Util.inst.GetLevel() < get_open_lv(d.key))
        {
            KazUtil.show_msg_tips("等级不足");
            return;
        }
        _ = d.key switch
        {
            DailyTask.MakeEquipment => GameScene.LoadScene<A_Main>(),
            DailyTask.RefreshShop => GameScene.LoadScene<B_06_shopping>(),
            DailyTask.Compose => GameScene.LoadScene<B_07_compose>(),
            DailyTask.BuyStamina => GameScene.LoadScene<B_11_recharge>(),
            DailyTask.UpgradeEquipment => GameScene.LoadScene<B_02_hero>(),
            DailyTask.SpeedUpExpedition => GameScene.LoadScene<A_Map>(),
            >= DailyTask.FirstDungeon and <= DailyTask.LastDungeon => GameScene.LoadScene<B_13_fuben>(),
            _ => (BaseScene?)null,
        };
    }

    /// <summary>A refused claim was drawn before the day turned, and the list shows the day as it is.</summary>
    private void Claim(Daily_task_E task, int row)
    {
        if (BagDaily_Util.inst.get_reward(task.key))
        {
            BagGoods_Util.inst.add(task.id, task.num);
            KazUtil.get_msg_tips(Goods_E_Array.Require(task.id).name, task.num);
        }
        Resort(under: row);
    }
}
