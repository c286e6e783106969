namespace Orvanta.Game;

/// <summary>The boot screen.</summary>
public sealed class LoadingUI : BaseScene
{
    public static bool time_ok { get; set; }

    public override string GetPath() => "ui://0_loading/Component_loading";

    public override void Start() { }

    // WIRE(LoadingUI): the real queues, gates and progress bar replace this.
    public override void Update()
    {
        KazUtil.SetTime(KazUtil.GetTime(App.Clock.Now));
        time_ok = true;
        var steps = new Queue<Action>();
        ConfigInit.Init(steps);
        foreach (var step in steps)
            step();
        Building_up_E_Util.Init();
        Skill_E_Util.Init();
        Sl_E_Util.Init();
        Buy_equ_E_Util.Init();
        New_tk_E_Util.Init();
        DataService.Init();
        KazUtil.InitTableAll();
        SoundUtil.Init();
        GameScene.LoadScene<A_Main>();
    }
}
