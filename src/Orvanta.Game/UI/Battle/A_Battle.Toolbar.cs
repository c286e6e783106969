/*
 * Drives the battle's speed, quit and pause buttons, which are wired up when the screen starts.
 * Quit and pause both go through one halting path, which raises the stop flag that Fight checks
 * each frame. Speed instead changes the time scale and is saved as a preference for later battles.
 */
namespace Orvanta.Game;

// Speed, quit and pause.
public sealed partial class A_Battle
{
    /// <summary>The highest speed without a VIP benefit.</summary>
    private const int FreeSpeed = 2;

    private Widget? _overlay;

    private ListView Toolbar => View.Child<ListView>("ListView");

    private Controller SpeedPages => Toolbar.Children[0].As<Button>().GetController();

    /// <summary>Halts the fighting until the overlay is disposed, which the end of the battle also does.</summary>
    public void HaltWhileShown(Widget overlay)
    {
        _overlay = overlay;
        set_stop(true);
        // Tied to removal and not to a button, so that a click on the pause overlay and the
        // Dispose in Settle both clear the flag.
        overlay.RemovedFromStage += () => set_stop(false);
    }

    private void SetUpToolbar()
    {
        SetSpeed(App.Prefs.GetInt(PrefKey.BattleSpeed, 1));
        Toolbar.Visible = !NewPlayer_Util.is_new();
        Toolbar.Children[0].Click.Set(CycleSpeed);
        Toolbar.Children[1].Click.Set(AskToQuit);
        Toolbar.Children[2].Click.Set(Pause);
    }

    private void SetSpeed(int speed)
    {
        // A saved speed can lie outside the pages: with three pages, 5 becomes 3, shown by page
        // index 2.
        speed = Math.Clamp(speed, 1, SpeedPages.Pages.Count);
        SpeedPages.Index = speed - 1;
        App.Time.Scale = speed;
    }

    private void CycleSpeed()
    {
        var speed = SpeedPages.Index + 1;
        // The benefit can only raise the free limit: a value of 0 gives 1, 2, 1, and 3 gives 1, 2,
        // 3, 1.
        var next = speed >= Math.Max(Vip_lv_E_Util.get_vip_value(VipBenefit.BattleSpeed), FreeSpeed) ? 1 : speed + 1;
        SetSpeed(next);
        App.Prefs.SetInt(PrefKey.BattleSpeed, next);
    }

    private void AskToQuit() => HaltWhileShown(KazUtil.show_comfirm_window("是否退出战斗？", quit));

    private void Pause()
    {
        var overlay = View.Add(Ui.Create("ui://A_battle/Component_start"));
        overlay.MakeFullScreen();
        overlay.Click.Set(overlay.Dispose);
        HaltWhileShown(overlay);
    }
}
