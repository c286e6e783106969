namespace Orvanta.Game;

/// <summary>The home screen: the forge. Every visit builds it afresh from the save.</summary>
public sealed partial class A_Main : BaseScene
{
    private ListView _makings = null!;
    private MainHead _head = null!;
    private (int? Key, bool Done) _taskShown;

    public override string GetPath() => "ui://A_main/0_main";

    public override void Start()
    {
        _makings = GetView().Child<ListView>("ListView_equ_make");
        _makings.ItemClick.Set(onClickItem);
        SoundUtil.PlayBgm();

        SetGM();
        SetBag();
        SetHeros();
        SetMap();
        SetHead();
        SetPub();
        SetBook();
        SetResearch();
        SetAltar();
        SetAchievement();
        refresh_task();
        set_online_time();
        SetShop();
        SetFuben();
        SetAct();
        set_npc(1);
        set_npc(2);
        schedule_making();
        set_monster_challege();
        SetCompose();
        ShowDots();
        ShowGates();
        set_bat();
        bat_move();

        HttpUtil.DoAction();
        SetReset();
        QuietOnArrival();
    }

    // A level-up or a counted action finishes the task, or brings a reward to claim, while the player stays here. Only
    // a frame that wrote the save can have done that, so a resting screen asks nothing; the second's step catches a
    // task finished by a write made after this call.
    public override void Update()
    {
        FollowCover();
        if (!DataService.HasUncommittedWrites)
            return;
        FollowTask();
        ShowDots();
    }

    public override void OnNewDay() => ShowDots();

    public override void InvokeSecond()
    {
        schedule_making();
        _followFinishEarly?.Invoke();
        schedule_online_time();
        FollowTask();
    }

    private void FollowTask()
    {
        var task = New_tk_E_Util.get_task_now();
        if ((task?.key, task is not null && New_tk_E_Util.is_over(task)) != _taskShown)
            refresh_task();
    }

    /// <summary>Draws the banner of the current novice task, or hides it once the chain is done.</summary>
    public void refresh_task()
    {
        var reward = GetView().Child<Button>("Button_reward");
        var banner = GetView().Child<Button>("task_label");
        var task = New_tk_E_Util.get_task_now();
        reward.Visible = banner.Visible = task is not null;
        _taskShown = (task?.key, task is not null && New_tk_E_Util.is_over(task));
        if (task is null)
            return;

        bool done = _taskShown.Done;
        reward.SetPage(done);
        reward.Child("text_num").Text = $"{task.num}";
        reward.Icon = ArtUrl.Of(Goods_E_Array.Require(task.id).icon);
        reward.Click.Set(() => GetView().Add(Ui.Create(New_task_Frame.LayoutUrl)));

        banner.Text = task.task;
        banner.SetPage(done);
        banner.Click.SetSingle(() => TapTask(task, done));
    }

    private void TapTask(New_tk_E task, bool done)
    {
        if (!done)
            New_task_Frame.set_target_scene(task);
        else if (New_tk_E_Util.get_reward(task))
            refresh_task();
    }

    private void SetHead()
    {
        _head = GetView().Child<MainHead>("node_player");
        _head.reset_lv();
        _head.Click.Set(() => GetView().Add(Ui.Create(HeadMsg.LayoutUrl)));
    }

    private void SetReset()
    {
        // The purchases come back with their prestige, which the badge shows.
        CarriedPurchases.Restore();
        _head.reset_lv();
    }
}
