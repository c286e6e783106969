/*
 * Splits start-up into single steps, so that a caller can run them one by one and follow progress
 * by how many are left. The package queue is full from construction, while FillQueues supplies the
 * other four and so has to come before the packages run out.
 */
namespace Orvanta.Game;

// The start-up steps, in five queues that are worked off in order.
public sealed partial class LoadingUI
{
    private static readonly string[] Packages =
    [
        "0_GM",
        "0_loading",
        "0_newPlayer",
        "A_battle",
        "A_main",
        "A_map",
        "B_00_equ_make",
        "B_01_bag",
        "B_02_hero",
        "B_03_altar",
        "B_04_handbook",
        "B_05_achievement",
        "B_06_shopping",
        "B_07_compose",
        "B_08_pub",
        "B_09_school",
        "B_10_equ_up",
        "B_11_recharge",
        "B_12_activity",
        "B_13_fuben",
        "B_14_sl",
        "B_15_research",
        "B_16_act",
        "Common_node",
        "Common_res",
        "Foint",
        "Res_effect",
        "Res_list",
    ];

    private readonly Queue<string> _uis = new(Packages);
    private readonly Queue<Action> _configs = [];
    private readonly Queue<Action> _inits = [];
    private readonly Queue<Action> _dbs = [];
    private readonly Queue<Action> _news = [];

    /// <summary>
    /// Stands at 28 before FillQueues, which adds eight fixed steps to whatever ConfigInit queues.
    /// </summary>
    private int StepsLeft => _uis.Count + _configs.Count + _inits.Count + _dbs.Count + _news.Count;

    /// <summary>
    /// Meant for a single call, as a second would queue the same steps again.
    /// </summary>
    private void FillQueues()
    {
        ConfigInit.Init(_configs);

        _inits.Enqueue(Building_up_E_Util.Init);
        _inits.Enqueue(Skill_E_Util.Init);
        _inits.Enqueue(Sl_E_Util.Init);
        _inits.Enqueue(Buy_equ_E_Util.Init);
        _inits.Enqueue(New_tk_E_Util.Init);

        _dbs.Enqueue(DataService.Init);
        _dbs.Enqueue(KazUtil.InitTableAll);

        _news.Enqueue(NewPlayer_Util.new_init);
    }

    private void RunNextStep()
    {
        // Each queue is tried only once those before it are empty. A step is dequeued before it
        // runs, so one that throws is not repeated by the next call; with nothing left, the call
        // does nothing.
        if (_uis.TryDequeue(out string? package))
            Ui.Library.AddPackage("UI/" + package);
        else if (
            _configs.TryDequeue(out var step)
            || _inits.TryDequeue(out step)
            || _dbs.TryDequeue(out step)
            || _news.TryDequeue(out step)
        )
            step();
    }
}
